using System.Text;
using Sniper.Engine;

namespace Sniper.Desktop.UI;

/// <summary>
/// The game font: the widths the layout measures with (the distance-field atlas's, the same for every drawn
/// size, so lines break where they are drawn) and its glyphs at the sizes text is drawn at, loaded on first use.
/// A character the font lacks is drawn as '?', and said once in the log.
/// </summary>
internal sealed class UiFont : ITextMeasurer, IDisposable
{
    readonly string path;
    readonly int[] codepoints;
    readonly FontAtlas measuring;
    readonly Dictionary<int, FontAtlas> atlases = [];
    readonly HashSet<int> reported = [];

    public UiFont(string fontPath, string charsetPath)
    {
        if (!File.Exists(fontPath)) throw new FileNotFoundException("The game font is missing", fontPath);
        if (!File.Exists(charsetPath)) throw new FileNotFoundException("The game font's character list is missing", charsetPath);
        path = fontPath;
        codepoints = GameCharset.Codepoints(File.ReadAllText(charsetPath, Encoding.UTF8));
        measuring = AtSize(FontSizes.DistanceField);
    }

    /// <summary>How many distinct characters were asked for that the font cannot draw.</summary>
    public int MissingGlyphs => reported.Count;

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes()) width += Advance(rune.Value);
        return width * fontSize;
    }

    /// <summary>The advance of a character in ems.</summary>
    public float Advance(int codepoint) => measuring.Advance(Find(measuring, codepoint)) / FontSizes.DistanceField;

    /// <summary>The glyphs for text drawn <paramref name="pixels"/> high on the screen.</summary>
    public FontAtlas ForPixels(float pixels) => AtSize(FontSizes.ForPixels(pixels));

    /// <summary>The glyph of a character in the atlas, or the '?' raylib would draw instead.</summary>
    public int Find(FontAtlas atlas, int codepoint)
    {
        if (atlas.TryFind(codepoint, out var index)) return index;
        if (reported.Add(codepoint)) Debug.LogWarning($"The game font has no glyph for U+{codepoint:X4} '{char.ConvertFromUtf32(codepoint)}'; it shows as '?'");
        return atlas.Fallback;
    }

    FontAtlas AtSize(int size)
    {
        if (!atlases.TryGetValue(size, out var atlas))
            atlases[size] = atlas = size == FontSizes.DistanceField ? FontAtlas.LoadDistanceField(path, size, codepoints) : FontAtlas.Load(path, size, codepoints);
        return atlas;
    }

    public void Dispose()
    {
        foreach (var atlas in atlases.Values) atlas.Dispose();
        atlases.Clear();
    }
}
