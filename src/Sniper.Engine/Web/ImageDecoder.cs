using StbImageSharp;

namespace Sniper.Engine;

/// <summary>
/// Turns downloaded bytes into RGBA pixels, accepting only whole PNG and JPEG files (see
/// <see cref="ImageLayout"/>) and only up to a number of pixels: the size is read from the header before
/// anything is decoded, so a small file that claims a huge picture costs nothing.
/// </summary>
public static class ImageDecoder
{
    /// <summary>Four million pixels (2048×2048): 16 MB of RGBA, far more than any promoted game's picture needs.</summary>
    public const int DefaultMaxPixels = 2048 * 2048;

    /// <summary>The picture as a sprite named <paramref name="name"/>, or null with the reason it was refused.</summary>
    public static Sprite? Decode(string name, byte[] data, int maxPixels, out string? error)
    {
        if (ImageLayout.Check(data) is { } broken)
        {
            error = broken;
            return null;
        }
        try
        {
            using var header = new MemoryStream(data, writable: false);
            if (ImageInfo.FromStream(header) is not { } info)
            {
                error = "The image header cannot be read";
                return null;
            }
            if (info.Width <= 0 || info.Height <= 0 || (long)info.Width * info.Height > maxPixels)
            {
                error = $"The image is {info.Width}×{info.Height}, over the limit of {maxPixels} pixels";
                return null;
            }
            var decoded = ImageResult.FromMemory(data, ColorComponents.RedGreenBlueAlpha);
            error = null;
            return Sprite.FromPixels(name, decoded.Width, decoded.Height, decoded.Data);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException or NullReferenceException or OverflowException)
        {
            // The decoder reports a damaged file by throwing; the caller logs the reason.
            error = $"The image is damaged: {e.Message}";
            return null;
        }
    }
}
