using System.Numerics;
using Sniper.Engine;

namespace Sniper.Desktop.Effects;

/// <summary>
/// The light falling on a flat surface, as the mesh shader lights it (ambient plus the sun by Lambert), so
/// that a mark on a shaded wall is as shaded as the wall.
/// </summary>
internal static class SurfaceLight
{
    public static Color On(Vector3 normal, RenderingSystem rendering)
    {
        var ambient = rendering.environment.ambientLight;
        if (rendering.sun is not { } sun) return ambient.WithAlpha(1f);
        var lambert = MathF.Max(Vector3.Dot(normal, -sun.transform.forward), 0f);
        var direct = sun.color * (sun.intensity * lambert);
        return new Color(ambient.r + direct.r, ambient.g + direct.g, ambient.b + direct.b);
    }
}
