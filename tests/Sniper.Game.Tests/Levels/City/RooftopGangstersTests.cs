/*
 * Plays level 2 from a scoped-in start and checks how the three gangsters and the hostage answer a
 * shot. Two of the gangsters fight back together, while the one in olive only runs, so the tests
 * compare their attacking flags and his agent's destination after CitySights.Shoot. What takes
 * time, such as a run, a bullet or the end of the mission, is awaited by stepping the harness.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Mission;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Levels.City;

/// <summary>Level 2 played through: the gangsters' answers to a shot, the hostage, and the win.</summary>
public sealed class RooftopGangstersTests
{
    const int Level = 2;

    static MissionRun Start()
    {
        var run = new MissionRun(Level, LevelGunBands.RequiredGun(Level));
        run.ScopeIn();
        return run;
    }

    [Fact]
    public void A_wounded_gunman_and_his_partner_shoot_back_and_the_third_gangster_runs_for_the_far_corner()
    {
        using var run = Start();
        var leather = run.Spawned("GangsterInLeather");
        var tracksuit = run.Spawned("GangsterInTracksuit");
        var olive = run.Spawned("GangsterInOlive");
        var hit = CitySights.Shoot(run, leather, "chest");
        // Makes sure that the ray struck the man aimed at and not someone in front of him; the
        // checks below would mean little otherwise.
        Assert.Same(leather, hit.GetComponentInParent<AIHandler>());
        Assert.False(leather.dead);
        Assert.True(leather.attacking);
        Assert.True(tracksuit.attacking);
        Assert.False(olive.attacking);
        var corner = olive.onAttackEscapePoint!.position;
        var legs = olive.GetComponent<NavMeshAgent>()!;
        Assert.Equal(corner, legs.destination);
        Assert.True(legs.speed > 4.5f, "the third gangster does not run");
        var nearest = float.MaxValue;
        // Samples his distance to the corner about every 0.1 s for 5 s and keeps the smallest, so
        // he passes even if he moves on after arriving. Height is left out by measuring in X and Z
        // only.
        for (var t = 0f; t < 5f; t += 0.1f)
        {
            nearest = MathF.Min(nearest, Vector2.Distance(new(olive.transform.position.X, olive.transform.position.Z), new(corner.X, corner.Z)));
            run.Harness.StepSeconds(0.1f);
        }
        Assert.True(nearest < 2f, $"the third gangster came no nearer than {nearest} m to the far corner");
        // The player's hitpoints falling below 100 shows that the gangsters really hit and do not
        // just carry the attacking flag.
        run.Harness.RunUntil(() => playercontroller.mee!.hitpoints < 100f, 10f, "a gangster's bullet");
    }

    [Fact]
    public void A_wound_on_the_gangster_who_only_runs_alerts_nobody()
    {
        using var run = Start();
        var olive = run.Spawned("GangsterInOlive");
        var others = new[] { run.Spawned("GangsterInLeather"), run.Spawned("GangsterInTracksuit") };
        CitySights.Shoot(run, olive, "chest");
        Assert.InRange(olive._AIHealth, 1, olive.M_CharHealth - 1);
        // Three seconds give the other two time to react, so that an alarm raised late would be
        // caught as well.
        run.Harness.StepSeconds(3f);
        Assert.All(others, g => Assert.False(g.attacking));
        Assert.False(run.Failed);
    }

    [Fact]
    public void Hitting_the_hostage_fails_the_mission()
    {
        using var run = Start();
        CitySights.Shoot(run, run.Spawned("Hostage"), "chest");
        run.Harness.RunUntil(() => run.Failed, 3f, "the failure");
        Assert.Equal("You Killed Civilians..!!", StaticVariables.str_DeathReason);
    }

    [Fact]
    public void A_head_shot_on_each_of_the_three_wins_the_mission()
    {
        using var run = Start();
        foreach (var name in new[] { "GangsterInOlive", "GangsterInTracksuit", "GangsterInLeather" })
        {
            var gangster = run.Spawned(name);
            CitySights.Shoot(run, gangster, "head");
            run.Harness.RunUntil(() => gangster.dead, 15f, name + " dead");
        }
        run.Harness.RunUntil(() => run.Completed, 15f, "the completion page");
        // One shot for each gangster: a head hit has to kill at once for the count to stay at
        // three.
        Assert.Equal(3, GameManager.ShotCount);
        Assert.Empty(run.Harness.Exceptions);
    }
}
