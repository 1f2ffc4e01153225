/*
 * Plays level 6, where BoatSniper0 to BoatSniper2 are children of PatrolBoat and move with its
 * WaypointMover. The tests check that the boat carries them, that wounding one sets all three
 * shooting, and that the mission is lost when the boat ends its route unharmed. The Snipers helper
 * gathers the three in index order for the first two tests.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Mission;
using Sniper.Game.Platform;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission;
using Sniper.Game.Weapon;

namespace Sniper.Game.Tests.Levels.Harbour;

/// <summary>The three snipers riding the patrol boat round the basin, shot from the pilots' lookout.</summary>
public sealed class SnipersOnThePatrolBoatTests
{
    const int Level = 6;

    static List<AIHandler> Snipers(MissionRun run) => [.. Enumerable.Range(0, 3).Select(i => run.Spawned($"BoatSniper{i}"))];

    [Fact]
    public void The_snipers_ride_the_boat_round_the_basin()
    {
        using var run = new MissionRun(Level);
        var snipers = Snipers(run);
        var boat = GameObject.Find("PatrolBoat")!;
        Assert.All(snipers, s => Assert.Same(boat.transform, s.transform.parent));
        // ToList fixes the positions now. A lazy query would read them after the ten seconds had
        // passed and find no distance at all.
        var start = snipers.Select(s => s.transform.position).ToList();
        run.Harness.StepSeconds(10f);
        // More than 20 m in a straight line after 10 s means an average of over 2 m/s, whatever
        // curve the boat took.
        Assert.All(snipers.Zip(start), pair => Assert.True(Vector3.Distance(pair.First.transform.position, pair.Second) > 20f));
        Assert.False(run.Failed);
    }

    [Fact]
    public void A_body_hit_on_one_sniper_turns_all_three_on_the_lookout()
    {
        using var run = new MissionRun(Level);
        run.ScopeIn();
        var snipers = Snipers(run);
        // A moving boat would carry the chest out of the scope between the aim and the shot, so it
        // is stopped first.
        GameObject.Find("PatrolBoat")!.GetComponent<WaypointMover>()!.Stop();
        run.TurnOnto(() => MissionRun.PartOf(snipers[0], HumanJoint.Chest));
        Assert.Equal(raycastfire.TargetTag, run.Fire().tag);
        Assert.False(snipers[0].dead);
        Assert.All(snipers, s => Assert.True(s.attacking, $"{s.name} is not shooting back"));
        // The attacking flag only says that they have turned hostile; a live EnemyBulletController
        // proves that one of them has fired.
        run.Harness.RunUntil(() => EngineObject.FindObjectsOfType<EnemyBulletController>().Count > 0, 5f, "the first bullet at the lookout");
    }

    [Fact]
    public void When_the_boat_has_made_its_round_and_headed_out_the_snipers_have_escaped()
    {
        using var run = new MissionRun(Level);
        var boat = GameObject.Find("PatrolBoat")!.GetComponent<WaypointMover>()!;
        run.Harness.RunUntil(() => run.Failed, 130f, "the escape");
        Assert.Equal("Enemy Escaped..!!", StaticVariables.str_DeathReason);
        // The last waypoint is the end of the route, so being within 8 m of it shows that the
        // escape came there and not earlier on the round.
        Assert.True(Vector3.Distance(boat.transform.position, boat.waypoints[^1].position) < 8f, "the boat is not at the end of its way");
    }
}
