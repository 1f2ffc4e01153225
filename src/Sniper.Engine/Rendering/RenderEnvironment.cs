namespace Sniper.Engine;

/// <summary>The look of one world's scene: ambient light, fog and the sky gradient (read through <see cref="RenderSettings"/>).</summary>
public sealed class RenderEnvironment
{
    /// <summary>Light that reaches every face, whatever its direction.</summary>
    public Color ambientLight { get; set; } = new(0.45f, 0.47f, 0.52f);

    public bool fog { get; set; }
    public Color fogColor { get; set; } = new(0.72f, 0.78f, 0.85f);
    public FogMode fogMode { get; set; } = FogMode.Linear;

    /// <summary>For the exponential modes, per metre.</summary>
    public float fogDensity { get; set; } = 0.01f;

    /// <summary>For linear fog, in metres from the camera.</summary>
    public float fogStartDistance { get; set; }
    public float fogEndDistance { get; set; } = 300f;

    /// <summary>The sky straight up, at the horizon and straight down; a view blends between them by its elevation.</summary>
    public Color skyTop { get; set; } = new(0.24f, 0.45f, 0.78f);
    public Color skyHorizon { get; set; } = new(0.74f, 0.82f, 0.9f);
    public Color skyBottom { get; set; } = new(0.36f, 0.34f, 0.31f);
}
