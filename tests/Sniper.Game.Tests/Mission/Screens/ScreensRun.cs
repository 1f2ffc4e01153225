using System.Text.Json.Nodes;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Diagnostics;
using Sniper.Game.Menu;
using Sniper.Game.Mission;
using Sniper.Game.Mission.Screens;
using Sniper.Game.Platform;
using Sniper.Game.Scenes;
using Sniper.Game.Services;
using Sniper.Game.State;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Mission.Screens;

/// <summary>
/// A mission played through the real gameplay scenes, the real ad services and the pointer: load, start
/// the mission with the briefing's button, and press the pages' buttons as a player would.
/// </summary>
internal sealed class ScreensRun : IDisposable
{
    /// <param name="sandbox">Play the proving ground in the level's slot instead of the level's own mission.</param>
    public ScreensRun(int level = 2, int unlockedLevels = 1, Action? beforeLoad = null, bool sandbox = true)
    {
        if (sandbox) Harness.UseSandboxLevels();
        StaticVariables.iCurrentLevel = level;
        StaticVariables.iUnlockLevels = unlockedLevels;
        // As the main menu leaves it.
        PlayerPrefs.SetString(StaticVariables.reloadvideo, "false");
        MenuHandler.status = "Easy";
        beforeLoad?.Invoke();
        PersistentServices.EnsureCreated();
        AdServices.CreatePastBoot(Harness.Options);
        Harness.Step();
        // The host's interstitials would suspend the game at moments its thread picks; the requests are what matter here.
        Bridge.jo = Host;
        LoadMission();
    }

    /// <summary>Opens the gameplay scene and waits for the mission's opening: the help card on level 1, else the briefing.</summary>
    public void LoadMission()
    {
        SceneManager.LoadScene(SceneNames.GamePlay);
        Harness.RunUntil(() => UIHandler.Instance is { isActiveAndEnabled: true } screens && (screens.Helpimage!.activeSelf || screens.obj_Taskpopup!.activeSelf),
            20f, "the mission's opening");
        // The level's own body when it has one, else a stand-in that only carries hit points.
        Player = EngineObject.FindObjectOfType<IPlayerHitPoints>() ?? new GameObject("PlayerBody").AddComponent<StandInPlayer>();
    }

    public GameHarness Harness { get; } = new();
    public RecordingHost Host { get; } = new();
    public UIHandler Screens => UIHandler.Instance!;
    public GameManager Session => GameManager._instance!;
    public IPlayerHitPoints Player { get; private set; } = null!;
    public AdManager Ads => AdManager.instance!;
    public AdsManagerInfo Bridge => AdsManagerInfo.Instance!;
    public MediationNetwork Mediation => AdController.instance!.mediationNetwork;

    public IEnumerable<JsonObject> Events(string name) => GameEvents.Recorded.Where(e => (string)e["event"]! == name);

    /// <summary>Waits for the briefing (after the help card on level 1) and presses its start button.</summary>
    public void StartMission()
    {
        Harness.RunUntil(() => Screens.obj_Taskpopup!.activeSelf, 5f, "the briefing");
        Press(Screens.obj_Taskpopup!, "StartMission");
    }

    /// <summary>Clicks the button of that name on the page.</summary>
    public void Press(GameObject page, string button) => Harness.Click(ButtonOn(page, button));

    public static Button ButtonOn(GameObject page, string name) =>
        page.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.name == name);

    /// <summary>Every rewarded video is watched to its reward at once (the third network's way).</summary>
    public void VideosReward()
    {
        Ads.RotationVideoAdsList = [3];
        Ads.SetInitialAdIndex();
    }

    /// <summary>Rewarded videos come from the mediation network, whose overlay the player can close early.</summary>
    public void VideosFromMediation()
    {
        Ads.RotationVideoAdsList = [1];
        Ads.SetInitialAdIndex();
        Harness.RunUntil(Mediation.IsRewardedVideoAvailable, 5f, "a mediation video");
    }

    /// <summary>Lets the mediation video's close button appear and presses it before the reward.</summary>
    public void CloseVideoEarly()
    {
        var video = Mediation.overlay;
        Harness.RunUntil(() => video.CanClose, 10f, "the video's close button");
        Harness.Click(video.closeButton!);
        Assert.False(video.IsShowing);
    }

    /// <summary>Runs until the outcome screen's buttons answer.</summary>
    public void RunUntilAnswering() =>
        Harness.RunUntil(() => StaticVariables.mGameState is eGameState.LevelWin or eGameState.LevelFail, 3f, "the outcome screen's counting");

    public void Dispose() => Harness.Dispose();
}

/// <summary>The host application as the bridge sees it, keeping the commands instead of showing pages.</summary>
internal sealed class RecordingHost : IHostActivity
{
    public List<string> Commands { get; } = [];

    public void setListener(IExActivityListener listener) { }

    public void receiveOrvaneMessage(string text) => Commands.Add(text);
}
