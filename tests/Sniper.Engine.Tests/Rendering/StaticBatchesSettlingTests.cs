/*
 * Checks how static renderers are merged into one batch per region. Settling merges waiting
 * regions lazily, one for each item taken, while Current merges whatever is still waiting in one
 * go. Each test places crates, takes a few settled batches, changes the crates and looks at what
 * is left.
 */
using System.Numerics;
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Rendering;

public sealed class StaticBatchesSettlingTests : IDisposable
{
    readonly EngineHarness harness = new();
    readonly Mesh cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.white).Build("cube");

    public void Dispose() => harness.Dispose();

    StaticBatches Batches => RenderingSystem.Of(harness.World).staticBatches;

    void PlaceInRegions(int regions)
    {
        for (var region = 0; region < regions; region++)
            for (var i = 0; i < 3; i++)
            {
                var go = new GameObject($"crate {region}.{i}");
                // Moving each group on by a whole RegionSize puts its three crates in a region of
                // their own.
                go.transform.position = new Vector3(i * 2f, 0f, 20f + region * StaticBatches.RegionSize);
                var renderer = go.AddComponent<MeshRenderer>();
                renderer.mesh = cube;
                renderer.isStatic = true;
            }
    }

    [Fact]
    public void Regions_settle_one_at_a_time_and_the_rest_are_merged_when_drawn()
    {
        PlaceInRegions(3);
        // Take(1) stops the enumeration after one merge, so the other two regions are still
        // waiting for the next call.
        var first = Assert.Single(Batches.Settling().Take(1));
        Assert.Equal(3 * cube.triangleCount, first.mesh.triangleCount);
        Assert.Equal(2, Batches.Settling().Take(2).Count());

        // Three more crates in each region make the settled ones stale again; Current must then
        // give 6 crates a batch and leave nothing to settle.
        PlaceInRegions(3);
        var merged = Batches.Current();
        Assert.Equal(3, merged.Count);
        Assert.All(merged, batch => Assert.Equal(6 * cube.triangleCount, batch.mesh.triangleCount));
        Assert.Empty(Batches.Settling());
    }

    [Fact]
    public void A_region_emptied_while_it_waits_is_dropped_without_being_merged()
    {
        PlaceInRegions(2);
        Assert.Single(Batches.Settling().Take(1));
        // The matches are copied first, so switching objects off cannot disturb the enumeration.
        foreach (var go in harness.Objects.Where(o => o.name.StartsWith("crate 1.", StringComparison.Ordinal)).ToArray()) go.SetActive(false);
        foreach (var go in harness.Objects.Where(o => o.name.StartsWith("crate 0.", StringComparison.Ordinal)).ToArray()) go.SetActive(false);
        Assert.Empty(Batches.Settling());
        // The batch that was already merged must go as well once its crates are off.
        Assert.Equal(0, Batches.Count);
    }
}
