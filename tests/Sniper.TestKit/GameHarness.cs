using Sniper.Engine;
using Sniper.Game;
using Sniper.Game.Ads;
using Sniper.Game.Diagnostics;
using Sniper.Game.Lang;
using Sniper.Game.Menu;
using Sniper.Game.Platform;
using Sniper.Game.Scenes;
using Sniper.Game.State;

namespace Sniper.TestKit;

/// <summary>
/// The real game with test backends: memory preferences, recorded sound, the real scene registry. Start
/// it in any scene and step it like the window would.
/// </summary>
public sealed class GameHarness : EngineHarness
{
    /// <summary>
    /// <paramref name="configUrl"/> is the configuration host; by default there is none (its documents
    /// cannot be had, so the compiled-in defaults stand and no document lands in the middle of a test).
    /// </summary>
    public GameHarness(int seed = 1, string? configUrl = null) : base(seed)
    {
        StaticVariables.ResetTransient();
        LangMgr.Reset();
        Const.ResetToStartValues();
        HostPlayer.currentActivity = null;
        Network.Probe = () => Reachability;
        AudioDevice.Backend = Audio;
        GameEvents.Open(null, keepInMemory: true);
        GameEvents.TrackScenes();
        DataFolder = Path.Combine(Path.GetTempPath(), $"sniper-harness-{Guid.NewGuid():N}");
        Options = new GameOptions
        {
            DataFolder = DataFolder,
            ContentFolder = ContentFolder(),
            ConfigUrl = configUrl ?? new Uri(Path.Combine(DataFolder, "no-config-host")).AbsoluteUri + "/",
        };
        GameScenes.Register(World, Options);
        LocalClock.Provider = Clock;
    }

    /// <summary>Every level slot of the level scene holds the proving ground instead of its mission, from the next load on.</summary>
    public void UseSandboxLevels() => World.SceneRegistry.Replace(SceneNames.OnlyLevels, () => new OnlyLevelsScene(Sandbox.SandboxLevel.Build));

    /// <summary>The player's wall clock as the game sees it; tests move it to another day or hour.</summary>
    public WallClock Clock { get; } = new(new DateTime(2026, 3, 14, 20, 55, 55));

    public DateTime Now
    {
        get => Clock.Now;
        set => Clock.Now = value;
    }

    public GameOptions Options { get; }

    /// <summary>This harness's own data folder (files the services keep beside the saves); removed at the end.</summary>
    public string DataFolder { get; }

    /// <summary>The bundled configuration documents, as a fresh install reads them.</summary>
    public static string BundledConfigUrl => new Uri(Path.Combine(ContentFolder(), "config")).AbsoluteUri + "/";

    /// <summary>What the network reachability reports; tests take the network away by setting it.</summary>
    public NetworkReachability Reachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;
    public RecordingAudioBackend Audio { get; } = new();

    /// <summary>Loads the scene and runs one frame so that its objects have started.</summary>
    public void Load(string sceneName)
    {
        SceneManager.LoadScene(sceneName);
        Step();
    }

    public IEnumerable<string> EventNames => GameEvents.Recorded.Select(e => (string)e["event"]!);

    static string ContentFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Sniper.slnx"))) return Path.Combine(dir.FullName, "content");
        return Path.Combine(AppContext.BaseDirectory, "content");
    }

    public override void Dispose()
    {
        AudioDevice.Backend = new SilentAudioBackend();
        LocalClock.UseSystemClock();
        base.Dispose();
        Network.Probe = Network.AskOperatingSystem;
        if (Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
    }
}
