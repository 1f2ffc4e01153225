/*
 * Checks what the completion and failure screens pay, show, unlock and report. Coins and unlocked
 * levels change as soon as ShowLevelComplete or ShowLevelFail is called, while the counters on
 * screen climb from zero afterwards. Until they finish, mGameState stays None and the buttons only
 * click; RunUntilAnswering waits for that to end. Tests that press a page's button for its effect
 * must therefore wait first, and must read the balance after the outcome has been paid.
 */
using Sniper.Engine;
using Sniper.Game.Scenes;
using Sniper.Game.Sound;
using Sniper.Game.State;

namespace Sniper.Game.Tests.Mission.Screens;

public sealed class OutcomeTests
{
    /// <summary>
    /// A win pays 500 times the level plus one, so level 4 gives 2500, and 500 for a head shot. A
    /// loss pays 100 times the level, with 1000 for level 12, and 100 for a head shot: level 4 with
    /// two gives 400 + 200 = 600.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0, "1000", "0", "1000")]
    [InlineData(true, 15, 3, "8000", "1500", "9500")]
    [InlineData(true, 4, 2, "2500", "1000", "3500")]
    [InlineData(true, 3, 3, "2000", "1500", "3500")]
    [InlineData(false, 12, 1, "1000", "100", "1100")]
    [InlineData(false, 4, 2, "400", "200", "600")]
    public void An_outcome_pays_its_rewards_before_counting_them_up_on_screen(bool completed, int level, int headShots, string levelReward, string headShotReward, string total)
    {
        using var run = new ScreensRun(level);
        // A known balance makes the expected sum exact, for example 500 + 3500 = 4000 for a win on
        // level 4 with two head shots.
        StaticVariables.iTotalCoins = 500;
        run.StartMission();
        for (var i = 0; i < headShots; i++) run.Screens.OnHeadShot();

        StaticVariables.str_DeathReason = "You Killed Civilians..!!";
        if (completed) run.Screens.ShowLevelComplete();
        else run.Screens.ShowLevelFail();

        // The money is in the balance while the counters still read 0, so leaving the page early
        // cannot lose it.
        Assert.Equal(500 + int.Parse(total), StaticVariables.iTotalCoins);
        var screens = run.Screens;
        var counters = completed ? new[] { screens._LC_LReward!, screens._LC_HReward!, screens._LC_TReward! } : [screens._LF_LReward!, screens._LF_HReward!, screens._LF_TReward!];
        Assert.All(counters, counter => Assert.Equal("0", counter.text));
        run.RunUntilAnswering();
        Assert.Equal([levelReward, headShotReward, total], counters.Select(c => c.text));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 15)]
    public void An_outcome_at_the_top_of_the_counter_leaves_the_balance_there(bool completed, int level)
    {
        using var run = new ScreensRun(level);
        // Leaves room for 600, less than either case pays: winning level 2 is worth 1500. The
        // balance must stop at MaxCoins and not run past it.
        StaticVariables.iTotalCoins = StaticVariables.MaxCoins - 600;
        run.StartMission();
        if (completed) run.Screens.ShowLevelComplete();
        else run.Screens.ShowLevelFail();
        Assert.Equal(StaticVariables.MaxCoins, StaticVariables.iTotalCoins);
    }

    [Fact]
    public void The_completion_screen_names_the_mission_and_praises_the_player()
    {
        using var run = new ScreensRun(level: 4);
        run.StartMission();
        run.Screens.ShowLevelComplete();
        Assert.Equal("任务4完成..!!", run.Screens._Mission!.text);
        Assert.Equal("棒极了..!!", run.Screens._LC_App!.text);
        Assert.True(run.Screens.LcPageBool);
        var reported = Assert.Single(run.Events("mission_complete"));
        // The event carries the same sums as the screen: level 4 pays 2500, and no head shots
        // leave the total at 2500.
        Assert.Equal(("4", "2500", "0", "2500", "0"), (reported["level"]!.ToString(), reported["level_reward"]!.ToString(), reported["headshot_reward"]!.ToString(), reported["total"]!.ToString(), reported["headshots"]!.ToString()));
    }

    /// <summary>
    /// Only winning the highest unlocked level moves the limit, as 4 of 4 gives 5, while 4 of 7
    /// stays at 7. Level 15 is the last, so 15 stays 15.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 5)]
    [InlineData(4, 7, 7)]
    [InlineData(15, 15, 15)]
    [InlineData(1, 1, 2)]
    public void Completing_the_highest_unlocked_level_unlocks_the_next_and_doing_it_again_changes_nothing(int level, int unlocked, int unlockedAfter)
    {
        using var run = new ScreensRun(level, unlocked);
        run.StartMission();
        run.Screens.ShowLevelComplete();
        Assert.Equal(unlockedAfter, StaticVariables.iUnlockLevels);

        // Loads the mission again without resetting the progress, so the second win plays a level
        // that is no longer the highest, except at the top.
        run.LoadMission();
        run.StartMission();
        run.Screens.ShowLevelComplete();
        Assert.Equal(unlockedAfter, StaticVariables.iUnlockLevels);
        // Counts the events of both wins together: one when the first win unlocked a level, none
        // when nothing changed.
        Assert.Equal(unlockedAfter == unlocked ? 0 : 1, run.Events("level_unlocked").Count());
    }

    [Theory]
    [InlineData(true, eGameState.LevelWin)]
    [InlineData(false, eGameState.LevelFail)]
    public void An_outcome_screen_answers_its_buttons_a_frame_and_one_and_a_half_seconds_after_it_opens(bool completed, eGameState answering)
    {
        using var run = new ScreensRun();
        run.StartMission();
        if (completed) run.Screens.ShowLevelComplete();
        else run.Screens.ShowLevelFail();

        Assert.Equal(eGameState.None, StaticVariables.mGameState);
        // Stops just short of the delay: 1.4 seconds is still too early, and the 0.1 below
        // completes the 1.5.
        run.Harness.StepSeconds(1.4f);
        Assert.Equal(eGameState.None, StaticVariables.mGameState);
        run.Harness.StepSeconds(0.1f);
        Assert.Equal(answering, StaticVariables.mGameState);
    }

    [Theory]
    [InlineData(true, "Next", true)]
    [InlineData(false, "Retry", true)]
    [InlineData(false, "Home", false)]
    public void An_outcome_button_pressed_before_the_counting_ends_only_clicks(bool completed, string button, bool showsGuns)
    {
        using var run = new ScreensRun();
        run.StartMission();
        if (completed) run.Screens.ShowLevelComplete();
        else run.Screens.ShowLevelFail();
        var page = completed ? run.Screens.obj_LC! : run.Screens.obj_LF!;
        run.Harness.Step();
        // Drops the sounds of the outcome itself, so that the list below holds just the button's
        // click.
        run.Harness.Audio.Clear();

        run.Press(page, button);
        run.Harness.Step();
        Assert.Equal(SceneNames.GamePlay, SceneManager.GetActiveScene().name);
        // The early press must not leave the flag set either, or it would send the player to the
        // wrong menu page later.
        Assert.False(StaticVariables.isShowGuns);
        Assert.Equal([SoundsHandler.Instance!._ButtonSound!.name], run.Harness.Audio.PlayedClips);

        // The same button is pressed again once the page answers, which shows that the early press
        // was ignored and did not use the button up.
        run.RunUntilAnswering();
        run.Press(page, button);
        run.Harness.Step();
        Assert.Equal(SceneNames.Menu, SceneManager.GetActiveScene().name);
        // The menu clears the flag as it wakes; what stays is the page it opened on.
        run.Harness.StepSeconds(1.5f);
        Assert.Equal(showsGuns, run.Events("page").Any(e => (string)e["name"]! == "guns"));
    }

    [Fact]
    public void Both_outcome_screens_ask_the_channel_for_a_native_interstitial_and_report_to_the_ad_scheduler()
    {
        using var run = new ScreensRun();
        run.StartMission();
        run.Screens.ShowLevelComplete();
        // The mission is loaded anew so that the failure page opens in a fresh scene; the events
        // of both outcomes stay in one list.
        run.LoadMission();
        run.StartMission();
        run.Screens.Levelfailpage();
        Assert.Equal(["native", "native"], run.Events("interstitial").Select(e => (string)e["name"]!));
        Assert.Contains(run.Harness.Log.Lines, line => line.text.Contains("RunActions pageType=LC", StringComparison.Ordinal));
        Assert.Contains(run.Harness.Log.Lines, line => line.text.Contains("RunActions pageType=LF", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_free_coins_button_of_either_outcome_screen_pays_a_thousand_for_a_video(bool completed)
    {
        using var run = new ScreensRun();
        run.VideosReward();
        run.StartMission();
        if (completed) run.Screens.ShowLevelComplete();
        else run.Screens.ShowLevelFail();
        run.RunUntilAnswering();
        // Read after the outcome has paid its own reward, so the difference is the video's 1000
        // and nothing else.
        var coins = StaticVariables.iTotalCoins;
        run.Press(completed ? run.Screens.obj_LC! : run.Screens.obj_LF!, "freecoins");
        Assert.Equal(coins + 1000, StaticVariables.iTotalCoins);
    }

    [Fact]
    public void Sharing_from_the_completion_screen_pays_nothing_and_stays_on_it()
    {
        using var run = new ScreensRun();
        run.StartMission();
        run.Screens.ShowLevelComplete();
        run.RunUntilAnswering();
        var coins = StaticVariables.iTotalCoins;
        run.Press(run.Screens.obj_LC!, "Share");
        // Allows time for a late reward or a change of page to show itself before the checks.
        run.Harness.StepSeconds(2.5f);
        Assert.Equal(coins, StaticVariables.iTotalCoins);
        Assert.True(run.Screens.obj_LC!.activeSelf);
    }
}
