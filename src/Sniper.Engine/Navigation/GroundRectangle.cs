/*
 * Computes the corners from which NavArea and NavObstacle build their rectangular outlines,
 * rejecting a zero or negative size.
 */
using System.Numerics;

namespace Sniper.Engine;

/// <summary>The corners of a turned rectangle on the ground, for areas and obstacles.</summary>
internal static class GroundRectangle
{
    public static Vector2[] Corners(Vector2 center, Vector2 size, float yawDegrees)
    {
        if (size.X <= 0f || size.Y <= 0f) throw new ArgumentException("A rectangle needs a positive size", nameof(size));
        var turn = Euler.ToQuaternion(0f, yawDegrees, 0f);
        var half = size * 0.5f;
        Vector2 Corner(float x, float z)
        {
            // The 2D Y is world z, so the corner is turned in 3D: (2, 1) at yaw 90 lands at (1,
            // -2).
            var world = Vector3.Transform(new Vector3(x, 0f, z), turn);
            return center + new Vector2(world.X, world.Z);
        }
        return [Corner(-half.X, -half.Y), Corner(half.X, -half.Y), Corner(half.X, half.Y), Corner(-half.X, half.Y)];
    }
}
