/*
 * Drives a WaypointMover along a 30 m street at 10 m/s and checks where it is after given times.
 * The constructor builds the route and the car and counts ReachedEnd in endings, but does not
 * start the mover, so each test can change its settings before calling StartMove. Positions follow
 * from speed times stepped time: the corner comes at 2 s and the end at 3 s.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Platform;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Platform;

public sealed class WaypointMoverTests : IDisposable
{
    readonly EngineHarness harness = new();
    readonly WaypointPath route;
    readonly WaypointMover mover;
    int endings;

    public WaypointMoverTests()
    {
        // An L-shaped street: 20 m north, then 10 m east.
        var path = new GameObject("path");
        path.CreateChild("wp0", Vector3.Zero);
        path.CreateChild("wp1", new Vector3(0f, 0f, 20f));
        path.CreateChild("wp2", new Vector3(10f, 0f, 20f));
        route = path.AddComponent<WaypointPath>();
        var car = new GameObject("car");
        mover = car.AddComponent<WaypointMover>();
        // Counting, instead of setting a flag, lets a test catch an event that is raised twice.
        mover.ReachedEnd += () => endings++;
        mover.SetPath(route.waypoints);
        mover.speed = 10f;
    }

    public void Dispose() => harness.Dispose();

    Vector3 Position => mover.transform.position;

    [Fact]
    public void Mover_reaches_the_last_waypoint_raises_its_event_once_and_stays()
    {
        mover.StartMove();
        harness.StepSeconds(1f);
        Assert.Equal(10f, Position.Z, 1);
        Assert.True(mover.isMoving);
        Assert.Equal(0, endings);

        // 3.1 s have now passed, just over the 3 s the route takes. The position must equal the
        // last waypoint, so the surplus 0.1 s may not carry the car beyond it.
        harness.StepSeconds(2.1f);
        Assert.Equal(new Vector3(10f, 0f, 20f), Position);
        Assert.Equal(1, endings);
        Assert.False(mover.isMoving);

        harness.StepSeconds(2f);
        Assert.Equal(new Vector3(10f, 0f, 20f), Position);
        Assert.Equal(1, endings);
    }

    [Fact]
    public void Mover_turns_to_face_the_street_it_drives()
    {
        mover.turnSpeed = 180f;
        mover.StartMove();
        harness.StepSeconds(1f);
        Assert.True(VectorMath.Angle(mover.transform.forward, Vector3.UnitZ) < 1f);

        // The corner is passed at 2 s, which leaves 0.5 s of turning: 0.5 × 180 = 90 degrees, just
        // enough to swing from north to east.
        harness.StepSeconds(1.5f);
        Assert.True(VectorMath.Angle(mover.transform.forward, Vector3.UnitX) < 1f, $"{mover.transform.forward}");
    }

    [Fact]
    public void Stop_keeps_the_object_where_it_is_and_start_carries_on()
    {
        mover.StartMove();
        harness.StepSeconds(0.5f);
        mover.Stop();
        var held = Position;

        harness.StepSeconds(1f);
        Assert.Equal(held, Position);
        mover.StartMove();
        harness.StepSeconds(0.5f);
        // Half a second at 10 m/s adds 5 m to the held position, so the stopped second counts for
        // nothing and the route does not begin again.
        Assert.Equal(held.Z + 5f, Position.Z, 1);
    }

    [Fact]
    public void Disabled_mover_does_not_drive()
    {
        // Disabled before StartMove, so the order to move is given but must have no effect.
        mover.enabled = false;
        mover.StartMove();
        harness.StepSeconds(1f);
        Assert.Equal(Vector3.Zero, Position);
    }

    [Fact]
    public void Looping_mover_goes_round_and_never_ends()
    {
        mover.loop = true;
        mover.StartMove();
        // The lap is 20 + 10 + √500 ≈ 52.4 m: after 6 s (60 m) it is 7.6 m into its second lap.
        harness.StepSeconds(6f);
        Assert.True(mover.isMoving);
        Assert.Equal(0, endings);
        // X is back at 0 because the closing leg, the diagonal from wp2 to wp0, is finished and
        // the car is on the northward leg again.
        Assert.Equal(0f, Position.X, 1);
        Assert.Equal(7.6f, Position.Z, 1);
    }

    [Fact]
    public void Mover_without_waypoints_reports_and_stays()
    {
        // An empty route is a reported condition, not an exception: the mover is not moving after
        // the step and a warning is in the log.
        mover.SetPath([]);
        mover.StartMove();
        harness.Step();
        Assert.False(mover.isMoving);
        Assert.Contains(harness.Log.Lines, l => l.level == LogLevel.Warning);
    }
}
