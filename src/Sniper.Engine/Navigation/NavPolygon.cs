using System.Numerics;

namespace Sniper.Engine;

/// <summary>A simple polygon on the ground (X = world x, Y = world z), wound counter-clockwise, with its bounds.</summary>
internal sealed class NavPolygon
{
    public NavPolygon(IReadOnlyList<Vector2> points)
    {
        if (points.Count < 3) throw new ArgumentException("A ground polygon needs at least three points", nameof(points));
        var copy = points.ToArray();
        if (SignedArea(copy) < 0f) Array.Reverse(copy);
        Points = copy;
        Min = new Vector2(copy.Min(p => p.X), copy.Min(p => p.Y));
        Max = new Vector2(copy.Max(p => p.X), copy.Max(p => p.Y));
    }

    public Vector2[] Points { get; }
    public Vector2 Min { get; }
    public Vector2 Max { get; }

    public bool Overlaps(Vector2 min, Vector2 max) => min.X <= Max.X && max.X >= Min.X && min.Y <= Max.Y && max.Y >= Min.Y;

    /// <summary>Crossing-number test; points exactly on an edge may fall either way.</summary>
    public bool Contains(Vector2 p)
    {
        if (p.X < Min.X || p.X > Max.X || p.Y < Min.Y || p.Y > Max.Y) return false;
        var inside = false;
        for (int i = 0, j = Points.Length - 1; i < Points.Length; j = i++)
        {
            var a = Points[i];
            var b = Points[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    /// <summary>Adds the parameters along a→b where the segment meets this polygon's edges.</summary>
    public void CollectCrossings(Vector2 a, Vector2 b, List<float> into)
    {
        for (int i = 0, j = Points.Length - 1; i < Points.Length; j = i++)
            if (SegmentParameter(a, b, Points[j], Points[i], out var t)) into.Add(t);
    }

    /// <summary>Whether some stretch of a→b lies inside this polygon (<paramref name="inside"/>) or outside it.</summary>
    public bool HasStretch(Vector2 a, Vector2 b, bool inside, List<float> buffer)
    {
        buffer.Clear();
        buffer.Add(0f);
        buffer.Add(1f);
        CollectCrossings(a, b, buffer);
        buffer.Sort();
        for (var i = 0; i + 1 < buffer.Count; i++)
        {
            if (buffer[i + 1] - buffer[i] < 1e-5f) continue;
            if (Contains(Vector2.Lerp(a, b, (buffer[i] + buffer[i + 1]) * 0.5f)) == inside) return true;
        }
        return false;
    }

    /// <summary>The polygon grown by <paramref name="distance"/>: each edge moves out, corners are mitred (capped for sharp ones).</summary>
    public NavPolygon Grown(float distance)
    {
        if (distance <= 0f) return this;
        var n = Points.Length;
        var grown = new Vector2[n];
        for (var i = 0; i < n; i++) grown[i] = Points[i] + CornerOffset(i) * distance;
        return new NavPolygon(grown);
    }

    /// <summary>The outward mitre direction at corner <paramref name="i"/>, scaled so edges move out by one unit.</summary>
    public Vector2 CornerOffset(int i)
    {
        var n = Points.Length;
        var prev = Points[(i + n - 1) % n];
        var here = Points[i];
        var next = Points[(i + 1) % n];
        var n1 = OutwardNormal(prev, here);
        var n2 = OutwardNormal(here, next);
        var bisector = n1 + n2;
        var length = bisector.Length();
        if (length < 1e-5f) return n1;
        bisector /= length;
        var cos = Vector2.Dot(bisector, n1);
        const float MaxMitre = 3f;
        return bisector * MathF.Min(1f / MathF.Max(cos, 1e-3f), MaxMitre);
    }

    /// <summary>For a counter-clockwise polygon, the normal pointing out of edge a→b.</summary>
    public static Vector2 OutwardNormal(Vector2 a, Vector2 b)
    {
        var d = b - a;
        var length = d.Length();
        return length < 1e-9f ? Vector2.Zero : new Vector2(d.Y, -d.X) / length;
    }

    static float SignedArea(Vector2[] points)
    {
        var sum = 0f;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
            sum += points[j].X * points[i].Y - points[i].X * points[j].Y;
        return sum * 0.5f;
    }

    /// <summary>Where segment a→b meets segment c→d, as a parameter along a→b; parallel segments never meet.</summary>
    static bool SegmentParameter(Vector2 a, Vector2 b, Vector2 c, Vector2 d, out float t)
    {
        var r = b - a;
        var s = d - c;
        var denominator = Cross(r, s);
        t = 0f;
        if (MathF.Abs(denominator) < 1e-12f) return false;
        var ac = c - a;
        t = Cross(ac, s) / denominator;
        var u = Cross(ac, r) / denominator;
        return t >= 0f && t <= 1f && u >= 0f && u <= 1f;
    }

    static float Cross(Vector2 v, Vector2 w) => v.X * w.Y - v.Y * w.X;

    public static Vector2 ClosestOnSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        if (lengthSquared < 1e-12f) return a;
        return a + ab * Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f);
    }
}
