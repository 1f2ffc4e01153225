namespace Sniper.Engine;

/// <summary>
/// A label drawn with the game font. Lines wrap to the box (or run past it), align by one of nine
/// anchors, and may carry an outline and a drop shadow. Labels let pointer rays through unless asked.
/// </summary>
public sealed class Text : Graphic
{
    string content = "";
    int size = 14;

    public string text
    {
        get => content;
        set => content = value ?? "";
    }

    /// <summary>The em size in canvas units.</summary>
    public int fontSize
    {
        get => size;
        set => size = Math.Max(1, value);
    }

    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;
    public HorizontalWrapMode horizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;
    public VerticalWrapMode verticalOverflow { get; set; } = VerticalWrapMode.Truncate;

    /// <summary>Multiplies the distance between lines.</summary>
    public float lineSpacing { get; set; } = 1f;

    public TextEffect? outline { get; set; }
    public TextEffect? shadow { get; set; }

    public override bool raycastTarget { get; set; }

    /// <summary>The width the text needs without wrapping: its longest line.</summary>
    public float preferredWidth
    {
        get
        {
            var measurer = Measurer;
            return TextLayout.Break(content, size, float.PositiveInfinity, measurer).Select(line => measurer.MeasureWidth(line, size)).DefaultIfEmpty(0f).Max();
        }
    }

    /// <summary>The height of all its lines when wrapped to the box's current width.</summary>
    public float preferredHeight
    {
        get
        {
            var width = horizontalOverflow == HorizontalWrapMode.Wrap ? rectTransform.rect.width : float.PositiveInfinity;
            return TextLayout.Break(content, size, width, Measurer).Count * TextLayout.LineHeight(this);
        }
    }

    static ITextMeasurer Measurer => CanvasSystem.For(World.Current).textMeasurer;
}
