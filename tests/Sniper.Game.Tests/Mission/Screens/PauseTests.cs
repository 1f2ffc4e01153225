/*
 * Checks the pause page: how it opens and closes, what it does to time, and where its buttons
 * lead. Opening it sets Time.timeScale to 0, and both resuming and leaving the mission must set it
 * back to 1, because the value is global and would freeze the next scene. Escape toggles the page
 * during play but must not lay it over another page.
 */
using Sniper.Engine;
using Sniper.Game.Mission;
using Sniper.Game.Scenes;
using Sniper.Game.State;

namespace Sniper.Game.Tests.Mission.Screens;

public sealed class PauseTests
{
    /// <summary>
    /// Presses and releases over two frames. Without the release the key would stay down, and a
    /// second call would not count as a new press.
    /// </summary>
    static void PressEscape(ScreensRun run)
    {
        run.Harness.Input.SetKey(KeyCode.Escape, true);
        run.Harness.Step();
        run.Harness.Input.SetKey(KeyCode.Escape, false);
        run.Harness.Step();
    }

    [Fact]
    public void The_pause_button_stops_time_asks_for_an_interstitial_and_resume_lets_it_run()
    {
        using var run = new ScreensRun();
        run.StartMission();
        run.Harness.Click(ScreensRun.ButtonOn(run.Screens.obj_InGameUI!, "PauseBtn"));
        var pause = run.Screens.obj_Pause!;
        Assert.True(pause.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        // Single also fails on a second request, so opening the page must ask for exactly one
        // interstitial.
        Assert.Equal("1", (string)run.Events("interstitial").Single()["name"]!);

        run.Press(pause, "Resume");
        Assert.False(pause.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(["paused", "resumed"], run.Harness.EventNames.Where(e => e is "paused" or "resumed"));
    }

    [Fact]
    public void Escape_opens_and_closes_the_pause_page_during_the_mission()
    {
        using var run = new ScreensRun();
        run.StartMission();
        PressEscape(run);
        Assert.True(run.Screens.obj_Pause!.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        // The same key now has to close the page, which works only because the first press was
        // released.
        PressEscape(run);
        Assert.False(run.Screens.obj_Pause.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData("briefing")]
    [InlineData("ten bullets")]
    [InlineData("continue")]
    [InlineData("completion")]
    public void Escape_never_opens_the_pause_page_over_another_page(string page)
    {
        using var run = new ScreensRun();
        run.Harness.RunUntil(() => run.Screens.obj_Taskpopup!.activeSelf, 1f, "the briefing");
        // The briefing case stops here, since starting the mission would close the page under
        // test.
        if (page != "briefing") run.StartMission();
        switch (page)
        {
            case "ten bullets":
                // Sets up the offer as it stands in play, with time stopped and its popup active.
                Time.timeScale = 0f;
                run.Screens.Bullets10Pop!.SetActive(true);
                break;
            case "continue":
                run.Player.hitpoints = 0f;
                run.Screens.ShowLevelFail();
                break;
            case "completion":
                run.Screens.ShowLevelComplete();
                // Without this wait the page would ignore the key and the test would pass without
                // trying anything.
                run.RunUntilAnswering();
                break;
        }
        PressEscape(run);
        // Escape on the completion page goes on to the menu, where no mission's pause page is left.
        Assert.False(UIHandler.Instance?.obj_Pause is { activeSelf: true });
    }

    [Fact]
    public void The_sound_button_switches_the_sound_and_its_label_follows_while_the_game_stays_paused()
    {
        // The sound status is set before the scene loads, so the label starts from a known state.
        using var run = new ScreensRun(beforeLoad: () => StaticVariables.iSoundStatus = 1);
        run.StartMission();
        run.Screens.ShowPausepage();
        var label = run.Screens.Sound_text!;
        // The label names what a press will do, not the present state: with the sound on it offers
        // to switch it off.
        Assert.Equal("音效 关", label.text);

        run.Press(run.Screens.obj_Pause!, "Sound");
        Assert.Equal((0, 0f, 0f), (StaticVariables.iSoundStatus, AudioListener.volume, Time.timeScale));
        // The label changes a moment after the press, and does so although timeScale is 0, so its
        // delay cannot depend on game time.
        run.Harness.StepSeconds(0.15f);
        Assert.Equal("音效 开", label.text);

        run.Press(run.Screens.obj_Pause!, "Sound");
        run.Harness.StepSeconds(0.15f);
        Assert.Equal((1, "音效 关"), (StaticVariables.iSoundStatus, label.text));
        Assert.True(run.Screens.obj_Pause!.activeSelf);
    }

    [Theory]
    [InlineData("Retry", SceneNames.Loading)]
    [InlineData("Home", SceneNames.Menu)]
    public void Leaving_from_the_pause_page_lets_time_run_again(string button, string scene)
    {
        using var run = new ScreensRun();
        run.StartMission();
        run.Screens.ShowPausepage();
        run.Press(run.Screens.obj_Pause!, button);
        run.Harness.Step();
        // Unlike Retry on the failure page, Retry here loads the mission again and does not ask
        // for the menu's guns.
        Assert.Equal((scene, 1f, false), (SceneManager.GetActiveScene().name, Time.timeScale, StaticVariables.isShowGuns));
    }
}
