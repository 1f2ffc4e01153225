/*
 * Checks that a scene prepared ahead over several frames ends up the same as one loaded at once.
 * ThreeSteps supplies the scene as separate actions, and its Waker components write their Awake
 * and Start into Calls, as does the sceneLoaded handler. Calls therefore shows the order of
 * events, while Built shows which objects exist, awake or not.
 */
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Scenes;

public sealed class ScenePreparationTests : IDisposable
{
    readonly EngineHarness harness = new();
    /// <summary>
    /// Static because the Waker components are created by the engine and hold no reference to the
    /// test. xUnit runs the tests of one class one after another, and the constructor empties the
    /// list before each.
    /// </summary>
    static readonly List<string> Calls = [];

    public ScenePreparationTests()
    {
        Calls.Clear();
        harness.World.SceneRegistry.Register("Steps", 0, () => new ThreeSteps());
        harness.World.SceneRegistry.Register("Other", 1, () => new ThreeSteps("other"));
        SceneManager.sceneLoaded += (scene, _) => Calls.Add($"loaded {scene.name}");
    }

    public void Dispose() => harness.Dispose();

    /// <summary>Three parts, a root each with a child; the middle one fails when asked to.</summary>
    sealed class ThreeSteps(string prefix = "part", bool middleFails = false) : ISceneBuilder
    {
        /// <summary>
        /// Runs the same actions as a prepared load does, so both ways of building share one
        /// definition.
        /// </summary>
        public void Build(Scene scene)
        {
            foreach (var step in Steps(scene)) step();
        }

        /// <summary>
        /// Creating the list builds nothing; objects appear when an action is invoked, which lets
        /// the engine spread them over frames.
        /// </summary>
        public IEnumerable<Action> Steps(Scene scene) =>
        [
            () => Part(1),
            () =>
            {
                // Thrown before Part(2), so the failed step leaves no objects behind.
                if (middleFails) throw new InvalidOperationException("the middle part broke");
                Part(2);
            },
            () => Part(3),
        ];

        void Part(int n)
        {
            var root = new GameObject($"{prefix}{n}");
            // Note is set after AddComponent, so the expected "awake part1" can appear only if
            // Awake waits until the scene opens; run inside AddComponent, it would log an empty
            // note.
            root.AddComponent<Waker>().Note = root.name;
            var child = new GameObject($"{prefix}{n} child");
            child.transform.SetParent(root.transform);
            child.AddComponent<Waker>().Note = child.name;
        }
    }

    sealed class Waker : Component
    {
        public string Note = "";
        protected internal override void Awake() => Calls.Add($"awake {Note}");
        protected internal override void Start() => Calls.Add($"start {Note}");
    }

    IEnumerable<string> Built(string prefix) => harness.Objects.Select(o => o.name).Where(n => n.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>
    /// Zero frames means no preparation at all, 1 and 2 leave some of the three steps for the load
    /// to finish, and 10 is more than enough.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(10)]
    public void A_scene_prepared_ahead_opens_as_one_loaded_at_once(int framesAhead)
    {
        if (framesAhead > 0)
        {
            SceneManager.PrepareScene("Steps");
            harness.Step(framesAhead);
        }
        SceneManager.LoadScene("Steps");
        harness.Step();
        // All parts wake before the scene is reported loaded, and Start comes after that, parents
        // before children, however much was prepared.
        Assert.Equal(
            ["awake part1", "awake part1 child", "awake part2", "awake part2 child", "awake part3", "awake part3 child", "loaded Steps",
             "start part1", "start part1 child", "start part2", "start part2 child", "start part3", "start part3 child"],
            Calls);
        Assert.Equal(["part1", "part1 child", "part2", "part2 child", "part3", "part3 child"], Built("part"));
        Assert.All(SceneManager.GetActiveScene().GetRootGameObjects(), root => Assert.True(root.activeInHierarchy));
    }

    [Fact]
    public void A_scene_being_prepared_builds_a_step_a_frame_and_keeps_it_asleep()
    {
        SceneManager.PrepareScene("Steps");
        harness.Step();
        Assert.Equal(["part1", "part1 child"], Built("part"));
        harness.Step();
        Assert.Equal(["part1", "part1 child", "part2", "part2 child"], Built("part"));
        // One step is left, so the four spare frames must add nothing: three parts of two objects
        // make 6.
        harness.Step(5);
        Assert.Equal(6, Built("part").Count());
        Assert.Empty(Calls);
        // The sleeping objects are hidden from Find and the scene from lookup by name, though the
        // harness can list them.
        Assert.Null(GameObject.Find("part1"));
        Assert.Null(SceneManager.GetSceneByName("Steps"));
    }

    [Fact]
    public void A_failing_step_is_logged_and_the_scene_still_opens_with_the_other_steps()
    {
        harness.World.SceneRegistry.Replace("Steps", () => new ThreeSteps(middleFails: true));
        SceneManager.PrepareScene("Steps");
        // One frame for each step, so the failing one has been tried before the scene is asked
        // for.
        harness.Step(3);
        SceneManager.LoadScene("Steps");
        harness.Step();
        Assert.Contains(harness.Log.Lines, l => l.level == LogLevel.Exception && l.text.Contains("the middle part broke", StringComparison.Ordinal));
        Assert.Equal(["part1", "part1 child", "part3", "part3 child"], Built("part"));
        Assert.Contains("loaded Steps", Calls);
        Assert.NotNull(GameObject.Find("part3"));
    }

    [Fact]
    public void Another_scene_loaded_in_its_place_drops_what_was_prepared()
    {
        SceneManager.PrepareScene("Steps");
        harness.Step(2);
        SceneManager.LoadScene("Other");
        harness.Step(3);
        // Two frames had built four objects. They must be gone, and none may have woken on the way
        // out.
        Assert.Empty(Built("part"));
        Assert.Equal(6, Built("other").Count());
        Assert.DoesNotContain(Calls, c => c.Contains("part", StringComparison.Ordinal));
    }
}
