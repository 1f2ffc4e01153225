/*
 * Checks point sampling on the navigation ground, with a fresh EngineHarness for each test case.
 * The constructor lays out two separate grounds that the sampling theories probe; the surface test
 * adds a third through a component, and the last test opens a second harness to show that ground
 * belongs to one world. Sampling is queried straight after setup, without stepping the harness.
 */
using System.Numerics;
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Navigation;

public sealed class SamplePositionTests : IDisposable
{
    readonly EngineHarness harness = new();

    public SamplePositionTests()
    {
        NavMesh.agentRadius = 0.5f;
        // Ground 10 × 10 at height 1 around the origin, a 2 × 2 block in its middle.
        NavMesh.AddArea(NavArea.Rectangle(new Vector3(0f, 1f, 0f), new Vector2(10f, 10f),
            obstacles: [NavObstacle.Rectangle(Vector2.Zero, new Vector2(2f, 2f))]));
        // A second kind of ground far away.
        NavMesh.AddArea(NavArea.Rectangle(new Vector3(50f, 0f, 0f), new Vector2(4f, 4f), areaIndex: 3));
    }

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// The block reaches 1 from the origin and the agent radius adds 0.5, so a source at x = 0.8 is
    /// pushed to x = 1.5. The outer edge is not shrunk by the radius: x = 8 lands on 5, half of the
    /// 10 wide ground.
    /// </summary>
    public static TheoryData<Vector3, float, Vector3> Found => new()
    {
        // on the ground: straight below or above
        { new Vector3(3f, 4f, 3f), 5f, new Vector3(3f, 1f, 3f) },
        // beside the ground: on its edge
        { new Vector3(8f, 1f, 2f), 5f, new Vector3(5f, 1f, 2f) },
        // inside the block: on its edge grown by the agent radius
        { new Vector3(0.8f, 1f, 0f), 2f, new Vector3(1.5f, 1f, 0f) },
        // the other kind of ground
        { new Vector3(50f, 2f, 0f), 3f, new Vector3(50f, 0f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Found))]
    public void Finds_the_nearest_walkable_point(Vector3 source, float maxDistance, Vector3 expected)
    {
        Assert.True(NavMesh.SamplePosition(source, out var hit, maxDistance, NavMesh.AllAreas));
        Assert.True(hit.hit);
        Assert.True(Vector3.Distance(expected, hit.position) < 0.01f, $"{hit.position}");
        // The distance runs from the source to the point found, height included: 3 for the first
        // row, from y = 4 down to y = 1.
        Assert.Equal(Vector3.Distance(source, hit.position), hit.distance, 4);
    }

    /// <summary>
    /// The first row is 15 from the edge at x = 5, just over its limit of 14. The other two stand
    /// right on a ground, but their masks select only the other area index, whose ground is some 45
    /// away.
    /// </summary>
    [Theory]
    [InlineData(20f, 1f, 0f, 14f, NavMesh.AllAreas)]
    [InlineData(3f, 1f, 3f, 1f, 1 << 3)]
    [InlineData(50f, 0f, 0f, 1f, 1)]
    public void Fails_beyond_the_distance_or_outside_the_mask(float x, float y, float z, float maxDistance, int mask)
    {
        Assert.False(NavMesh.SamplePosition(new Vector3(x, y, z), out var hit, maxDistance, mask));
        Assert.False(hit.hit);
    }

    [Fact]
    public void Surface_declares_its_area_while_its_object_is_active()
    {
        var extra = NavArea.Rectangle(new Vector3(0f, 0f, 100f), new Vector2(2f, 2f));
        var go = new GameObject("street");
        go.AddComponent<NavSurface>().area = extra;
        Assert.True(NavMesh.SamplePosition(new Vector3(0f, 0f, 100f), out _, 0.1f, NavMesh.AllAreas));

        // Deactivating the object withdraws the area at once, since no frame runs before the next
        // query.
        go.SetActive(false);
        Assert.False(NavMesh.SamplePosition(new Vector3(0f, 0f, 100f), out _, 0.1f, NavMesh.AllAreas));
    }

    [Fact]
    public void Worlds_keep_their_own_ground()
    {
        // The first world's ground lies exactly at the sampled point, so only the switch to the
        // new harness can make the query fail, even with a range of 100.
        using var other = new EngineHarness();
        Assert.False(NavMesh.SamplePosition(new Vector3(3f, 1f, 3f), out _, 100f, NavMesh.AllAreas));
    }
}
