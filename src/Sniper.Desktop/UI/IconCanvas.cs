using System.Numerics;
using Sniper.Engine;

namespace Sniper.Desktop.UI;

/// <summary>
/// A square of pixels that icons are painted on, shape over shape, each edge smoothed over one pixel
/// from its distance field. The result is straight (not premultiplied) RGBA, top row first.
/// </summary>
internal sealed class IconCanvas
{
    readonly int size;
    readonly Vector4[] pixels;

    public IconCanvas(int size)
    {
        this.size = size;
        pixels = new Vector4[size * size];
    }

    /// <summary>Paints the shape whose signed distance is <paramref name="distance"/> (icon units) in the colour.</summary>
    public void Fill(Func<Vector2, float> distance, Color colour)
    {
        for (var row = 0; row < size; row++)
            for (var column = 0; column < size; column++)
            {
                var p = new Vector2((column + 0.5f) / size, 1f - (row + 0.5f) / size);
                var coverage = Math.Clamp(0.5f - distance(p) * size, 0f, 1f) * colour.a;
                if (coverage <= 0f) continue;
                ref var pixel = ref pixels[row * size + column];
                // Straight colour over straight colour, kept premultiplied while painting.
                var source = new Vector4(colour.r * coverage, colour.g * coverage, colour.b * coverage, coverage);
                pixel = source + pixel * (1f - coverage);
            }
    }

    public byte[] ToRgba()
    {
        var bytes = new byte[size * size * 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            var colour = p.W > 0f ? new Vector3(p.X, p.Y, p.Z) / p.W : Vector3.Zero;
            bytes[i * 4] = ToByte(colour.X);
            bytes[i * 4 + 1] = ToByte(colour.Y);
            bytes[i * 4 + 2] = ToByte(colour.Z);
            bytes[i * 4 + 3] = ToByte(p.W);
        }
        BleedColour(bytes);
        return bytes;
    }

    /// <summary>
    /// Gives see-through pixels the colour of the nearest painted one, so that filtering and mipmaps
    /// blend an edge with its own colour instead of a dark fringe.
    /// </summary>
    void BleedColour(byte[] bytes)
    {
        var known = new bool[size * size];
        var frontier = new Queue<int>();
        for (var i = 0; i < known.Length; i++)
        {
            if (bytes[i * 4 + 3] == 0) continue;
            known[i] = true;
            frontier.Enqueue(i);
        }
        while (frontier.TryDequeue(out var from))
        {
            var (row, column) = Math.DivRem(from, size);
            Spread(from, row > 0 ? from - size : -1);
            Spread(from, row < size - 1 ? from + size : -1);
            Spread(from, column > 0 ? from - 1 : -1);
            Spread(from, column < size - 1 ? from + 1 : -1);
        }

        void Spread(int from, int to)
        {
            if (to < 0 || known[to]) return;
            known[to] = true;
            Array.Copy(bytes, from * 4, bytes, to * 4, 3);
            frontier.Enqueue(to);
        }
    }

    static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
