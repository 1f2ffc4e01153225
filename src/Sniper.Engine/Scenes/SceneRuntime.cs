/*
 * Keeps the list of loaded scenes, the active scene and a queue of load and unload requests.
 * Request and RequestUnload only add to the queue; ProcessRequests later works through it, calling
 * Load or Unload and then completing the request's AsyncOperation, if it has one. While Load runs
 * a scene's builder, building is set, so SceneForNewObjects gives the new scene rather than the
 * active one.
 */
namespace Sniper.Engine;

/// <summary>The loaded scenes of a world and the pending loads and unloads.</summary>
internal sealed class SceneRuntime
{
    /// <summary>
    /// Each step adds 0.9 / 4 = 0.225, so progress goes 0.225, 0.45, 0.675, 0.9, and the scene is
    /// built on the fourth step if activation is allowed.
    /// </summary>
    const int AsyncLoadFrames = 4;
    readonly World world;
    readonly List<Scene> loaded = [];
    readonly List<PendingRequest> requests = [];
    readonly Scene keptAcrossLoads = new("DontDestroyOnLoad", -1) { isLoaded = true };
    Scene? building;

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

    /// <summary>
    /// keptAcrossLoads is never put in loaded, so Unload cannot find it and a Single load leaves
    /// its objects alone.
    /// </summary>
    public void KeepAcrossLoads(GameObject root) => root.ownScene = keptAcrossLoads;

    public void Request(string name, LoadSceneMode mode, AsyncOperation? operation)
    {
        if (!Registry.Contains(name)) throw new ArgumentException($"Scene '{name}' is not registered");
        requests.Add(new PendingRequest(name, mode, operation, false));
    }

    public AsyncOperation RequestUnload(string name)
    {
        var operation = new AsyncOperation();
        requests.Add(new PendingRequest(name, LoadSceneMode.Additive, operation, true));
        return operation;
    }

    /// <summary>Carries out the requests whose time has come; async loads advance one step per frame.</summary>
    public void ProcessRequests()
    {
        // Count is read afresh on each turn, since builders and event handlers may queue requests
        // while one is carried out; those are reached in the same pass.
        for (var i = 0; i < requests.Count; i++)
        {
            var r = requests[i];
            if (r.Operation is { } op && !r.Unload)
            {
                if (r.LastFrame == world.Clock.FrameCount) continue;
                r.LastFrame = world.Clock.FrameCount;
                op.progress = Math.Min(0.9f, op.progress + 0.9f / AsyncLoadFrames);
                if (op.progress < 0.9f || !op.allowSceneActivation) continue;
            }
            // Stepping i back keeps the request that slides into this slot from being skipped.
            requests.RemoveAt(i--);
            if (r.Unload) Unload(r.Name);
            else Load(r.Name, r.Mode);
            r.Operation?.Complete();
        }
    }

    void Load(string name, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Single)
            foreach (var scene in loaded.ToArray()) Unload(scene.name);
        var (buildIndex, builder) = Registry.Create(name);
        var created = new Scene(name, buildIndex);
        loaded.Add(created);
        // An additive load becomes active only when the active scene is itself unloaded, which is
        // the state Unload leaves after removing the last scene.
        if (mode == LoadSceneMode.Single || Active is { isLoaded: false }) Active = created;
        building = created;
        try
        {
            using var scope = world.ActivationScope();
            builder.Build(created);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
        finally
        {
            building = null;
        }
        created.isLoaded = true;
        Debug.Log($"Scene loaded: {name}");
        SceneManager.RaiseLoaded(created, mode);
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
