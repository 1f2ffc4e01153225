/*
 * Checks two mission helpers: GenrateEnemies, which switches objects on after whole-second delays,
 * and SceneOptimLoad, which swaps one loaded scene for another. The timer tests pair objects with
 * delays by index, step the harness and read activeSelf.
 */
using Sniper.Engine;
using Sniper.Game.Mission;
using Sniper.Game.Scenes;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Mission;

public sealed class TimedObjectsTests : IDisposable
{
    readonly GameHarness harness = new();
    public void Dispose() => harness.Dispose();

    [Fact]
    public void Each_object_comes_on_after_its_own_whole_seconds_all_counting_at_once()
    {
        GameObject[] objects;
        // The timer gets its arrays after it is added, so they are filled before the scope closes
        // and the first step runs.
        using (World.Current.ActivationScope())
        {
            objects = [new GameObject("A"), new GameObject("B"), new GameObject("C")];
            foreach (var o in objects) o.SetActive(false);
            var timer = new GameObject("Timer").AddComponent<GenrateEnemies>();
            timer.EnableObj = objects;
            timer.TimeToOpen = [3, 1, 3];
        }
        harness.Step();
        harness.StepSeconds(0.95f);
        Assert.Equal([false, false, false], objects.Select(o => o.activeSelf));
        harness.StepSeconds(0.1f);
        Assert.Equal([false, true, false], objects.Select(o => o.activeSelf));
        // About 3.05 seconds have now passed. Delays that ran one after another would bring C on
        // only after 3 + 1 + 3 = 7 seconds.
        harness.StepSeconds(2f);
        Assert.Equal([true, true, true], objects.Select(o => o.activeSelf));
    }

    [Fact]
    public void Stopped_time_holds_the_delays()
    {
        GameObject late;
        using (World.Current.ActivationScope())
        {
            late = new GameObject("Late");
            late.SetActive(false);
            var timer = new GameObject("Timer").AddComponent<GenrateEnemies>();
            timer.EnableObj = [late];
            timer.TimeToOpen = [1];
        }
        harness.Step();
        Time.timeScale = 0f;
        // This is three times the delay, so an object still off shows that the wait follows scaled
        // time.
        harness.StepSeconds(3f);
        Assert.False(late.activeSelf);
        Time.timeScale = 1f;
        harness.StepSeconds(1.05f);
        Assert.True(late.activeSelf);
    }

    [Fact]
    public void The_scene_swapper_unloads_one_scene_and_adds_another()
    {
        SceneManager.LoadScene(SceneNames.OnlyEnvi);
        harness.Step();
        var swapper = new GameObject("SceneOptimLoad").AddComponent<SceneOptimLoad>();
        harness.Step();
        Assert.Same(swapper, SceneOptimLoad.mee);
        // The scene to add comes first and the one to unload second.
        swapper.LoadUnloadScene(SceneNames.PushController, SceneNames.OnlyEnvi);
        harness.Step(2);
        Assert.Null(SceneManager.GetSceneByName(SceneNames.OnlyEnvi));
        Assert.NotNull(SceneManager.GetSceneByName(SceneNames.PushController));
    }
}
