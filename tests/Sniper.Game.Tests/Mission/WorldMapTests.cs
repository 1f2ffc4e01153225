/*
 * Builds the map's pieces afresh for each test and checks both their make-up and what a ray finds
 * when it falls on them. The make-up tests read the pieces while they are still switched off, so
 * they search inactive objects too. The ray tests first switch every piece on and step the
 * harness, so that the colliders take part in physics.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.World;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Mission;

public sealed class WorldMapTests : IDisposable
{
    static readonly string[] SceneryNames =
    [
        "Road", "Ground", "Pavement", "Wall", "Roof", "Parapet", "AirConditioner", "WaterTank", "Lamppost", "Tree", "Fountain",
        "Quay", "Crane", "Hull", "Bridge", "Container", "Crate", "Pier", "Boat", "Rail", "Platform", "Canopy", "Train",
        "SignalGantry", "Helipad", "Helicopter", "Rock", "Sea",
    ];

    readonly EngineHarness harness = new();
    readonly IReadOnlyList<GameObject> pieces;

    public WorldMapTests()
    {
        // The harness field is initialised before this body runs, so the world read here is the
        // one the harness set up.
        using var scope = World.Current.ActivationScope();
        pieces = WorldMap.BuildPieces();
    }

    public void Dispose() => harness.Dispose();

    [Fact]
    public void The_map_comes_in_four_district_pieces_that_start_switched_off()
    {
        Assert.Equal(["City", "Harbour", "RailYard", "Forest"], pieces.Select(p => p.name));
        Assert.All(pieces, p => Assert.False(p.activeSelf));
    }

    [Fact]
    public void Every_scenery_collider_is_untagged_named_for_what_it_is_and_made_of_something()
    {
        var colliders = pieces.SelectMany(p => p.GetComponentsInChildren<Collider>(includeInactive: true)).ToList();
        Assert.True(colliders.Count > 500);
        Assert.All(colliders, c =>
        {
            Assert.Equal("Untagged", c.tag);
            Assert.Contains(c.name, SceneryNames);
            Assert.NotNull(c.GetComponent<ScenerySurface>());
            Assert.False(c.isTrigger);
        });
        // The reverse of the check above: together they make the list exact, so a new kind of
        // scenery must be added to it and a removed kind taken out.
        Assert.All(SceneryNames, name => Assert.Contains(colliders, c => c.name == name));
    }

    [Fact]
    public void All_scenery_is_static_so_that_it_is_drawn_merged_but_the_yards_tracks_one_by_one()
    {
        var renderers = pieces.SelectMany(p => p.GetComponentsInChildren<MeshRenderer>(includeInactive: true)).ToList();
        var apart = renderers.Where(r => !r.isStatic).ToList();
        Assert.All(apart, r =>
        {
            Assert.StartsWith("Track", r.name);
            // One track's bed wide: the next track lies 7 m off.
            Assert.InRange(r.bounds.size.X, 3f, 3.5f);
        });
        // At least one renderer for each track and at most six.
        Assert.InRange(apart.Count, RailYardDistrict.Tracks.Length, RailYardDistrict.Tracks.Length * 6);
        Assert.InRange(renderers.Count, 50, 1500);
    }

    [Fact]
    public void The_vantage_towers_roof_is_where_the_levels_say_it_is()
    {
        foreach (var piece in pieces) piece.SetActive(true);
        harness.Step();
        // The ray starts 80 m above the tower's base and runs 100 m down, ending 20 m below it.
        // Raycast gives the nearest hit, so anything standing over the roof at this point would
        // fail the name check.
        var above = MapLayout.VantageTowerBase + new Vector3(0f, 80f, 0f);
        Assert.True(Physics.Raycast(above, -Vector3.UnitY, out var roof, 100f));
        Assert.Equal("Roof", roof.collider.name);
        Assert.Equal(MapLayout.VantageRoofHeight, roof.point.Y, 2);
    }

    [Theory]
    [InlineData(0f, 30f, "Road")]
    [InlineData(200f, -60f, "Quay")]
    [InlineData(-300f, 0f, "Ground")]
    [InlineData(-200f, 300f, "Ground")]
    [InlineData(0f, -200f, "Ground")]
    public void Each_district_has_ground_under_it(float x, float z, string ground)
    {
        foreach (var piece in pieces) piece.SetActive(true);
        harness.Step();
        // All hits are taken because a roof or a tree may lie above the ground at these points.
        // The ray covers heights from 200 down to -100.
        var hits = Physics.RaycastAll(new Vector3(x, 200f, z), -Vector3.UnitY, 300f);
        Assert.Contains(hits, h => h.collider.name == ground);
    }
}
