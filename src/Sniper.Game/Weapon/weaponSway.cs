using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Weapon;

/// <summary>
/// Tilts the weapon against the view's turning, as a held rifle lags behind the eye: the faster the camera
/// turns, the more it tilts, up to <see cref="maxrotate"/> degrees, and a sixth of that while aiming.
/// </summary>
public sealed class weaponSway : Component
{
    const float AimedShare = 6f;
    const float TurnRatePerDegree = 20f;

    public float maxrotate = 15f;
    public Transform? myCamera;
    Vector3 originalLocalRot;
    public bool doaim;
    public float speed = 2f;
    public float smooth = 0.3f;
    public float Ytilt;
    public float Xtilt;
    float clamp;
    Vector3 prevRotation;

    protected override void Start()
    {
        originalLocalRot = transform.localEulerAngles;
        if (myCamera is not null) prevRotation = myCamera.eulerAngles;
    }

    protected override void LateUpdate()
    {
        if (myCamera is null) return;
        var dt = Time.deltaTime;
        clamp = doaim ? maxrotate / AimedShare : maxrotate;
        var angles = myCamera.eulerAngles;
        // Angles wrap at 360: the turn is the short way round, not a jump of nearly a full circle.
        var turned = new Vector3(Mathf.DeltaAngle(prevRotation.X, angles.X), Mathf.DeltaAngle(prevRotation.Y, angles.Y), Mathf.DeltaAngle(prevRotation.Z, angles.Z));
        prevRotation = angles;
        if (dt == 0f) return;
        var velocity = turned / dt;
        Ytilt = Mathf.Clamp(MathF.Floor(velocity.Y / TurnRatePerDegree), -clamp, clamp);
        Xtilt = Mathf.Clamp(MathF.Floor(velocity.X / TurnRatePerDegree), -clamp, clamp);
        var target = Euler.ToQuaternion(originalLocalRot.X - Xtilt, originalLocalRot.Y - Ytilt, originalLocalRot.Z);
        transform.localRotation = Quaternion.Lerp(transform.localRotation, target, smooth * dt * speed);
    }
}
