/*
 * Plays level 13, which has four targets: two trolleys carrying bombs and two snipers. Trolley
 * waits until the named trolley is active, and OntoBomb stops it and aims at it, so a test calls
 * them in that order before firing. The tests cover a trolley left to reach the train, the gap
 * between the two, a hit on a bomb, the snipers' answer to a wound, and a full win.
 */
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Platform;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Levels.RailYard;

/// <summary>Level 13 played from the station house roof: bomb trolleys roll towards the train, guarded by snipers on the canopies.</summary>
public sealed class BombTrolleysMissionTests
{
    const int Level = 13;
    const int Gun = 8;

    static GameObject Trolley(MissionRun run, string name)
    {
        // The pattern rejects both a missing trolley and one that is still switched off, so the
        // wait ends only when the trolley is in play.
        run.Harness.RunUntil(() => GameObject.Find(name) is { activeInHierarchy: true }, 20f, name);
        return GameObject.Find(name)!;
    }

    /// <summary>Stops the trolley and turns the scope onto its bomb.</summary>
    static void OntoBomb(MissionRun run, GameObject trolley)
    {
        // Stopping comes first, or the trolley would roll on while the view settles and the shot
        // would miss the bomb.
        trolley.GetComponent<WaypointMover>()!.Stop();
        run.TurnOnto(() => trolley.transform.position + new System.Numerics.Vector3(0f, 1f, 0f));
    }

    [Fact]
    public void A_bomb_trolley_that_reaches_the_train_fails_the_mission()
    {
        using var run = new MissionRun(Level, Gun);
        // The higher speed shortens the ride to fit the 10 s limit; the route and its end stay as
        // the level has them.
        Trolley(run, "BombTrolley1").GetComponent<WaypointMover>()!.speed = 40f;
        run.Harness.RunUntil(() => run.Failed, 10f, "the bomb at the train");
        Assert.Equal("Enemy Escaped..!!", StaticVariables.str_DeathReason);
    }

    [Fact]
    public void The_second_trolley_sets_off_some_seconds_after_the_first()
    {
        using var run = new MissionRun(Level, Gun);
        run.Harness.StepSeconds(5f);
        Assert.True(Trolley(run, "BombTrolley1").GetComponent<WaypointMover>()!.isMoving);
        Assert.False(GameObject.Find("BombTrolley2") is { activeInHierarchy: true });
        // This call runs the clock until the second trolley appears, so the time read below is the
        // moment it set off, counted from the start of the mission.
        Assert.True(Trolley(run, "BombTrolley2").GetComponent<WaypointMover>()!.isMoving);
        Assert.InRange(Time.time - run.StartedAt, 10f, 14f);
    }

    [Fact]
    public void A_shot_on_a_bomb_stops_its_trolley_sets_it_burning_and_counts_one_target()
    {
        using var run = new MissionRun(Level, Gun);
        run.ScopeIn();
        var trolley = Trolley(run, "BombTrolley1");
        OntoBomb(run, trolley);
        Assert.StartsWith("cartarget", run.Fire().name);
        Assert.True(trolley.GetComponent<VehicleMovementHandler>()!.obj_FireEffct!.activeSelf);
        Assert.False(trolley.GetComponent<WaypointMover>()!.isMoving);
        // The count runs down from four, two bombs and two snipers, so one hit bomb leaves 3.
        Assert.Equal(3, run.Session.mi_totalTargetToHit);
    }

    [Fact]
    public void A_body_hit_on_one_sniper_turns_both_snipers_on_the_rifle()
    {
        using var run = new MissionRun(Level, Gun);
        run.ScopeIn();
        var sniper = run.Spawned("SniperOnWestCanopy");
        // Holding the agent keeps his chest under the scope until the shot.
        sniper.GetComponent<NavMeshAgent>()!.isStopped = true;
        run.TurnOnto(() => MissionRun.PartOf(sniper, "chest"));
        Assert.Equal("target", run.Fire().tag);
        run.Harness.Step();
        Assert.False(sniper.dead);
        Assert.True(sniper.attacking);
        Assert.True(run.Spawned("SniperOnEastCanopy").attacking);
    }

    [Fact]
    public void Both_bombs_and_both_snipers_shot_win_the_mission()
    {
        using var run = new MissionRun(Level, Gun);
        run.ScopeIn();
        // The first trolley is dealt with before the snipers because it is already rolling, and a
        // bomb at the train would lose the mission.
        OntoBomb(run, Trolley(run, "BombTrolley1"));
        Assert.StartsWith("cartarget", run.Fire().name);
        foreach (var name in new[] { "SniperOnWestCanopy", "SniperOnEastCanopy" })
        {
            var sniper = run.Spawned(name);
            sniper.GetComponent<NavMeshAgent>()!.isStopped = true;
            run.TurnOnto(() => MissionRun.PartOf(sniper, "head"));
            Assert.Contains("head", run.Fire().name);
            // Death is waited for, not asserted straight after the shot, so the next aim starts
            // with this sniper out of the fight.
            run.Harness.RunUntil(() => sniper.dead, 15f, $"{name} dead");
        }
        // The second trolley may have set off during the sniper shots; Trolley then returns at
        // once, and otherwise it waits for it.
        OntoBomb(run, Trolley(run, "BombTrolley2"));
        Assert.StartsWith("cartarget", run.Fire().name);
        run.Harness.RunUntil(() => run.Completed, 25f, "the completion page");
        Assert.False(run.Failed);
    }
}
