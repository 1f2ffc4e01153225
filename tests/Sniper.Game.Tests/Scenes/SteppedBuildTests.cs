/*
 * Checks that preparing a scene over many frames gives the same result as loading it in one go,
 * and that one broken level doesn't stop the others. OpenedScene loads a scene in a fresh harness
 * and Describe turns its object tree into lines of text, so two builds can be compared as lists.
 */
using System.Globalization;
using Sniper.Engine;
using Sniper.Game.Mission;
using Sniper.Game.Scenes;
using Sniper.Game.State;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Scenes;

/// <summary>The heavy scenes are built a part a frame under the loading screens; they must open exactly as when built in one go.</summary>
public sealed class SteppedBuildTests
{
    [Theory]
    [InlineData(SceneNames.GamePlay)]
    [InlineData(SceneNames.OnlyLevels)]
    public void A_scene_built_a_step_a_frame_opens_with_the_objects_of_one_built_at_once(string name)
    {
        var atOnce = OpenedScene(name, framesAhead: 0);
        var inSteps = OpenedScene(name, framesAhead: 60);
        // Guards against a hollow pass: two empty lists would be equal too.
        Assert.True(atOnce.Count > 100, $"{name} holds {atOnce.Count} objects");
        Assert.Equal(atOnce, inSteps);
    }

    [Fact]
    public void A_level_that_fails_to_build_is_logged_and_the_chosen_level_still_opens()
    {
        using var harness = new GameHarness();
        StaticVariables.iCurrentLevel = 2;
        // Level 5 throws while level 2 is the chosen one, so the failure hits a level the player
        // didn't ask for.
        harness.World.SceneRegistry.Replace(SceneNames.OnlyLevels, () => new OnlyLevelsScene(level =>
            level == 5 ? throw new InvalidOperationException("level 5 broke") : new GameObject($"Level{level}")));
        SceneManager.PrepareScene(SceneNames.OnlyLevels);
        // Gives the stepped build frames to run in before the scene is opened.
        harness.Step(60);
        SceneManager.LoadScene(SceneNames.OnlyLevels);
        harness.Step();
        Assert.Contains(harness.Log.Lines, l => l.level == LogLevel.Exception && l.text.Contains("level 5 broke", StringComparison.Ordinal));
        Assert.True(GameObject.Find("Level2") is { activeInHierarchy: true });
        Assert.NotNull(GameManager._instance);
    }

    /// <summary>Every object of the scene just after it opened: its place in the tree, whether it is on, its components and where it stands.</summary>
    static List<string> OpenedScene(string name, int framesAhead)
    {
        using var harness = new GameHarness();
        // Level and gun are static state, so both are set for each build to give the two the same
        // starting point.
        StaticVariables.iCurrentLevel = 3;
        StaticVariables.iSelectedGun = 4;
        // With zero frames ahead nothing is prepared, and LoadScene has to build the whole scene
        // itself.
        if (framesAhead > 0)
        {
            SceneManager.PrepareScene(name);
            harness.Step(framesAhead);
        }
        SceneManager.LoadScene(name);
        harness.Step();
        var scene = SceneManager.GetSceneByName(name)!;
        var lines = new List<string>();
        foreach (var root in scene.GetRootGameObjects()) Describe(root.transform, "", lines);
        return lines;
    }

    /// <summary>
    /// Walks depth first, parent before children and siblings in order, so a changed order or
    /// parent makes the lists differ as well as a missing object.
    /// </summary>
    static void Describe(Transform node, string parentPath, List<string> into)
    {
        var go = node.gameObject;
        var path = $"{parentPath}/{go.name}";
        var components = string.Join(",", go.GetComponents<Component>().Select(c => c.GetType().Name));
        var p = node.position;
        // The invariant culture keeps the decimal point the same on every machine, and two
        // decimals hide tiny rounding differences in positions.
        into.Add(string.Create(CultureInfo.InvariantCulture, $"{path} on={go.activeSelf}/{go.activeInHierarchy} [{components}] at {p.X:F2},{p.Y:F2},{p.Z:F2}"));
        for (var i = 0; i < node.childCount; i++) Describe(node.GetChild(i), path, into);
    }
}
