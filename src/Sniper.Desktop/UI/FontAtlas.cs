using Raylib_cs;

namespace Sniper.Desktop.UI;

/// <summary>
/// The game font rasterised at one pixel size: its texture and, per character, where its glyph lies. A
/// distance-field atlas (<see cref="IsDistanceField"/>) holds each glyph's distance to its outline instead of
/// its coverage, and draws sharp at any larger size through <see cref="DistanceFieldTextShader"/>.
/// </summary>
internal sealed unsafe class FontAtlas : IDisposable
{
    readonly Font font;
    readonly Dictionary<int, int> indexOf = [];

    FontAtlas(Font font, int size, bool distanceField)
    {
        this.font = font;
        Size = size;
        IsDistanceField = distanceField;
        Glyphs = new GlyphInfo[font.GlyphCount];
        Boxes = new Rectangle[font.GlyphCount];
        for (var i = 0; i < font.GlyphCount; i++)
        {
            // raylib keeps each glyph's bitmap beside the atlas; drawing needs only the atlas.
            Raylib.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
            Glyphs[i] = font.Glyphs[i];
            Boxes[i] = font.Recs[i];
            indexOf.TryAdd(Glyphs[i].Value, i);
        }
        Fallback = indexOf.GetValueOrDefault('?');
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
    }

    public int Size { get; }
    public bool IsDistanceField { get; }
    public int Padding => font.GlyphPadding;
    public Texture2D Texture => font.Texture;
    public GlyphInfo[] Glyphs { get; }

    /// <summary>Where each glyph lies in the texture, in texels.</summary>
    public Rectangle[] Boxes { get; }

    /// <summary>The glyph raylib would draw for a character the font lacks ('?').</summary>
    public int Fallback { get; }

    /// <summary>Rasterises the font; the characters must be listed, or raylib loads only ASCII.</summary>
    public static FontAtlas Load(string path, int size, int[] codepoints) =>
        Rasterise(path, size, codepoints, FontType.Default, BitmapPadding, packing: 0);

    /// <summary>The font's distance fields at one size, packed into one texture.</summary>
    public static FontAtlas LoadDistanceField(string path, int size, int[] codepoints)
    {
        // Fields reach past their glyphs, which raylib warns about for the tallest; that is how they are meant.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        try
        {
            return Rasterise(path, size, codepoints, FontType.Sdf, padding: 0, packing: 1);
        }
        finally
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }
    }

    /// <summary>raylib's own spacing around bitmap glyphs (its loader's, kept so text lays out as it did).</summary>
    const int BitmapPadding = 4;

    /// <summary>The glyphs rasterised and packed into one atlas (skyline packing, or raylib's rows).</summary>
    static FontAtlas Rasterise(string path, int size, int[] codepoints, FontType type, int padding, int packing)
    {
        var file = File.ReadAllBytes(path);
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* points = codepoints)
            glyphs = Raylib.LoadFontData(data, file.Length, size, points, codepoints.Length, type);
        if (glyphs == null) throw new InvalidOperationException($"The font {path} could not be loaded at {size} px");
        Rectangle* boxes;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &boxes, codepoints.Length, size, padding, packing);
        // raylib sizes the atlas to a power of two with room to spare; the rows below the last glyph go.
        var used = 0f;
        // Two spare rows keep filtering at the last glyphs off the top row, where the texture wraps round.
        for (var i = 0; i < codepoints.Length; i++) used = MathF.Max(used, boxes[i].Y + boxes[i].Height + padding + 2);
        if (used < atlas.Height) Raylib.ImageCrop(ref atlas, new Rectangle(0, 0, atlas.Width, MathF.Ceiling(used)));
        var font = new Font
        {
            BaseSize = size,
            GlyphCount = codepoints.Length,
            GlyphPadding = padding,
            Texture = CoverageTexture.Load(atlas),
            Recs = boxes,
            Glyphs = glyphs,
        };
        Raylib.UnloadImage(atlas);
        if (font.Texture.Id == 0)
        {
            Raylib.UnloadFont(font);
            throw new InvalidOperationException($"The {size} px atlas of {path} could not be made");
        }
        return new FontAtlas(font, size, type == FontType.Sdf);
    }

    public bool TryFind(int codepoint, out int index) => indexOf.TryGetValue(codepoint, out index);

    /// <summary>How far the pen moves after the glyph, in pixels of this size.</summary>
    public float Advance(int index) => Glyphs[index].AdvanceX != 0 ? Glyphs[index].AdvanceX : Boxes[index].Width;

    public void Dispose() => Raylib.UnloadFont(font);
}
