using System.Numerics;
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
        var driver = ForestShots.Person(run, ForestShots.IsTarget, "the driver");
        Assert.NotNull(driver.GetComponentInParent<WaypointMover>());
        ForestShots.ShootAt(run, () => ForestShots.Part(driver.gameObject, "head"), ForestShots.Halted(GameObject.Find("TargetJeep")!));
        Assert.Contains("head", run.Resolver._hit!.Value.collider.name, StringComparison.OrdinalIgnoreCase);
        ForestShots.RunUntilComplete(run);
        Assert.True(driver.dead);
        Assert.Equal(0, run.Session.mi_totalTargetToHit);
    }

    [Fact]
    public void A_driver_left_alone_gets_away_when_the_jeep_reaches_the_far_bend()
    {
        using var run = new MissionRun(Level, Gun);
        var jeep = GameObject.Find("TargetJeep")!.GetComponent<WaypointMover>()!;
        ForestShots.RunUntilFailed(run, 40f);
        Assert.Equal("Enemy Escaped..!!", StaticVariables.str_DeathReason);
        Assert.False(jeep.isMoving);
        Assert.InRange(Time.time - run.StartedAt, 20f, 35f);
    }

    [Fact]
    public void Shooting_the_patrol_car_behind_the_jeep_fails_the_mission()
    {
        using var run = new MissionRun(Level, Gun);
        var patrol = GameObject.Find("PatrolCar")!;
        run.Harness.StepSeconds(4f);
        ForestShots.ShootAt(run, () => patrol.transform.position + new Vector3(0f, 0.8f, 0f), ForestShots.Halted(patrol));
        Assert.StartsWith("carbody", run.Resolver._hit!.Value.collider.name);
        ForestShots.RunUntilFailed(run, 5f);
        Assert.Equal("You Shot Police..!!", StaticVariables.str_DeathReason);
    }
}
