namespace Sniper.Engine;

/// <summary>
/// Clips everything below it to its own box, for drawing and for pointer hits (a scroll view's
/// viewport). The clip is the box's screen bounding rectangle, so keep masks unrotated.
/// </summary>
public sealed class RectMask2D : Component
{
    public RectTransform rectTransform => UiObjects.RectTransformOf(gameObject);
}
