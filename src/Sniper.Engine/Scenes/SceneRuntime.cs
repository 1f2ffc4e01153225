/*
 * Loads, unloads and prepares scenes on behalf of the static scene API. Load and unload calls only
 * queue a request; ProcessRequests carries them out, in queue order except that an async load
 * still waiting is passed by later requests. A scene can also be built ahead, one step a frame,
 * and a load of the same name then takes over that preparation with whatever steps remain. While
 * build steps run, the scene under construction is held in a field that decides where new objects
 * belong.
 */
namespace Sniper.Engine;

/// <summary>The loaded scenes of a world and the pending loads and unloads.</summary>
internal sealed class SceneRuntime
{
    const int AsyncLoadFrames = 4;
    readonly World world;
    readonly List<Scene> loaded = [];
    readonly List<PendingRequest> requests = [];
    /// <summary>
    /// Not in the loaded list, so a Single load, which unloads what is listed, passes over the
    /// roots moved here.
    /// </summary>
    readonly Scene keptAcrossLoads = new("DontDestroyOnLoad", -1) { isLoaded = true };
    Scene? building;
    ScenePreparation? preparing;

    public SceneRuntime(World world)
    {
        this.world = world;
        Active = new Scene("Untitled", -1) { isLoaded = true };
        loaded.Add(Active);
    }

    public SceneRegistry Registry { get; } = new();
    public Scene Active { get; private set; }
    public Scene SceneForNewObjects => building ?? Active;
    public int LoadedCount => loaded.Count;
    public Scene? Loaded(string name) => loaded.FirstOrDefault(s => s.name == name);

    public void KeepAcrossLoads(GameObject root) => root.ownScene = keptAcrossLoads;

    public void Request(string name, LoadSceneMode mode, AsyncOperation? operation)
    {
        if (!Registry.Contains(name)) throw new ArgumentException($"Scene '{name}' is not registered");
        requests.Add(new PendingRequest(name, mode, operation, false));
    }

    public AsyncOperation RequestUnload(string name)
    {
        var operation = new AsyncOperation();
        // The name is not checked here: unloading a scene that is not loaded does nothing, and the
        // operation still completes. The mode plays no part in an unload.
        requests.Add(new PendingRequest(name, LoadSceneMode.Additive, operation, true));
        return operation;
    }

    public void Prepare(string name)
    {
        if (preparing?.scene.name == name) return;
        Discard();
        preparing = Begin(name);
    }

    ScenePreparation Begin(string name)
    {
        var (buildIndex, builder) = Registry.Create(name);
        var scene = new Scene(name, buildIndex);
        // The step sequence is enumerated in full here, but its actions run later, one by one.
        return new ScenePreparation(scene, builder.Steps(scene));
    }

    /// <summary>Carries out the requests whose time has come; async loads advance one step per frame, and so does a scene being prepared.</summary>
    public void ProcessRequests()
    {
        StepAhead();
        for (var i = 0; i < requests.Count; i++)
        {
            var r = requests[i];
            if (r.Operation is { } op && !r.Unload)
            {
                // Several calls within one frame advance a load only once. Progress goes 0.225,
                // 0.45, 0.675, 0.9, so the load can run on its fourth frame at the earliest.
                if (r.LastFrame == world.Clock.FrameCount) continue;
                r.LastFrame = world.Clock.FrameCount;
                op.progress = Math.Min(0.9f, op.progress + 0.9f / AsyncLoadFrames);
                if (op.progress < 0.9f || !op.allowSceneActivation) continue;
            }
            // Stepping back makes the loop visit the request that slides into this slot. Requests
            // queued by a build step or listener join the end and are reached in this same pass.
            requests.RemoveAt(i--);
            if (r.Unload) Unload(r.Name);
            else Load(r.Name, r.Mode);
            r.Operation?.Complete();
        }
    }

    void Load(string name, LoadSceneMode mode)
    {
        var ready = preparing?.scene.name == name ? preparing : null;
        if (ready is not null) preparing = null;
        else if (mode == LoadSceneMode.Single) Discard();
        if (mode == LoadSceneMode.Single)
            foreach (var scene in loaded.ToArray()) Unload(scene.name);
        ready ??= Begin(name);
        var created = ready.scene;
        loaded.Add(created);
        // Unloading the last scene leaves Active on an unloaded one; the next additive load then
        // takes its place.
        if (mode == LoadSceneMode.Single || Active is { isLoaded: false }) Active = created;
        building = created;
        try
        {
            using var scope = world.ActivationScope();
            world.WakeWithScope(ready.asleep);
            while (ready.steps.TryDequeue(out var step)) RunStep(step);
        }
        finally
        {
            building = null;
        }
        created.isLoaded = true;
        Debug.Log($"Scene loaded: {name}");
        SceneManager.RaiseLoaded(created, mode);
    }

    /// <summary>The next step of the scene being prepared, once a frame.</summary>
    void StepAhead()
    {
        // The dequeue comes last, so a step is taken only when it will run.
        if (preparing is not { } ahead || ahead.lastFrame == world.Clock.FrameCount || !ahead.steps.TryDequeue(out var next)) return;
        ahead.lastFrame = world.Clock.FrameCount;
        building = ahead.scene;
        try
        {
            world.BuildAsleep(() => RunStep(next), ahead.asleep);
        }
        finally
        {
            building = null;
        }
    }

    /// <summary>One step of a build; a step that fails is logged and the build goes on with the next.</summary>
    static void RunStep(Action step)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    /// <summary>Drops the scene being prepared and what it has built.</summary>
    void Discard()
    {
        if (preparing is not { } dropped) return;
        preparing = null;
        foreach (var root in dropped.scene.GetRootGameObjects()) world.DestroyNow(root);
    }

    void Unload(string name)
    {
        var scene = Loaded(name);
        if (scene is null) return;
        foreach (var root in scene.GetRootGameObjects()) world.DestroyNow(root);
        scene.isLoaded = false;
        loaded.Remove(scene);
        if (Active == scene) Active = loaded.FirstOrDefault() ?? scene;
        SceneManager.RaiseUnloaded(scene);
    }

    sealed record PendingRequest(string Name, LoadSceneMode Mode, AsyncOperation? Operation, bool Unload)
    {
        public int LastFrame { get; set; } = -1;
    }
}
