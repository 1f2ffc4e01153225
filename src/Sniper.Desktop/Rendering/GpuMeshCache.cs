using System.Numerics;
using System.Runtime.CompilerServices;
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
/// One engine mesh as a raylib mesh: unrolled into separate triangles (so no 16-bit index limit), converted
/// to raylib's space, with only the GPU copy kept (and of a drawn-only mesh, not even the engine's).
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    RaylibMesh mesh;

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
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        var positions = mesh.VerticesAs<Vector3>();
        var normals = mesh.NormalsAs<Vector3>();
        var colors = mesh.ColorsAs<RaylibColor>();
        var (first, second, third) = RaylibSpace.TriangleOrder;
        ReadOnlySpan<int> order = [first, second, third];
        for (var t = 0; t < triangles.Length; t += 3)
            for (var corner = 0; corner < 3; corner++)
            {
                var index = triangles[t + order[corner]];
                positions[t + corner] = RaylibSpace.ToRaylib(source.vertices[index]);
                normals[t + corner] = RaylibSpace.ToRaylib(source.normals[index]);
                colors[t + corner] = RaylibSpace.ToRaylib(source.colors[index]);
            }
        Raylib.UploadMesh(ref mesh, false);
        // The GPU holds the data now; the CPU copies would only double the memory, and so would the engine's
        // own of a mesh that nothing but drawing reads (merged scenery, shadow stand-ins).
        if (source.drawnOnly) source.ReleaseData();
        Raylib.MemFree(mesh.Vertices);
        Raylib.MemFree(mesh.Normals);
        Raylib.MemFree(mesh.Colors);
        mesh.Vertices = null;
        mesh.Normals = null;
        mesh.Colors = null;
    }

    public void Dispose()
    {
        if (mesh.VboId != null) Raylib.UnloadMesh(mesh);
        mesh = default;
    }
}
