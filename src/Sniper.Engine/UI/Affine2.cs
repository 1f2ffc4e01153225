using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// The 2D part of a widget's local-to-screen matrix. A widget scaled to zero has no inverse, so it
/// can be drawn (as nothing) but never hit.
/// </summary>
internal readonly record struct Affine2(float a, float b, float c, float d, float tx, float ty)
{
    /// <summary>Takes the xy rows of a row-vector matrix (point * matrix).</summary>
    public static Affine2 From(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    public Vector2 Apply(Vector2 p) => new(a * p.X + c * p.Y + tx, b * p.X + d * p.Y + ty);

    public float Determinant => a * d - b * c;

    /// <summary>True when the widget is neither rotated nor skewed (its edges stay on the pixel axes).</summary>
    public bool IsAxisAligned => MathF.Abs(b) < 1e-6f && MathF.Abs(c) < 1e-6f;

    public bool TryInvert(Vector2 p, out Vector2 local)
    {
        var det = Determinant;
        if (MathF.Abs(det) < 1e-9f)
        {
            local = default;
            return false;
        }
        var x = p.X - tx;
        var y = p.Y - ty;
        local = new Vector2((d * x - c * y) / det, (a * y - b * x) / det);
        return true;
    }
}
