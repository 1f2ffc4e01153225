/*
 * Checks that ObjectsOpener switches its pieces on one a second and loads the levels scene on the
 * tick of the last slot. Opener builds the component over inactive pieces, and each test then
 * steps once to start it before measuring. Scene loads are collected with their game time in a
 * list the tests search.
 */
using Sniper.Engine;
using Sniper.Game.Mission;
using Sniper.Game.Scenes;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Mission;

public sealed class ObjectsOpenerTests : IDisposable
{
    readonly GameHarness harness = new();
    readonly List<(string scene, float at)> loaded = [];

    /// <summary>
    /// Field initialisers run before this body, so the harness exists by the time the handler is
    /// attached.
    /// </summary>
    public ObjectsOpenerTests() => SceneManager.sceneLoaded += (scene, _) => loaded.Add((scene.name, Time.time));

    public void Dispose() => harness.Dispose();

    (ObjectsOpener opener, GameObject?[] pieces) Opener(int count, params int[] emptySlots)
    {
        using var scope = World.Current.ActivationScope();
        var pieces = new GameObject?[count];
        for (var i = 0; i < count; i++)
        {
            // A skipped slot stays null and keeps its index: Opener(3, 1) gives a piece, a gap and
            // a piece.
            if (emptySlots.Contains(i)) continue;
            pieces[i] = new GameObject($"Piece{i}");
            pieces[i]!.SetActive(false);
        }
        var opener = new GameObject("ObjectsOpener").AddComponent<ObjectsOpener>();
        opener.EnivObject = pieces;
        return (opener, pieces);
    }

    int Successes => harness.Log.Lines.Count(l => l.text == "SuccessFully");

    [Fact]
    public void Three_pieces_come_on_a_second_apart_and_the_levels_are_added_on_the_third_tick()
    {
        var (opener, pieces) = Opener(3);
        harness.Step();
        var started = Time.time;
        Assert.Same(opener, ObjectsOpener.mee);
        var seen = new List<(int on, int successes)>();
        for (var second = 1; second <= 4; second++)
        {
            // The extra 0.001 puts each look just past the whole second, after the tick due then.
            harness.RunUntil(() => Time.time >= started + second + 0.001f, 2f);
            seen.Add((pieces.Count(p => p!.activeSelf), Successes));
        }
        // The log line trails the pieces by one, so three pieces give two lines, and the fourth
        // second adds nothing.
        Assert.Equal([(1, 0), (2, 1), (3, 2), (3, 2)], seen);
        var levels = Assert.Single(loaded, l => l.scene == SceneNames.OnlyLevels);
        Assert.InRange(levels.at - started, 2.99f, 3.02f);
        Assert.False(opener.IsInvoking());
    }

    [Fact]
    public void An_empty_slot_is_skipped_and_still_takes_its_second()
    {
        var (_, pieces) = Opener(3, 1);
        harness.Step();
        // Two ticks have passed: one for piece 0 and one for the gap, so piece 2 is still waiting.
        harness.StepSeconds(2.05f);
        Assert.True(pieces[0]!.activeSelf);
        Assert.False(pieces[2]!.activeSelf);
        Assert.DoesNotContain(loaded, l => l.scene == SceneNames.OnlyLevels);
        harness.StepSeconds(1f);
        Assert.True(pieces[2]!.activeSelf);
        Assert.Contains(loaded, l => l.scene == SceneNames.OnlyLevels);
    }

    [Fact]
    public void With_no_pieces_the_levels_are_added_on_the_first_tick()
    {
        Opener(0);
        harness.Step();
        var started = Time.time;
        harness.RunUntil(() => loaded.Any(l => l.scene == SceneNames.OnlyLevels), 2f);
        Assert.InRange(Time.time - started, 0.99f, 1.02f);
        Assert.Equal(0, Successes);
    }
}
