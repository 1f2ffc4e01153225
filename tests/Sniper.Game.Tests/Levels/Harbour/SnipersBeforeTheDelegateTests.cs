/*
 * Plays level 11 against the route of DelegateCar. The first test fires nothing and compares the
 * moment the car's WaypointMover reports its end with the moment the mission fails; the second
 * shoots the car on its way and expects a different failure text.
 */
using Sniper.Engine;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.Platform;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Levels.Harbour;

/// <summary>The four snipers waiting on the harbour's high places for the delegate's green car, shot from the crane.</summary>
public sealed class SnipersBeforeTheDelegateTests
{
    const int Level = 11;

    [Fact]
    public void When_the_delegates_car_pulls_up_by_the_ship_the_snipers_have_their_shot_and_the_mission_fails()
    {
        using var run = new MissionRun(Level);
        var car = GameObject.Find("DelegateCar")!.GetComponent<WaypointMover>()!;
        float? pulledUp = null;
        // The handler has to be attached before the clock runs. If the mission failed for another
        // reason before the car arrived, pulledUp would still be null and the NotNull check would
        // say so.
        car.ReachedEnd += () => pulledUp = Time.time;
        run.Harness.RunUntil(() => run.Failed, 70f, "the snipers' shot");
        Assert.Equal("Enemy Escaped..!!", StaticVariables.str_DeathReason);
        Assert.NotNull(pulledUp);
        // A car that pulls up at 50 s must see the mission fail by 52.5 s.
        Assert.InRange(Time.time - pulledUp.Value, -0.5f, 2.5f);
        Assert.True(pulledUp.Value - run.StartedAt > 30f, "the car gives the player too little time");
    }

    [Fact]
    public void Shooting_the_delegates_car_fails_the_mission()
    {
        using var run = new MissionRun(Level);
        run.ScopeIn();
        var car = GameObject.Find("DelegateCar")!;
        run.Harness.RunUntil(() => car.transform.position.X > 175f, 60f, "the car in the harbour");
        // The struck collider's name shows that the ray met the car's body and not something
        // standing in front of it.
        Assert.StartsWith(VehicleBuilder.BodyPart, run.ShootCar(car).name);
        run.Harness.RunUntil(() => run.Failed, 3f, "the failure page");
        Assert.Equal("You Shot Police..!!", StaticVariables.str_DeathReason);
    }
}
