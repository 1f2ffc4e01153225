using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.World;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Content;

public sealed class RailYardTrackTests
{
    [Theory]
    // From a lookout west of the yard, 15 m up: the two western tracks lie within 50 m, the next 60 m away.
    [InlineData(-237f, 15f, 40f, 2)]
    // From the middle of the yard every track is near.
    [InlineData(-171f, 3f, 0f, 6)]
    // From the city's vantage roof none is.
    [InlineData(30f, 48f, -90f, 0)]
    public void From_beside_the_yard_only_the_nearest_tracks_are_drawn_in_full(float x, float y, float z, int tracksInFull)
    {
        using var harness = new EngineHarness();
        var eye = new Vector3(x, y, z);
        var cells = RailYardDistrict.Build().GetComponentsInChildren<MeshRenderer>().Where(r => r.mesh!.name.StartsWith("Track")).ToList();

        Assert.NotEmpty(cells);
        var drawnInFull = cells.Where(cell => DetailLevels.Drawn(cell.mesh!, DetailLevels.Distance(eye, cell.bounds), 65f, 720f) == cell.mesh).ToList();
        Assert.Equal(tracksInFull, RailYardDistrict.Tracks.Count(track => drawnInFull.Any(cell => cell.bounds.min.X <= track && track <= cell.bounds.max.X)));
    }
}
