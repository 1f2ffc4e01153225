namespace Sniper.Engine;

/// <summary>
/// A full-screen red vignette that flashes when the player is hurt: <see cref="Show"/> sets its strength and
/// it fades back to nothing by itself. It fades in real time, so a hit stays visible for the same moment
/// whatever the time scale, and it does not stay painted over a paused or frozen screen.
/// </summary>
public sealed class BloodOverlay : Component
{
    float intensityValue;

    /// <summary>0 (invisible) to 1 (the edges fully dark red).</summary>
    public float intensity
    {
        get => intensityValue;
        set => intensityValue = Mathf.Clamp01(value);
    }

    /// <summary>Intensity lost per second of real time.</summary>
    public float fadePerSecond { get; set; } = 0.5f;

    /// <summary>The colour at the edges of the screen at full intensity.</summary>
    public Color color { get; set; } = new(0.45f, 0f, 0f);

    public void Show(float newIntensity) => intensity = newIntensity;

    protected internal override void OnEnable() => EffectsSystem.Of(World.Current).overlays.Add(this);

    protected internal override void OnDisable() => EffectsSystem.Of(World.Current).overlays.Remove(this);

    protected internal override void Update() => intensity = Mathf.MoveTowards(intensityValue, 0f, fadePerSecond * Time.unscaledDeltaTime);
}
