/*
 * Plays level 11, where the arrival of the delegate's car is the player's deadline. Two tests
 * subscribe to the car's ReachedEnd event, run until the mission fails and compare the two times,
 * once undisturbed and once after a sniper has been hit. The third shoots the car itself and
 * expects a different failure reason.
 */
using Sniper.Engine;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.Mission;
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
        // Stays null until the car reaches its last waypoint, so a failure from another cause
        // before that is caught by the NotNull check.
        float? pulledUp = null;
        car.ReachedEnd += () => pulledUp = Time.time;
        run.Harness.RunUntil(() => run.Failed, 70f, "the snipers' shot");
        Assert.Equal("Enemy Escaped..!!", StaticVariables.str_DeathReason);
        Assert.NotNull(pulledUp);
        // Time.time is the moment of failure here: an arrival at 40 s and a failure at 42 s give
        // 2, which is in range.
        Assert.InRange(Time.time - pulledUp.Value, -0.5f, 2.5f);
        Assert.True(pulledUp.Value - run.StartedAt > 30f, "the car gives the player too little time");
    }

    [Fact]
    public void Once_a_sniper_is_hit_and_they_all_shoot_back_the_clock_still_runs_to_the_delegates_arrival()
    {
        using var run = new MissionRun(Level, LevelGunBands.RequiredGun(Level));
        // The snipers' bullets are not the point here.
        playercontroller.mee!.hitpoints = 100000f;
        var car = GameObject.Find("DelegateCar")!.GetComponent<WaypointMover>()!;
        float? pulledUp = null;
        car.ReachedEnd += () => pulledUp = Time.time;
        var sniper = run.Spawned("Sniper2");
        var chest = sniper.GetComponentsInChildren<Collider>().First(c => c.name == "chest");
        // The hit is passed directly to the sniper without aiming or firing, so the alarm is
        // raised at the very start of the mission.
        sniper.OnBulletHit(new RaycastHit(chest, chest.bounds.center, -sniper.transform.forward, 80f), false);
        // Proves that the snipers' alert has begun; without it the test would only repeat the
        // undisturbed run.
        Assert.True(sniper.attacking);
        run.Harness.RunUntil(() => run.Failed, 70f, "the delegate's arrival");
        Assert.Equal("Enemy Escaped..!!", StaticVariables.str_DeathReason);
        Assert.NotNull(pulledUp);
        Assert.InRange(Time.time - pulledUp.Value, -0.1f, 2.5f);
    }

    [Fact]
    public void Shooting_the_delegates_car_fails_the_mission()
    {
        using var run = new MissionRun(Level);
        run.ScopeIn();
        var car = GameObject.Find("DelegateCar")!;
        // The shot waits until the car has driven past X = 175, so the aim is taken inside the
        // harbour.
        run.Harness.RunUntil(() => car.transform.position.X > 175f, 60f, "the car in the harbour");
        // Checks that the ray struck the car's body, so the failure below comes from that hit and
        // not from a miss.
        Assert.StartsWith(VehicleBuilder.BodyPart, run.ShootCar(car).name);
        run.Harness.RunUntil(() => run.Failed, 3f, "the failure page");
        Assert.Equal("You Shot Police..!!", StaticVariables.str_DeathReason);
    }
}
