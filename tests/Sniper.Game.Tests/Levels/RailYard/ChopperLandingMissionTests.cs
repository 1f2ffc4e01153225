/*
 * Plays level 10, where the Chopper's WaypointMover brings it down at LandingSpot and four
 * spawners then make the raiders. The tests check the order of landing and jumping out, how a
 * wound changes what all four do, and that a raider left alone escapes and fails the mission.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Platform;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Levels.RailYard;

/// <summary>Level 10 played from the lookout tower: raiders jump out of a helicopter that lands in the south yard.</summary>
public sealed class ChopperLandingMissionTests
{
    const int Level = 10;
    const int Gun = 5;
    static readonly Vector3 LandingSpot = new(-245f, 0f, -78f);

    static GameObject Chopper() => GameObject.Find("Chopper")!;

    [Fact]
    public void The_raiders_jump_out_only_once_the_helicopter_stands_on_the_ground_with_its_rotor_turning()
    {
        using var run = new MissionRun(Level, Gun);
        var rotor = Chopper().transform.Find("Rotor")!;
        var before = rotor.localRotation;
        run.Harness.StepSeconds(3f);
        Assert.True(Chopper().GetComponent<WaypointMover>()!.isMoving);
        // Three seconds in, the spawner object exists but has made nobody, because the helicopter
        // is still on its way.
        Assert.Null(GameObject.Find("RaiderToShed")!.GetComponent<AICreator>()!.spawned);
        Assert.NotEqual(before, rotor.localRotation);

        // Spawned runs the clock until the raider exists, so the checks below see the helicopter
        // as it is when he jumps out.
        var first = run.Spawned("RaiderToShed");
        Assert.False(Chopper().GetComponent<WaypointMover>()!.isMoving);
        Assert.True(Vector3.Distance(Chopper().transform.position, LandingSpot) < 0.1f);
        Assert.True(Vector3.Distance(first.transform.position, LandingSpot) < 4f);
    }

    [Fact]
    public void A_body_hit_on_a_gunman_turns_both_gunmen_on_the_rifle_and_sends_the_other_two_to_their_hiding_places()
    {
        using var run = new MissionRun(Level, Gun);
        run.ScopeIn();
        var gunman = run.Spawned("RaiderToShed");
        // All of them must be out before the shot, or there would be nobody yet to react to it.
        var runners = new[] { run.Spawned("RaiderToFreight"), run.Spawned("RaiderToCrates") };
        var otherGunman = run.Spawned("RaiderToSouthEdge");
        gunman.GetComponent<NavMeshAgent>()!.isStopped = true;
        run.TurnOnto(() => MissionRun.PartOf(gunman, "chest"));
        Assert.Equal("target", run.Fire().tag);
        run.Harness.Step();
        Assert.False(gunman.dead);
        Assert.True(gunman.attacking);
        Assert.True(otherGunman.attacking);
        // The runners are judged by their destination, so they need not arrive; the half metre
        // allows for a goal moved slightly onto walkable ground.
        Assert.All(runners, r => Assert.True(Vector3.Distance(r.GetComponent<NavMeshAgent>()!.destination, r.onAttackEscapePoint!.position) < 0.5f));
    }

    [Fact]
    public void A_raider_who_reaches_the_end_of_his_run_gets_away_some_seconds_after_the_landing()
    {
        using var run = new MissionRun(Level, Gun);
        var first = run.Spawned("RaiderToShed");
        // This is when the first raider is out, which serves as the landing time: if he appears at
        // 20 s, the escape must fall between 30 and 65 s.
        var landed = Time.time;
        run.Harness.RunUntil(() => run.Failed, 60f, "the first escape");
        Assert.Equal("Enemy Escaped..!!", StaticVariables.str_DeathReason);
        Assert.InRange(Time.time - landed, 10f, 45f);
        Assert.False(first.dead);
    }
}
