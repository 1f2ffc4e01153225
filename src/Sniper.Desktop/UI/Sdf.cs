using System.Numerics;

namespace Sniper.Desktop.UI;

/// <summary>
/// Signed distances to the shapes the icons are made of (negative inside), in icon units where the
/// icon is the square 0..1 with y up. Min is a union, max an intersection, max(a, −b) a cut.
/// </summary>
internal static class Sdf
{
    public static float Circle(Vector2 p, Vector2 centre, float radius) => Vector2.Distance(p, centre) - radius;

    /// <summary>A box of half size <paramref name="half"/>, its corners rounded by <paramref name="round"/>.</summary>
    public static float Box(Vector2 p, Vector2 centre, Vector2 half, float round = 0f)
    {
        var q = Vector2.Abs(p - centre) - half + new Vector2(round);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - round;
    }

    /// <summary>A stroke from <paramref name="a"/> to <paramref name="b"/> with round ends.</summary>
    public static float Segment(Vector2 p, Vector2 a, Vector2 b, float radius)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t) - radius;
    }

    /// <summary>Any simple polygon, by the even-odd rule.</summary>
    public static float Polygon(Vector2 p, ReadOnlySpan<Vector2> points)
    {
        var distance = float.MaxValue;
        var inside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var (a, b) = (points[j], points[i]);
            var ab = b - a;
            var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
            distance = MathF.Min(distance, Vector2.Distance(p, a + ab * t));
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * ab.X) inside = !inside;
        }
        return inside ? -distance : distance;
    }

    /// <summary>The points of a star of <paramref name="tips"/> tips, the first one straight up.</summary>
    public static Vector2[] StarPoints(Vector2 centre, float outer, float inner, int tips = 5)
    {
        var points = new Vector2[tips * 2];
        for (var i = 0; i < points.Length; i++)
        {
            var angle = MathF.PI / 2f + i * MathF.PI / tips;
            var radius = i % 2 == 0 ? outer : inner;
            points[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return points;
    }

    /// <summary>A heart whose bottom tip is at <paramref name="tip"/> and whose height is about <paramref name="size"/>.</summary>
    public static float Heart(Vector2 p, Vector2 tip, float size)
    {
        var q = (p - tip) / size;
        q.X = MathF.Abs(q.X);
        float d;
        if (q.Y + q.X > 1f) d = Vector2.Distance(q, new Vector2(0.25f, 0.75f)) - MathF.Sqrt(2f) / 4f;
        else
        {
            var toTop = Vector2.DistanceSquared(q, new Vector2(0f, 1f));
            var toAxis = Vector2.DistanceSquared(q, new Vector2(0.5f * MathF.Max(q.X + q.Y, 0f)));
            d = MathF.Sqrt(MathF.Min(toTop, toAxis)) * MathF.Sign(q.X - q.Y);
        }
        return d * size;
    }

    /// <summary>A band of <paramref name="thickness"/> along the outline of a shape.</summary>
    public static float Outline(float distance, float thickness) => MathF.Abs(distance) - thickness * 0.5f;

    public static float Cut(float shape, float hole) => MathF.Max(shape, -hole);

    /// <summary><paramref name="p"/> turned by <paramref name="degrees"/> about <paramref name="centre"/> (to turn a shape the other way).</summary>
    public static Vector2 Turn(Vector2 p, Vector2 centre, float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(radians);
        var d = p - centre;
        return centre + new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
    }
}
