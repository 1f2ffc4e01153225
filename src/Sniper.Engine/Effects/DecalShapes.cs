/*
 * Turns a decal kind, a colour and a seed into coloured triangles in the decal's own plane. Build
 * picks the shape, small functions give the radius at each segment, and ShapeWriter turns centres
 * and rings into points, colours and indices. The variation comes from Hash01 alone, so equal
 * arguments give equal geometry, and a decal that rebuilds after a colour change keeps its
 * outline.
 */
using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// Builds the procedural shapes of the decal kinds: rings of vertices around a centre, fading out at the
/// rim. The irregularities come from the decal's own seed, so drawing never draws on the game's random source.
/// </summary>
internal static class DecalShapes
{
    /// <summary>
    /// Jittered makes this many radii, so its functions belong in rings of Segments; drops have
    /// fewer segments and use Uniform, which ignores the index.
    /// </summary>
    const int Segments = 16;
    const int DropSegments = 6;
    static readonly Color CrushedSurface = new(0.72f, 0.69f, 0.63f);

    public static Color DefaultColor(DecalKind kind) => kind switch
    {
        DecalKind.BulletHole => new Color(0.05f, 0.045f, 0.04f),
        DecalKind.BloodSplat => new Color(0.34f, 0.02f, 0.02f, 0.92f),
        _ => new Color(0.08f, 0.08f, 0.08f, 0.7f),
    };

    public static DecalGeometry Build(DecalKind kind, Color color, int seed)
    {
        var shape = new ShapeWriter();
        switch (kind)
        {
            case DecalKind.BulletHole:
                BulletHole(shape, color, seed);
                break;
            case DecalKind.BloodSplat:
                BloodSplat(shape, color, seed);
                break;
            default:
                shape.Rings(Vector2.Zero, Segments, color, [(Uniform(0.75f), color), (Uniform(1f), color.WithAlpha(0f))]);
                break;
        }
        return shape.ToGeometry();
    }

    static void BulletHole(ShapeWriter shape, Color color, int seed)
    {
        var ring = Color.Lerp(color, CrushedSurface, 0.75f).WithAlpha(color.a * 0.9f);
        // The inner rings scale one wobble, so they cannot cross: at a segment with 0.9 the radii
        // are 0.27, 0.378 and 0.585, inside the even rim at 1.
        var wobble = Jittered(seed, 0.9f, 1.05f);
        shape.Rings(Vector2.Zero, Segments, color,
        [
            (Scaled(wobble, 0.3f), color),
            (Scaled(wobble, 0.42f), ring),
            (Scaled(wobble, 0.65f), ring.WithAlpha(ring.a * 0.55f)),
            (Uniform(1f), ring.WithAlpha(0f)),
        ]);
    }

    static void BloodSplat(ShapeWriter shape, Color color, int seed)
    {
        // Smoothing weighs neighbours 1-2-1: radii 0.45, 0.8, 0.45 give (0.45 + 1.6 + 0.45) / 4 =
        // 0.625 in the middle.
        var lobes = Smoothed(Jittered(seed, 0.45f, 0.8f));
        var rim = color.WithAlpha(0f);
        shape.Rings(Vector2.Zero, Segments, color,
        [
            (Scaled(lobes, 0.6f), color),
            (lobes, color.WithAlpha(color.a * 0.85f)),
            (Scaled(lobes, 1.15f), rim),
        ]);
        // A hash of 0.5 gives 3 + (int)1.5 = 4 drops; 6 needs a hash of exactly 1. The index bases
        // 100, 200, 300 and 400 keep these numbers apart from each other and from indices 0 to 15
        // used for the radii.
        var drops = 3 + (int)(Hash01(seed, 100) * 3f);
        for (var i = 0; i < drops; i++)
        {
            var angle = Hash01(seed, 200 + i) * 2f * MathF.PI;
            var distance = 0.78f + Hash01(seed, 300 + i) * 0.1f;
            var radius = 0.05f + Hash01(seed, 400 + i) * 0.06f;
            var centre = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance;
            shape.Rings(centre, DropSegments, color, [(Uniform(radius), color), (Uniform(radius * 1.4f), rim)]);
        }
    }

    static Func<int, float> Uniform(float radius) => _ => radius;

    static Func<int, float> Scaled(Func<int, float> radii, float factor) => j => radii(j) * factor;

    static Func<int, float> Jittered(int seed, float min, float max)
    {
        var radii = new float[Segments];
        for (var j = 0; j < Segments; j++) radii[j] = Mathf.LerpUnclamped(min, max, Hash01(seed, j));
        return j => radii[j % Segments];
    }

    /// <summary>Each radius averaged with its neighbours, so the splash has lobes rather than spikes.</summary>
    static Func<int, float> Smoothed(Func<int, float> radii) =>
        j => (radii((j + Segments - 1) % Segments) + 2f * radii(j) + radii((j + 1) % Segments)) / 4f;

    /// <summary>A well-mixed number in 0..1 from a seed and an index (an integer hash).</summary>
    static float Hash01(int seed, int index)
    {
        // The mixing relies on uint products wrapping on overflow; a negative seed is only
        // reinterpreted as a large one.
        var h = (uint)seed * 0x9E3779B1u ^ (uint)index * 0x85EBCA77u;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        h *= 0x297A2D39u;
        h ^= h >> 15;
        // A float holds 24 bits exactly, and both 0 and 1 can come out.
        return (h & 0xFFFFFF) / (float)0xFFFFFF;
    }

    sealed class ShapeWriter
    {
        readonly List<Vector2> points = [];
        readonly List<Color> colors = [];
        readonly List<int> triangles = [];

        /// <summary>A centre vertex and rings around it, each ring joined to the one inside it.</summary>
        public void Rings(Vector2 centre, int segments, Color centreColor, (Func<int, float> radius, Color color)[] rings)
        {
            // One writer can take several calls, so indices are offset by the points already
            // there.
            var first = points.Count;
            points.Add(centre);
            colors.Add(centreColor);
            foreach (var (radius, color) in rings)
                for (var j = 0; j < segments; j++)
                {
                    var angle = j * 2f * MathF.PI / segments;
                    points.Add(centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius(j));
                    colors.Add(color);
                }
            for (var j = 0; j < segments; j++)
            {
                var next = (j + 1) % segments;
                // Taking next before j makes the front face the up axis; at the last segment next
                // is 0, which closes the circle.
                triangles.AddRange([first, first + 1 + next, first + 1 + j]);
                // Ring 0 is already joined to the centre. With first = 0 and 16 segments, k = 1
                // gives inner = 1 and outer = 17, and two triangles fill each gap between the
                // rings.
                for (var k = 1; k < rings.Length; k++)
                {
                    var inner = first + 1 + (k - 1) * segments;
                    var outer = inner + segments;
                    triangles.AddRange([inner + j, inner + next, outer + next]);
                    triangles.AddRange([inner + j, outer + next, outer + j]);
                }
            }
        }

        public DecalGeometry ToGeometry() => new([.. points], [.. colors], [.. triangles]);
    }
}
