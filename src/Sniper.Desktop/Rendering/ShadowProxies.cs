using System.Numerics;
using System.Runtime.CompilerServices;
using Sniper.Engine;

namespace Sniper.Desktop.Rendering;

/// <summary>
/// The still scenery as it casts shadows: each merged region stands in as one mesh in which every detailed
/// solid member (a building with its facades, windows and ledges) is the box around it, twelve triangles instead
/// of hundreds that software rendering could not afford to draw a second time, while the simple members
/// (stalls, lamps, trees, crates) and the cells of many props gathered into one keep their own shapes, which a
/// box would fill out wrongly and shade themselves with. Built again whenever the region is.
/// </summary>
internal sealed class ShadowProxies
{
    /// <summary>Members no taller than this lie flat and have nothing beneath to shade.</summary>
    public const float FlatHeight = 0.4f;

    /// <summary>Members with more triangles than this cast as their boxes, if they fill them.</summary>
    const int DetailedTriangles = 240;

    /// <summary>
    /// A solid's faces cover about its box's surface or more (windows and ledges add to it); props scattered
    /// over a cell cover a small part of theirs.
    /// </summary>
    const float SolidSurfaceShare = 0.5f;

    readonly ConditionalWeakTable<StaticBatch, Proxy> byBatch = [];

    sealed class Proxy(Mesh mesh, int version)
    {
        public readonly Mesh mesh = mesh;
        public int version = version;
    }

    public Mesh For(StaticBatch batch)
    {
        if (byBatch.TryGetValue(batch, out var proxy))
        {
            if (proxy.version != batch.mesh.version)
            {
                Boxes(batch).BuildInto(proxy.mesh);
                proxy.version = batch.mesh.version;
            }
            return proxy.mesh;
        }
        proxy = new Proxy(Boxes(batch).Build($"shadow of {batch.mesh.name}").DrawnOnly(), batch.mesh.version);
        byBatch.Add(batch, proxy);
        return proxy.mesh;
    }

    static MeshBuilder Boxes(StaticBatch batch)
    {
        var builder = new MeshBuilder();
        foreach (var member in batch.members)
        {
            var bounds = member.bounds;
            if (member.mesh is not { } mesh || bounds.size.Y <= FlatHeight) continue;
            if (CastsAsBox(mesh)) builder.Box(bounds.center, bounds.size, Color.white);
            else builder.Merge(mesh, member.transform.localToWorldMatrix, Color.white);
        }
        return builder;
    }

    /// <summary>Whether the mesh is detailed and solid enough for the box around it to cast its shadow.</summary>
    internal static bool CastsAsBox(Mesh mesh)
    {
        // Measured again with each build of the region, which walks every member's triangles anyway.
        return mesh.triangleCount > DetailedTriangles && SurfaceArea(mesh) >= SolidSurfaceShare * BoxSurfaceArea(mesh.bounds.size);
    }

    static float SurfaceArea(Mesh mesh)
    {
        var vertices = mesh.vertices;
        var triangles = mesh.triangles;
        var area = 0f;
        for (var t = 0; t < triangles.Length; t += 3)
        {
            var a = vertices[triangles[t]];
            area += Vector3.Cross(vertices[triangles[t + 1]] - a, vertices[triangles[t + 2]] - a).Length() * 0.5f;
        }
        return area;
    }

    static float BoxSurfaceArea(Vector3 size) => 2f * (size.X * size.Y + size.X * size.Z + size.Y * size.Z);
}
