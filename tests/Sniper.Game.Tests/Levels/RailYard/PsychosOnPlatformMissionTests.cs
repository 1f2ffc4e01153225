/*
 * Plays level 7, where three runners cross the west platform towards stairways and the mission is
 * lost once one gets there. The shooting tests share one order: wait for the spawned man, Hold his
 * agent, turn onto a body part, fire. They then look at his new destination after a wound, or wait
 * for each death and the win.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Levels.RailYard;

/// <summary>Level 7 played from the lookout tower: three psychos with bags run along the west platform for the stairs.</summary>
public sealed class PsychosOnPlatformMissionTests
{
    const int Level = 7;
    const int Gun = 2;
    static readonly string[] Psychos = ["PsychoFromSouth", "PsychoFromNorth", "PsychoDoublingBack"];

    /// <summary>Holds the runner where he is for the shot, as the scope's steady hand would.</summary>
    static void Hold(AIHandler psycho) => psycho.GetComponent<NavMeshAgent>()!.isStopped = true;

    [Fact]
    public void A_psycho_who_reaches_his_stairway_gets_away()
    {
        using var run = new MissionRun(Level, Gun);
        run.Harness.RunUntil(() => run.Failed, 40f, "the first escape");
        Assert.Equal("Enemy Escaped..!!", StaticVariables.str_DeathReason);
        // An escape within the first 10 s would leave the player no fair chance, so an early
        // failure is wrong even with the right text.
        Assert.True(Time.time - run.StartedAt > 10f, "the first psycho got away before anyone could find him");
    }

    [Fact]
    public void A_body_hit_leaves_the_psycho_alive_and_running_for_his_stairway()
    {
        using var run = new MissionRun(Level, Gun);
        run.ScopeIn();
        var psycho = run.Spawned(Psychos[1]);
        // He is held before the aim is taken; a running man would leave the scope while the view
        // settles.
        Hold(psycho);
        run.TurnOnto(() => MissionRun.PartOf(psycho, "chest"));
        Assert.Equal("target", run.Fire().tag);
        run.Harness.Step();
        var agent = psycho.GetComponent<NavMeshAgent>()!;
        Assert.False(psycho.dead);
        Assert.True(Vector3.Distance(agent.destination, psycho.onAttackEscapePoint!.position) < 0.5f);
        // The stairway's place is written out here, because the check above would also pass if the
        // escape point itself had been put somewhere else.
        Assert.True(Vector3.Distance(psycho.onAttackEscapePoint.position, new Vector3(-183f, 1f, -17f)) < 0.5f);
    }

    [Fact]
    public void Head_shots_on_the_three_psychos_win_the_mission_and_no_passenger_is_hurt()
    {
        using var run = new MissionRun(Level, Gun);
        run.ScopeIn();
        // Only the man being aimed at is held, so the others keep running; all three must be shot
        // before any of them reaches his stairs.
        foreach (var name in Psychos)
        {
            var psycho = run.Spawned(name);
            Hold(psycho);
            run.TurnOnto(() => MissionRun.PartOf(psycho, "head"));
            Assert.Contains("head", run.Fire().name);
            run.Harness.RunUntil(() => psycho.dead, 15f, $"{name} dead");
        }
        run.Harness.RunUntil(() => run.Completed, 20f, "the completion page");
        // Winning does not prove that no passenger was struck, so everyone tagged "civilians" is
        // checked separately.
        Assert.All(GameObject.FindObjectsOfType<AIHandler>().Where(c => c.CompareTag("civilians")), c => Assert.False(c.dead));
    }
}
