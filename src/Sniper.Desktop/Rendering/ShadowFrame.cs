using System.Numerics;
using Sniper.Engine;

namespace Sniper.Desktop.Rendering;

/// <summary>
/// The box the sun's shadow map covers for one view, in raylib's space: a square of fixed texel size around
/// the place the camera looks at, reaching back toward the sun so that what stands between it and the view
/// still casts. The square's centre is snapped to whole texels of the map and its size to a few steps, so
/// that panning moves the map by whole texels and shadow edges stay still instead of crawling.
/// </summary>
internal readonly struct ShadowFrame
{
    /// <summary>How far toward the sun casters are gathered beyond the covered sphere: tall blocks and cranes.</summary>
    public const float ReachTowardSun = 100f;

    /// <summary>Views at least this wide are shadowed near the eye; narrower ones (a scope) where they look.</summary>
    public const float WideFieldOfView = 40f;
    public const float WideRadius = 55f;
    const float SmallestRadius = 10f;
    const float LargestRadius = 90f;

    readonly Vector3 right, up, forward;
    readonly float centreRight, centreUp, nearDepth, farDepth;

    ShadowFrame(Vector3 sunDirection, Vector3 centre, float radius, int mapSize)
    {
        forward = Vector3.Normalize(sunDirection);
        var side = MathF.Abs(forward.Y) > 0.99f ? Vector3.UnitX : Vector3.UnitY;
        right = Vector3.Normalize(Vector3.Cross(side, forward));
        up = Vector3.Cross(forward, right);
        this.radius = radius;
        texel = 2f * radius / mapSize;
        centreRight = MathF.Round(Vector3.Dot(centre, right) / texel) * texel;
        centreUp = MathF.Round(Vector3.Dot(centre, up) / texel) * texel;
        var depth = Vector3.Dot(centre, forward);
        nearDepth = depth - radius - ReachTowardSun;
        farDepth = depth + radius;
    }

    /// <summary>Half the side of the covered square, in metres.</summary>
    public float radius { get; }

    /// <summary>The side of one texel of the map, in metres.</summary>
    public float texel { get; }

    /// <summary>The frame for a view whose eye is at <paramref name="eye"/> looking along <paramref name="look"/> (both in raylib's space).</summary>
    public static ShadowFrame For(Vector3 sunDirection, Vector3 eye, Vector3 look, float verticalFieldOfView, float focusDistance, int mapSize)
    {
        if (verticalFieldOfView >= WideFieldOfView)
            return new ShadowFrame(sunDirection, eye + look * WideRadius * 0.8f, WideRadius, mapSize);
        var seenHalfHeight = focusDistance * MathF.Tan(verticalFieldOfView * Mathf.Deg2Rad * 0.5f);
        return new ShadowFrame(sunDirection, eye + look * focusDistance, Stepped(Math.Clamp(seenHalfHeight * 1.3f, SmallestRadius, LargestRadius)), mapSize);
    }

    /// <summary>Rounds a radius up to a quarter power of two, so a slow change of the view keeps the texel size for a while.</summary>
    public static float Stepped(float radius) => MathF.Pow(2f, MathF.Ceiling(MathF.Log2(radius) * 4f) / 4f);

    /// <summary>Raylib space to the map's clip space (x, y and depth in −1..1), in raylib's matrix layout.</summary>
    public Matrix4x4 worldToClip
    {
        get
        {
            var depthScale = 2f / (farDepth - nearDepth);
            return new Matrix4x4(
                right.X / radius, right.Y / radius, right.Z / radius, -centreRight / radius,
                up.X / radius, up.Y / radius, up.Z / radius, -centreUp / radius,
                forward.X * depthScale, forward.Y * depthScale, forward.Z * depthScale, -nearDepth * depthScale - 1f,
                0f, 0f, 0f, 1f);
        }
    }

    /// <summary>Whether a sphere (in raylib's space) may cast into the covered box.</summary>
    public bool MayCast(Vector3 centre, float sphereRadius)
    {
        var reach = radius + sphereRadius;
        var depth = Vector3.Dot(centre, forward);
        return MathF.Abs(Vector3.Dot(centre, right) - centreRight) <= reach
            && MathF.Abs(Vector3.Dot(centre, up) - centreUp) <= reach
            && depth >= nearDepth - sphereRadius && depth <= farDepth + sphereRadius;
    }
}
