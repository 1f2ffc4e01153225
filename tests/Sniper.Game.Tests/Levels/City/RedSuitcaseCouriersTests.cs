/*
 * Plays level 5 with the level's required rifle, already scoped in. Two tests let a courier escape
 * and check the failure reason, and two shoot until the target is dead or the mission is won.
 * Shots go through CitySights, which holds a person still and afterwards restores a survivor's
 * movement, so the run to the escape point can be watched.
 */
using Sniper.Engine;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Levels.City;

/// <summary>Level 5 played through: the couriers' time limit, a wounded courier's bolt, the boss's warning, and the win.</summary>
public sealed class RedSuitcaseCouriersTests
{
    const int Level = 5;

    static MissionRun Start()
    {
        var run = new MissionRun(Level, LevelGunBands.RequiredGun(Level));
        run.ScopeIn();
        return run;
    }

    /// <summary>
    /// The reason is read only after the failure has come; if it does not come within the limit,
    /// RunUntil reports the expected reason as what it waited for.
    /// </summary>
    static void AssertFailedWith(MissionRun run, string reason, float within)
    {
        run.Harness.RunUntil(() => run.Failed, within, reason);
        Assert.Equal(reason, StaticVariables.str_DeathReason);
    }

    [Fact]
    public void Left_alone_the_first_courier_gets_away_at_the_car_about_half_a_minute_in_and_the_mission_is_lost()
    {
        using var run = Start();
        AssertFailedWith(run, "Enemy Escaped..!!", within: 40f);
        // The 40 seconds above only bound the wait; this range is the actual rule for how long the
        // player has.
        Assert.InRange(Time.time - run.StartedAt, 20f, 36f);
    }

    [Fact]
    public void A_wounded_courier_runs_for_his_way_out_and_gets_away()
    {
        using var run = Start();
        var courier = run.Spawned("CourierInNavy");
        CitySights.Shoot(run, courier, "chest");
        // Health between 1 and one below full proves that the shot landed and did not kill.
        Assert.InRange(courier._AIHealth, 1, courier.M_CharHealth - 1);
        Assert.Equal(courier.onAttackEscapePoint!.position, courier.GetComponent<NavMeshAgent>()!.destination);
        AssertFailedWith(run, "Enemy Escaped..!!", within: 25f);
    }

    [Fact]
    public void The_man_in_the_white_suit_wounded_runs_for_the_car_and_a_second_shot_there_still_wins_him()
    {
        using var run = Start();
        var boss = run.Spawned("CourierBoss");
        CitySights.Shoot(run, boss, "chest");
        Assert.False(boss.dead);
        var car = boss.onAttackEscapePoint!.position;
        run.Harness.RunUntil(() => System.Numerics.Vector3.Distance(boss.transform.position, car) < 1.5f, 20f, "the run to the car");
        // One more second beside the car must not lose the mission, which leaves time for the
        // second shot.
        run.Harness.StepSeconds(1f);
        Assert.False(run.Failed);
        // The second hit is handed straight to the handler, so the result does not depend on
        // aiming at the car.
        var chest = boss.GetComponentsInChildren<Engine.Collider>().First(c => c.name == "chest");
        boss.OnBulletHit(new Engine.RaycastHit(chest, chest.bounds.center, -boss.transform.forward, 70f), false);
        Assert.True(boss.dead);
    }

    [Fact]
    public void A_head_shot_on_each_of_the_three_couriers_wins_the_mission()
    {
        using var run = Start();
        foreach (var name in new[] { "CourierInGrey", "CourierInNavy", "CourierBoss" })
        {
            var courier = run.Spawned(name);
            CitySights.Shoot(run, courier, "head");
            // Each death is awaited before the next courier is looked up and aimed at.
            run.Harness.RunUntil(() => courier.dead, 15f, name + " dead");
        }
        run.Harness.RunUntil(() => run.Completed, 15f, "the completion page");
        Assert.Empty(run.Harness.Exceptions);
    }
}
