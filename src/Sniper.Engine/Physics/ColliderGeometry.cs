using System.Numerics;

namespace Sniper.Engine;

/// <summary>Sizes and bounds shared by the collider shapes.</summary>
internal static class ColliderGeometry
{
    /// <summary>The physics library rejects empty shapes; a flat box or a zero radius gets this thickness instead.</summary>
    public const float MinimumSize = 1e-3f;

    public static float AtLeastMinimum(float value) => MathF.Max(MathF.Abs(value), MinimumSize);

    public static Vector3 AtLeastMinimum(Vector3 value) => new(AtLeastMinimum(value.X), AtLeastMinimum(value.Y), AtLeastMinimum(value.Z));

    public static float Component(Vector3 v, int axis) => axis switch { 0 => v.X, 1 => v.Y, _ => v.Z };

    public static Vector3 Unit(int axis) => axis switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };

    /// <summary>The largest scale across the axis, which is what a round cross-section has to cover.</summary>
    public static float RadialScale(Vector3 scale, int axis) => axis switch
    {
        0 => MathF.Max(scale.Y, scale.Z),
        1 => MathF.Max(scale.X, scale.Z),
        _ => MathF.Max(scale.X, scale.Y),
    };

    /// <summary>Radius and half length of the straight part of a capsule of total <paramref name="height"/>.</summary>
    public static (float radius, float halfSegment) Capsule(float radius, float height, Vector3 scale, int axis)
    {
        var r = AtLeastMinimum(radius * RadialScale(scale, axis));
        var h = MathF.Abs(height * Component(scale, axis));
        return (r, MathF.Max(0f, h * 0.5f - r));
    }

    /// <summary>World extents of a box with the given half size turned by <paramref name="rotation"/>.</summary>
    public static Vector3 RotatedExtents(Quaternion rotation, Vector3 half)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        return new Vector3(
            MathF.Abs(m.M11) * half.X + MathF.Abs(m.M21) * half.Y + MathF.Abs(m.M31) * half.Z,
            MathF.Abs(m.M12) * half.X + MathF.Abs(m.M22) * half.Y + MathF.Abs(m.M32) * half.Z,
            MathF.Abs(m.M13) * half.X + MathF.Abs(m.M23) * half.Y + MathF.Abs(m.M33) * half.Z);
    }

    public static Bounds CapsuleBounds(Vector3 center, Vector3 worldAxis, float radius, float halfSegment) =>
        Bounds.FromExtents(center, Vector3.Abs(worldAxis * halfSegment) + new Vector3(radius));

    public static bool BoxesOverlap(Vector3 minA, Vector3 maxA, Vector3 minB, Vector3 maxB) =>
        minA.X <= maxB.X && minB.X <= maxA.X && minA.Y <= maxB.Y && minB.Y <= maxA.Y && minA.Z <= maxB.Z && minB.Z <= maxA.Z;
}
