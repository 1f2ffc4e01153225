/*
 * Pins the order in which the engine sends messages to components, and when new, inactive and
 * destroyed objects receive them. Recorder appends its label and the message name to the static
 * Calls list, and the tests compare that list with an exact sequence after stepping the harness.
 * Because all recorders share the list, the constructor empties it before a test and the tests
 * clear it again between phases. xUnit builds a new instance of the class for each test, so each
 * one gets its own harness and disposes it afterwards.
 */
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    readonly EngineHarness harness = new();
    /// <summary>
    /// Static because AddComponent creates the recorders, which hold no reference to the test
    /// instance. xUnit runs the tests of one class one after another, so they do not mix their
    /// entries.
    /// </summary>
    static readonly List<string> Calls = [];

    public LifecycleTests() => Calls.Clear();
    public void Dispose() => harness.Dispose();

    sealed class Recorder : Component
    {
        /// <summary>
        /// Read at the moment a message arrives, so an entry shows the label that was set by then.
        /// The template test relies on this.
        /// </summary>
        public string Label = "r";
        protected internal override void Awake() => Calls.Add($"{Label}.Awake");
        protected internal override void OnEnable() => Calls.Add($"{Label}.OnEnable");
        protected internal override void Start() => Calls.Add($"{Label}.Start");
        protected internal override void FixedUpdate() => Calls.Add($"{Label}.FixedUpdate");
        protected internal override void Update()
        {
            Calls.Add($"{Label}.Update");
            // The frame check schedules the call once only. The delay of 0.01 s is shorter than
            // the 0.02 s step, so the call falls due by the next step.
            if (Time.frameCount == 1) Invoke(Timed, 0.01f);
        }
        void Timed() => Calls.Add($"{Label}.Timed");
        protected internal override void LateUpdate() => Calls.Add($"{Label}.LateUpdate");
        protected internal override void OnDisable() => Calls.Add($"{Label}.OnDisable");
        protected internal override void OnDestroy() => Calls.Add($"{Label}.OnDestroy");
    }

    [Fact]
    public void Messages_arrive_in_frame_order()
    {
        new GameObject("a").AddComponent<Recorder>();
        Assert.Equal(["r.Awake", "r.OnEnable"], Calls);
        Calls.Clear();

        harness.Step(1, 0.02f);
        Assert.Equal(["r.Start", "r.FixedUpdate", "r.Update", "r.LateUpdate"], Calls);
        Calls.Clear();

        // Start is missing from the second step because it is sent once. The timed call lands
        // after Update and before LateUpdate.
        harness.Step(1, 0.02f);
        Assert.Equal(["r.FixedUpdate", "r.Update", "r.Timed", "r.LateUpdate"], Calls);
    }

    [Fact]
    public void Destroy_disables_then_destroys_at_the_end_of_the_frame()
    {
        var go = new GameObject("a");
        go.AddComponent<Recorder>();
        harness.Step();
        Calls.Clear();

        // Destroy clears alive at once, but the messages wait. Calls stays empty until the next
        // step, which sends OnDisable and then OnDestroy.
        EngineObject.Destroy(go);
        Assert.False(go.alive);
        Assert.Empty(Calls);
        harness.Step();
        Assert.Equal(["r.OnDisable", "r.OnDestroy"], Calls);
        Assert.Null(GameObject.Find("a"));
    }

    [Fact]
    public void Destroy_after_a_delay_waits_in_scaled_time()
    {
        var go = new GameObject("a");
        EngineObject.Destroy(go, 1f);
        // The two checks bracket the one second deadline: 0.9 s falls short of it, and 0.9 + 0.2 =
        // 1.1 s is past it.
        harness.StepSeconds(0.9f);
        Assert.True(go.alive);
        harness.StepSeconds(0.2f);
        Assert.False(go.alive);
    }

    [Fact]
    public void Inactive_parent_holds_awake_until_activated_and_toggles_enable()
    {
        var parent = new GameObject("parent");
        // The parent is switched off before the child exists, so the child is inactive through its
        // parent alone and its Awake is held back.
        parent.SetActive(false);
        var child = parent.CreateChild("child");
        child.AddComponent<Recorder>();
        Assert.Empty(Calls);
        Assert.False(child.activeInHierarchy);

        parent.SetActive(true);
        Assert.Equal(["r.Awake", "r.OnEnable"], Calls);
        Calls.Clear();

        parent.SetActive(false);
        Assert.Equal(["r.OnDisable"], Calls);
        Assert.Null(GameObject.Find("child"));
    }

    [Fact]
    public void Templates_wake_after_their_values_are_set()
    {
        var template = new Prefab("T", () =>
        {
            var go = new GameObject("T");
            // The label is set after AddComponent has returned, yet Awake is expected to report
            // it. Awake must therefore wait until the template function has finished, or the first
            // entry would be "r.Awake".
            go.AddComponent<Recorder>().Label = "set-in-template";
            return go;
        });
        var made = EngineObject.Instantiate(template, new System.Numerics.Vector3(1, 2, 3), System.Numerics.Quaternion.Identity);
        Assert.Equal(["set-in-template.Awake", "set-in-template.OnEnable"], Calls);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), made.transform.position);
    }

    [Fact]
    public void Finds_by_name_path_tag_and_type_see_only_active_objects()
    {
        var root = new GameObject("Root");
        var child = root.CreateChild("Child");
        child.tag = "target";
        child.AddComponent<Recorder>();
        Assert.Same(child, GameObject.Find("Root/Child"));
        Assert.Same(child, GameObject.FindWithTag("target"));
        Assert.NotNull(EngineObject.FindObjectOfType<Recorder>());
        // The same lookups succeeded just above, so the empty results below come from the
        // deactivation alone.
        child.SetActive(false);
        Assert.Null(GameObject.Find("Child"));
        Assert.Empty(GameObject.FindGameObjectsWithTag("target"));
        Assert.Null(EngineObject.FindObjectOfType<Recorder>());
    }

    sealed class Thrower : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void An_exception_in_a_component_is_logged_and_the_frame_goes_on()
    {
        new GameObject("bad").AddComponent<Thrower>();
        new GameObject("good").AddComponent<Recorder>();
        // Both components update in this one step, so the throw must not keep the other object
        // from its Update, and its message must reach the harness.
        harness.Step();
        Assert.Contains("r.Update", Calls);
        Assert.Contains(harness.Exceptions, e => e.Contains("boom"));
    }
}
