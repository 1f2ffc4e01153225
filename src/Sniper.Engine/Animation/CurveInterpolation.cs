namespace Sniper.Engine;

/// <summary>How values move between two keys: at a steady rate, or easing out of one key and into the next.</summary>
public enum CurveInterpolation
{
    Linear,
    Smooth,
}
