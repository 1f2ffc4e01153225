/*
 * Taps keys through the harness and checks which page or dialog reacts, by the game state, the
 * active flags of the page objects and the quit request. Each test goes offline before opening the
 * menu, then waits between taps for the state to arrive or for an entrance to pass. The repeated
 * check that the exit dialog is closed shows that an Escape meant for one page was not also taken
 * by the main page beneath it.
 */
using Sniper.Engine;
using Sniper.Game.Menu;
using Sniper.Game.State;

namespace Sniper.Game.Tests.Menu;

/// <summary>Escape closes the topmost menu page or dialog and goes back one step; Enter or Space presses its main button.</summary>
public sealed class MenuKeysTests : IDisposable
{
    readonly MenuTestBed bed = new();
    public void Dispose() => bed.Dispose();

    bool ExitOpen => ExitPopUp.instance!.ExitInNoNet.activeSelf;

    /// <summary>
    /// Without a network the exit dialog opens whatever exit link is set, so the Escape checks do
    /// not depend on the link.
    /// </summary>
    void Offline() => bed.Harness.Reachability = NetworkReachability.NotReachable;

    [Fact]
    public void Escape_on_the_main_page_opens_the_exit_dialog_and_on_the_dialog_closes_it()
    {
        Offline();
        bed.Open();
        bed.Harness.Tap(KeyCode.Escape);
        Assert.True(ExitOpen);
        bed.Harness.StepSeconds(1f);
        bed.Harness.Tap(KeyCode.Escape);
        Assert.False(ExitOpen);
        Assert.True(bed.Menu.obj_Menu.activeSelf);
    }

    [Fact]
    public void Enter_on_the_exit_dialog_says_yes()
    {
        Offline();
        bed.Open();
        bed.Harness.Tap(KeyCode.Escape);
        // The Yes button starts to grow 0.4 s after the dialog opens; a full second puts the Enter
        // after that.
        bed.Harness.StepSeconds(1f);
        bed.Harness.Tap(KeyCode.Return);
        // The quit is carried out by the host, so the test waits for the request to arrive and
        // does not expect it on the frame of the key.
        bed.Harness.RunUntilReal(() => bed.Harness.World.QuitRequested, 5f, "the host to end the game");
    }

    [Fact]
    public void Escape_on_the_settings_page_goes_back_to_the_main_page_without_the_exit_dialog()
    {
        Offline();
        bed.Open();
        bed.Harness.Click("Settings");
        bed.WaitFor(eGameState.Settings);
        bed.Harness.Tap(KeyCode.Escape);
        bed.WaitFor(eGameState.Menu);
        Assert.False(ExitOpen);
        // The state can be back at Menu before the settings object is switched off, so its closing
        // is awaited separately.
        bed.Harness.RunUntil(() => !bed.Menu.obj_Settings.activeSelf, 3f, "the settings page to close");
    }

    [Fact]
    public void The_daily_bonus_is_claimed_with_Enter_and_closed_with_Escape_without_the_exit_dialog()
    {
        Offline();
        // Undoes both marks of a claimed bonus that the test bed sets, the saved date and the
        // static state, before the menu opens.
        PlayerPrefs.DeleteKey(DailyBonusScript._dailyBonusStrin);
        DailyBonusScript.i_DailyBonusClaimedState = 0;
        // With None the wait ends without the main page having to answer first; the pop-up itself
        // is awaited next.
        bed.Open(eGameState.None);
        bed.Harness.RunUntil(() => bed.Menu.obj_DailyBonus.activeSelf, 5f, "the daily bonus");
        // The pop-up's entrance takes 0.4 + 8 × 0.15 = 1.6 s, so two seconds cover it.
        bed.Harness.StepSeconds(2f);
        var before = StaticVariables.iTotalCoins;
        bed.Harness.Tap(KeyCode.Space);
        Assert.Equal(before + 500, StaticVariables.iTotalCoins);

        bed.Harness.StepSeconds(0.5f);
        bed.Harness.Tap(KeyCode.Escape);
        bed.Harness.RunUntil(() => !bed.Menu.obj_DailyBonus.activeSelf, 3f, "the daily bonus to close");
        Assert.False(ExitOpen);
    }

    [Fact]
    public void Enter_walks_from_the_main_page_to_the_guns_and_the_levels_and_Escape_walks_back()
    {
        Offline();
        bed.Open();
        bed.Harness.Tap(KeyCode.Return);
        bed.WaitFor(eGameState.Upgrades);
        bed.Harness.StepSeconds(0.5f);
        bed.Harness.Tap(KeyCode.Return);
        bed.WaitFor(eGameState.LevelSelection);
        bed.Harness.StepSeconds(0.5f);

        bed.Harness.Tap(KeyCode.Escape);
        bed.WaitFor(eGameState.Upgrades);
        bed.Harness.StepSeconds(0.5f);
        bed.Harness.Tap(KeyCode.Escape);
        bed.WaitFor(eGameState.Menu);
        // The second Escape left the gun page; had the main page taken it as well, the exit dialog
        // would be open.
        Assert.False(ExitOpen);
    }

    [Fact]
    public void Escape_closes_a_pop_up_page_and_Enter_presses_its_main_button()
    {
        Offline();
        bed.Open();
        SharePage.instance!.Open();
        // The share page's close button only starts to grow after 2.5 s and is full size by about
        // 3 s.
        bed.Harness.StepSeconds(3.5f);
        bed.Harness.Tap(KeyCode.Escape);
        Assert.False(SharePage.instance.gameObject.activeSelf);
        Assert.False(ExitOpen);

        RatePage.instance!.Open();
        bed.Harness.StepSeconds(0.5f);
        // The number of stars decides which button the page offers, so they are chosen before
        // Enter.
        RatePage.instance.StarClick(5);
        bed.Harness.Tap(KeyCode.Return);
        Assert.True(RatePage.IsRated);
    }
}
