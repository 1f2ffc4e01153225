using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.People;

/// <summary>Round shapes the engine's builder lacks (cut cones, domes), turned from a profile about the Y axis.</summary>
internal static class LatheShapes
{
    /// <summary>A closed cut cone standing on <paramref name="bottomCenter"/>, squashed along Z by <paramref name="depthScale"/>.</summary>
    public static MeshBuilder Frustum(this MeshBuilder builder, Vector3 bottomCenter, float bottomRadius, float topRadius, float height, int segments, Color color, float depthScale = 1f) =>
        builder.Lathe([new(0f, 0f), new(bottomRadius, 0f), new(topRadius, height), new(0f, height)], bottomCenter, segments, color, depthScale);

    /// <summary>The upper half of a sphere with a flat base at <paramref name="baseCenter"/>, its height scaled by <paramref name="heightScale"/>.</summary>
    public static MeshBuilder Dome(this MeshBuilder builder, Vector3 baseCenter, float radius, float heightScale, int rings, int segments, Color color, float depthScale = 1f)
    {
        var profile = new Vector2[rings + 2];
        profile[0] = Vector2.Zero;
        for (var i = 0; i <= rings; i++)
        {
            var angle = MathF.PI * 0.5f * i / rings;
            profile[i + 1] = new Vector2(radius * MathF.Cos(angle), radius * heightScale * MathF.Sin(angle));
        }
        profile[^1] = new Vector2(0f, radius * heightScale);
        return builder.Lathe(profile, baseCenter, segments, color, depthScale);
    }

    /// <summary>
    /// Turns a profile of (distance from the axis, height) points, bottom to top, about +Y; points on the
    /// axis close the surface. Faces wind clockwise seen from outside, like the engine's own shapes.
    /// </summary>
    public static MeshBuilder Lathe(this MeshBuilder builder, Vector2[] profile, Vector3 center, int segments, Color color, float depthScale = 1f)
    {
        Vector3 At(Vector2 point, int segment)
        {
            var angle = MathF.Tau * segment / segments;
            return center + new Vector3(point.X * MathF.Cos(angle), point.Y, point.X * MathF.Sin(angle) * depthScale);
        }
        for (var band = 0; band + 1 < profile.Length; band++)
        {
            var low = profile[band];
            var high = profile[band + 1];
            if (low == high) continue;
            for (var s = 0; s < segments; s++)
            {
                Vector3 a = At(low, s), b = At(high, s), c = At(high, s + 1), d = At(low, s + 1);
                if (low.X <= 1e-6f) builder.Triangle(a, b, c, color);
                else if (high.X <= 1e-6f) builder.Triangle(a, b, d, color);
                else builder.Quad(a, b, c, d, color);
            }
        }
        return builder;
    }
}
