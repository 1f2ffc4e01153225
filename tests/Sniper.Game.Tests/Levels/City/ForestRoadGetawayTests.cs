/*
 * Plays level 9 from a scoped-in start and checks each way it can end. A test gets its people
 * through run.Spawned and its cars through Car, shoots with CitySights.Shoot or run.ShootCar, then
 * steps the harness until the run has failed or completed. The gunmen and the black cars escape
 * independently, so a test about one of them slows or holds the others, or a foreign escape would
 * end the run first. The reason for a failure is read from static state once the run has failed.
 */
using Sniper.Engine;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.Content.World;
using Sniper.Game.Mission;
using Sniper.Game.Platform;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Levels.City;

/// <summary>Level 9 played through from the cradle: the cars' and the gunmen's escapes, the gunmen's answer, the police car, and the win.</summary>
public sealed class ForestRoadGetawayTests
{
    const int Level = 9;

    /// <summary>
    /// The caller owns the returned run and must dispose it; it is already scoped in, so a test can
    /// shoot straight away.
    /// </summary>
    static MissionRun Start()
    {
        var run = new MissionRun(Level, LevelGunBands.RequiredGun(Level));
        run.ScopeIn();
        return run;
    }

    /// <summary>
    /// Cars come onto the road at different times, so this steps the game for up to 25 s until the
    /// named one is active.
    /// </summary>
    static GameObject Car(MissionRun run, string name)
    {
        run.Harness.RunUntil(() => GameObject.Find(name) is { activeInHierarchy: true }, 25f, name);
        return GameObject.Find(name)!;
    }

    /// <summary>
    /// Includes inactive objects, so that a car's speed can be changed before it has come onto the
    /// road.
    /// </summary>
    static IEnumerable<WaypointMover> BlackCars() =>
        GameObject.Find($"Level_{Level}")!.GetComponentsInChildren<WaypointMover>(includeInactive: true).Where(m => m.name.StartsWith("BlackCar"));

    /// <summary>Keeps the gunmen where they are and the black cars crawling, so nobody escapes while a test looks elsewhere.</summary>
    static void HoldTheGetaway(MissionRun run)
    {
        foreach (var car in BlackCars()) car.speed = 1f;
        foreach (var name in new[] { "GunmanInLeather", "GunmanInOlive" }) run.Spawned(name).GetComponent<NavMeshAgent>()!.isStopped = true;
    }

    [Theory]
    [InlineData("BlackCarUpTheAvenue")]
    [InlineData("BlackCarBehind")]
    public void A_black_car_that_reaches_the_bend_in_the_forest_road_escapes(string name)
    {
        using var run = Start();
        var car = Car(run, name);
        // Speeds the car up so that it finishes its way inside the 10 s limit, before the gunmen
        // can reach the forest.
        car.GetComponent<WaypointMover>()!.speed = 60f;
        run.Harness.RunUntil(() => run.Failed, 10f, "the escape");
        Assert.Equal("Enemy Escaped..!!", StaticVariables.str_DeathReason);
        Assert.True(car.transform.position.Z > MapLayout.ForestSouthZ);
    }

    [Fact]
    public void Gunmen_left_alone_run_into_the_forest_within_half_a_minute()
    {
        using var run = Start();
        // With the cars crawling, the failure has to come from a gunman; one of the two past the
        // forest's edge is enough.
        foreach (var car in BlackCars()) car.speed = 1f;
        run.Harness.RunUntil(() => run.Failed, 35f, "the gunmen's escape");
        Assert.Equal("Enemy Escaped..!!", StaticVariables.str_DeathReason);
        Assert.Contains(new[] { "GunmanInLeather", "GunmanInOlive" }, n => run.Spawned(n).transform.position.Z > MapLayout.ForestSouthZ);
    }

    [Fact]
    public void A_wounded_gunman_and_his_partner_stop_and_shoot_back()
    {
        using var run = Start();
        var leather = run.Spawned("GunmanInLeather");
        var olive = run.Spawned("GunmanInOlive");
        CitySights.Shoot(run, olive, "chest");
        // A chest hit must wound without killing: at least 1 point left and at least 1 lost. Only
        // a living gunman can shoot back.
        Assert.InRange(olive._AIHealth, 1, olive.M_CharHealth - 1);
        Assert.True(olive.attacking);
        Assert.True(leather.attacking);
        run.Harness.RunUntil(() => playercontroller.mee!.hitpoints < 100f, 10f, "a gunman's bullet");
    }

    [Fact]
    public void Hitting_the_police_car_that_chases_up_the_avenue_fails_the_mission()
    {
        using var run = Start();
        HoldTheGetaway(run);
        var police = Car(run, VehicleLooks.PoliceCar.name);
        run.Harness.RunUntil(() => police.transform.position.Z > 60f, 10f, "the police car up the avenue");
        Assert.StartsWith("carbody", run.ShootCar(police).name);
        run.Harness.RunUntil(() => run.Failed, 3f, "the failure");
        Assert.Equal("You Shot Police..!!", StaticVariables.str_DeathReason);
    }

    [Fact]
    public void Both_gunmen_and_both_black_cars_down_win_the_mission()
    {
        using var run = Start();
        // The gunmen go first, because waiting for a car can take up to 25 s and they would be
        // running for the forest meanwhile.
        foreach (var name in new[] { "GunmanInLeather", "GunmanInOlive" })
        {
            var gunman = run.Spawned(name);
            CitySights.Shoot(run, gunman, "head");
            Assert.True(gunman.dead, name + " survived a head shot");
        }
        foreach (var name in new[] { "BlackCarUpTheAvenue", "BlackCarBehind" })
            Assert.StartsWith("cartarget", run.ShootCar(Car(run, name)).name);
        run.Harness.RunUntil(() => run.Completed, 20f, "the completion page");
        // Two gunmen and two cars, one shot each: a miss or a second shot at anyone would break
        // the count.
        Assert.Equal(4, GameManager.ShotCount);
        Assert.Empty(run.Harness.Exceptions);
    }
}
