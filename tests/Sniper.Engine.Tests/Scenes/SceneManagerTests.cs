/*
 * Checks how scenes are loaded, replaced, added and unloaded, and in which order their objects
 * receive their calls. The constructor registers two small scenes, each building one object with a
 * Waker that writes to the shared Calls list, to which the sceneLoaded handler also writes. Tests
 * request a load, step the harness so that it takes effect, then look for the objects by name.
 */
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Scenes;

public sealed class SceneManagerTests : IDisposable
{
    readonly EngineHarness harness = new();
    /// <summary>
    /// Static so that Wakers created inside a scene build can reach it. xUnit runs the tests of one
    /// class one after another, and the constructor empties the list before each.
    /// </summary>
    static readonly List<string> Calls = [];

    public SceneManagerTests()
    {
        Calls.Clear();
        // The number is the build position that LoadScene(int) uses, and the factory supplies a
        // builder when the scene is loaded.
        harness.World.SceneRegistry.Register("A", 0, () => new Builder("a-object"));
        harness.World.SceneRegistry.Register("B", 1, () => new Builder("b-object"));
        SceneManager.sceneLoaded += (scene, mode) => Calls.Add($"loaded {scene.name} {mode}");
    }

    public void Dispose() => harness.Dispose();

    sealed class Builder(string objectName) : ISceneBuilder
    {
        /// <summary>
        /// Note is assigned only after AddComponent has returned. The log must still read "awake
        /// a-object", so Awake has to wait until the build is finished; run inside AddComponent, it
        /// would see an empty Note.
        /// </summary>
        public void Build(Scene scene) => new GameObject(objectName).AddComponent<Waker>().Note = objectName;
    }

    sealed class Waker : Component
    {
        public string Note = "";
        protected internal override void Awake() => Calls.Add($"awake {Note}");
        protected internal override void Start() => Calls.Add($"start {Note}");
    }

    [Fact]
    public void A_scene_wakes_with_its_values_set_then_announces_then_starts()
    {
        SceneManager.LoadScene("A");
        harness.Step();
        Assert.Equal(["awake a-object", "loaded A Single", "start a-object"], Calls);
        Assert.Equal("A", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void A_single_load_replaces_every_scene_but_kept_objects_survive()
    {
        SceneManager.LoadScene(0);
        harness.Step();
        // Created while scene A is open, so without the next call it would belong to what the
        // single load clears away.
        var kept = new GameObject("kept");
        EngineObject.DontDestroyOnLoad(kept);
        SceneManager.LoadScene("B");
        harness.Step();
        Assert.Null(GameObject.Find("a-object"));
        Assert.NotNull(GameObject.Find("b-object"));
        Assert.True(kept.alive);
    }

    [Fact]
    public void An_additive_load_keeps_the_open_scene_and_can_be_unloaded()
    {
        SceneManager.LoadScene("A");
        harness.Step();
        SceneManager.LoadScene("B", LoadSceneMode.Additive);
        harness.Step();
        Assert.NotNull(GameObject.Find("a-object"));
        Assert.NotNull(GameObject.Find("b-object"));
        // Adding a scene does not make it the active one.
        Assert.Equal("A", SceneManager.GetActiveScene().name);

        SceneManager.UnloadSceneAsync("B");
        harness.Step();
        Assert.Null(GameObject.Find("b-object"));
        Assert.NotNull(GameObject.Find("a-object"));
    }

    [Fact]
    public void A_background_load_reports_rising_progress_and_waits_for_activation()
    {
        var op = SceneManager.LoadSceneAsync("B");
        op.allowSceneActivation = false;
        var seen = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            harness.Step();
            seen.Add(op.progress);
        }
        // Comparing with the sorted list allows equal neighbours, so progress may rest at 0.9 but
        // must not fall back.
        Assert.Equal(seen.OrderBy(p => p), seen);
        Assert.Equal(0.9f, seen[^1], 3);
        Assert.False(op.isDone);
        Assert.Null(GameObject.Find("b-object"));

        // A single further step must build the scene and finish the operation, since the loading
        // itself was already done.
        op.allowSceneActivation = true;
        harness.Step();
        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        Assert.NotNull(GameObject.Find("b-object"));
    }

    [Fact]
    public void An_unknown_scene_is_refused_at_once()
    {
        // No step follows: the exception must come from the call itself, not from a later frame.
        Assert.Throws<ArgumentException>(() => SceneManager.LoadScene("Nowhere"));
    }

    [Fact]
    public void A_replaced_scene_is_built_the_new_way_at_its_old_build_position_and_an_unknown_one_cannot_be_replaced()
    {
        harness.World.SceneRegistry.Replace("B", () => new Builder("other-b"));
        // Loading by number shows that Replace kept position 1 for B and changed only its factory.
        SceneManager.LoadScene(1);
        harness.Step();
        Assert.NotNull(GameObject.Find("other-b"));
        Assert.Null(GameObject.Find("b-object"));
        Assert.Throws<ArgumentException>(() => harness.World.SceneRegistry.Replace("C", () => new Builder("c")));
    }
}
