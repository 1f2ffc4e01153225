namespace Sniper.Engine;

/// <summary>
/// Something a canvas draws in its layout box: an image or a text. Its colour (with alpha) is what the
/// game sets; buttons tint it on top without touching it, and canvas groups fade it.
/// </summary>
public abstract class Graphic : Component, IAlphaTarget
{
    RectTransform? rectTransformValue;

    public Color color { get; set; } = Color.white;

    public float alpha
    {
        get => color.a;
        set => color = color.WithAlpha(Mathf.Clamp01(value));
    }

    /// <summary>Whether pointer rays stop at this graphic (and reach the widget it belongs to).</summary>
    public abstract bool raycastTarget { get; set; }

    public RectTransform rectTransform => rectTransformValue ??= UiObjects.RectTransformOf(gameObject);

    public Canvas? canvas => rectTransform.FindRootCanvas();

    /// <summary>The colour a selectable lays over this graphic for its state (white when none does).</summary>
    internal Color tint { get; set; } = Color.white;

    /// <summary>What is drawn: the colour under the tint.</summary>
    internal Color drawColor => color * tint;
}
