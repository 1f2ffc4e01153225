/*
 * Checks level 4, where the target rides in a moving jeep: the kill, the escape, and the patrol
 * car that must not be hit. The driver sits below the jeep's WaypointMover in the hierarchy, so
 * the jeep's movement carries him and decides when he gets away. Each test ends by stepping the
 * harness until the run completes or fails.
 */
using Sniper.Engine;
using Sniper.Game.Platform;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Levels.Forest;

/// <summary>Level 4: the driver of the open jeep, with a patrol car on his tail.</summary>
public sealed class PersonInsideCarTests
{
    const int Level = 4;
    const int Gun = 2;

    [Fact]
    public void One_head_shot_on_the_driver_in_his_open_jeep_wins_the_mission()
    {
        using var run = new MissionRun(Level, Gun);
        var driver = run.Spawned("JeepDriver");
        Assert.NotNull(driver.GetComponentInParent<WaypointMover>());
        // Stopping the jeep also holds the driver still, so that his head stays in place while the
        // view turns onto it.
        GameObject.Find("TargetJeep")!.GetComponent<WaypointMover>()!.Stop();
        run.ScopeIn();
        run.TurnOnto(() => MissionRun.PartOf(driver, "head"));
        Assert.Contains("head", run.Fire().name, StringComparison.OrdinalIgnoreCase);
        run.Harness.RunUntil(() => run.Completed, 20f, "the mission complete");
        Assert.True(driver.dead);
        Assert.Equal(0, run.Session.mi_totalTargetToHit);
    }

    [Fact]
    public void A_driver_left_alone_gets_away_when_the_jeep_reaches_the_far_bend()
    {
        using var run = new MissionRun(Level, Gun);
        var jeep = GameObject.Find("TargetJeep")!.GetComponent<WaypointMover>()!;
        run.Harness.RunUntil(() => run.Failed, 40f, "the escape");
        Assert.Equal("Enemy Escaped..!!", StaticVariables.str_DeathReason);
        // The jeep has come to the end of its way by the time the escape is counted, and no longer
        // moves.
        Assert.False(jeep.isMoving);
        Assert.InRange(Time.time - run.StartedAt, 20f, 35f);
    }

    [Fact]
    public void Shooting_the_patrol_car_behind_the_jeep_fails_the_mission()
    {
        using var run = new MissionRun(Level, Gun);
        var patrol = GameObject.Find("PatrolCar")!;
        run.Harness.StepSeconds(4f);
        run.ScopeIn();
        Assert.StartsWith("carbody", run.ShootCar(patrol).name);
        run.Harness.RunUntil(() => run.Failed, 5f, "the failure");
        Assert.Equal("You Shot Police..!!", StaticVariables.str_DeathReason);
    }
}
