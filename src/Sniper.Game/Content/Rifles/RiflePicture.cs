using System.Collections.Concurrent;
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.Rifles;

/// <summary>
/// A flat picture of a rifle for the pages that show one without a 3D stage (the gift rifle, the adverts):
/// its own model seen from the right side, lit from above and in front, with a pale rim so even a black rifle
/// stands out on a dark panel. The picture and the rifle in the hands are the same shape.
/// </summary>
public static class RiflePicture
{
    public const int Width = 768;
    const int Margin = 6;
    const float Ambient = 0.45f;
    const float RimLight = 0.35f;
    static readonly Vector3 Light = Vector3.Normalize(new Vector3(0.5f, 0.8f, 0.3f));
    static readonly ConcurrentDictionary<int, Sprite> pictures = new();

    /// <summary>The picture of gun <paramref name="gun"/>, made once; about <see cref="Width"/> pixels from butt to muzzle.</summary>
    public static Sprite For(int gun) => pictures.GetOrAdd(gun, g => Paint(RifleModel.Build(RifleCatalog.For(g))));

    static Sprite Paint(RifleModel model)
    {
        (Mesh mesh, Vector3 at)[] parts = [(model.Body, Vector3.Zero), (model.Bolt, model.Layout.BoltPivot), (model.Magazine, model.Layout.MagazinePivot)];
        var points = parts.SelectMany(p => p.mesh.vertices.ToArray().Select(v => v + p.at)).ToList();
        var (minZ, maxZ) = (points.Min(p => p.Z), points.Max(p => p.Z));
        var (minY, maxY) = (points.Min(p => p.Y), points.Max(p => p.Y));
        var scale = (Width - 2 * Margin) / (maxZ - minZ);
        var height = (int)MathF.Ceiling((maxY - minY) * scale) + 2 * Margin;
        Vector2 ToPixel(Vector3 p) => new(Margin + (p.Z - minZ) * scale, Margin + (maxY - p.Y) * scale);

        var colour = new Vector3[Width * height];
        var depth = new float[Width * height];
        Array.Fill(depth, float.NegativeInfinity);
        foreach (var (mesh, at) in parts)
        {
            var v = mesh.vertices;
            var t = mesh.triangles;
            var c = mesh.colors;
            for (var i = 0; i < t.Length; i += 3)
            {
                var (a, b, d) = (v[t[i]] + at, v[t[i + 1]] + at, v[t[i + 2]] + at);
                var normal = Vector3.Normalize(Vector3.Cross(b - a, d - a));
                var lit = Ambient + (1f - Ambient) * MathF.Max(0f, Vector3.Dot(normal, Light));
                Color tint = c[t[i]];
                Fill(ToPixel(a), ToPixel(b), ToPixel(d), a.X, b.X, d.X, new Vector3(tint.r, tint.g, tint.b) * lit, colour, depth, height);
            }
        }
        return Sprite.FromPixels($"rifle_{model.Spec.gun}_picture", Width, height, ToRgba(colour, depth, height));
    }

    /// <summary>Fills a triangle, keeping at each pixel the surface nearest the viewer on the right (+X) side.</summary>
    static void Fill(Vector2 a, Vector2 b, Vector2 c, float depthA, float depthB, float depthC, Vector3 shade, Vector3[] colour, float[] depth, int height)
    {
        var area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (MathF.Abs(area) < 1e-6f) return;
        var (left, right) = ((int)MathF.Max(0f, MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X)))), (int)MathF.Min(Width - 1, MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X)))));
        var (top, bottom) = ((int)MathF.Max(0f, MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)))), (int)MathF.Min(height - 1, MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y)))));
        for (var y = top; y <= bottom; y++)
            for (var x = left; x <= right; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var wa = ((b.X - p.X) * (c.Y - p.Y) - (b.Y - p.Y) * (c.X - p.X)) / area;
                var wb = ((c.X - p.X) * (a.Y - p.Y) - (c.Y - p.Y) * (a.X - p.X)) / area;
                var wc = 1f - wa - wb;
                if (wa < 0f || wb < 0f || wc < 0f) continue;
                var z = wa * depthA + wb * depthB + wc * depthC;
                var index = y * Width + x;
                if (z <= depth[index]) continue;
                depth[index] = z;
                colour[index] = shade;
            }
    }

    /// <summary>
    /// Straight RGBA; a painted pixel beside an empty one takes the pale rim, and an empty pixel beside a painted
    /// one carries its colour, clear, so the picture's filtered edges do not darken.
    /// </summary>
    static byte[] ToRgba(Vector3[] colour, float[] depth, int height)
    {
        bool Painted(int x, int y) => x >= 0 && y >= 0 && x < Width && y < height && depth[y * Width + x] > float.NegativeInfinity;
        (int dx, int dy)[] sides = [(-1, 0), (1, 0), (0, -1), (0, 1)];
        var rgba = new byte[Width * height * 4];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < Width; x++)
            {
                var painted = Painted(x, y);
                var neighbour = sides.Select(s => (x: x + s.dx, y: y + s.dy)).FirstOrDefault(n => Painted(n.x, n.y) != painted, (x: -1, y: -1));
                if (!painted && neighbour.x < 0) continue;
                var c = painted ? colour[y * Width + x] : colour[neighbour.y * Width + neighbour.x];
                if (painted && neighbour.x >= 0) c = Vector3.Lerp(c, Vector3.One, RimLight);
                var i = (y * Width + x) * 4;
                rgba[i] = ToByte(c.X);
                rgba[i + 1] = ToByte(c.Y);
                rgba[i + 2] = ToByte(c.Z);
                rgba[i + 3] = painted ? (byte)255 : (byte)0;
            }
        return rgba;
    }

    static byte ToByte(float value) => (byte)Math.Clamp(MathF.Round(value * 255f), 0f, 255f);
}
