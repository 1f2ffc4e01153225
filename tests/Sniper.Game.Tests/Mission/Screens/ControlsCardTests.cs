/*
 * Follows the controls card through its three ways in: the briefing, the pause page and the start
 * of level one. Closing it must lead back to the page it came from, or on to the briefing at the
 * start. Only the card shown at the start runs on a timer, which the track object TimeLeftTrack
 * reveals.
 */
using Sniper.Engine;
using Sniper.Game.State;

namespace Sniper.Game.Tests.Mission.Screens;

/// <summary>The controls card: asked for again from the briefing or the pause page, in the player's aiming style.</summary>
public sealed class ControlsCardTests
{
    [Theory]
    [InlineData(AimStyle.MouseLook, "MouseLookControls", "DragControls")]
    [InlineData(AimStyle.Drag, "DragControls", "MouseLookControls")]
    public void The_briefing_opens_the_card_of_the_chosen_style_and_its_button_goes_back_to_the_briefing(AimStyle style, string shown, string hidden)
    {
        using var run = new ScreensRun(level: 3);
        run.Harness.RunUntil(() => run.Screens.obj_Taskpopup!.activeSelf, 5f, "the briefing");
        // The style is changed after the scene has loaded, so the card has to read it when it
        // opens, not when the mission starts.
        PlayerSettings.Aim = style;
        run.Press(run.Screens.obj_Taskpopup!, "Help");
        var card = run.Screens.Helpimage!;
        Assert.True(card.activeSelf);
        Assert.True(GameObject.Find(shown) is { activeInHierarchy: true });
        Assert.Null(GameObject.Find(hidden));
        Assert.Null(GameObject.Find("TimeLeftTrack"));
        // Five seconds is long enough for a timed card to have closed itself, so a card still open
        // has no timer.
        run.Harness.StepSeconds(5f);
        Assert.True(card.activeSelf, "a card the player asked for stays until it is closed");
        run.Press(card, "CloseHelp");
        Assert.False(card.activeSelf);
        Assert.True(run.Screens.obj_Taskpopup!.activeSelf);
    }

    [Fact]
    public void The_pause_page_opens_the_card_and_escape_closes_it_back_to_the_pause_page()
    {
        using var run = new ScreensRun(level: 3);
        run.StartMission();
        run.Screens.ShowPausepage();
        run.Press(run.Screens.obj_Pause!, "Help");
        Assert.True(run.Screens.Helpimage!.activeSelf);
        // The key is held for one frame and released in the next, so one press is seen and the
        // card alone reacts to it.
        run.Harness.Input.SetKey(KeyCode.Escape, true);
        run.Harness.Step();
        run.Harness.Input.SetKey(KeyCode.Escape, false);
        run.Harness.Step();
        Assert.False(run.Screens.Helpimage.activeSelf);
        Assert.True(run.Screens.obj_Pause!.activeSelf);
        // Closing the card must not resume the game, since the pause page below it is still open.
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void At_the_start_of_level_one_the_cards_button_goes_on_to_the_briefing_at_once()
    {
        using var run = new ScreensRun(level: 1);
        Assert.True(GameObject.Find("TimeLeftTrack") is { activeInHierarchy: true });
        run.Press(run.Screens.Helpimage!, "CloseHelp");
        Assert.False(run.Screens.Helpimage!.activeSelf);
        Assert.True(run.Screens.obj_Taskpopup!.activeSelf);
        // Waits out the time the card would have taken by itself, in case its timer still runs
        // after the button.
        run.Harness.StepSeconds(5f);
        Assert.True(run.Screens.obj_Taskpopup.activeSelf, "the card's timer does not open the briefing a second time");
    }
}
