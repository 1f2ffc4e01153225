/*
 * Plays level 14 from a fresh MissionRun in each test. One test never fires and waits for the
 * mission to fail by itself; the other wounds the first man through ShootAtNextStop, then reads
 * his NavMeshAgent to see where he heads and how fast he gets there.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission;
using Sniper.Game.Weapon;
using static Sniper.Game.Tests.Levels.Harbour.HarbourShots;

namespace Sniper.Game.Tests.Levels.Harbour;

/// <summary>The two men with red suitcases walking out along the pier, shot from the lookout in the basin.</summary>
public sealed class RedSuitcasesOnThePierTests
{
    const int Level = 14;

    [Fact]
    public void A_man_who_reaches_the_end_of_the_pier_has_escaped()
    {
        using var run = new MissionRun(Level);
        var first = run.Spawned("RedSuitcase0");
        run.Harness.RunUntil(() => run.Failed, 60f, "the escape");
        Assert.Equal("Enemy Escaped..!!", StaticVariables.str_DeathReason);
        // The harbour's other escapes give the same failure text, so his X position is what ties
        // this failure to the far end of the pier.
        Assert.True(first.transform.position.X > 290f, "he failed the mission before reaching the boats");
    }

    [Fact]
    public void A_wounded_man_runs_for_the_boats_at_the_end_of_the_pier()
    {
        using var run = new MissionRun(Level);
        run.ScopeIn();
        var man = run.Spawned("RedSuitcase0");
        var struck = ShootAtNextStop(run, man, HumanJoint.Spine);
        Assert.Equal(raycastfire.TargetTag, struck.tag);
        Assert.False(man.dead);
        var agent = man.GetComponent<NavMeshAgent>()!;
        Assert.True(agent.speed > 4.5f, $"he sets off at {agent.speed} m/s");
        Assert.True(Vector3.Distance(agent.destination, man.onAttackEscapePoint!.position) < 0.5f, "he is not heading for the boats");
        var before = man.transform.position;
        // agent.speed is only a setting; the distance covered in this second shows that he really
        // moves. Asking for 2 m, well under the 4.5 m/s above, leaves him time to turn and gather
        // speed.
        run.Harness.StepSeconds(1f);
        Assert.True(man.transform.position.X - before.X > 2f, $"he is not running out along the pier: {man.transform.position.X - before.X} m in a second");
        Assert.False(run.Failed);
    }
}
