/*
 * Checks level 15 from the landing to the raiders' escape. The raiders do not exist at the start,
 * so a test that needs them calls Raiders, which steps the game until three people carry the
 * target tag. One wound must rouse them all, and without a shot they get away.
 */
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission;
using Sniper.Game.Weapon;

namespace Sniper.Game.Tests.Levels.Forest;

/// <summary>Level 15: three armed men out of a helicopter, heading for the one on the pad.</summary>
public sealed class ChopperLandingTests
{
    const int Level = 15;
    const int Gun = 8;

    static bool IsRaider(AIHandler person) => person.CompareTag(raycastfire.TargetTag);

    /// <summary>
    /// Waits for exactly three and returns them as a fixed array, so later checks still cover the
    /// same men.
    /// </summary>
    static AIHandler[] Raiders(MissionRun run)
    {
        run.Harness.RunUntil(() => EngineObject.FindObjectsOfType<AIHandler>().Count(IsRaider) == 3, 20f, "the raiders out of the helicopter");
        return [.. EngineObject.FindObjectsOfType<AIHandler>().Where(IsRaider)];
    }

    [Fact]
    public void Nobody_is_out_before_the_helicopter_is_down()
    {
        using var run = new MissionRun(Level, Gun);
        run.Harness.StepSeconds(5f);
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<AIHandler>(), IsRaider);
        Assert.Equal(3, Raiders(run).Length);
    }

    [Fact]
    public void Wounding_one_raider_makes_all_three_stand_and_shoot_back()
    {
        using var run = new MissionRun(Level, Gun);
        var raiders = Raiders(run);
        var first = raiders[0];
        // Lets him finish his walk first, so that he is standing when the shot is lined up.
        run.Harness.RunUntil(() => !first.moving, 5f, "the first raider at his gathering place");
        ForestShots.ShootHeld(run, first, "chest");
        run.Harness.Step();
        Assert.False(first.dead);
        Assert.All(raiders, r => Assert.True(r.attacking, r.name));
    }

    [Fact]
    public void Raiders_left_alone_reach_the_helicopter_on_the_pad_and_get_away()
    {
        using var run = new MissionRun(Level, Gun);
        run.Harness.RunUntil(() => run.Failed, 45f, "the escape");
        Assert.Equal("Enemy Escaped..!!", StaticVariables.str_DeathReason);
        // The lower bound catches raiders who get away too soon for the player to act.
        Assert.InRange(Time.time - run.StartedAt, 20f, 40f);
    }
}
