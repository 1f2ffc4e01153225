using System.Text;

namespace Sniper.Engine;

/// <summary>
/// Text widths without a font, for headless runs: a Chinese character (or other full-width one) takes
/// a full em, a space a quarter, anything else half an em.
/// </summary>
public sealed class FallbackTextMeasurer : ITextMeasurer
{
    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        var ems = 0f;
        foreach (var rune in text.EnumerateRunes()) ems += Ems(rune);
        return ems * fontSize;
    }

    static float Ems(Rune rune) => rune.Value switch
    {
        ' ' => 0.25f,
        >= 0x1100 when TextBreaking.IsWide(rune) => 1f,
        _ => 0.5f,
    };
}
