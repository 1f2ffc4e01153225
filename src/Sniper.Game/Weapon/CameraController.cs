using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Mission;
using Sniper.Game.State;

namespace Sniper.Game.Weapon;

/// <summary>
/// Turns the rig's aiming pivot from the player's mouse or drags, with a slow breathing drift and the
/// scope's wander on top. With mouse look, the view follows the mouse's motion at once while the scope is
/// on (the pointer is held to the window then) and a drag turns it otherwise; with the drag style the view
/// eases after the drag. Either way a mouse pixel moves the picture by the same pixels at every zoom,
/// times the player's sensitivity, and a drag starts right of the screen's left sixth. With touches, any
/// finger that did not start on an on-screen control aims, and is followed by its finger id.
/// </summary>
public sealed partial class CameraController : Component
{
    internal const int PointerScheme = 1;
    const int TouchScheme = 3;
    const float SnapWithinDegrees = 1f;
    const float Smoothing = 2f;
    const float StartFieldOfView = 60f;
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
    public int _targetZoomVal = 20;
    public GraphicRaycaster? _Raycaster;
    int Ignorevalue = -1;

    /// <summary>The mouse drag under way began right of the left sixth, where presses aim.</summary>
    bool pointerDragAims;

    /// <summary>The view follows the mouse with no easing (mouse look); the drag style eases as touches do.</summary>
    bool direct;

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
        direct = GameVar.GameControlles == PointerScheme && PlayerSettings.Aim == AimStyle.MouseLook;
        if (GameVar.GameControlles == PointerScheme) PointerAim();
        else TouchAim();
        Smooth();
        var wander = ScopeSteadiness.current?.offset ?? Vector2.Zero;
        if (GameVar.GameControlles is PointerScheme or TouchScheme)
            transform.localRotation = Euler.ToQuaternion(extraXVal - FinalRotWithLerp.Y - wander.Y, FinalRotWithLerp.X + extraYVal + wander.X, 0f);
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
        if (Input.pointerLocked)
        {
            pointerDragAims = false;
            if (Input.mouseDelta != Vector2.Zero) Turn(Input.mouseDelta);
            return;
        }
        var pointer = Input.mousePosition;
        var inAimingArea = pointer.X > Screen.width / 6;
        // A press that began in the left sixth is not an aiming drag, even once it leaves that strip.
        if (Input.GetMouseButtonDown(0))
        {
            pointerDragAims = inAimingArea;
            firstPoint = secondPoint = pointer;
            xTemp = rotationX;
            yTemp = rotationY;
        }
        if (!Input.GetMouseButton(0) || !inAimingArea || !pointerDragAims) return;
        // Step by step rather than from the press, so that zooming during a drag changes its speed, not the view.
        var moved = new Vector2(pointer.X - secondPoint.X, pointer.Y - secondPoint.Y);
        secondPoint = pointer;
        if (moved != Vector2.Zero) Turn(moved);
    }

    /// <summary>Turns the requested view by a mouse motion, so that the picture follows the mouse pixel for pixel at sensitivity 1.</summary>
    void Turn(Vector2 pixels)
    {
        var degrees = DegreesPerMousePixel;
        var up = PlayerSettings.InvertY ? -pixels.Y : pixels.Y;
        rotationX = Mathf.Clamp(rotationX + pixels.X * degrees, _minXAngle, _maxXAngle);
        rotationY = Mathf.Clamp(rotationY + up * degrees, _minYAngle, _maxYAngle);
    }

    /// <summary>Degrees the view turns per mouse pixel now: the picture's field of view over the screen's height, times the sensitivity.</summary>
    public float DegreesPerMousePixel =>
        ViewMeasure.DegreesPerPixel(Camera.main?.fieldOfView ?? StartFieldOfView, Math.Max(1, Screen.height)) * PlayerSettings.Sensitivity;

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
        var blend = direct ? 1f : Smoothing * Time.deltaTime;
        FinalRotWithLerp = new Vector3(Mathf.Lerp(FinalRotWithLerp.X, rotationX, blend), Mathf.Lerp(FinalRotWithLerp.Y, rotationY, blend), 0f);
    }

    /// <summary>The keyboard zoom: the scope goes from its widest view to its narrowest and back.</summary>
    public void ZoomCamera()
    {
        Debug.Log("ZOOM");
        ZoomSlider.myScript?.ToggleZoom();
    }

    public void ExtraZoom() => _targetFieldOfView = _targetZoomVal - (ZoomScript.myScript?.ZoomValue ?? 0);
}
