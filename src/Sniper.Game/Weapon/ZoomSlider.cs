using Sniper.Engine;

namespace Sniper.Game.Weapon;

/// <summary>
/// The scope's zoom slider. Pressing and releasing it set the rifle's aimed field of view from its value;
/// while the finger is on it, the view does not turn. The mouse wheel moves it a step a notch, key Z
/// (through the camera controller) jumps between the scope's widest and narrowest view, and the mouse
/// look's right button puts the scope on at the zoom it had last and takes it off again.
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

    /// <summary>The zoom the scope had when it was last taken off, for the next time it goes on.</summary>
    float lastZoom;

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

    /// <summary>From the narrowest view to the widest; from any other zoom, or none, to the narrowest.</summary>
    public void ToggleZoom()
    {
        if (slider is null) return;
        slider.value = slider.value >= slider.maxValue ? WidestZoom : slider.maxValue;
        ApplyZoom();
    }

    /// <summary>Puts the scope on at the zoom it had last (the widest the first time).</summary>
    public void ScopeIn()
    {
        if (slider is null || slider.value >= WidestZoom) return;
        slider.value = Math.Clamp(lastZoom, WidestZoom, slider.maxValue);
        ApplyZoom();
    }

    /// <summary>Takes the scope off, keeping its zoom for the next time.</summary>
    public void ScopeOut()
    {
        if (slider is null || slider.value <= 0f) return;
        lastZoom = slider.value;
        slider.value = slider.minValue;
        ApplyZoom();
    }

    /// <summary>The lowest step of the scope, its widest view.</summary>
    float WidestZoom => Math.Max(wheelStep, slider?.minValue ?? 0f);

    void ApplyZoom()
    {
        if (genericShooter.myScript is { } rifle) rifle.aimFOV = ScopeBaseFieldOfView - value * rifle.ZoomMiltiplier;
    }
}
