namespace Sniper.Engine;

/// <summary>
/// Everything alive in one run of the game: objects, live components, the clock, timers, scenes and the
/// engine systems. One world is current at a time; tests make a fresh one per case.
/// </summary>
public sealed class World
{
    static World? current;
    readonly List<GameObject> objects = [];
    readonly List<Component?> liveComponents = [];
    readonly List<Component> pendingStart = [];
    readonly List<(EngineObject target, float due)> pendingDestroy = [];
    readonly List<GameObject> deferredActivation = [];
    readonly List<IEngineSystem> systems = [];
    readonly HashSet<object> suspenders = [];
    int deferralDepth;
    int liveHoles;

    public World()
    {
        Clock = new GameClock();
        Timers = new TimerService(Clock);
        Scenes = new SceneRuntime(this);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running");
    public static bool HasCurrent => current is not null;

    /// <summary>Makes this world the one the static facades (Time, SceneManager, finds) speak to.</summary>
    public void MakeCurrent() => current = this;

    public InputState Input { get; } = new();
    public DisplayState Display { get; } = new();

    /// <summary>
    /// True while a full-screen platform overlay (a video advert, an interstitial) covers the game: like an
    /// app under such an overlay, nothing of the game updates, no timed call runs and its clock stands
    /// still; only objects whose root <see cref="GameObject.runsWhileSuspended"/> keep running.
    /// A frame that began suspended stays so to its end, even when the overlay closes during it: the rest
    /// of that frame runs on the overlay's clock, which the game must not see.
    /// </summary>
    public bool IsSuspended => suspenders.Count > 0 || InSuspendedFrame;

    public void Suspend(object by) => suspenders.Add(by);
    public void Resume(object by) => suspenders.Remove(by);

    internal bool InSuspendedFrame { get; set; }

    /// <summary>Whether the component may run this frame (always, unless the game is suspended).</summary>
    internal bool MayRun(Component c) => !IsSuspended || c.gameObject.RunsWhileSuspended;

    /// <summary>Set by <see cref="Application.Quit"/>; the host ends the run after the frame.</summary>
    public bool QuitRequested { get; set; }
    internal GameClock Clock { get; }
    internal TimerService Timers { get; }
    internal SceneRuntime Scenes { get; }

    /// <summary>The scenes this world can load; the game registers them at start.</summary>
    public SceneRegistry SceneRegistry => Scenes.Registry;
    internal IReadOnlyList<GameObject> Objects => objects;
    internal IReadOnlyList<Component?> LiveComponents => liveComponents;
    internal IReadOnlyList<IEngineSystem> Systems => systems;
    public int ObjectCount => objects.Count;

    /// <summary>Adds an engine system (physics, tweens, animation, audio...) that the frame loop drives.</summary>
    public T AddSystem<T>(T system) where T : IEngineSystem
    {
        systems.Add(system);
        return system;
    }

    public T? GetSystem<T>() where T : class, IEngineSystem
    {
        foreach (var s in systems)
            if (s is T t) return t;
        return null;
    }

    internal void Register(GameObject go) => objects.Add(go);

    internal void AddLive(Component c)
    {
        liveComponents.Add(c);
        if (!c.started) pendingStart.Add(c);
    }

    internal void RemoveLive(Component c)
    {
        var index = liveComponents.IndexOf(c);
        if (index < 0) return;
        liveComponents[index] = null;
        liveHoles++;
    }

    internal void CompactLive()
    {
        if (liveHoles == 0) return;
        liveComponents.RemoveAll(c => c is null);
        liveHoles = 0;
    }

    /// <summary>Runs Start for every component that became live since the last call.</summary>
    internal void RunPendingStarts()
    {
        for (var i = 0; i < pendingStart.Count; i++)
        {
            var c = pendingStart[i];
            if (c.started || !c.live || !MayRun(c)) continue;
            c.started = true;
            Guard(c, c.Start);
        }
        pendingStart.RemoveAll(c => c.started || !c.alive);
    }

    internal bool IsDeferringActivation => deferralDepth > 0;
    internal void DeferActivation(GameObject go)
    {
        go.awaitingActivation = true;
        deferredActivation.Add(go);
    }

    /// <summary>Objects created inside the scope wake (Awake, OnEnable) when it ends, after their values are set.</summary>
    public ActivationDeferral ActivationScope()
    {
        deferralDepth++;
        return new ActivationDeferral(this);
    }

    /// <summary>Runs <paramref name="build"/> with activation deferred and leaves what it made asleep past its end, in <paramref name="asleep"/>.</summary>
    internal void BuildAsleep(Action build, List<GameObject> asleep)
    {
        var first = deferredActivation.Count;
        deferralDepth++;
        try
        {
            build();
        }
        finally
        {
            deferralDepth--;
            asleep.AddRange(deferredActivation.Skip(first));
            deferredActivation.RemoveRange(first, deferredActivation.Count - first);
        }
    }

    /// <summary>Hands objects left asleep by <see cref="BuildAsleep"/> to the open activation scope, which wakes them at its end.</summary>
    internal void WakeWithScope(IReadOnlyList<GameObject> asleep) => deferredActivation.AddRange(asleep);

    internal void EndActivationScope()
    {
        if (--deferralDepth > 0) return;
        var batch = deferredActivation.ToArray();
        deferredActivation.Clear();
        foreach (var go in batch) go.awaitingActivation = false;
        foreach (var go in batch)
            if (go.alive && go.transform.parent is null) go.RefreshActivation();
        // Children whose root did not wake (still inactive) are settled by their parents later.
        foreach (var go in batch)
            if (go.alive && go.transform.parent is not null && go.transform.parent.gameObject.activeInHierarchy) go.RefreshActivation();
    }

    internal void ScheduleDestroy(EngineObject target, float delay)
    {
        if (delay <= 0f) MarkForDestroy(target);
        pendingDestroy.Add((target, Clock.Time + Math.Max(0f, delay)));
    }

    static void MarkForDestroy(EngineObject target)
    {
        switch (target)
        {
            case GameObject go:
                foreach (var child in go.transform.Children) MarkForDestroy(child.gameObject);
                go.MarkDestroyed();
                break;
            case Transform:
                throw new InvalidOperationException("Destroy the GameObject, not its Transform");
            case Component c:
                c.alive = false;
                break;
        }
    }

    /// <summary>Carries out the destructions that are due (end of frame).</summary>
    internal void RunDestroys()
    {
        if (pendingDestroy.Count == 0) return;
        var due = pendingDestroy.Where(p => p.due <= Clock.Time || !p.target.alive).ToList();
        pendingDestroy.RemoveAll(p => p.due <= Clock.Time || !p.target.alive);
        foreach (var (target, _) in due) DestroyNow(target);
    }

    internal void DestroyNow(EngineObject target)
    {
        switch (target)
        {
            case GameObject go:
                DestroyTree(go);
                break;
            case Component c when c.gameObject is { } owner:
                c.TearDown();
                owner.RemoveComponent(c);
                break;
        }
    }

    void DestroyTree(GameObject go)
    {
        if (objects.IndexOf(go) < 0) return;
        foreach (var child in go.transform.ChildrenSnapshot()) DestroyTree(child.gameObject);
        foreach (var c in go.Components.ToArray()) c.TearDown();
        go.MarkDestroyed();
        go.transform.parent?.DetachChildForDestroy(go.transform);
        objects.Remove(go);
    }

    /// <summary>Ends the run: every object is destroyed, so that controllers clear their static slots.</summary>
    public void Shutdown()
    {
        MakeCurrent();
        foreach (var go in objects.Where(o => o.transform.parent is null).ToArray()) DestroyTree(go);
        Timers.Clear();
        pendingDestroy.Clear();
    }

    /// <summary>Runs a component callback; an exception is logged and the frame goes on.</summary>
    internal void Guard(Component owner, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Debug.LogException(e, owner);
        }
    }

    public readonly struct ActivationDeferral(World world) : IDisposable
    {
        public void Dispose() => world.EndActivationScope();
    }
}

/// <summary>
/// An engine-wide service driven by the frame loop at fixed points of the frame. While the world
/// <see cref="World.IsSuspended"/>, FixedStep is not called and Update/LateUpdate must leave alone what
/// belongs to objects that do not run while suspended.
/// </summary>
public interface IEngineSystem
{
    /// <summary>After the components' FixedUpdate, once per fixed step (physics).</summary>
    void FixedStep(float deltaTime) { }

    /// <summary>After Update and the timers (tweens, animation, audio).</summary>
    void Update() { }

    /// <summary>After LateUpdate, before drawing.</summary>
    void LateUpdate() { }
}
