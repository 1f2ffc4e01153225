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
            pictures[sprite] = texture = Upload(sprite.pixels.ToArray(), sprite.width, sprite.height, 1);
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        }
        return texture.Id;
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
