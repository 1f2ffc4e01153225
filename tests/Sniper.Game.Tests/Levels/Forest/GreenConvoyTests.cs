using Sniper.Engine;
using Sniper.Game.Platform;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Levels.Forest;

/// <summary>Level 12: two green cars and a truck under police escort.</summary>
public sealed class GreenConvoyTests
{
    const int Level = 12;
    const int Gun = 8;

    static WaypointMover Mover(string car) => GameObject.Find(car)!.GetComponent<WaypointMover>()!;

    [Fact]
    public void Blowing_up_the_leading_green_car_holds_up_the_column_behind_it_but_not_the_escort_ahead()
    {
        using var run = new MissionRun(Level, Gun);
        run.Harness.RunUntil(() => GameObject.Find("EscortRear") is { activeInHierarchy: true }, 15f, "the whole column on the road");
        var leader = GameObject.Find("GreenCar1")!;
        ForestShots.ShootAt(run, () => leader.transform.position + new System.Numerics.Vector3(0f, 0.8f, 0f), ForestShots.Halted(leader));
        Assert.StartsWith("cartarget", run.Resolver._hit!.Value.collider.name);
        run.Harness.StepSeconds(0.5f);
        Assert.All(["ConvoyTruck", "GreenCar2", "EscortRear"], car => Assert.False(Mover(car).isMoving, car));
        Assert.True(Mover("EscortFront").isMoving);
        Assert.Equal(2, run.Session.mi_totalTargetToHit);
    }

    [Fact]
    public void A_green_car_that_reaches_the_last_bend_has_escaped()
    {
        using var run = new MissionRun(Level, Gun);
        run.Harness.RunUntil(() => GameObject.Find("GreenCar1") is { activeInHierarchy: true }, 5f, "the first green car on the road");
        Mover("GreenCar1").speed = 400f;
        ForestShots.RunUntilFailed(run, 10f);
        Assert.Equal("Enemy Escaped..!!", StaticVariables.str_DeathReason);
    }
}
