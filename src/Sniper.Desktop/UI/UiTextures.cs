using Raylib_cs;
using Sniper.Engine;

namespace Sniper.Desktop.UI;

/// <summary>
/// The textures images are drawn with: every icon painted once at start, and the pixels of game-made
/// sprites uploaded on first use and kept while the renderer lives. All have mipmaps, so icons stay
/// smooth from 32 to 128 pixels.
/// </summary>
internal sealed class UiTextures : IDisposable
{
    readonly Dictionary<IconKind, Texture2D> icons = [];
    readonly Dictionary<Sprite, Texture2D> pictures = [];

    public UiTextures()
    {
        // Painting is plain arithmetic, so it runs on every core; the upload needs the window's thread.
        // Each mipmap level is painted at its own size: sharper than shrinking, and much quicker than
        // having the GPU make them (a software renderer takes milliseconds per texture).
        var kinds = Enum.GetValues<IconKind>();
        var painted = new byte[kinds.Length][];
        Parallel.For(0, kinds.Length, i => painted[i] = PaintLevels(kinds[i]));
        for (var i = 0; i < kinds.Length; i++) icons[kinds[i]] = Upload(painted[i], Sprite.IconSize, Sprite.IconSize, LevelCount);
    }

    /// <summary>128, 64, … 1 pixels: a full mipmap chain.</summary>
    static int LevelCount => (int)Math.Log2(Sprite.IconSize) + 1;

    static byte[] PaintLevels(IconKind kind)
    {
        var levels = new List<byte>();
        for (var size = Sprite.IconSize; size >= 1; size /= 2) levels.AddRange(IconPainter.Paint(kind, size));
        return [.. levels];
    }

    /// <summary>raylib's one white texel: plain panels.</summary>
    public static uint White => Rlgl.GetTextureIdDefault();

    /// <summary>The disc a rounded panel's corners are cut from.</summary>
    public uint Disc => icons[IconKind.Circle].Id;

    public uint For(Sprite sprite)
    {
        if (sprite.icon is { } kind) return icons[kind].Id;
        if (!pictures.TryGetValue(sprite, out var texture))
        {
            // Halved on the CPU: a software renderer takes tens of milliseconds to make a texture's mipmaps, the first one near a tenth of a second.
            var chain = WithMipmaps(sprite.pixels, sprite.width, sprite.height, out var levels);
            pictures[sprite] = texture = Upload(chain, sprite.width, sprite.height, levels);
        }
        return texture.Id;
    }

    /// <summary>
    /// The pixels followed by each smaller mipmap level down to one pixel, in the sizes the GPU expects (each
    /// side halved and rounded down, at least one); a texel is the mean of the two-by-two block above it.
    /// </summary>
    internal static byte[] WithMipmaps(ReadOnlySpan<byte> rgba, int width, int height, out int levels)
    {
        var chain = new List<byte>(rgba.Length * 4 / 3 + 4);
        chain.AddRange(rgba);
        levels = 1;
        var (start, w, h) = (0, width, height);
        while (w > 1 || h > 1)
        {
            var (nw, nh) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
            var next = chain.Count;
            for (var y = 0; y < nh; y++)
                for (var x = 0; x < nw; x++)
                    for (var c = 0; c < 4; c++)
                    {
                        var (x0, y0) = (Math.Min(2 * x, w - 1), Math.Min(2 * y, h - 1));
                        var (x1, y1) = (Math.Min(2 * x + 1, w - 1), Math.Min(2 * y + 1, h - 1));
                        var sum = chain[start + (y0 * w + x0) * 4 + c] + chain[start + (y0 * w + x1) * 4 + c]
                                  + chain[start + (y1 * w + x0) * 4 + c] + chain[start + (y1 * w + x1) * 4 + c];
                        chain.Add((byte)((sum + 2) / 4));
                    }
            (start, w, h) = (next, nw, nh);
            levels++;
        }
        return [.. chain];
    }

    /// <summary>Uploads RGBA pixels, <paramref name="levels"/> mipmap levels one after another.</summary>
    static unsafe Texture2D Upload(byte[] rgba, int width, int height, int levels)
    {
        Texture2D texture;
        fixed (byte* data = rgba)
        {
            var image = new Raylib_cs.Image { Data = data, Width = width, Height = height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        if (texture.Id == 0) throw new InvalidOperationException($"A {width}×{height} UI texture could not be made");
        Raylib.SetTextureFilter(texture, levels > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in icons.Values.Concat(pictures.Values)) Raylib.UnloadTexture(texture);
        icons.Clear();
        pictures.Clear();
    }
}
