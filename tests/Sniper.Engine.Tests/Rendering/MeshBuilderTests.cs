/*
 * Checks the meshes that MeshBuilder makes: triangle counts, flat normals, winding, volume,
 * bounds, and the effect of Transform and Merge. Shape turns a name from the theory data into a
 * builder call, so the tests that take a shape name judge the same solids. Outwardness is tested
 * in two ways: per triangle against the shape's centre, and for the whole mesh through
 * SignedVolume, which drops when faces are turned inward. Expected values are worked out from the
 * geometry, so changing a size in Shape means changing the numbers in the theories too.
 */
using System.Numerics;

namespace Sniper.Engine.Tests.Rendering;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// Off the origin on all three axes, so a shape that ignored its centre would fail the outward
    /// and bounds checks.
    /// </summary>
    static readonly Vector3 Center = new(1f, 2f, 3f);

    /// <summary>
    /// The counts follow from the segments. A cylinder of 8 has two triangles per side segment and
    /// one per segment in each cap, 4 * 8 = 32. A sphere of 4 rings has 8 triangles at each pole
    /// and 16 in each of the two bands between, 48 in all.
    /// </summary>
    public static TheoryData<string, int> ShapeTriangles => new()
    {
        { "box", 12 },
        { "plane", 2 },
        { "cylinder", 4 * 8 },
        { "cone", 2 * 8 },
        { "sphere", 2 * 8 * (4 - 1) },
        // Two bands per round end (8 / 4) plus the straight middle.
        { "capsule", 8 + 8 * 2 + 8 * 2 + 8 * 2 + 8 },
        // One band per end: pointed ends round the straight middle.
        { "pointed capsule", 8 + 8 * 2 + 8 },
    };

    /// <summary>
    /// The names must match those in the theories; an unknown one throws rather than testing
    /// nothing. The box is rotated and the cylinder and one-sided directions are tilted, so the
    /// tests don't pass merely because faces line up with the axes.
    /// </summary>
    static MeshBuilder Shape(string name, MeshBuilder builder) => name switch
    {
        "box" => builder.Box(Center, new Vector3(2f, 4f, 6f), Color.red, VectorMath.AngleAxis(30f, new Vector3(1f, 1f, 0f))),
        "plane" => builder.Plane(Center, new Vector2(4f, 2f), Color.green),
        "cylinder" => builder.Cylinder(Center, 1f, 3f, 8, Color.blue, new Vector3(1f, 0.5f, 0f)),
        "cone" => builder.Cone(Center, 1f, 2f, 8, Color.white),
        "sphere" => builder.Sphere(Center, 1.5f, 4, 8, Color.grey),
        "capsule" => builder.Capsule(Center, 0.5f, 3f, 8, Color.yellow, Vector3.UnitZ),
        "pointed capsule" => builder.Capsule(Center, 0.5f, 3f, 8, Color.yellow, Vector3.UnitZ, endBands: 1),
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [MemberData(nameof(ShapeTriangles))]
    public void Every_triangle_has_its_own_three_vertices(string shape, int triangles)
    {
        var mesh = Shape(shape, new MeshBuilder()).Build(shape);
        Assert.Equal(triangles, mesh.triangleCount);
        Assert.Equal(triangles * 3, mesh.vertexCount);
        // Indices that simply count up from zero prove that no vertex is shared between triangles,
        // which is what lets each face carry its own flat normal.
        Assert.Equal(Enumerable.Range(0, mesh.vertexCount), mesh.triangles.ToArray());
    }

    [Theory]
    [InlineData("box")]
    [InlineData("cylinder")]
    [InlineData("cone")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("pointed capsule")]
    public void Normals_are_per_face_and_point_outward(string shape)
    {
        var mesh = Shape(shape, new MeshBuilder()).Build(shape);
        for (var t = 0; t < mesh.triangleCount; t++)
        {
            var (a, b, c) = (mesh.vertices[3 * t], mesh.vertices[3 * t + 1], mesh.vertices[3 * t + 2]);
            // The cross product takes its direction from the order of the corners, so comparing it
            // with the stored normals checks that winding and normals agree.
            var face = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            for (var i = 0; i < 3; i++) Assert.True(Vector3.Distance(face, mesh.normals[3 * t + i]) < 1e-4f, $"{shape} triangle {t}");
            // Every shape is convex around its centre, so an outward face points away from it.
            Assert.True(Vector3.Dot(face, (a + b + c) / 3f - Center) > 0f, $"{shape} triangle {t} faces inward");
        }
    }

    [Theory]
    [InlineData(BoxSides.All, 6)]
    [InlineData(BoxSides.Standing, 5)]
    [InlineData(BoxSides.Right | BoxSides.Left | BoxSides.Top, 3)]
    [InlineData(BoxSides.None, 0)]
    public void A_box_leaves_out_the_sides_it_is_told_to(BoxSides sides, int faces)
    {
        // The box is left unrotated so that its normals lie on the axes and can be matched to the
        // named sides. With BoxSides.None the builder must still produce a mesh, an empty one.
        var mesh = new MeshBuilder().Box(Center, Vector3.One, Color.white, sides: sides).Build("box");
        Assert.Equal(faces * 2, mesh.triangleCount);
        // Rounding strips float noise, so the six vertices of a face collapse to one normal and
        // Distinct counts the faces.
        var normals = mesh.normals.ToArray().Select(n => new Vector3(MathF.Round(n.X), MathF.Round(n.Y), MathF.Round(n.Z))).Distinct().ToArray();
        Assert.Equal(faces, normals.Length);
        Assert.Equal(sides.HasFlag(BoxSides.Bottom), normals.Contains(-Vector3.UnitY));
        Assert.Equal(sides.HasFlag(BoxSides.Top), normals.Contains(Vector3.UnitY));
        // This pins the convention that Front is the side towards +Z.
        Assert.Equal(sides.HasFlag(BoxSides.Front), normals.Contains(Vector3.UnitZ));
    }

    [Fact]
    public void A_plane_faces_up()
    {
        var mesh = Shape("plane", new MeshBuilder()).Build("plane");
        Assert.All(mesh.normals.ToArray(), n => Assert.Equal(Vector3.UnitY, n));
        // The plane's Vector2 size lies on the ground: its Y becomes depth along Z, and the height
        // is zero.
        Assert.Equal(new Vector3(4f, 0f, 2f), mesh.bounds.size);
    }

    /// <summary>
    /// The box is exact, 2 * 4 * 6 = 48, so it is allowed no shortfall. An eight-sided cylinder
    /// covers 4 * sin 45° / π, about 0.90 of the circle, which fits within 0.12. The capsule's
    /// height of 3 includes both round ends of radius 0.5, leaving a straight middle of 2.
    /// </summary>
    [Theory]
    [InlineData("box", 48f, 0f)]
    [InlineData("cone", 2f / 3f * MathF.PI, 0.12f)]
    [InlineData("cylinder", 3f * MathF.PI, 0.12f)]
    [InlineData("sphere", 4f / 3f * MathF.PI * 1.5f * 1.5f * 1.5f, 0.45f)]
    [InlineData("capsule", MathF.PI * 0.25f * 2f + 4f / 3f * MathF.PI * 0.125f, 0.2f)]
    public void Closed_shapes_enclose_about_their_volume(string shape, float volume, float lowPolyShortfall)
    {
        var mesh = Shape(shape, new MeshBuilder()).Build(shape);
        var enclosed = SignedVolume(mesh);
        // Low-poly round shapes lie inside the true ones, so they fall short by a bounded fraction.
        Assert.InRange(enclosed, volume * (1f - lowPolyShortfall) - 1e-3f, volume + 1e-3f);
    }

    [Fact]
    public void Bounds_enclose_the_shape()
    {
        var box = new MeshBuilder().Box(Center, new Vector3(2f, 4f, 6f), Color.red).Build("box");
        Assert.Equal(Center, box.bounds.center);
        Assert.Equal(new Vector3(2f, 4f, 6f), box.bounds.size);

        // Laid along X, the length of 6 moves to the X size, while the diameter of 2 shows on Y
        // and Z.
        var lying = new MeshBuilder().Cylinder(Vector3.Zero, 1f, 6f, 8, Color.red, Vector3.UnitX).Build("log");
        AssertClose(new Vector3(6f, 2f, 2f), lying.bounds.size);

        // The height given is the total from tip to tip, so the bounds are 3 high and not 3 plus
        // two radii.
        var capsule = new MeshBuilder().Capsule(Vector3.Zero, 0.5f, 3f, 8, Color.red).Build("capsule");
        AssertClose(new Vector3(1f, 3f, 1f), capsule.bounds.size);
    }

    [Fact]
    public void Transform_places_what_is_added_after_it_and_mirroring_keeps_faces_outward()
    {
        var builder = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.red);
        // Building must not use up the builder: the same one goes on to take a second box, and
        // these vertices are kept to compare with the second mesh.
        var before = builder.Build("one").vertices.ToArray();
        // The matrices apply left to right, scale and then move: x from -0.5 to 0.5 becomes 1 to
        // -1 and then 11 to 9. The negative scale is a mirror, which reverses the winding unless
        // the builder turns the triangles back.
        builder.Transform(Matrix4x4.CreateScale(-2f, 1f, 1f) * Matrix4x4.CreateTranslation(10f, 0f, 0f)).Box(Vector3.Zero, Vector3.One, Color.red);
        var mesh = builder.Build("two");

        // A box is 12 triangles of 3 vertices, so the first 36 belong to the box added before the
        // transform and must not have moved.
        Assert.Equal(before, mesh.vertices[..36].ToArray());
        AssertClose(new Vector3(-0.5f, -0.5f, -0.5f), mesh.bounds.min);
        AssertClose(new Vector3(11f, 0.5f, 0.5f), mesh.bounds.max);
        // The second box is twice as wide, so it adds 2. Had its faces been left inward it would
        // count as -2 and the sum would be -1.
        Assert.Equal(1f + 2f, SignedVolume(mesh), 1e-3f);
    }

    [Fact]
    public void Merge_moves_turns_and_tints_a_mesh_and_keeps_it_outward_when_mirrored()
    {
        // The box reaches from z = 0 to z = 2 rather than sitting round the origin, so turning or
        // mirroring it visibly moves it.
        var part = new MeshBuilder().Box(new Vector3(0f, 0f, 1f), new Vector3(1f, 1f, 2f), new Color(1f, 0.5f, 0.5f)).Build("part");
        var turned = VectorMath.AngleAxis(90f, Vector3.UnitY);
        var mesh = new MeshBuilder()
            .Merge(part, Matrix4x4.CreateFromQuaternion(turned) * Matrix4x4.CreateTranslation(0f, 5f, 0f), new Color(0.5f, 1f, 1f))
            .Merge(part, Matrix4x4.CreateScale(1f, 1f, -1f))
            .Build("merged");

        Assert.Equal(2 * part.vertexCount, mesh.vertexCount);
        // Turning +Z by 90° about +Y points it along +X.
        AssertClose(new Vector3(0f, 4.5f, -0.5f), mesh.vertices[..36].ToArray().Aggregate(Vector3.Min));
        AssertClose(new Vector3(2f, 5.5f, 0.5f), mesh.vertices[..36].ToArray().Aggregate(Vector3.Max));
        Assert.Contains(Vector3.UnitX, mesh.normals[..36].ToArray().Select(Round));
        // The tint multiplies channel by channel: (1, 0.5, 0.5) times (0.5, 1, 1) is (0.5, 0.5,
        // 0.5). The second copy, from vertex 36 on, has no tint and keeps the part's colour.
        Assert.Equal<Color32>(new Color(0.5f, 0.5f, 0.5f), mesh.colors[0]);
        Assert.Equal<Color32>(new Color(1f, 0.5f, 0.5f), mesh.colors[36]);
        Assert.Equal(2f * 2f, SignedVolume(mesh), 1e-3f);
    }

    [Fact]
    public void Round_shapes_refuse_too_few_segments_or_rings()
    {
        // Two segments cannot enclose a cross-section, and by the count 2 * segments * (rings - 1)
        // a sphere of one ring would have no triangles.
        Assert.Throws<ArgumentOutOfRangeException>(() => new MeshBuilder().Cylinder(Vector3.Zero, 1f, 1f, 2, Color.red));
        Assert.Throws<ArgumentOutOfRangeException>(() => new MeshBuilder().Sphere(Vector3.Zero, 1f, 1, 8, Color.red));
    }

    /// <summary>By the divergence theorem: positive only when the faces point outward.</summary>
    static float SignedVolume(Mesh mesh)
    {
        // Each triangle forms a tetrahedron with the origin, and its signed volume is a · (b × c)
        // / 6. On a closed mesh the parts outside the solid cancel, so the shape need not contain
        // the origin; an open one such as the plane would give a meaningless number.
        var volume = 0f;
        var v = mesh.vertices;
        var t = mesh.triangles;
        for (var i = 0; i < t.Length; i += 3) volume += Vector3.Dot(v[t[i]], Vector3.Cross(v[t[i + 1]], v[t[i + 2]])) / 6f;
        return volume;
    }

    /// <summary>
    /// Three decimals absorb the error a rotation leaves, so a turned normal can equal an exact
    /// axis.
    /// </summary>
    static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));

    static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
