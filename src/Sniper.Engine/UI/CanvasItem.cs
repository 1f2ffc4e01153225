namespace Sniper.Engine;

/// <summary>One graphic of a canvas in drawing order, laid out, with what its canvas groups and masks say about it.</summary>
/// <param name="box">Its layout box in its own space (pivot at the origin).</param>
/// <param name="toScreen">From its own space to screen pixels.</param>
/// <param name="groupAlpha">The product of the alphas of the canvas groups above it (its own colour not included).</param>
/// <param name="blocksRaycasts">False when a canvas group above it lets rays through.</param>
/// <param name="clip">The screen rectangle its masks leave visible, or null when nothing clips it.</param>
internal readonly record struct CanvasItem(Graphic graphic, Rect box, Affine2 toScreen, float groupAlpha, bool blocksRaycasts, Rect? clip)
{
    public bool Contains(System.Numerics.Vector2 screenPoint) => toScreen.TryInvert(screenPoint, out var local) && box.Contains(local);
}
