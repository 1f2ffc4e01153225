using System.Buffers;
using System.Numerics;
using System.Runtime.CompilerServices;
using Sniper.Engine;

namespace Sniper.Desktop.Rendering;

/// <summary>
/// A mesh's triangles as the GPU draws them indexed: each distinct vertex (one position, normal and colour
/// in raylib's space, however many corners and source vertices share it) once, and three 16-bit indices per
/// triangle with the corners in raylib's winding. Software rendering shades every vertex it is given, so a
/// vertex shared by six triangles costs one shading instead of six. More distinct vertices than 16 bits
/// can number are split into parts of whole triangles with vertices of their own; drawn one after
/// another, the parts keep the triangle order. The buffers come from the shared pools and go back on
/// disposal, so a load that uploads hundreds of meshes leaves next to no garbage.
/// </summary>
internal sealed class MeshIndexer : IDisposable
{
    /// <summary>The most vertices in one part: its indices stay below 0xFFFF, which drivers may keep for restarting strips.</summary>
    public const int MaxPartVertices = ushort.MaxValue;

    const int EmptySlot = 0;

    readonly GpuVertex[] vertices;
    readonly ushort[] indices;
    readonly int[] partEnds;     // per part: where its vertices end, then where its indices end
    readonly int[] weldedAt;     // per source vertex: where it went in vertices, below the part's start when not in this part
    readonly int[] slots;        // open addressing over this part's vertices: 1 + where one went, or EmptySlot
    readonly int slotMask;
    int vertexCount;
    int indexCount;
    int partStart;

    // Loads index hundreds of meshes once each: optimised code from the first call, not after tiering.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public MeshIndexer(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals, ReadOnlySpan<Color32> colors, ReadOnlySpan<int> triangles)
    {
        // A part closes once another triangle might not fit, so each holds at least MaxPartVertices − 2 corners.
        var mostParts = triangles.Length / (MaxPartVertices - 2) + 1;
        vertices = ArrayPool<GpuVertex>.Shared.Rent((int)Math.Min(triangles.Length, (long)positions.Length * mostParts));
        indices = ArrayPool<ushort>.Shared.Rent(triangles.Length);
        partEnds = ArrayPool<int>.Shared.Rent(2 * mostParts);
        weldedAt = ArrayPool<int>.Shared.Rent(positions.Length);
        Array.Fill(weldedAt, -1, 0, positions.Length);
        var slotCount = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(16, 2 * Math.Min(positions.Length, MaxPartVertices)));
        slots = ArrayPool<int>.Shared.Rent(slotCount);
        slotMask = slotCount - 1;
        Array.Clear(slots, 0, slotCount);

        var (first, second, third) = RaylibSpace.TriangleOrder;
        for (var t = 0; t < triangles.Length; t += 3)
        {
            if (vertexCount - partStart > MaxPartVertices - 3) ClosePart();
            Corner(triangles[t + first], positions, normals, colors);
            Corner(triangles[t + second], positions, normals, colors);
            Corner(triangles[t + third], positions, normals, colors);
        }
        if (indexCount > 0) ClosePart();
    }

    public int partCount { get; private set; }

    /// <summary>A part's distinct vertices, in the order its triangles first use them.</summary>
    public ReadOnlySpan<GpuVertex> Vertices(int part)
    {
        var start = part == 0 ? 0 : partEnds[2 * part - 2];
        return vertices.AsSpan(start, partEnds[2 * part] - start);
    }

    /// <summary>A part's three indices per triangle, into its own vertices.</summary>
    public ReadOnlySpan<ushort> Indices(int part)
    {
        var start = part == 0 ? 0 : partEnds[2 * part - 1];
        return indices.AsSpan(start, partEnds[2 * part + 1] - start);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Corner(int source, ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals, ReadOnlySpan<Color32> colors)
    {
        var at = weldedAt[source];
        if (at < partStart)
        {
            at = Weld(new GpuVertex
            {
                position = RaylibSpace.ToRaylib(positions[source]),
                normal = RaylibSpace.ToRaylib(normals[source]),
                color = RaylibSpace.ToRaylib(colors[source]),
            });
            weldedAt[source] = at;
        }
        indices[indexCount++] = (ushort)(at - partStart);
    }

    /// <summary>Where an equal vertex already is in this part, or where this one now goes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int Weld(in GpuVertex vertex)
    {
        var slot = vertex.GetHashCode() & slotMask;
        for (; slots[slot] != EmptySlot; slot = (slot + 1) & slotMask)
        {
            var at = slots[slot] - 1;
            if (vertices[at].Equals(vertex)) return at;
        }
        vertices[vertexCount] = vertex;
        slots[slot] = vertexCount + 1;
        return vertexCount++;
    }

    void ClosePart()
    {
        partEnds[2 * partCount] = vertexCount;
        partEnds[2 * partCount + 1] = indexCount;
        partCount++;
        partStart = vertexCount;
        Array.Clear(slots, 0, slotMask + 1);
    }

    public void Dispose()
    {
        ArrayPool<GpuVertex>.Shared.Return(vertices);
        ArrayPool<ushort>.Shared.Return(indices);
        ArrayPool<int>.Shared.Return(partEnds);
        ArrayPool<int>.Shared.Return(weldedAt);
        ArrayPool<int>.Shared.Return(slots);
    }
}
