using System.Numerics;
using Raylib_cs;

namespace Sniper.Desktop.Tests.Rendering;

/// <summary>A frame read back from the screen (top-left origin), with questions a test asks of it.</summary>
internal sealed class Picture(int width, int height, Color[] pixels)
{
    public static Picture Read(Image image)
    {
        var pixels = new Color[image.Width * image.Height];
        for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
                pixels[y * image.Width + x] = Raylib.GetImageColor(image, x, y);
        return new Picture(image.Width, image.Height, pixels);
    }

    public Color At(int x, int y) => pixels[y * width + x];

    /// <summary>How many pixels differ from the same place in another picture of the same size.</summary>
    public int DifferentPixels(Picture other)
    {
        var count = 0;
        for (var i = 0; i < pixels.Length; i++)
        {
            var (mine, theirs) = (pixels[i], other.At(i % width, i / width));
            if (mine.R != theirs.R || mine.G != theirs.G || mine.B != theirs.B) count++;
        }
        return count;
    }

    public int DistinctColours => pixels.Select(c => (c.R, c.G, c.B)).Distinct().Count();

    /// <summary>How many pixels match, where their centre is, and the darkest and brightest of them.</summary>
    public Region Where(Func<Color, bool> match)
    {
        var count = 0;
        var sum = Vector2.Zero;
        Color darkest = new(255, 255, 255, 255), brightest = new(0, 0, 0, 255);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var c = pixels[y * width + x];
                if (!match(c)) continue;
                count++;
                sum += new Vector2(x, y);
                if (Brightness(c) < Brightness(darkest)) darkest = c;
                if (Brightness(c) > Brightness(brightest)) brightest = c;
            }
        return new Region(count, count > 0 ? sum / count : default, darkest, brightest);
    }

    static int Brightness(Color c) => c.R + c.G + c.B;

    public readonly record struct Region(int count, Vector2 center, Color darkest, Color brightest);
}
