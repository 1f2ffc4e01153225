/*
 * Measures, steps and builds directions and rotations, with angles in degrees, +Z as forward and
 * +Y as up. Lengths and angles near zero are caught before they divide, so degenerate input gets a
 * fixed answer instead of NaN. RotateTowards takes its step from the quaternion Angle, and
 * LookRotation relies on Normalized returning exactly zero for a vector too short to have a
 * direction.
 */
using System.Numerics;

namespace Sniper.Engine;

/// <summary>Vector and rotation helpers the game's formulas use.</summary>
public static class VectorMath
{
    public static readonly Vector3 Forward = Vector3.UnitZ;
    public static readonly Vector3 Back = -Vector3.UnitZ;
    public static readonly Vector3 Up = Vector3.UnitY;
    public static readonly Vector3 Down = -Vector3.UnitY;
    public static readonly Vector3 Right = Vector3.UnitX;
    public static readonly Vector3 Left = -Vector3.UnitX;

    public static Vector3 Normalized(this Vector3 v)
    {
        var length = v.Length();
        return length > 1e-5f ? v / length : Vector3.Zero;
    }

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta)
    {
        var delta = target - current;
        var distance = delta.Length();
        // Returning the target itself on the last step prevents overshoot and rounding drift; from
        // 0 to 10 on X with a delta of 3 gives 3.
        return distance <= maxDistanceDelta || distance < 1e-6f ? target : current + delta / distance * maxDistanceDelta;
    }

    /// <summary>The unsigned angle in degrees between two directions.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        var denominator = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (denominator < 1e-15f) return 0f;
        // Rounding can push the cosine of parallel vectors just past 1, where Acos would return
        // NaN.
        return MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / denominator, -1f, 1f)) * Mathf.Rad2Deg;
    }

    /// <summary>A rotation whose forward is <paramref name="forward"/> and whose up leans to <paramref name="up"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        forward = forward.Normalized();
        if (forward == Vector3.Zero) return Quaternion.Identity;
        // The operand order matters: Y cross Z gives +X, so swapping them would mirror the basis.
        var right = Vector3.Cross(up, forward).Normalized();
        // When up is parallel to forward the cross product vanishes, so an axis well away from
        // forward stands in: looking straight up uses X and gives right = (0, 0, 1).
        if (right == Vector3.Zero) right = Vector3.Cross(MathF.Abs(forward.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, forward).Normalized();
        var newUp = Vector3.Cross(forward, right);
        // Rows are the images of the basis axes (row-vector convention of System.Numerics).
        var m = new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            newUp.X, newUp.Y, newUp.Z, 0f,
            forward.X, forward.Y, forward.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegreesDelta)
    {
        var angle = Angle(from, to);
        // At 90 degrees apart and a limit of 30, the blend is 1/3; capping it at 1 stops the turn
        // at the goal.
        return angle < 1e-4f ? to : Quaternion.Slerp(from, to, MathF.Min(1f, maxDegreesDelta / angle));
    }

    /// <summary>The angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        // A quaternion and its negation are the same rotation, hence the absolute value. The dot
        // is the cosine of half the angle: 0.7071 gives 45, doubled to 90.
        var dot = MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f);
        return dot > 0.9999999f ? 0f : MathF.Acos(dot) * 2f * Mathf.Rad2Deg;
    }

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Mathf.Deg2Rad);

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Mathf.Clamp01(t));

    public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 planeNormal)
    {
        var n = planeNormal.Normalized();
        // Subtracts the part along the normal: (1, 2, 3) on normal (0, 5, 0) leaves (1, 0, 3). A
        // zero normal leaves the vector unchanged.
        return vector - n * Vector3.Dot(vector, n);
    }
}
