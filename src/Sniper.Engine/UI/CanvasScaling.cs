using System.Numerics;

namespace Sniper.Engine;

/// <summary>How a canvas laid out for a reference resolution grows or shrinks with the window.</summary>
public static class CanvasScaling
{
    /// <summary>
    /// The canvas scale for a screen: the width ratio and the height ratio blended by
    /// <paramref name="matchWidthOrHeight"/> (0 = width, 1 = height) in log space, so that halving one side
    /// and doubling the other cancel out.
    /// </summary>
    public static float ScaleFactor(Vector2 screenSize, Vector2 referenceResolution, float matchWidthOrHeight)
    {
        if (screenSize.X <= 0f || screenSize.Y <= 0f || referenceResolution.X <= 0f || referenceResolution.Y <= 0f) return 1f;
        var logWidth = MathF.Log2(screenSize.X / referenceResolution.X);
        var logHeight = MathF.Log2(screenSize.Y / referenceResolution.Y);
        return MathF.Pow(2f, Mathf.Lerp(logWidth, logHeight, matchWidthOrHeight));
    }

    /// <summary>
    /// The canvas scale at which the whole reference resolution fits the screen: the smaller of the two ratios.
    /// The canvas is then at least the reference size both ways, and the longer side gains room, so a layout made
    /// for the reference never overlaps itself or leaves the window, whatever its shape.
    /// </summary>
    public static float ExpandScaleFactor(Vector2 screenSize, Vector2 referenceResolution)
    {
        if (screenSize.X <= 0f || screenSize.Y <= 0f || referenceResolution.X <= 0f || referenceResolution.Y <= 0f) return 1f;
        return MathF.Min(screenSize.X / referenceResolution.X, screenSize.Y / referenceResolution.Y);
    }
}

/// <summary>How a canvas that scales with the screen picks its scale.</summary>
public enum ScreenMatchMode
{
    /// <summary>The whole reference resolution fits the window (<see cref="CanvasScaling.ExpandScaleFactor"/>).</summary>
    Expand = 0,

    /// <summary>The width and height ratios blended by <see cref="Canvas.matchWidthOrHeight"/>.</summary>
    MatchWidthOrHeight = 1,
}

public enum CanvasScaleMode
{
    /// <summary>The canvas keeps its reference resolution's layout at any window size.</summary>
    ScaleWithScreenSize = 0,

    /// <summary>One canvas unit is <see cref="Canvas.scaleFactor"/> pixels, whatever the window.</summary>
    ConstantPixelSize = 1,
}

public enum RenderMode
{
    /// <summary>Drawn over the scene, in screen pixels; the only mode the game uses.</summary>
    ScreenSpaceOverlay = 0,
}
