/*
 * Runs the scripted player through the whole game on fresh progress and checks its report, the
 * saved coins and the order of events. Fly connects the pilot to the input, loads the boot scene
 * and steps until the pilot has finished, so the tests look only at the end state.
 */
using Sniper.Game.Autoplay;
using Sniper.Game.Menu;
using Sniper.Game.Scenes;
using Sniper.Game.State;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Autoplay;

/// <summary>The scripted player on a first launch, from the boot scene through the menus into missions and back.</summary>
public sealed class PilotMenuRoadTests : IDisposable
{
    readonly GameHarness harness = new();

    public void Dispose() => harness.Dispose();

    Pilot Fly(int first, int last)
    {
        var pilot = Pilot.PlayLevels(first, last);
        // The driver is set before the scene loads, so the pilot has control from the first frame;
        // the run fails if it takes longer than 900 seconds.
        harness.InputDriver = pilot.BeforeFrame;
        harness.Load(SceneNames.Boot);
        harness.RunUntil(() => pilot.Finished, 900f, "the pilot's run");
        return pilot;
    }

    [Fact]
    public void A_first_launch_goes_from_the_boot_to_a_won_first_mission_and_back_to_the_gun_page_with_the_coins_saved()
    {
        var pilot = Fly(1, 1);
        Assert.Null(pilot.StuckReason);
        var report = Assert.Single(pilot.Reports);
        Assert.True(report.won, report.ToString());
        Assert.Equal(eGameState.Upgrades, StaticVariables.mGameState);
        Assert.True(MenuHandler.Instance!.obj_Upgrades.activeSelf);
        // The welcome gift, the first day's bonus and the mission's pay, all in the saved progress.
        Assert.True(report.coins > 1000 + 500);
        Assert.Equal(report.coins, harness.Prefs.Load().ints[StaticVariables.str_TotalCoins]);
        Assert.Equal(2, StaticVariables.iUnlockLevels);
        var names = harness.EventNames.ToList();
        Assert.True(names.IndexOf("welcome_gift") < names.IndexOf("daily_bonus") && names.IndexOf("daily_bonus") < names.IndexOf("level_selected"));
        Assert.Contains("mission_complete", names);
        Assert.Empty(harness.Exceptions);
    }

    [Fact]
    public void A_level_still_locked_is_reported_as_not_played()
    {
        // Fresh progress has not unlocked level 3, so the pilot must finish with a reason instead
        // of waiting, and no level may be selected.
        var pilot = Fly(3, 3);
        var report = Assert.Single(pilot.Reports);
        Assert.False(report.won);
        Assert.Equal("level 3 is locked", report.reason);
        Assert.DoesNotContain("level_selected", harness.EventNames);
    }
}
