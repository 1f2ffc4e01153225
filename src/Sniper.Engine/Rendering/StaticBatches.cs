namespace Sniper.Engine;

/// <summary>
/// Merges the static renderers of a world into one mesh per layer and square region of the ground, so
/// that scenery costs a few draw calls. Renderers are placed and regions rebuilt just before drawing,
/// after the frame's scripts have put everything where it belongs.
/// </summary>
internal sealed class StaticBatches
{
    /// <summary>The side of a region in metres: small enough for culling to skip what is behind, big enough to keep calls few.</summary>
    public const float RegionSize = 64f;

    readonly Dictionary<(int layer, int x, int z), StaticBatch> batches = [];
    readonly List<MeshRenderer> unplaced = [];
    readonly List<MeshRenderer> oversized = [];
    readonly HashSet<StaticBatch> changed = [];

    public int Count => batches.Count;

    /// <summary>
    /// Static renderers wider than a region (the ground, say), drawn on their own: merged with small
    /// props they would be drawn with them, and a big surface drawn before what stands on it costs
    /// software rendering the shading of every pixel it hides.
    /// </summary>
    public IReadOnlyList<MeshRenderer> Oversized => oversized;

    public void Add(MeshRenderer renderer) => unplaced.Add(renderer);

    public void Remove(MeshRenderer renderer)
    {
        if (unplaced.Remove(renderer) || oversized.Remove(renderer)) return;
        if (renderer.staticBatch is not { } batch) return;
        batch.members.Remove(renderer);
        renderer.staticBatch = null;
        changed.Add(batch);
    }

    public void Changed(MeshRenderer renderer)
    {
        if (renderer.staticBatch is { } batch) changed.Add(batch);
    }

    /// <summary>Whether every region is up to date with its renderers.</summary>
    public bool Settled => unplaced.Count == 0 && changed.Count == 0;

    /// <summary>The merged regions, brought up to date.</summary>
    public IReadOnlyCollection<StaticBatch> Current()
    {
        // Asked by every camera and the shadow pass each frame: nothing to settle is the usual case.
        if (Settled) return batches.Values;
        foreach (var _ in Settling()) { }
        return batches.Values;
    }

    /// <summary>
    /// Brings the regions up to date one at a time, each rebuilt region as it is done, for a caller with
    /// time to spare (a frame under a loading screen): it stops taking them when its time is up, and the
    /// rest wait for the next call.
    /// </summary>
    public IEnumerable<StaticBatch> Settling()
    {
        foreach (var renderer in unplaced) Place(renderer);
        unplaced.Clear();
        while (changed.Count > 0)
        {
            var batch = changed.First();
            changed.Remove(batch);
            if (batch.members.Count == 0)
            {
                batches.Remove(batch.key);
                continue;
            }
            batch.Rebuild();
            yield return batch;
        }
    }

    void Place(MeshRenderer renderer)
    {
        var bounds = renderer.bounds;
        if (bounds.size.X > RegionSize || bounds.size.Z > RegionSize)
        {
            oversized.Add(renderer);
            return;
        }
        var center = bounds.center;
        var key = (renderer.gameObject.layer, (int)MathF.Floor(center.X / RegionSize), (int)MathF.Floor(center.Z / RegionSize));
        if (!batches.TryGetValue(key, out var batch)) batches[key] = batch = new StaticBatch(key);
        batch.members.Add(renderer);
        renderer.staticBatch = batch;
        changed.Add(batch);
    }
}

/// <summary>
/// The static renderers of one layer and region, merged into one world-space mesh, and into a far one of
/// their far versions when some members have them.
/// </summary>
internal sealed class StaticBatch((int layer, int x, int z) key)
{
    public readonly (int layer, int x, int z) key = key;
    public readonly List<MeshRenderer> members = [];

    /// <summary>Kept across rebuilds, so the renderer replaces its upload at once instead of holding the old one until the collector frees it.</summary>
    public Mesh mesh { get; } = new Mesh($"static layer {key.layer} region {key.x},{key.z}", [], [], [], []).DrawnOnly();

    /// <summary>The members' far versions (their own meshes where they have none) merged; empty while no member has one.</summary>
    public Mesh farMesh { get; } = new Mesh($"far static layer {key.layer} region {key.x},{key.z}", [], [], [], []).DrawnOnly();

    /// <summary>The largest difference of a member's far version, in metres.</summary>
    public float farDifference { get; private set; }

    public int layer => key.layer;

    public void Rebuild()
    {
        var merged = new NearAndFar();
        foreach (var member in members)
            if (member.mesh is { } source) merged.Merge(source, member.transform.localToWorldMatrix, member.color);
        farDifference = merged.mergedDifference;
        merged.near.BuildInto(mesh);
        (farDifference > 0f ? merged.far : new MeshBuilder()).BuildInto(farMesh);
    }

    /// <summary>The mesh to draw for a camera whose eye is <paramref name="distance"/> metres from the region's nearest point.</summary>
    public Mesh MeshAt(float distance, float fieldOfView, float pixelHeight) =>
        farMesh.vertexCount > 0 && DetailLevels.ShowsFar(farDifference, distance, fieldOfView, pixelHeight) ? farMesh : mesh;
}
