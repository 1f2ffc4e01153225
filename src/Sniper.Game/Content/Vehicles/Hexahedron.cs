using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.Vehicles;

/// <summary>Solids with six four-cornered faces (slanted cabins, noses, hulls), which the engine's builder has no shape for.</summary>
internal static class Hexahedron
{
    /// <summary>
    /// A solid between a bottom and a top rectangle, each given by its half width and its span along Z
    /// (back, front) at its height.
    /// </summary>
    public static MeshBuilder Slab(this MeshBuilder builder, float bottomY, float topY, float bottomHalfWidth, float topHalfWidth,
        (float back, float front) bottom, (float back, float front) top, Color color) =>
        builder.Solid(
        [
            new(-bottomHalfWidth, bottomY, bottom.back), new(bottomHalfWidth, bottomY, bottom.back),
            new(bottomHalfWidth, bottomY, bottom.front), new(-bottomHalfWidth, bottomY, bottom.front),
            new(-topHalfWidth, topY, top.back), new(topHalfWidth, topY, top.back),
            new(topHalfWidth, topY, top.front), new(-topHalfWidth, topY, top.front),
        ], color);

    /// <summary>
    /// A convex solid from eight corners: the bottom four then the top four, each going back-left,
    /// back-right, front-right, front-left. Each face is turned outward whatever the winding.
    /// </summary>
    public static MeshBuilder Solid(this MeshBuilder builder, Vector3[] c, Color color)
    {
        var center = c.Aggregate(Vector3.Zero, (sum, v) => sum + v) / c.Length;
        foreach (var f in Faces)
        {
            Vector3 a = c[f[0]], b = c[f[1]], q = c[f[2]], d = c[f[3]];
            var faceCenter = (a + b + q + d) / 4f;
            if (Vector3.Dot(Vector3.Cross(b - a, q - a), faceCenter - center) < 0f) builder.Quad(a, d, q, b, color);
            else builder.Quad(a, b, q, d, color);
        }
        return builder;
    }

    static readonly int[][] Faces = [[0, 1, 2, 3], [4, 5, 6, 7], [0, 1, 5, 4], [3, 2, 6, 7], [0, 3, 7, 4], [1, 2, 6, 5]];
}
