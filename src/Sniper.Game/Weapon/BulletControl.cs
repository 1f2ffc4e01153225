using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Diagnostics;

namespace Sniper.Game.Weapon;

/// <summary>
/// The visible bullet of the bullet camera: it flies slowly and spinning to the hit point and, when it
/// lands there (or touches something on the way), resolves the hit that was stored when the shot was cast.
/// Over its last metres it brakes hard, so the chase camera behind it shows the target close up before
/// the impact.
/// </summary>
public sealed class BulletControl : Component
{
    const float SpinDegreesPerSecond = 1000f;
    const float LandingDistance = 0.3f;
    const float CountAfterLanding = 2f;
    const float RemoveAfterCount = 0.1f;
    const float ApproachDistance = 10f;
    const float ApproachSpeed = 4f;
    const float ApproachBraking = 4f;

    public Vector3 _posToMove;
    public bool isMoveBullet;
    public float _speed = 50f;
    float _OriginalMovementSpeed;
    public Transform? _bulletMesh;
    public GameObject? _bulletMeshEffect;
    bool onHit;

    /// <summary>The speed the bullet flies at now, in metres per second.</summary>
    public float currentSpeed => _OriginalMovementSpeed;

    protected override void FixedUpdate()
    {
        if (!isMoveBullet) return;
        var step = Time.fixedDeltaTime;
        var toPoint = _posToMove - transform.position;
        var distance = toPoint.Length();
        _OriginalMovementSpeed = distance < ApproachDistance && _speed > ApproachSpeed
            ? Mathf.Lerp(_OriginalMovementSpeed, ApproachSpeed, ApproachBraking * step)
            : Mathf.Lerp(_OriginalMovementSpeed, _speed, step);
        // Never past the point: a step longer than what is left would swing the bullet to and fro over it.
        if (distance > 1e-5f) transform.position += toPoint / distance * MathF.Min(step * _OriginalMovementSpeed, distance);
        if (Vector3.DistanceSquared(_posToMove, transform.position) > 1e-8f) transform.LookAt(_posToMove);
        _bulletMesh?.Rotate(Vector3.UnitY, step * SpinDegreesPerSecond);
        if (Vector3.Distance(transform.position, _posToMove) < LandingDistance) OnHitWithAI(raycastfire._instance?._hit?.collider);
    }

    protected override void OnTriggerEnter(Collider other) => OnHitWithAI(other);

    /// <summary>The landing: hides the bullet, pulls the follow camera back onto what was struck and resolves the stored hit.</summary>
    public void OnHitWithAI(Collider? col)
    {
        if (onHit) return;
        onHit = true;
        Debug.Log("-- Bullet Destroyed--::" + col?.name);
        if (GetComponent<Collider>() is { } own) own.enabled = false;
        isMoveBullet = false;
        Time.timeScale = 1f;
        if (GetComponent<MeshRenderer>() is { } renderer) renderer.enabled = false;
        _bulletMesh?.gameObject.SetActive(false);
        _bulletMeshEffect?.SetActive(false);
        CameraSmoothFollow._instance?.SetCameraMovementStatus(true, col?.transform, CameraSmoothFollow.eCameraMode.StaticCamera);
        GameEvents.Emit("bullet_camera", ("phase", "landing"), ("name", col?.name));
        raycastfire._instance?.OnAIShoot();
        Debug.Log("On Hit");
        Invoke(DestroyAfterDelay, CountAfterLanding);
    }

    public void DestroyAfterDelay()
    {
        genericShooter.myScript?.OnShoot();
        CameraSmoothFollow._instance?.SetCameraMovementStatus(false, null, CameraSmoothFollow.eCameraMode.CP3);
        Destroy(gameObject, RemoveAfterCount);
    }
}
