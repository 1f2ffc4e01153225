/*
 * Flies a visible bullet in two phases. CreateBullet spawns it creeping near the rifle, watched
 * from a fixed spot, and one second later SetToMoveCamera frees it, raises its speed and starts
 * the chase. BulletControl ends the sequence after landing by calling OnShoot and stopping the
 * camera.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Diagnostics;

namespace Sniper.Game.Weapon;

/// <summary>The start of the bullet camera: the visible bullet and the follow camera.</summary>
public sealed partial class genericShooter
{
    const float CreepSpeed = 1.2f;
    const float FlightSpeed = 35f;
    const float CreepSeconds = 1f;

    /// <summary>Spawns the visible bullet towards <paramref name="posToMove"/> and starts the follow camera on it.</summary>
    public void CreateBullet(Vector3 posToMove)
    {
        if (Bullet is null || BulletPosition is null)
        {
            Debug.LogWarning($"{name}: no bullet template or bullet node for the bullet camera");
            return;
        }
        isBulletMoving = true;
        var bullet = Instantiate(Bullet, BulletPosition.position, Quaternion.Identity);
        var control = bullet.GetComponent<BulletControl>()!;
        control._posToMove = posToMove;
        bullet.transform.SetParent(BulletPosition.parent, worldPositionStays: true);
        control.isMoveBullet = true;
        // A target speed: BulletControl eases up from 0, so after one second the bullet does about
        // 0.76.
        control._speed = CreepSpeed;
        bullet.SetActive(true);
        // BulletControl calls OnShoot itself after the landing; a call still pending would run it
        // mid-flight.
        CancelInvoke(nameof(OnShoot));
        obj_BullettoFollow = bullet;
        if (CameraSmoothFollow._instance is { } follow)
        {
            // MoveCamera mode only turns the camera, so its position must be set here.
            if (CameraPosition is not null) follow.transform.SetPositionAndRotation(CameraPosition.position, CameraPosition.rotation);
            follow.SetCameraMovementStatus(true, bullet.transform, CameraSmoothFollow.eCameraMode.MoveCamera);
        }
        GameEvents.Emit("bullet_camera", ("phase", "start"), ("x", posToMove.X), ("y", posToMove.Y), ("z", posToMove.Z));
        Invoke(SetToMoveCamera, CreepSeconds);
    }

    void SetToMoveCamera()
    {
        if (obj_BullettoFollow is not { alive: true } bullet) return;
        // Under the rifle's node the bullet is carried along by aiming; detached, it flies
        // independently.
        bullet.transform.SetParent(null, worldPositionStays: true);
        if (bullet.GetComponent<BulletControl>() is { } control) control._speed = FlightSpeed;
        CameraSmoothFollow._instance?.SetCameraMovementStatus(true, bullet.transform, CameraSmoothFollow.eCameraMode.CP3);
    }
}
