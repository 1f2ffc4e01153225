namespace Sniper.Engine;

/// <summary>
/// The picture of an <see cref="Image"/>: one of the procedural icons, or pixels the game made or
/// loaded (RGBA, 4 bytes a pixel, top row first). A sprite never changes; make a new one for new pixels.
/// </summary>
public sealed class Sprite
{
    /// <summary>The size icons are painted at; they look right from 32 to 128 pixels.</summary>
    public const int IconSize = 128;

    static readonly Dictionary<IconKind, Sprite> Icons = [];
    readonly byte[]? pixelData;

    Sprite(string name, int width, int height, IconKind? icon, byte[]? pixels)
    {
        this.name = name;
        this.width = width;
        this.height = height;
        this.icon = icon;
        pixelData = pixels;
    }

    public string name { get; }
    public int width { get; }
    public int height { get; }

    /// <summary>The icon this sprite shows, or null for a pixel sprite.</summary>
    public IconKind? icon { get; }

    /// <summary>The RGBA bytes, top row first; empty for an icon.</summary>
    public ReadOnlySpan<byte> pixels => pixelData;

    public float aspect => height == 0 ? 1f : (float)width / height;

    /// <summary>The shared sprite of an icon.</summary>
    public static Sprite Icon(IconKind kind)
    {
        lock (Icons)
        {
            if (!Icons.TryGetValue(kind, out var sprite)) Icons[kind] = sprite = new Sprite(kind.ToString(), IconSize, IconSize, kind, null);
            return sprite;
        }
    }

    /// <summary>A sprite of the given RGBA pixels (top row first); the bytes are copied.</summary>
    public static Sprite FromPixels(string name, int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"A sprite needs a positive size, not {width}×{height}");
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"{width}×{height} RGBA pixels take {width * height * 4} bytes, not {rgba.Length}", nameof(rgba));
        return new Sprite(name, width, height, null, rgba.ToArray());
    }

    public override string ToString() => name;
}
