using Raylib_cs;

namespace Sniper.Desktop.UI;

/// <summary>The game font rasterised at one pixel size: its texture and, per character, where its glyph lies.</summary>
internal sealed unsafe class FontAtlas : IDisposable
{
    readonly Font font;
    readonly Dictionary<int, int> indexOf = [];

    FontAtlas(Font font, int size)
    {
        this.font = font;
        Size = size;
        Glyphs = new GlyphInfo[font.GlyphCount];
        Boxes = new Rectangle[font.GlyphCount];
        for (var i = 0; i < font.GlyphCount; i++)
        {
            Glyphs[i] = font.Glyphs[i];
            Boxes[i] = font.Recs[i];
            indexOf.TryAdd(Glyphs[i].Value, i);
        }
        Fallback = indexOf.GetValueOrDefault('?');
    }

    public int Size { get; }
    public int Padding => font.GlyphPadding;
    public Texture2D Texture => font.Texture;
    public GlyphInfo[] Glyphs { get; }

    /// <summary>Where each glyph lies in the texture, in texels.</summary>
    public Rectangle[] Boxes { get; }

    /// <summary>The glyph raylib would draw for a character the font lacks ('?').</summary>
    public int Fallback { get; }

    /// <summary>Rasterises the font; the characters must be listed, or raylib loads only ASCII.</summary>
    public static FontAtlas Load(string path, int size, int[] codepoints)
    {
        var font = Raylib.LoadFontEx(path, size, codepoints, codepoints.Length);
        if (font.Texture.Id == 0 || font.GlyphCount == 0) throw new InvalidOperationException($"The font {path} could not be loaded at {size} px");
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return new FontAtlas(font, size);
    }

    public bool TryFind(int codepoint, out int index) => indexOf.TryGetValue(codepoint, out index);

    /// <summary>How far the pen moves after the glyph, in pixels of this size.</summary>
    public float Advance(int index) => Glyphs[index].AdvanceX != 0 ? Glyphs[index].AdvanceX : Boxes[index].Width;

    public void Dispose() => Raylib.UnloadFont(font);
}
