using System.Numerics;

namespace Sniper.Engine;

/// <summary>The box arithmetic meshes and culling need.</summary>
internal static class BoundsMath
{
    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    /// <summary>The smallest box holding every point; no points give an empty box at the origin.</summary>
    public static Bounds Enclosing(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty) return default;
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return FromMinMax(min, max);
    }

    /// <summary>The axis-aligned box around a box after a transform (row-vector convention).</summary>
    public static Bounds Transformed(this Bounds bounds, Matrix4x4 transform)
    {
        var center = Vector3.Transform(bounds.center, transform);
        var e = bounds.extents;
        // Each new half-extent is the sum of the absolute contributions of the old ones.
        var extents = new Vector3(
            MathF.Abs(transform.M11) * e.X + MathF.Abs(transform.M21) * e.Y + MathF.Abs(transform.M31) * e.Z,
            MathF.Abs(transform.M12) * e.X + MathF.Abs(transform.M22) * e.Y + MathF.Abs(transform.M32) * e.Z,
            MathF.Abs(transform.M13) * e.X + MathF.Abs(transform.M23) * e.Y + MathF.Abs(transform.M33) * e.Z);
        return new Bounds(center, extents * 2f);
    }
}
