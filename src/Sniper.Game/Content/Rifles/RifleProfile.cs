using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.Rifles;

/// <summary>
/// A slab cut to a side outline: a convex polygon of (z, y) points in the rifle's side view, given its width
/// across, centred on x = 0. The stocks use it for butts with a sloping comb and toe, which boxes cannot give.
/// </summary>
internal static class RifleProfile
{
    public static void Extrude(MeshBuilder builder, IReadOnlyList<Vector2> outline, float width, Color colour)
    {
        var half = width * 0.5f;
        var middle = outline.Aggregate(Vector2.Zero, (sum, p) => sum + p) / outline.Count;
        Vector3 At(Vector2 p, float x) => new(x, p.Y, p.X);
        for (var i = 1; i + 1 < outline.Count; i++)
        {
            Face(builder, At(outline[0], half), At(outline[i], half), At(outline[i + 1], half), null, Vector3.UnitX, colour);
            Face(builder, At(outline[0], -half), At(outline[i], -half), At(outline[i + 1], -half), null, -Vector3.UnitX, colour);
        }
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            var outward = At((a + b) * 0.5f - middle, 0f);
            Face(builder, At(a, half), At(b, half), At(b, -half), At(a, -half), outward, colour);
        }
    }

    /// <summary>The part of a convex outline between two lengths along the rifle; still convex.</summary>
    public static List<Vector2> Slice(IReadOnlyList<Vector2> outline, float fromZ, float toZ) =>
        Clip(Clip(outline, fromZ, keepAbove: true), toZ, keepAbove: false);

    static List<Vector2> Clip(IReadOnlyList<Vector2> outline, float z, bool keepAbove)
    {
        bool Inside(Vector2 p) => keepAbove ? p.X >= z : p.X <= z;
        var kept = new List<Vector2>();
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            if (Inside(a)) kept.Add(a);
            if (Inside(a) != Inside(b)) kept.Add(Vector2.Lerp(a, b, (z - a.X) / (b.X - a.X)));
        }
        return kept;
    }

    /// <summary>A triangle, or a quad when <paramref name="d"/> is given, wound to face <paramref name="outward"/>.</summary>
    static void Face(MeshBuilder builder, Vector3 a, Vector3 b, Vector3 c, Vector3? d, Vector3 outward, Color colour)
    {
        var facesOut = Vector3.Dot(Vector3.Cross(b - a, c - a), outward) > 0f;
        if (d is not { } fourth)
        {
            if (facesOut) builder.Triangle(a, b, c, colour);
            else builder.Triangle(a, c, b, colour);
            return;
        }
        if (facesOut) builder.Quad(a, b, c, fourth, colour);
        else builder.Quad(fourth, c, b, a, colour);
    }
}
