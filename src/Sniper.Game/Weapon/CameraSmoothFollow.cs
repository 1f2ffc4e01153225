using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Weapon;

/// <summary>
/// The bullet camera's follow camera. It watches the bullet leave the rifle, chases it from just behind
/// while sweeping from one side of it to the other, and at the impact pulls back to watch the target.
/// Its camera draws exactly while it is moving.
/// </summary>
public sealed partial class CameraSmoothFollow : Component
{
    const float ChaseBehind = 0.2f;
    const float ChaseAbove = 0.02f;
    const float ChaseCatchUp = 30f;
    const float SweepStart = -0.15f;
    const float SweepEnd = 0.15f;
    const float SweepRate = 0.75f;
    const float PullBack = 15f;

    public static CameraSmoothFollow? _instance;

    public eCameraMode mMode;
    public Transform? target;
    bool isCameraMovement;
    float _RightLeftMovementVal = -0.25f;
    Camera? own;

    public bool isMoving => isCameraMovement;

    /// <summary>The sideways offset of the chase position from the bullet, in metres.</summary>
    public float sideOffset => _RightLeftMovementVal;

    protected override void Awake()
    {
        _instance = this;
        own = GetComponent<Camera>();
        if (own is not null) own.enabled = false;
    }

    protected override void OnEnable() => _instance ??= this;

    protected override void OnDisable()
    {
        if (_instance == this) _instance = null;
    }

    public void SetCameraMovementStatus(bool isMove, Transform? target, eCameraMode mCameraMode)
    {
        mMode = mCameraMode;
        _RightLeftMovementVal = SweepStart;
        isCameraMovement = isMove;
        if (own is not null) own.enabled = isMove;
        this.target = target;
        if (mCameraMode == eCameraMode.StaticCamera) transform.position -= transform.forward * PullBack;
    }

    protected override void FixedUpdate()
    {
        if (!isCameraMovement || target is not { alive: true } followed) return;
        if (mMode != eCameraMode.CP3)
        {
            transform.LookAt(followed.position);
            return;
        }
        var step = Time.fixedDeltaTime;
        var desired = followed.position - followed.forward * ChaseBehind + followed.right * _RightLeftMovementVal + followed.up * ChaseAbove;
        transform.position = Vector3.Lerp(transform.position, desired, ChaseCatchUp * step);
        transform.LookAt(followed.position);
        _RightLeftMovementVal = Mathf.Lerp(_RightLeftMovementVal, SweepEnd, SweepRate * step);
    }
}
