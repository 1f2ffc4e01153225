/*
 * Plays level 3 through MissionRun and checks how the mission can go: a wounding hit that turns
 * the gunmen on the player, a win by three head shots, and a loss when the train gets away. The
 * names in Hijackers are spawner names, which run.Spawned turns into live characters. A shot goes
 * in a fixed order: wait for the character, stop the train, turn onto a body part, fire, then step
 * the harness so that the game reacts.
 */
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Mission;
using Sniper.Game.Platform;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Levels.RailYard;

/// <summary>Level 3 played from the lookout tower: the hijackers ride the train among hostages and get away with it.</summary>
public sealed class HijackedTrainMissionTests
{
    const int Level = 3;
    static readonly string[] Hijackers = ["HijackerFrontWagon", "HijackerRearWagon", "HijackerOnCoachRoof"];

    static WaypointMover Train() => GameObject.Find("HijackedTrain")!.GetComponent<WaypointMover>()!;

    [Fact]
    public void A_body_hit_on_one_hijacker_leaves_him_standing_and_turns_all_three_guns_on_the_rifle()
    {
        using var run = new MissionRun(Level);
        run.ScopeIn();
        var hijacker = run.Spawned(Hijackers[0]);
        Train().Stop();
        // The point is passed as a function, so it is read when the view is turned and not when
        // this call is made.
        run.TurnOnto(() => MissionRun.PartOf(hijacker, "chest"));
        var struck = run.Fire();
        Assert.Equal("target", struck.tag);
        run.Harness.Step();
        Assert.False(hijacker.dead);
        Assert.All(Hijackers, name => Assert.True(run.Spawned(name).attacking, $"{name} does not shoot back"));
    }

    [Fact]
    public void A_head_shot_on_each_hijacker_wins_the_mission_and_leaves_the_hostages_alive()
    {
        using var run = new MissionRun(Level);
        // The first death turns the others' guns on the rifle, and these shots take their time.
        playercontroller.mee!.hitpoints = 1000f;
        run.ScopeIn();
        foreach (var name in Hijackers)
        {
            var hijacker = run.Spawned(name);
            Train().Stop();
            run.TurnOnto(() => MissionRun.PartOf(hijacker, "head"));
            Assert.Contains("head", run.Fire().name);
            // Waits for this death before the next shot, so a hit that merely wounds stops the
            // test here with the hijacker's name.
            run.Harness.RunUntil(() => hijacker.dead, 15f, $"{name} dead");
        }
        run.Harness.RunUntil(() => run.Completed, 20f, "the completion page");
        Assert.All(GameObject.FindObjectsOfType<AIHandler>().Where(c => c.CompareTag("civilians")), c => Assert.False(c.dead));
        Assert.Empty(run.Harness.Exceptions);
    }

    [Fact]
    public void The_train_leaving_the_yard_with_hijackers_aboard_fails_the_mission()
    {
        using var run = new MissionRun(Level);
        // The result is dropped on purpose: the call is here to have a hijacker aboard before the
        // train is sped up.
        run.Spawned(Hijackers[0]);
        Train().speed = 60f;
        run.Harness.RunUntil(() => run.Failed, 10f, "the escape");
        Assert.Equal("Enemy Escaped..!!", StaticVariables.str_DeathReason);
        Assert.False(Train().isMoving);
    }
}
