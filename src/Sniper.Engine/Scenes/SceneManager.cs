namespace Sniper.Engine;

/// <summary>Loads the registered scenes by name or build position.</summary>
public static class SceneManager
{
    public static event Action<Scene, LoadSceneMode>? sceneLoaded;
    public static event Action<Scene>? sceneUnloaded;

    internal static void RaiseLoaded(Scene scene, LoadSceneMode mode) => sceneLoaded?.Invoke(scene, mode);
    internal static void RaiseUnloaded(Scene scene) => sceneUnloaded?.Invoke(scene);

    /// <summary>Forgets every subscriber; a new run of the game starts clean.</summary>
    public static void ClearListeners()
    {
        sceneLoaded = null;
        sceneUnloaded = null;
    }

    public static void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => World.Current.Scenes.Request(name, mode, null);
    public static void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => LoadScene(NameOf(buildIndex), mode);

    public static AsyncOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var operation = new AsyncOperation();
        World.Current.Scenes.Request(name, mode, operation);
        return operation;
    }

    public static AsyncOperation LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => LoadSceneAsync(NameOf(buildIndex), mode);

    /// <summary>
    /// Starts building a scene ahead, a step of its build a frame, its objects asleep (no Awake, not drawn),
    /// so that a later load of it by name only has to wake it: the scene opens, with the same objects, on
    /// the frame the load asks for. Another scene loaded in its place drops what was built.
    /// </summary>
    public static void PrepareScene(string name) => World.Current.Scenes.Prepare(name);

    /// <summary>
    /// The name is not checked when the request is made: if no such scene is loaded by then, the
    /// operation still completes and nothing is unloaded.
    /// </summary>
    public static AsyncOperation UnloadSceneAsync(string name) => World.Current.Scenes.RequestUnload(name);

    public static Scene GetActiveScene() => World.Current.Scenes.Active;
    public static Scene? GetSceneByName(string name) => World.Current.Scenes.Loaded(name);
    public static int sceneCount => World.Current.Scenes.LoadedCount;
    public static int sceneCountInBuildSettings => World.Current.Scenes.Registry.Count;

    static string NameOf(int buildIndex) => World.Current.Scenes.Registry.NameAt(buildIndex);
}
