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
    public GameHarness(int seed = 1) : base(seed)
    {
        StaticVariables.ResetTransient();
        LangMgr.Reset();
        Const.ResetToStartValues();
        HostPlayer.currentActivity = null;
        Network.Probe = () => Reachability;
        AudioDevice.Backend = Audio;
        GameEvents.Open(null);
        GameEvents.TrackScenes();
        Options = new GameOptions { DataFolder = Path.GetTempPath(), ContentFolder = ContentFolder() };
        GameScenes.Register(World, Options);
        LocalClock.Source = () => Now;
    }

    /// <summary>The player's wall clock as the game sees it; tests move it to another day or hour.</summary>
    public DateTime Now { get; set; } = new(2026, 3, 14, 20, 55, 55);

    public GameOptions Options { get; }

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
    }
}
