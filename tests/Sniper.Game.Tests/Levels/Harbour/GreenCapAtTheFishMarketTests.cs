/*
 * Plays level 1 with shots at the target's head, at his body and at a shopper. The shots go
 * through ShootAtNextStop, which returns the collider that was struck, and its name or tag tells
 * which part or kind of person was hit. Only then do the tests step the harness to see the mission
 * won, lost or still going on.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Weapon;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission;
using static Sniper.Game.Tests.Levels.Harbour.HarbourShots;

namespace Sniper.Game.Tests.Levels.Harbour;

/// <summary>The first mission played from the warehouse roof: the man in the green cap among the fish stalls.</summary>
public sealed class GreenCapAtTheFishMarketTests
{
    const int Level = 1;

    [Fact]
    public void A_head_shot_on_the_green_cap_wins_the_mission()
    {
        using var run = new MissionRun(Level);
        run.ScopeIn();
        var target = run.Spawned("GreenCap");
        Assert.Equal(HumanJoint.Head, ShootAtNextStop(run, target, HumanJoint.Head).name);
        run.Harness.RunUntil(() => run.Completed, 20f, "the completion page");
        Assert.True(target.dead);
        Assert.Equal(0, run.Session.mi_totalTargetToHit);
        Assert.Empty(run.Harness.Exceptions);
    }

    [Fact]
    public void A_body_hit_sends_him_running_towards_the_warehouses_and_the_mission_goes_on()
    {
        using var run = new MissionRun(Level);
        run.ScopeIn();
        var target = run.Spawned("GreenCap");
        var before = target.transform.position;
        var struck = ShootAtNextStop(run, target, HumanJoint.Spine);
        Assert.Equal(raycastfire.TargetTag, struck.tag);
        // The struck collider must be the target's but neither head nor neck, so that the rest of
        // the test is about a body wound.
        Assert.DoesNotContain(struck.name, new[] { HumanJoint.Head, HumanJoint.Neck });
        Assert.False(target.dead);
        Assert.InRange(target._AIHealth, 1, target.M_CharHealth - 1);
        var escape = target.onAttackEscapePoint!.position;
        // The escape point has to lie more than 10 units lower in X than where he was before the
        // shot.
        Assert.True(escape.X < before.X - 10f, "the lane is on the rifle's side of the market");
        var away = Vector3.Distance(before, escape);
        // Getting 4 m closer to the lane within 2 s is enough to show the run; waiting for his
        // arrival could end the mission.
        run.Harness.RunUntil(() => Vector3.Distance(target.transform.position, escape) < away - 4f, 2f, "the run to the lane");
        Assert.False(run.Failed);
    }

    [Fact]
    public void Hitting_a_shopper_instead_fails_the_mission()
    {
        using var run = new MissionRun(Level);
        run.ScopeIn();
        var shopper = run.Spawned("Shopper1");
        Assert.Equal(raycastfire.CiviliansTag, ShootAtNextStop(run, shopper, HumanJoint.Chest).tag);
        run.Harness.RunUntil(() => run.Failed, 5f, "the failure page");
        Assert.Equal("You Killed Civilians..!!", StaticVariables.str_DeathReason);
    }
}
