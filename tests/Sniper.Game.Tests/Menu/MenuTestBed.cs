using System.Text.Json.Nodes;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Diagnostics;
using Sniper.Game.Menu;
using Sniper.Game.Scenes;
using Sniper.Game.State;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Menu;

/// <summary>
/// The real game started past the boot wait: the services, the common scene, and 0.25 s later the menu.
/// A returning player by default (no welcome gift) whose daily bonus of today is already claimed (no
/// pop-up), unless the test sets the saves otherwise before <see cref="Open"/>.
/// </summary>
public sealed class MenuTestBed : IDisposable
{
    public MenuTestBed()
    {
        PlayerPrefs.SetInt(AdManager.SessionCountKey, 1);
        ClaimedToday();
    }

    public GameHarness Harness { get; } = new();
    public MenuHandler Menu => MenuHandler.Instance!;
    public UpgradesHandler Guns => Menu.obj_Upgrades.GetComponent<UpgradesHandler>()!;
    public AdManager Ads => AdManager.instance!;
    public CommonUIHandler Common => CommonUIHandler.Instance!;
    public eGameState State => StaticVariables.mGameState;
    public float Now => Time.time;

    /// <summary>Today's bonus is taken: the menu opens without the daily pop-up.</summary>
    public void ClaimedToday()
    {
        PlayerPrefs.SetString(DailyBonusScript._dailyBonusStrin, Harness.Now.Date.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture));
        PlayerPrefs.SetInt(DailyBonusScript._dailyBonusDaysCount, 1);
        DailyBonusScript.i_DailyBonusClaimedState = 1;
    }

    /// <summary>Starts the run and steps until the menu has opened its first page and answers.</summary>
    public void Open(eGameState until = eGameState.Menu)
    {
        GameScenes.LoadFirst(Harness.Options with { StartScene = SceneNames.Common });
        Harness.RunUntil(() => MenuHandler.Instance is not null, 2f, "the menu scene");
        WaitFor(until);
    }

    public void WaitFor(eGameState state, float limit = 5f) => Harness.RunUntil(() => State == state, limit, $"the menu state {state}");

    /// <summary>Steps until the condition holds and returns the game seconds it took.</summary>
    public float SecondsUntil(Func<bool> condition, float limit = 5f, string? what = null)
    {
        var start = Now;
        Harness.RunUntil(condition, limit, what);
        return Now - start;
    }

    /// <summary>From the main page to the gun page, as the player goes.</summary>
    public void GoToGuns()
    {
        Harness.Click("Play");
        WaitFor(eGameState.Upgrades);
    }

    /// <summary>From the main page through the gun page to the level page.</summary>
    public void GoToLevels()
    {
        GoToGuns();
        Harness.Click("Play");
        WaitFor(eGameState.LevelSelection);
        Harness.StepSeconds(0.2f);
    }

    /// <summary>Rewarded videos end at once, watched to their reward.</summary>
    public void VideosAlwaysRewarded()
    {
        Ads.RotationVideoAdsList = [3];
        Ads.SetInitialAdIndex();
    }

    public IEnumerable<JsonObject> Events(string name) => GameEvents.Recorded.Where(e => (string)e["event"]! == name);

    public void Dispose() => Harness.Dispose();
}
