using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// Triangles with a normal and a colour (in four bytes, as drawn) per vertex. Front faces wind clockwise seen from the front, so a
/// face's normal is Cross(b − a, c − a) in the left-handed world. The data is read-only from outside:
/// <see cref="SetGeometry"/> replaces it and bumps <see cref="version"/>, which is how the renderer knows
/// to upload it again. One mesh may be shared by any number of renderers. A mesh that only drawing reads
/// (<see cref="DrawnOnly"/>: merged scenery, shadow stand-ins) may have its data released once the renderer
/// holds its own copy; its counts, bounds and version stay.
/// </summary>
public sealed class Mesh
{
    Vector3[] vertexArray = [];
    Vector3[] normalArray = [];
    Color32[] colorArray = [];
    int[] triangleArray = [];

    public Mesh(string name, Vector3[] vertices, Vector3[] normals, Color32[] colors, int[] triangles)
    {
        this.name = name;
        SetGeometry(vertices, normals, colors, triangles);
    }

    Mesh(string name) => this.name = name;

    public string name { get; }
    public ReadOnlySpan<Vector3> vertices => dataReleased ? throw Released() : vertexArray;
    public ReadOnlySpan<Vector3> normals => dataReleased ? throw Released() : normalArray;
    public ReadOnlySpan<Color32> colors => dataReleased ? throw Released() : colorArray;

    /// <summary>Three vertex indices per triangle.</summary>
    public ReadOnlySpan<int> triangles => dataReleased ? throw Released() : triangleArray;

    public int vertexCount { get; private set; }
    public int triangleCount { get; private set; }

    /// <summary>Whether only drawing reads the data, so that a renderer with its own copy may release it.</summary>
    public bool drawnOnly { get; private set; }

    /// <summary>Whether the data was released (<see cref="ReleaseData"/>) and not set again since.</summary>
    public bool dataReleased { get; private set; }

    /// <summary>The box around the vertices, in the mesh's own space.</summary>
    public Bounds bounds { get; private set; }

    /// <summary>Counts the changes of the data.</summary>
    public int version { get; private set; }

    /// <summary>
    /// A coarser stand-in that is drawn instead wherever it cannot be told apart (see <see cref="DetailLevels"/>);
    /// null when the mesh has none. Shared like the mesh itself.
    /// </summary>
    public Mesh? farVersion { get; private set; }

    /// <summary>The size in metres of the largest thing the far version leaves out, flattens or moves.</summary>
    public float farDifference { get; private set; }

    /// <summary>Gives the mesh its far version and how much that differs from it, in metres; returns the mesh.</summary>
    public Mesh WithFarVersion(Mesh far, float difference)
    {
        if (far == this || far.farVersion is not null) throw new ArgumentException($"Mesh {name}: a far version must be another mesh without one of its own");
        if (!(difference > 0f)) throw new ArgumentOutOfRangeException(nameof(difference), $"Mesh {name}: the far version's difference must be above 0 m");
        farVersion = far;
        farDifference = difference;
        return this;
    }

    /// <summary>Replaces the data with copies of the given arrays.</summary>
    public void SetGeometry(Vector3[] vertices, Vector3[] normals, Color32[] colors, int[] triangles) =>
        Adopt([.. vertices], [.. normals], [.. colors], [.. triangles]);

    /// <summary>A mesh that owns the given arrays (the builder hands over fresh ones, so nothing is copied).</summary>
    internal static Mesh FromOwnedArrays(string name, Vector3[] vertices, Vector3[] normals, Color32[] colors, int[] triangles)
    {
        var mesh = new Mesh(name);
        mesh.Adopt(vertices, normals, colors, triangles);
        return mesh;
    }

    /// <summary>Takes the given arrays as the new data without copying them.</summary>
    internal void Adopt(Vector3[] vertices, Vector3[] normals, Color32[] colors, int[] triangles)
    {
        Validate(vertices, normals, colors, triangles);
        vertexArray = vertices;
        normalArray = normals;
        colorArray = colors;
        triangleArray = triangles;
        vertexCount = vertices.Length;
        triangleCount = triangles.Length / 3;
        dataReleased = false;
        bounds = BoundsMath.Enclosing(vertices);
        version++;
    }

    /// <summary>Marks the mesh as read by drawing alone; returns it.</summary>
    public Mesh DrawnOnly()
    {
        drawnOnly = true;
        return this;
    }

    /// <summary>
    /// Lets the data of a <see cref="DrawnOnly"/> mesh go, once the renderer holds a copy of this version;
    /// new data (<see cref="SetGeometry"/>, a rebuild) brings it back.
    /// </summary>
    public void ReleaseData()
    {
        if (!drawnOnly) throw new InvalidOperationException($"Mesh {name}: only a mesh that drawing alone reads may release its data");
        vertexArray = [];
        normalArray = [];
        colorArray = [];
        triangleArray = [];
        dataReleased = true;
    }

    InvalidOperationException Released() => new($"Mesh {name}: its data was released once drawn; only its counts and bounds are left");

    void Validate(Vector3[] vertices, Vector3[] normals, Color32[] colors, int[] triangles)
    {
        if (normals.Length != vertices.Length || colors.Length != vertices.Length)
            throw new ArgumentException($"Mesh {name}: {vertices.Length} vertices need as many normals ({normals.Length}) and colours ({colors.Length})");
        if (triangles.Length % 3 != 0)
            throw new ArgumentException($"Mesh {name}: {triangles.Length} indices are not whole triangles");
        foreach (var index in triangles)
            if ((uint)index >= (uint)vertices.Length)
                throw new ArgumentException($"Mesh {name}: index {index} is outside its {vertices.Length} vertices");
    }
}
