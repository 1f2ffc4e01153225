using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Mission;
using Sniper.Game.State;

namespace Sniper.Game.Weapon;

/// <summary>
/// Turns the rig's aiming pivot from the player's drags, with a slow breathing drift on top. With the
/// mouse, a drag that starts right of the screen's left sixth aims; with touches, any finger that did
/// not start on an on-screen control aims, and is followed by its finger id.
/// </summary>
public sealed partial class CameraController : Component
{
    const int PointerScheme = 1;
    const int TouchScheme = 3;
    const float SnapWithinDegrees = 1f;
    const float Smoothing = 2f;
    const float StartFieldOfView = 60f;
    const float ZoomOffFieldOfView = 40f;
    const float TouchDivider = 40f;
    const float TouchPitchTopDivider = 20f;
    const float BreathDivider = 100f;

    public static CameraController? myScript;

    public float _minXAngle;
    public float _maxXAngle;
    public float _minYAngle = -40f;
    public float _maxYAngle = 25f;
    Camera? _targetCamera;
    public static float _targetFieldOfView = StartFieldOfView;
    public float rotationY;
    public float rotationX;
    Vector3 firstPoint;
    Vector3 secondPoint;
    Vector3 FinalRotWithLerp;
    public float extraXVal;
    public float extraYVal;
    public float xTemp;
    public float yTemp;
    public float fingerId;
    bool zoomMode;
    public int _targetZoomVal = 20;
    public GraphicRaycaster? _Raycaster;
    int Ignorevalue = -1;
    public float _dividerVal = 40f;

    /// <summary>The mouse drag under way began right of the left sixth, where presses aim.</summary>
    bool pointerDragAims;

    /// <summary>The yaw and pitch the pivot is easing towards (x yaw, y pitch upwards).</summary>
    public Vector2 requested => new(rotationX, rotationY);

    /// <summary>The yaw and pitch applied now, before the breathing drift.</summary>
    public Vector2 applied => new(FinalRotWithLerp.X, FinalRotWithLerp.Y);

    protected override void Awake() => myScript = this;

    protected override void OnEnable() => myScript ??= this;

    protected override void OnDisable()
    {
        if (myScript == this) myScript = null;
    }

    protected override void Start()
    {
        _minXAngle = -120f;
        _maxXAngle = 120f;
        transform.localRotation = Euler.ToQuaternion(extraXVal - rotationY, rotationX + extraYVal, 0f);
        _targetFieldOfView = StartFieldOfView;
        _targetCamera = GetComponent<Camera>();
    }

    protected override void Update()
    {
        if (StaticVariables.mGameState != eGameState.GamePlay || genericShooter.myScript is { isreloading: true } || UIHandler.OutcomeDecided) return;
        StepFieldOfView();
        if (ZoomSlider.myScript is { Is_AtSlider: true }) return;
        if (Input.GetKeyDown(KeyCode.Z)) ZoomCamera();
        if (GameVar.GameControlles == PointerScheme) PointerAim();
        else TouchAim();
        Smooth();
        if (GameVar.GameControlles is PointerScheme or TouchScheme)
            transform.localRotation = Euler.ToQuaternion(extraXVal - FinalRotWithLerp.Y, FinalRotWithLerp.X + extraYVal, 0f);
    }

    void StepFieldOfView()
    {
        if (_targetCamera is null) return;
        var current = _targetCamera.fieldOfView;
        var target = _targetFieldOfView;
        if (current > target + SnapWithinDegrees) current -= Time.deltaTime * _targetZoomVal;
        else if (current < target - SnapWithinDegrees) current += Time.deltaTime * _targetZoomVal;
        else current = target;
        _targetCamera.fieldOfView = current;
    }

    void PointerAim()
    {
        var pointer = Input.mousePosition;
        var inAimingArea = pointer.X > Screen.width / 6;
        // A press that began in the left sixth is not an aiming drag, even once it leaves that strip.
        if (Input.GetMouseButtonDown(0)) pointerDragAims = inAimingArea;
        if (!Input.GetMouseButton(0) || !inAimingArea || !pointerDragAims) return;
        if (Input.GetMouseButtonDown(0))
        {
            firstPoint = pointer;
            xTemp = rotationX;
            yTemp = rotationY;
        }
        secondPoint = pointer;
        var f = _targetFieldOfView / _dividerVal;
        rotationX = Mathf.Clamp(xTemp + (secondPoint.X - firstPoint.X) * 180f / Screen.width * f, _minXAngle + f, _maxXAngle + f);
        rotationY = Mathf.Clamp(yTemp + (secondPoint.Y - firstPoint.Y) * 90f / Screen.height * f, _minYAngle + f, _maxYAngle + f);
    }

    void TouchAim()
    {
        var touches = Input.touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (StartedOnControl(touch.position)) Ignorevalue = i;
            if (i != Ignorevalue) FollowAimingTouch(touch);
            else if (Ignorevalue >= 0 && touch.phase is TouchPhase.Ended or TouchPhase.Canceled) Ignorevalue = -1;
        }
    }

    void FollowAimingTouch(Touch touch)
    {
        var position = new Vector3(touch.position, 0f);
        if (touch.phase == TouchPhase.Began)
        {
            fingerId = touch.fingerId;
            firstPoint = position;
            xTemp = rotationX;
            yTemp = rotationY;
        }
        else if (touch.phase == TouchPhase.Moved && touch.fingerId == fingerId)
        {
            secondPoint = position;
            var g = _targetFieldOfView / TouchDivider;
            rotationX = xTemp + (secondPoint.X - firstPoint.X) * 180f / Screen.width * g;
            rotationY = Mathf.Clamp(yTemp + (secondPoint.Y - firstPoint.Y) * 90f / Screen.height * g,
                _minYAngle + _targetFieldOfView / TouchDivider, _maxYAngle + _targetFieldOfView / TouchPitchTopDivider);
        }
    }

    void Smooth()
    {
        var t = Time.time;
        extraXVal = MathF.Sin(t) / BreathDivider;
        extraYVal = MathF.Cos(t) / BreathDivider;
        var blend = Smoothing * Time.deltaTime;
        FinalRotWithLerp = new Vector3(Mathf.Lerp(FinalRotWithLerp.X, rotationX, blend), Mathf.Lerp(FinalRotWithLerp.Y, rotationY, blend), 0f);
    }

    /// <summary>The keyboard zoom: off gives a field of view of 40, on the strip zoom's.</summary>
    public void ZoomCamera()
    {
        Debug.Log("ZOOM");
        zoomMode = !zoomMode;
        _targetFieldOfView = zoomMode ? _targetZoomVal - (ZoomScript.myScript?.ZoomValue ?? 0) : ZoomOffFieldOfView;
    }

    public void ExtraZoom() => _targetFieldOfView = _targetZoomVal - (ZoomScript.myScript?.ZoomValue ?? 0);
}
