/*
 * Runs characters along routes of walks and waits and checks the order, pace and end of each
 * route. xUnit makes a new instance for each test, so the constructor and Dispose give each its
 * own GameHarness. Progress is read back from the harness log through PointsProcessed, while the
 * mission's state and its failure reason live in StaticVariables.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.State;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Actors;

/// <summary>Spawned characters on their routes, in an open world without walkable areas.</summary>
public sealed class AIRouteTests : IDisposable
{
    readonly GameHarness harness = new();

    /// <summary>
    /// Routes need the game to be in play: a wait that ends in another state ends the route, as the
    /// stranded character below shows.
    /// </summary>
    public AIRouteTests() => StaticVariables.mGameState = eGameState.GamePlay;

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// Reads the point indices from log lines such as "Target_Char route point 2"; 13 is the length
    /// of " route point ". The query is lazy, so each use reads the log afresh, and characters that
    /// share a name would share their results.
    /// </summary>
    IEnumerable<int> PointsProcessed(AIHandler character) => harness.Log.Lines
        .Where(l => l.text.StartsWith(character.name + " route point ", StringComparison.Ordinal))
        .Select(l => int.Parse(l.text[(character.name.Length + 13)..]));

    [Fact]
    public void A_looping_route_goes_back_and_forth_taking_each_end_twice()
    {
        var route = new[] { Spawners.Walk(new Vector3(0f, 0f, 1f)), Spawners.Walk(new Vector3(0f, 0f, 2f)), Spawners.Walk(new Vector3(0f, 0f, 3f)) };
        var walker = Spawners.Spawn(harness, Vector3.Zero, isTarget: false, route, c => c.isLoopable = true);
        harness.RunUntil(() => PointsProcessed(walker).Count() >= 9, 30f, "nine route points");
        // Each turn handles its end point again: 0, 1, 2 forward, 2, 1, 0 back, then 0, 1, 2 once
        // more. Nine points take in both turns.
        Assert.Equal([0, 1, 2, 2, 1, 0, 0, 1, 2], PointsProcessed(walker).Take(9));
    }

    [Fact]
    public void A_walk_goes_at_a_walking_pace_to_its_point_and_a_target_at_the_end_of_its_route_escapes()
    {
        var route = new[] { Spawners.Walk(new Vector3(0f, 0f, 4f)) };
        var walker = Spawners.Spawn(harness, Vector3.Zero, isTarget: true, route);
        var agent = walker.GetComponent<NavMeshAgent>()!;
        harness.RunUntil(() => walker.moving, 1f, "the first step");
        Assert.InRange(agent.speed, 2.6f, 2.8f);
        Assert.Equal("Walk", walker.GetComponent<Animator>()!.GetCurrentState()!.motion!.name[..4], StringComparer.OrdinalIgnoreCase);
        // Four units at about 2.7 a second take some 1.5 seconds, well within the limit of 5.
        harness.RunUntil(() => StaticVariables.str_DeathReason == "Enemy Escaped..!!", 5f, "the escape");
        Assert.True(Vector3.Distance(new Vector3(0f, 0f, 4f), walker.transform.position) < 0.5f);
        Assert.Contains(harness.Log.Lines, l => l.text == "escaped " + walker.name);
    }

    [Fact]
    public void A_wait_that_ends_after_the_mission_is_over_ends_the_route_but_a_pause_only_delays_it()
    {
        var paused = Spawners.Spawn(harness, Vector3.Zero, isTarget: false, [Spawners.Wait(1f), Spawners.Walk(new Vector3(0f, 0f, 3f))]);
        // The 120 frames run with the clock stopped must not use up the wait. Once time runs
        // again, 1.2 seconds are enough to finish it and reach point 1.
        Time.timeScale = 0f;
        harness.Step(120);
        Time.timeScale = 1f;
        harness.StepSeconds(1.2f);
        Assert.Contains(1, PointsProcessed(paused));

        // Its name must differ from the first character's, whose points 0 and 1 are already in the
        // log and would otherwise be counted here.
        var stranded = Spawners.Spawn(harness, new Vector3(5f, 0f, 0f), isTarget: false, [Spawners.Wait(1f), Spawners.Walk(new Vector3(5f, 0f, 3f))],
            look: PeopleLooks.Civilians[1]);
        harness.RunUntil(() => PointsProcessed(stranded).Any(), 1f, "the wait");
        // The state is off just while the wait runs out. Putting it back does not revive the
        // route, so point 1 is still missing three seconds later.
        StaticVariables.mGameState = eGameState.None;
        harness.StepSeconds(1.2f);
        StaticVariables.mGameState = eGameState.GamePlay;
        harness.StepSeconds(3f);
        Assert.Equal([0], PointsProcessed(stranded));
        Assert.False(stranded.moving);
    }

    [Fact]
    public void A_character_with_a_parent_does_not_navigate_and_moves_only_with_it()
    {
        var platform = new GameObject("Platform").transform;
        var rider = Spawners.Spawn(harness, Vector3.Zero, isTarget: true, [Spawners.Walk(new Vector3(0f, 0f, 10f))], c => c.Parent_Obj = platform);
        Assert.Equal("Target_Char_parent", rider.name);
        Assert.False(rider.GetComponent<NavMeshAgent>()!.enabled);
        // Long enough for a free character to be well on its way to the point ten units off; this
        // one must stay at its parent's origin.
        harness.StepSeconds(2f);
        Assert.True(rider.transform.localPosition.Length() < 1e-3f);
        platform.position = new Vector3(7f, 0f, 0f);
        Assert.True(Vector3.Distance(new Vector3(7f, 0f, 0f), rider.transform.position) < 1e-3f);
    }

    [Fact]
    public void A_target_stopped_for_the_killing_bullets_flight_does_not_escape_when_its_last_wait_ends()
    {
        var doomed = Spawners.Spawn(harness, Vector3.Zero, isTarget: true, [Spawners.Wait(1f)]);
        harness.RunUntil(() => PointsProcessed(doomed).Any(), 1f, "the wait");
        // The wait is the route's last point, so its end would normally count as the escape;
        // stopping the character during the wait must prevent that.
        doomed.StopMovement(false);
        harness.StepSeconds(2f);
        Assert.NotEqual("Enemy Escaped..!!", StaticVariables.str_DeathReason);
        Assert.DoesNotContain(harness.Log.Lines, l => l.text == "escaped " + doomed.name);
    }
}
