using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using EngineMesh = Sniper.Engine.Mesh;
using RaylibColor = Raylib_cs.Color;
using RaylibMesh = Raylib_cs.Mesh;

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
    public (int meshes, long vertices) Totals() => (uploads.Count, uploads.Sum(entry => (long)entry.gpu.raylibMesh.VertexCount));

    public void Dispose()
    {
        foreach (var (_, gpu) in uploads) gpu.Dispose();
        uploads.Clear();
        byMesh.Clear();
    }
}

/// <summary>
/// One engine mesh on the GPU: unrolled into separate triangles (so no 16-bit index limit), converted to
/// raylib's space, in one buffer of position, normal and colour per vertex, and nothing else: no texture
/// coordinates, which raylib's own upload would add, and no copy in memory (of a drawn-only mesh, not even
/// the engine's). Drawn through its vertex array, as a raylib mesh with only that and the counts filled in.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    // rlgl's attribute locations, which its shaders bind by name, and GL's component types.
    const uint PositionLocation = 0;
    const uint NormalLocation = 2;
    const uint ColorLocation = 3;
    const int Float = 0x1406;
    const int UnsignedByte = 0x1401;

    [StructLayout(LayoutKind.Sequential)]
    struct Vertex
    {
        public Vector3 position;
        public Vector3 normal;
        public RaylibColor color;
    }

    RaylibMesh mesh;
    uint buffer;

    public GpuMesh(EngineMesh source) => Upload(source);

    public int version { get; private set; }
    public int triangleCount => mesh.TriangleCount;
    public RaylibMesh raylibMesh => mesh;

    public void Replace(EngineMesh source)
    {
        Dispose();
        Upload(source);
    }

    void Upload(EngineMesh source)
    {
        version = source.version;
        var triangles = source.triangles;
        mesh = new RaylibMesh { VertexCount = triangles.Length, TriangleCount = triangles.Length / 3 };
        if (mesh.VertexCount == 0) return;
        var sourcePositions = source.vertices;
        var sourceNormals = source.normals;
        var sourceColors = source.colors;
        var bytes = triangles.Length * sizeof(Vertex);
        var staging = (Vertex*)NativeMemory.Alloc((nuint)bytes);
        try
        {
            var (first, second, third) = RaylibSpace.TriangleOrder;
            ReadOnlySpan<int> order = [first, second, third];
            for (var t = 0; t < triangles.Length; t += 3)
                for (var corner = 0; corner < 3; corner++)
                {
                    var index = triangles[t + order[corner]];
                    staging[t + corner] = new Vertex
                    {
                        position = RaylibSpace.ToRaylib(sourcePositions[index]),
                        normal = RaylibSpace.ToRaylib(sourceNormals[index]),
                        color = RaylibSpace.ToRaylib(sourceColors[index]),
                    };
                }
            mesh.VaoId = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(mesh.VaoId);
            buffer = Rlgl.LoadVertexBuffer(staging, bytes, false);
            Attribute(PositionLocation, 3, Float, false, (int)Marshal.OffsetOf<Vertex>(nameof(Vertex.position)));
            Attribute(NormalLocation, 3, Float, false, (int)Marshal.OffsetOf<Vertex>(nameof(Vertex.normal)));
            Attribute(ColorLocation, 4, UnsignedByte, true, (int)Marshal.OffsetOf<Vertex>(nameof(Vertex.color)));
            Rlgl.DisableVertexArray();
        }
        finally
        {
            NativeMemory.Free(staging);
        }
        // The GPU holds the data now; the engine's copy of a mesh that nothing but drawing reads (merged
        // scenery, shadow stand-ins) would only double the memory.
        if (source.drawnOnly) source.ReleaseData();
    }

    static void Attribute(uint location, int components, int type, bool normalized, int offset)
    {
        Rlgl.SetVertexAttribute(location, components, type, normalized, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }

    public void Dispose()
    {
        if (mesh.VaoId != 0) Rlgl.UnloadVertexArray(mesh.VaoId);
        if (buffer != 0) Rlgl.UnloadVertexBuffer(buffer);
        mesh = default;
        buffer = 0;
    }
}
