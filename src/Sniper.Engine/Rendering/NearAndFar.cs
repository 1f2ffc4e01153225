using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// A mesh built twice at once: in full, and as its far version (see <see cref="Mesh.farVersion"/>). Meshes
/// merged in bring their far versions to the far one, and the largest of their differences.
/// </summary>
public sealed class NearAndFar(MeshBuilder near, MeshBuilder far)
{
    public NearAndFar() : this(new MeshBuilder(), new MeshBuilder()) { }

    public MeshBuilder near { get; } = near;
    public MeshBuilder far { get; } = far;

    /// <summary>The largest far difference of the meshes merged in so far; 0 while none had a far version.</summary>
    public float mergedDifference { get; private set; }

    /// <summary>Adds the same shapes to both.</summary>
    public NearAndFar Both(Action<MeshBuilder> add)
    {
        add(near);
        add(far);
        return this;
    }

    /// <summary>Adds a mesh to the full one and its far version (or itself, when it has none) to the far one.</summary>
    public NearAndFar Merge(Mesh mesh, Matrix4x4 placement, Color? tint = null)
    {
        near.Merge(mesh, placement, tint);
        far.Merge(mesh.farVersion ?? mesh, placement, tint);
        if (mesh.farVersion is not null) mergedDifference = MathF.Max(mergedDifference, mesh.farDifference);
        return this;
    }

    /// <summary>The full mesh, with the far version that differs from it by <paramref name="farDifference"/> metres.</summary>
    public Mesh Build(string name, float farDifference) => near.Build(name).WithFarVersion(far.Build($"far {name}"), farDifference);

    /// <summary>The full mesh, with a far version when something merged in had one.</summary>
    public Mesh Build(string name) => mergedDifference > 0f ? Build(name, mergedDifference) : near.Build(name);
}
