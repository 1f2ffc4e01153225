using Sniper.Engine;

namespace Sniper.Game.Weapon;

/// <summary>
/// The scope's zoom slider. Pressing and releasing it set the rifle's aimed field of view from its value;
/// while the finger is on it, the view does not turn. The mouse wheel moves it a step a notch.
/// </summary>
public sealed class ZoomSlider : Component
{
    /// <summary>The aimed field of view at the slider's lowest aiming value, in degrees.</summary>
    public const float ScopeBaseFieldOfView = 45f;

    public static ZoomSlider? myScript;

    /// <summary>The object carrying the slider widget.</summary>
    public GameObject MySlider = null!;
    public bool Is_AtSlider;

    /// <summary>How far one notch of the mouse wheel moves the slider.</summary>
    public float wheelStep = 1f;

    Slider? slider;

    /// <summary>The slider's value; 0 means the rifle is not aimed.</summary>
    public float value => slider?.value ?? 0f;

    protected override void Awake()
    {
        myScript = this;
        slider = MySlider.GetComponent<Slider>();
    }

    protected override void OnEnable() => myScript ??= this;

    protected override void OnDisable()
    {
        if (myScript == this) myScript = null;
    }

    protected override void Update()
    {
        var notches = Input.mouseScrollDelta.Y;
        if (notches == 0f || slider is null) return;
        slider.value += notches * wheelStep;
        ApplyZoom();
    }

    public void SliderState(bool Is_SliderState)
    {
        Is_AtSlider = Is_SliderState;
        ApplyZoom();
    }

    void ApplyZoom()
    {
        if (genericShooter.myScript is { } rifle) rifle.aimFOV = ScopeBaseFieldOfView - value * rifle.ZoomMiltiplier;
    }
}
