using System.Numerics;

namespace Sniper.Engine;

/// <summary>The primitive shapes, all closed and facing outward.</summary>
public sealed partial class MeshBuilder
{
    /// <summary>
    /// A box of the given full size, turned by <paramref name="rotation"/> about its centre; <paramref name="sides"/>
    /// leaves out the faces that nothing can see (one lying on the ground, ends butting onto the next piece).
    /// </summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color, Quaternion? rotation = null, BoxSides sides = BoxSides.All)
    {
        var turn = rotation ?? Quaternion.Identity;
        var half = size * 0.5f;
        Vector3 Corner(Vector3 local) => center + Vector3.Transform(local, turn);
        for (var i = 0; i < BoxFaces.Length; i++)
        {
            if (((int)sides & (1 << i)) == 0) continue;
            var (normal, along) = BoxFaces[i];
            // Two in-face axes with Cross(v, u) = normal give a clockwise a-b-c-d seen from outside.
            var n = normal * half;
            var v = along * half;
            var u = Vector3.Cross(normal, along) * half;
            Quad(Corner(n - u - v), Corner(n - u + v), Corner(n + u + v), Corner(n + u - v), color);
        }
        return this;
    }

    /// <summary>In the order of <see cref="BoxSides"/>' bits.</summary>
    static readonly (Vector3 normal, Vector3 along)[] BoxFaces =
    [
        (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitZ),
    ];

    /// <summary>A flat rectangle facing up (+Y), <paramref name="size"/> along X and Z, turned about its centre.</summary>
    public MeshBuilder Plane(Vector3 center, Vector2 size, Color color, Quaternion? rotation = null)
    {
        var turn = rotation ?? Quaternion.Identity;
        var hx = size.X * 0.5f;
        var hz = size.Y * 0.5f;
        Vector3 Corner(float x, float z) => center + Vector3.Transform(new Vector3(x, 0f, z), turn);
        return Quad(Corner(-hx, -hz), Corner(-hx, hz), Corner(hx, hz), Corner(hx, -hz), color);
    }

    /// <summary>A capped cylinder centred on <paramref name="center"/>, its height along <paramref name="axis"/> (default +Y).</summary>
    public MeshBuilder Cylinder(Vector3 center, float radius, float height, int segments, Color color, Vector3? axis = null)
    {
        var h = height * 0.5f;
        return Lathe([new(0f, -h), new(radius, -h), new(radius, h), new(0f, h)], center, axis, segments, color);
    }

    /// <summary>A cone with its base below and its tip above <paramref name="center"/> along <paramref name="axis"/> (default +Y).</summary>
    public MeshBuilder Cone(Vector3 center, float radius, float height, int segments, Color color, Vector3? axis = null)
    {
        var h = height * 0.5f;
        return Lathe([new(0f, -h), new(radius, -h), new(0f, h)], center, axis, segments, color);
    }

    /// <summary>A sphere of <paramref name="rings"/> bands from pole to pole and <paramref name="segments"/> around.</summary>
    public MeshBuilder Sphere(Vector3 center, float radius, int rings, int segments, Color color)
    {
        if (rings < 2) throw new ArgumentOutOfRangeException(nameof(rings), rings, "A sphere needs at least 2 rings");
        var profile = new Vector2[rings + 1];
        for (var i = 0; i <= rings; i++) profile[i] = PolarPoint(radius, MathF.PI * i / rings, 0f);
        return Lathe(profile, center, null, segments, color);
    }

    /// <summary>
    /// A capsule of full <paramref name="height"/> (tips included) along <paramref name="axis"/> (default +Y);
    /// each round end has <paramref name="endBands"/> bands, or a quarter of <paramref name="segments"/> and at
    /// least two when not given (one makes pointed ends).
    /// </summary>
    public MeshBuilder Capsule(Vector3 center, float radius, float height, int segments, Color color, Vector3? axis = null, int? endBands = null)
    {
        var halfStraight = MathF.Max(0f, height * 0.5f - radius);
        var endRings = endBands ?? Math.Max(2, segments / 4);
        if (endRings < 1) throw new ArgumentOutOfRangeException(nameof(endBands), endBands, "A capsule's end needs at least 1 band");
        var profile = new List<Vector2>();
        for (var i = 0; i <= endRings; i++) profile.Add(PolarPoint(radius, MathF.PI * 0.5f * i / endRings, -halfStraight));
        for (var i = 0; i <= endRings; i++) profile.Add(PolarPoint(radius, MathF.PI * 0.5f * (1f + (float)i / endRings), halfStraight));
        return Lathe([.. profile], center, axis, segments, color);
    }

    /// <summary>A point of a circle's outline in a profile, from the bottom pole (angle 0) to the top (π).</summary>
    static Vector2 PolarPoint(float radius, float angle, float lift) => new(radius * MathF.Sin(angle), lift - radius * MathF.Cos(angle));

    const float OnAxis = 1e-6f;

    /// <summary>
    /// Turns a profile of (distance from the axis, height) points, listed bottom to top, around the axis
    /// through <paramref name="center"/> (default +Y). A point on the axis closes the surface with a fan of triangles.
    /// </summary>
    public MeshBuilder Lathe(Vector2[] profile, Vector3 center, Vector3? axis, int segments, Color color)
    {
        if (segments < 3) throw new ArgumentOutOfRangeException(nameof(segments), segments, "A round shape needs at least 3 segments");
        var turn = FromUpTo(axis ?? Vector3.UnitY);
        Vector3 At(Vector2 point, int segment)
        {
            var angle = MathF.Tau * segment / segments;
            var local = new Vector3(point.X * MathF.Cos(angle), point.Y, point.X * MathF.Sin(angle));
            return center + Vector3.Transform(local, turn);
        }
        for (var band = 0; band + 1 < profile.Length; band++)
        {
            var low = profile[band];
            var high = profile[band + 1];
            if (low == high) continue;
            for (var s = 0; s < segments; s++)
            {
                Vector3 a = At(low, s), b = At(high, s), c = At(high, s + 1), d = At(low, s + 1);
                if (low.X <= OnAxis) Triangle(a, b, c, color);
                else if (high.X <= OnAxis) Triangle(a, b, d, color);
                else Quad(a, b, c, d, color);
            }
        }
        return this;
    }

    /// <summary>The rotation that takes +Y to <paramref name="axis"/>.</summary>
    static Quaternion FromUpTo(Vector3 axis)
    {
        var to = axis.Normalized();
        var dot = Vector3.Dot(Vector3.UnitY, to);
        if (dot > 0.99999f) return Quaternion.Identity;
        if (dot < -0.99999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var cross = Vector3.Cross(Vector3.UnitY, to);
        return Quaternion.Normalize(new Quaternion(cross, 1f + dot));
    }
}
