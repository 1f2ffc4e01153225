using System.Text;

namespace Sniper.Engine;

/// <summary>Breaks a text into lines that fit its box and places them by its alignment.</summary>
internal static class TextLayout
{
    /// <summary>A line's height in ems; the glyphs' em box is centred in it.</summary>
    public const float LineHeightEm = 1.2f;

    public static float LineHeight(Text text) => text.fontSize * LineHeightEm * text.lineSpacing;

    public static List<TextLine> Lay(Text text, Rect box, ITextMeasurer measurer)
    {
        var size = text.fontSize;
        var lineHeight = LineHeight(text);
        var wrapWidth = text.horizontalOverflow == HorizontalWrapMode.Wrap ? box.width : float.PositiveInfinity;
        var lines = Break(text.text, size, wrapWidth, measurer);
        if (text.verticalOverflow == VerticalWrapMode.Truncate && lineHeight > 0f)
        {
            // The first line always shows: a box a little too short should not hide its whole text.
            var fitting = Math.Max(1, (int)MathF.Floor((box.height + 0.01f) / lineHeight));
            if (lines.Count > fitting) lines.RemoveRange(fitting, lines.Count - fitting);
        }
        var total = lines.Count * lineHeight;
        var column = (int)text.alignment % 3;
        var row = (int)text.alignment / 3;
        var top = row switch
        {
            0 => box.yMax,
            1 => box.center.Y + total * 0.5f,
            _ => box.yMin + total,
        };
        var placed = new List<TextLine>(lines.Count);
        foreach (var line in lines)
        {
            var width = measurer.MeasureWidth(line, size);
            var x = column switch
            {
                0 => box.xMin,
                1 => box.center.X - width * 0.5f,
                _ => box.xMax - width,
            };
            placed.Add(new TextLine(line, x, top, width));
            top -= lineHeight;
        }
        return placed;
    }

    /// <summary>The text's lines at a width (infinite: only its own line breaks).</summary>
    public static List<string> Break(string content, float fontSize, float width, ITextMeasurer measurer)
    {
        var lines = new List<string>();
        foreach (var paragraph in content.Replace("\r\n", "\n").Split('\n'))
        {
            if (float.IsPositiveInfinity(width)) lines.Add(paragraph);
            else Wrap(paragraph, fontSize, width, measurer, lines);
        }
        return lines;
    }

    static void Wrap(string paragraph, float fontSize, float width, ITextMeasurer measurer, List<string> lines)
    {
        bool Fits(string s) => measurer.MeasureWidth(s.AsSpan().TrimEnd(), fontSize) <= width + 0.01f;
        var line = new StringBuilder();
        foreach (var piece in TextBreaking.Pieces(paragraph))
        {
            if (line.Length > 0 && Fits(line + piece))
            {
                line.Append(piece);
                continue;
            }
            if (line.Length > 0)
            {
                lines.Add(line.ToString().TrimEnd());
                line.Clear();
            }
            if (Fits(piece))
            {
                line.Append(piece);
                continue;
            }
            // A word longer than the box is cut between characters.
            foreach (var rune in piece.EnumerateRunes())
            {
                if (line.Length > 0 && !Fits(line + rune.ToString()))
                {
                    lines.Add(line.ToString().TrimEnd());
                    line.Clear();
                }
                line.Append(rune.ToString());
            }
        }
        lines.Add(line.ToString().TrimEnd());
    }
}
