using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// Builds flat-shaded low-poly meshes: every triangle gets its own three vertices, so each face has its
/// own normal and colour. Calls chain: <c>new MeshBuilder().Box(...).Cylinder(...).Build("crate")</c>.
/// <see cref="Transform"/> sets the placement of what is added after it (not of what is already there):
/// a shape's own centre and rotation are taken inside that frame.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vector3> vertices = [];
    readonly List<Vector3> normals = [];
    readonly List<Color32> colors = [];
    readonly List<int> triangles = [];
    Matrix4x4 placement = Matrix4x4.Identity;
    bool placementMirrors;

    public int vertexCount => vertices.Count;
    public int triangleCount => triangles.Count / 3;

    /// <summary>Places the shapes and meshes added from now on; <see cref="Matrix4x4.Identity"/> goes back to mesh space.</summary>
    public MeshBuilder Transform(Matrix4x4 transform)
    {
        placement = transform;
        placementMirrors = transform.GetDeterminant() < 0f;
        return this;
    }

    /// <summary>One face; a, b, c wind clockwise seen from the side it faces.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        a = Vector3.Transform(a, placement);
        b = Vector3.Transform(b, placement);
        c = Vector3.Transform(c, placement);
        // A mirroring placement turns the winding around; swapping keeps the face pointing outward.
        if (placementMirrors) (b, c) = (c, b);
        var normal = Vector3.Cross(b - a, c - a).Normalized();
        var first = vertices.Count;
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        for (var i = 0; i < 3; i++)
        {
            normals.Add(normal);
            colors.Add(color);
            triangles.Add(first + i);
        }
        return this;
    }

    /// <summary>A flat four-cornered face; a, b, c, d go clockwise seen from the side it faces.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        Triangle(a, b, c, color).Triangle(a, c, d, color);

    /// <summary>
    /// Adds another mesh moved by <paramref name="transform"/> (then by the current placement), keeping its
    /// vertex sharing and normals; a tint multiplies its colours.
    /// </summary>
    public MeshBuilder Merge(Mesh mesh, Matrix4x4 transform, Color? tint = null)
    {
        var full = transform * placement;
        var normalMatrix = Matrix4x4.Invert(full, out var inverse) ? Matrix4x4.Transpose(inverse) : full;
        var mirrors = full.GetDeterminant() < 0f;
        var multiply = tint ?? Color.white;
        var first = vertices.Count;
        var sourceVertices = mesh.vertices;
        var sourceNormals = mesh.normals;
        var sourceColors = mesh.colors;
        for (var i = 0; i < sourceVertices.Length; i++)
        {
            vertices.Add(Vector3.Transform(sourceVertices[i], full));
            normals.Add(Vector3.TransformNormal(sourceNormals[i], normalMatrix).Normalized());
            colors.Add(sourceColors[i] * multiply);
        }
        var sourceTriangles = mesh.triangles;
        for (var i = 0; i < sourceTriangles.Length; i += 3)
        {
            triangles.Add(first + sourceTriangles[i]);
            triangles.Add(first + sourceTriangles[mirrors ? i + 2 : i + 1]);
            triangles.Add(first + sourceTriangles[mirrors ? i + 1 : i + 2]);
        }
        return this;
    }

    /// <summary>A mesh of everything added so far; the builder keeps its contents and can go on.</summary>
    public Mesh Build(string name) =>
        Mesh.FromOwnedArrays(name, [.. vertices], [.. normals], [.. colors], [.. triangles]);

    /// <summary>Replaces the data of an existing mesh, which keeps its identity and gets a new version.</summary>
    internal void BuildInto(Mesh target) => target.Adopt([.. vertices], [.. normals], [.. colors], [.. triangles]);
}
