/*
 * Checks that MeshIndexer welds equal vertices, splits large meshes into parts that 16-bit indices
 * can address, and still draws the same triangles in the same order. Each case is a Source, the
 * plain arrays of a mesh, which Index turns into a MeshIndexer. The tests compare vertex counts
 * per part, then AssertDrawsTheSameCorners follows the indices back to full vertices and compares
 * them with the unindexed mesh. A separate test pins the corner order to literal positions.
 */
using System.Numerics;
using Sniper.Desktop.Rendering;
using Sniper.Engine;
using Color = Sniper.Engine.Color;

namespace Sniper.Desktop.Tests.Rendering;

/// <summary>Meshes welded and indexed for drawing: the same triangles, from fewer vertices.</summary>
public sealed class MeshIndexerTests
{
    static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>
    /// The first three arrays run in parallel, one entry per vertex; triangles holds three indices
    /// into them per triangle.
    /// </summary>
    sealed record Source(Vector3[] positions, Vector3[] normals, Color32[] colors, int[] triangles)
    {
        public static Source Of(Mesh mesh) => new(mesh.vertices.ToArray(), mesh.normals.ToArray(), mesh.colors.ToArray(), mesh.triangles.ToArray());

        public MeshIndexer Index() => new(positions, normals, colors, triangles);
    }

    /// <summary>
    /// Sources reads Up and Square while it is initialized, and static fields initialize in textual
    /// order, so both must stay declared above it.
    /// </summary>
    static readonly Vector3[] Square = [new(0f, 0f, 0f), new(0f, 0f, 1f), new(1f, 0f, 1f), new(1f, 0f, 0f)];

    /// <summary>Separate triangles, none sharing a vertex with another.</summary>
    static Source Scattered(int triangleCount)
    {
        var positions = new Vector3[3 * triangleCount];
        // The x coordinate is the vertex number, so no two positions are equal and nothing can be
        // welded, although normals and colours are all the same.
        for (var i = 0; i < positions.Length; i++) positions[i] = new Vector3(i, i % 3, 0f);
        return new Source(positions, [.. positions.Select(_ => Up)], [.. positions.Select(_ => Color.white)], [.. Enumerable.Range(0, positions.Length)]);
    }

    /// <summary>
    /// PartSizes names its cases by these keys, so a key changed here must change there too.
    /// </summary>
    static readonly Dictionary<string, Source> Sources = new()
    {
        ["a square sharing two corners"] = new([.. Square], [Up, Up, Up, Up], [Color.red, Color.red, Color.red, Color.red], [0, 1, 2, 0, 2, 3]),
        ["a flat-shaded square, unrolled"] = Source.Of(new MeshBuilder().Quad(Square[0], Square[1], Square[2], Square[3], Color.red).Build("square")),
        ["a box, whose corners differ in normal"] = Source.Of(new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.white).Build("box")),
        ["two halves of a square in two colours"] = Source.Of(new MeshBuilder().Triangle(Square[0], Square[1], Square[2], Color.red).Triangle(Square[0], Square[2], Square[3], Color.blue).Build("two")),
        ["a vertex that no triangle uses"] = new([.. Square], [Up, Up, Up, Up], [Color.red, Color.red, Color.red, Color.red], [0, 1, 2]),
        ["no triangles"] = new([], [], [], []),
        ["just as many vertices as 16 bits index"] = Scattered(MeshIndexer.MaxPartVertices / 3),
        ["one triangle more"] = Scattered(MeshIndexer.MaxPartVertices / 3 + 1),
    };

    /// <summary>
    /// The expected vertex count of each part, in order. A box keeps 6 × 4 = 24 because its faces
    /// differ in normal; the two-coloured square keeps 6 because the corners on its diagonal differ
    /// in colour. An unused vertex is dropped, and an empty mesh has no parts. The last two cases
    /// need MaxPartVertices to be a multiple of three, since Scattered makes whole triangles only.
    /// </summary>
    public static TheoryData<string, int[]> PartSizes => new()
    {
        { "a square sharing two corners", [4] },
        { "a flat-shaded square, unrolled", [4] },
        { "a box, whose corners differ in normal", [24] },
        { "two halves of a square in two colours", [6] },
        { "a vertex that no triangle uses", [3] },
        { "no triangles", [] },
        { "just as many vertices as 16 bits index", [MeshIndexer.MaxPartVertices] },
        { "one triangle more", [MeshIndexer.MaxPartVertices, 3] },
    };

    [Theory]
    [MemberData(nameof(PartSizes))]
    public void Equal_vertices_are_welded_apart_from_differing_ones_and_parts_stay_within_16_bits(string source, int[] vertexCounts)
    {
        var mesh = Sources[source];
        using var indexed = mesh.Index();

        Assert.Equal(vertexCounts, Enumerable.Range(0, indexed.partCount).Select(part => indexed.Vertices(part).Length));
        AssertDrawsTheSameCorners(mesh, indexed);
    }

    [Fact]
    public void A_mesh_of_shared_vertices_beyond_16_bits_splits_into_parts_that_share_within_themselves()
    {
        // A 300 × 300 grid of squares over 301 × 301 shared vertices.
        const int Side = 301;
        // That is 90,601 vertices, more than 16 bits can address, so one part cannot hold them.
        var positions = new Vector3[Side * Side];
        for (var i = 0; i < positions.Length; i++) positions[i] = new Vector3(i % Side, 0f, i / Side);
        var triangles = new List<int>();
        for (var row = 0; row < Side - 1; row++)
            for (var column = 0; column < Side - 1; column++)
            {
                // For row 1, column 2 the corner is 303, giving triangles 303, 604, 605 and 303,
                // 605, 304.
                var corner = row * Side + column;
                triangles.AddRange([corner, corner + Side, corner + Side + 1, corner, corner + Side + 1, corner + 1]);
            }
        var mesh = new Source(positions, [.. positions.Select(_ => Up)], [.. positions.Select(_ => Color.white)], [.. triangles]);
        using var indexed = mesh.Index();

        // The lower bound holds because each grid vertex is used and so must appear at least once;
        // the upper one allows 602 repeats, far below the 540,000 corners of an unshared mesh.
        Assert.Equal(2, indexed.partCount);
        // Only the row where the parts meet is held twice.
        Assert.InRange(indexed.Vertices(0).Length + indexed.Vertices(1).Length, positions.Length, positions.Length + 2 * Side);
        AssertDrawsTheSameCorners(mesh, indexed);
    }

    [Fact]
    public void Corners_go_in_raylib_s_winding()
    {
        // All corners have z 0, so mirroring in Z moves none of them and only their order can
        // differ.
        var positions = new[] { new Vector3(0f, 0f, 0f), new Vector3(0f, 1f, 0f), new Vector3(1f, 0f, 0f) };
        using var indexed = new Source(positions, [Up, Up, Up], [Color.red, Color.red, Color.red], [0, 1, 2]).Index();

        // The engine's clockwise fronts are counter-clockwise in OpenGL, mirrored in Z: a, c, b.
        var vertices = indexed.Vertices(0).ToArray();
        // Positions are looked up through the indices, so the check does not depend on how the
        // vertices are stored.
        Assert.Equal([new(0f, 0f, 0f), new(1f, 0f, 0f), new(0f, 1f, 0f)], indexed.Indices(0).ToArray().Select(index => vertices[index].position));
    }

    /// <summary>Drawing the parts one after another gives every triangle's corners as drawing them unrolled would, in order.</summary>
    static void AssertDrawsTheSameCorners(Source mesh, MeshIndexer indexed)
    {
        // Offsets of a triangle's corners in drawing order. With 0, 2, 1 the source triangle 0, 2,
        // 3 is expected as 0, 3, 2.
        var (first, second, third) = RaylibSpace.TriangleOrder;
        var expected = new List<GpuVertex>();
        for (var t = 0; t < mesh.triangles.Length; t += 3)
            foreach (var corner in new[] { first, second, third })
            {
                var source = mesh.triangles[t + corner];
                expected.Add(new GpuVertex
                {
                    position = RaylibSpace.ToRaylib(mesh.positions[source]),
                    normal = RaylibSpace.ToRaylib(mesh.normals[source]),
                    color = RaylibSpace.ToRaylib(mesh.colors[source]),
                });
            }
        var drawn = new List<GpuVertex>();
        for (var part = 0; part < indexed.partCount; part++)
        {
            var vertices = indexed.Vertices(part);
            // A part may not be empty, so a mesh without triangles must give no parts at all.
            Assert.InRange(vertices.Length, 1, MeshIndexer.MaxPartVertices);
            // Indices count from the start of their own part, so they are looked up in that part's
            // vertices.
            foreach (var index in indexed.Indices(part)) drawn.Add(vertices[index]);
        }
        // The comparison is ordered and covers position, normal and colour, so a lost or moved
        // triangle fails, and so does a weld of differing vertices.
        Assert.Equal(expected, drawn);
    }
}
