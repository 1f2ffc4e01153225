using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using EngineMesh = Sniper.Engine.Mesh;

namespace Sniper.Desktop.Rendering;

/// <summary>
/// The meshes on the GPU: each engine mesh is uploaded once, again when its version changes, and released
/// once the mesh itself has been collected, so shared meshes cost one upload however many objects use them.
/// </summary>
internal sealed class GpuMeshCache : IDisposable
{
    const int FramesBetweenSweeps = 300;

    readonly ConditionalWeakTable<EngineMesh, GpuMesh> byMesh = [];
    readonly List<(WeakReference<EngineMesh> owner, GpuMesh gpu)> uploads = [];
    int framesSinceSweep;

    public GpuMesh Get(EngineMesh mesh)
    {
        if (byMesh.TryGetValue(mesh, out var gpu))
        {
            if (gpu.version != mesh.version) gpu.Replace(mesh);
            return gpu;
        }
        gpu = new GpuMesh(mesh);
        byMesh.Add(mesh, gpu);
        uploads.Add((new WeakReference<EngineMesh>(mesh), gpu));
        return gpu;
    }

    /// <summary>Now and then, frees the uploads whose meshes are gone.</summary>
    public void EndFrame()
    {
        if (++framesSinceSweep >= FramesBetweenSweeps) Sweep();
    }

    /// <summary>Frees the uploads whose meshes have been collected; how many.</summary>
    public int Sweep()
    {
        framesSinceSweep = 0;
        return uploads.RemoveAll(entry =>
        {
            if (entry.owner.TryGetTarget(out _)) return false;
            entry.gpu.Dispose();
            return true;
        });
    }

    /// <summary>How many meshes are on the GPU, and the vertices they hold there.</summary>
    public (int meshes, long vertices) Totals() => (uploads.Count, uploads.Sum(entry => (long)entry.gpu.vertexCount));

    public void Dispose()
    {
        foreach (var (_, gpu) in uploads) gpu.Dispose();
        uploads.Clear();
        byMesh.Clear();
    }
}

/// <summary>
/// One engine mesh on the GPU, drawn indexed (see <see cref="MeshIndexer"/>): per part, a buffer of its
/// distinct vertices in raylib's space (position, normal and colour, nothing else: no texture coordinates,
/// which raylib's own upload would add) and one of 16-bit indices, bound together in a vertex array. No
/// copy stays in memory (of a drawn-only mesh, not even the engine's).
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    // rlgl's attribute locations, which its shaders bind by name, and GL's component types.
    const uint PositionLocation = 0;
    const uint NormalLocation = 2;
    const uint ColorLocation = 3;
    const int Float = 0x1406;
    const int UnsignedByte = 0x1401;

    readonly record struct Part(uint vertexArray, uint vertexBuffer, uint indexBuffer, int vertexCount, int indexCount);

    Part[] parts = [];

    public GpuMesh(EngineMesh source) => Upload(source);

    public int version { get; private set; }
    public int triangleCount { get; private set; }

    /// <summary>The vertices on the GPU, once each per part.</summary>
    public int vertexCount { get; private set; }

    public void Replace(EngineMesh source)
    {
        Dispose();
        Upload(source);
    }

    /// <summary>Draws every triangle with whatever shader and uniforms are set; leaves the last part's vertex array bound.</summary>
    public void Draw()
    {
        foreach (var part in parts)
        {
            Rlgl.EnableVertexArray(part.vertexArray);
            Rlgl.DrawVertexArrayElements(0, part.indexCount, null);
        }
    }

    void Upload(EngineMesh source)
    {
        version = source.version;
        triangleCount = source.triangleCount;
        using (var indexed = new MeshIndexer(source.vertices, source.normals, source.colors, source.triangles))
        {
            parts = new Part[indexed.partCount];
            for (var p = 0; p < parts.Length; p++)
            {
                parts[p] = UploadPart(indexed.Vertices(p), indexed.Indices(p));
                vertexCount += parts[p].vertexCount;
            }
        }
        // The GPU holds the data now; the engine's copy of a mesh that nothing but drawing reads (merged
        // scenery, shadow stand-ins) would only double the memory.
        if (source.drawnOnly) source.ReleaseData();
    }

    static Part UploadPart(ReadOnlySpan<GpuVertex> vertices, ReadOnlySpan<ushort> indices)
    {
        var vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        uint vertexBuffer, indexBuffer;
        fixed (GpuVertex* vertexData = vertices) vertexBuffer = Rlgl.LoadVertexBuffer(vertexData, vertices.Length * sizeof(GpuVertex), false);
        fixed (ushort* indexData = indices) indexBuffer = Rlgl.LoadVertexBufferElement(indexData, indices.Length * sizeof(ushort), false);
        Attribute(PositionLocation, 3, Float, false, (int)Marshal.OffsetOf<GpuVertex>(nameof(GpuVertex.position)));
        Attribute(NormalLocation, 3, Float, false, (int)Marshal.OffsetOf<GpuVertex>(nameof(GpuVertex.normal)));
        Attribute(ColorLocation, 4, UnsignedByte, true, (int)Marshal.OffsetOf<GpuVertex>(nameof(GpuVertex.color)));
        Rlgl.DisableVertexArray();
        return new Part(vertexArray, vertexBuffer, indexBuffer, vertices.Length, indices.Length);
    }

    static void Attribute(uint location, int components, int type, bool normalized, int offset)
    {
        Rlgl.SetVertexAttribute(location, components, type, normalized, sizeof(GpuVertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }

    public void Dispose()
    {
        foreach (var part in parts)
        {
            Rlgl.UnloadVertexArray(part.vertexArray);
            Rlgl.UnloadVertexBuffer(part.vertexBuffer);
            Rlgl.UnloadVertexBuffer(part.indexBuffer);
        }
        parts = [];
        vertexCount = 0;
    }
}
