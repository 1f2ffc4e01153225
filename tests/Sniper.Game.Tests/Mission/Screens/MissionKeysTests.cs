/*
 * Drives the mission's pages by keyboard alone, with Tap sending one key press through the
 * harness. Each test brings up a page, taps a key and checks which page is active and whether time
 * runs. Pages are opened by play, by calling the screens directly, or by setting the state the
 * game would have set. The last test follows the keys out of the mission into the menu scene.
 */
using Sniper.Engine;
using Sniper.Game.Mission;
using Sniper.Game.Scenes;

namespace Sniper.Game.Tests.Mission.Screens;

/// <summary>Escape goes back one step from the mission's pages, Enter or Space presses their main button; through the real scenes and keys.</summary>
public sealed class MissionKeysTests
{
    [Theory]
    [InlineData(KeyCode.Return)]
    [InlineData(KeyCode.Space)]
    public void Enter_or_Space_starts_the_mission_from_the_briefing_and_Escape_stays_on_it(KeyCode key)
    {
        using var run = new ScreensRun();
        run.Harness.RunUntil(() => run.Screens.obj_Taskpopup!.activeSelf, 5f, "the briefing");
        // The briefing has no page before it, so Escape must neither close it nor let time run.
        run.Harness.Tap(KeyCode.Escape);
        Assert.True(run.Screens.obj_Taskpopup!.activeSelf);
        Assert.Equal(0f, Time.timeScale);

        run.Harness.Tap(key);
        Assert.False(run.Screens.obj_Taskpopup.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.Return)]
    public void A_key_on_the_help_card_brings_the_briefing_at_once_and_only_once(KeyCode key)
    {
        using var run = new ScreensRun(level: 1);
        Assert.True(run.Screens.Helpimage!.activeSelf);
        run.Harness.Tap(key);
        Assert.False(run.Screens.Helpimage.activeSelf);
        Assert.True(run.Screens.obj_Taskpopup!.activeSelf);

        // Starts the mission, so that a briefing seen after the wait could only have come from the
        // card's own timer.
        run.Harness.Tap(KeyCode.Return);
        // One second more than the card's full showing time, enough for a timer left running to
        // fire.
        run.Harness.StepSeconds(UIHandler.HelpSeconds + 1f);
        Assert.False(run.Screens.obj_Taskpopup.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Escape_pauses_the_mission_and_Enter_resumes_it()
    {
        using var run = new ScreensRun();
        run.StartMission();
        run.Harness.Tap(KeyCode.Escape);
        Assert.True(run.Screens.obj_Pause!.activeSelf);
        run.Harness.Tap(KeyCode.Return);
        Assert.False(run.Screens.obj_Pause.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        // Filtering the events to these two names checks their order and that neither was sent
        // twice, whatever else was reported.
        Assert.Equal(["paused", "resumed"], run.Harness.EventNames.Where(e => e is "paused" or "resumed"));
    }

    [Fact]
    public void Escape_closes_the_ten_bullets_offer_as_its_close_button_does()
    {
        using var run = new ScreensRun();
        run.StartMission();
        // Builds the state of the offer by hand, time stopped and the popup active, instead of
        // firing the bullets away.
        Time.timeScale = 0f;
        run.Screens.Bullets10Pop!.SetActive(true);
        run.Harness.Tap(KeyCode.Escape);
        Assert.False(run.Screens.Bullets10Pop.activeSelf);
        // The same key press must not close the offer and also open the pause page.
        Assert.False(run.Screens.obj_Pause!.activeSelf);
        run.Harness.RunUntil(() => run.Screens.obj_LF!.activeSelf, 5f, "the failure page");
    }

    [Fact]
    public void Escape_on_the_continue_offer_skips_it_to_the_failure_page()
    {
        using var run = new ScreensRun();
        run.StartMission();
        run.Player.hitpoints = 0f;
        run.Screens.ShowLevelFail();
        // The offer has to be open before Escape is tapped, or the key would be answered by
        // another page.
        run.Harness.RunUntil(() => run.Screens.obj_Prelclfailpage!.activeSelf, 5f, "the continue offer");
        run.Harness.Tap(KeyCode.Escape);
        run.Harness.RunUntil(() => run.Screens.obj_LF!.activeSelf, 5f, "the failure page");
        // The offer must be gone, not merely covered by the failure page.
        Assert.False(run.Screens.obj_Prelclfailpage!.activeSelf);
    }

    /// <summary>Next and Retry go to the menu's gun page, Home to its main page.</summary>
    [Theory]
    [InlineData(true, KeyCode.Return, true)]
    [InlineData(true, KeyCode.Escape, true)]
    [InlineData(false, KeyCode.Return, true)]
    [InlineData(false, KeyCode.Space, true)]
    [InlineData(false, KeyCode.Escape, false)]
    public void The_outcome_pages_answer_keys_with_next_retry_and_home(bool won, KeyCode key, bool toGuns)
    {
        using var run = new ScreensRun();
        run.StartMission();
        if (won) run.Screens.ShowLevelComplete();
        else run.Screens.ShowLevelFail();
        // Outcome pages ignore their buttons until the rewards have been counted up, so a key
        // tapped earlier would do nothing.
        run.RunUntilAnswering();
        // On a won mission Escape goes to the guns as Enter does, for Next is the way on; on a
        // lost one it goes Home, to the main page.
        run.Harness.Tap(key);
        run.Harness.RunUntil(() => run.Events("page").Any(), 10f, "a menu page");
        // The first page event after loading tells which page the menu opened on; later ones could
        // come from moving around in it.
        Assert.Equal((SceneNames.Menu, toGuns ? "guns" : "main"), (SceneManager.GetActiveScene().name, (string)run.Events("page").First()["name"]!));
    }
}
