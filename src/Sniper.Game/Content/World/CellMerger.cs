using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.World;

/// <summary>
/// Gathers many small props (trees, lamps, crates) into one mesh per square cell of the ground, so that a
/// forest is a few dozen objects and not thousands; the cells line up with the engine's static regions.
/// Props with far versions make the cell a far version of them all, which differs as much as the most.
/// Cells kept <paramref name="apart"/> are drawn on their own instead of merged into their region with the
/// scenery around them, so that each takes its far version by its own distance: one of several tracks side
/// by side, of which the nearest alone needs its sleepers in full.
/// </summary>
internal sealed class CellMerger(string name, bool apart = false)
{
    const float CellSize = StaticRegion.Size;

    readonly Dictionary<(int x, int z), NearAndFar> cells = [];

    public void Add(Mesh mesh, Vector3 position, Quaternion rotation, float scale = 1f, Color? tint = null)
    {
        var key = ((int)MathF.Floor(position.X / CellSize), (int)MathF.Floor(position.Z / CellSize));
        if (!cells.TryGetValue(key, out var cell)) cells[key] = cell = new NearAndFar();
        var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        cell.Merge(mesh, placement, tint);
    }

    /// <summary>One piece per cell in the chunk, on the layer of small props that cameras stop drawing far away.</summary>
    public void PlaceIn(SceneryChunk chunk)
    {
        foreach (var ((x, z), cell) in cells)
        {
            var piece = chunk.Piece($"{name} {x},{z}", cell.Build($"{name}_{x}_{z}"), Vector3.Zero);
            piece.layer = SceneryLayers.Props;
            if (apart) piece.GetComponent<MeshRenderer>()!.isStatic = false;
        }
        cells.Clear();
    }
}

/// <summary>The side of the engine's static batching regions, which merged scenery lines up with.</summary>
internal static class StaticRegion
{
    public const float Size = 64f;
}
