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
