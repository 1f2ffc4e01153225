using System.Runtime.CompilerServices;
using Sniper.Engine;

namespace Sniper.Desktop.Rendering;

/// <summary>
/// The still scenery as it casts shadows: each merged region stands in as one mesh in which every detailed
/// member (a building with its facades, windows and ledges) is the box around it, twelve triangles instead
/// of hundreds that software rendering could not afford to draw a second time, while the simple members
/// (stalls, lamps, trees, crates) keep their own shapes, which a box would fill out wrongly and shade
/// themselves with. Built again whenever the region is.
/// </summary>
internal sealed class ShadowProxies
{
    /// <summary>Members no taller than this lie flat and have nothing beneath to shade.</summary>
    public const float FlatHeight = 0.4f;

    /// <summary>Members with more triangles than this cast as their boxes.</summary>
    const int DetailedTriangles = 240;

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
            if (mesh.triangles.Length / 3 > DetailedTriangles) builder.Box(bounds.center, bounds.size, Color.white);
            else builder.Merge(mesh, member.transform.localToWorldMatrix, Color.white);
        }
        return builder;
    }
}
