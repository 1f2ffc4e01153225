/*
 * Wounds a runner on three levels and checks that he escapes at his own onAttackEscapePoint. The
 * hit goes straight into OnBulletHit, so no aiming is involved, and the harness then runs until
 * the mission fails. The failure reason, the recorded event, the place and the time taken together
 * tell a direct run from a detour.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Diagnostics;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Levels;

/// <summary>Targets who run for a way out when wounded get away there, not back along their route.</summary>
public sealed class WoundedTargetsEscapeTests
{
    public static TheoryData<int, string> Runners => new()
    {
        { 5, "CourierInNavy" },
        { 7, "PsychoDoublingBack" },
        { 14, "RedSuitcase0" },
    };

    [Theory, MemberData(nameof(Runners))]
    public void A_wounded_target_runs_for_his_way_out_and_escapes_there(int level, string spawner)
    {
        using var run = new MissionRun(level, LevelGunBands.RequiredGun(level));
        var runner = run.Spawned(spawner);
        var wayOut = runner.onAttackEscapePoint!.position;
        var chest = runner.GetComponentsInChildren<Collider>().First(c => c.name == "chest");
        runner.OnBulletHit(new RaycastHit(chest, chest.bounds.center, -runner.transform.forward, 50f), false);
        Assert.False(runner.dead);
        // Time and distance are both taken before the game steps on, so they describe the moment
        // of the hit.
        var woundedAt = Time.time;
        var straight = Vector3.Distance(runner.transform.position, wayOut);

        run.Harness.RunUntil(() => run.Failed, 40f, "the escape");
        Assert.Equal("Enemy Escaped..!!", StaticVariables.str_DeathReason);
        // Assert.Single also fails on a second "escaped" event, so one runner must be reported
        // once.
        var escape = Assert.Single(GameEvents.Recorded, e => (string)e["event"]! == "escaped");
        Assert.Equal("character", (string)escape["what"]!);
        // Height is left out: X and Z alone are compared.
        Assert.True(Vector2.Distance(new(runner.transform.position.X, runner.transform.position.Z), new(wayOut.X, wayOut.Z)) < 1.5f,
            $"the escape came with {spawner} at {runner.transform.position}, not at his way out {wayOut}");
        // Running all the way and a moment at the way out: no walk back along the route first.
        Assert.True(Time.time - woundedAt < straight / 4f + 4f, $"{Time.time - woundedAt:0.0} s for {straight:0} m");
    }
}
