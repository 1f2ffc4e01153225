/*
 * Drives one button with simulated mouse input and checks which events it raises, in what order,
 * and how its tint changes. The constructor centres the button on a canvas and attaches listeners
 * that write to a shared list, which most tests compare as a whole, so a missing, extra or
 * misplaced event fails them. The pointer helpers and the harness come from the base class.
 */
using System.Numerics;

namespace Sniper.Engine.Tests.UI;

public sealed class ButtonTests : UiTestScene
{
    readonly Button button;
    readonly List<string> calls = [];
    static readonly Vector2 Outside = new(100f, 100f);

    public ButtonTests()
    {
        button = MakeButton(MakeCanvas(), "Play", Vector2.Zero, new(200f, 80f));
        button.onClick.AddListener(() => calls.Add("click"));
        button.onPress.AddListener(() => calls.Add("press"));
        button.onRelease.AddListener(() => calls.Add("release"));
        harness.Step();
    }

    [Fact]
    public void Pressing_and_releasing_over_the_button_clicks_it_once()
    {
        MouseDown(ScreenCentre);
        Assert.Equal(["press"], calls);
        Assert.True(button.isPressed);

        // The pointer moves 30 pixels but stays within the button's half width of 100, so the
        // release still counts as a click.
        MouseMove(ScreenCentre + new Vector2(30f, 0f));
        MouseUp(ScreenCentre + new Vector2(30f, 0f));

        Assert.Equal(["press", "release", "click"], calls);
        Assert.False(button.isPressed);
    }

    [Fact]
    public void Releasing_elsewhere_releases_without_a_click()
    {
        MouseDown(ScreenCentre);
        MouseMove(Outside);
        // The release is raised although the pointer has left the button; only the click depends
        // on where the mouse comes up.
        MouseUp(Outside);

        Assert.Equal(["press", "release"], calls);
    }

    [Fact]
    public void A_press_that_began_elsewhere_neither_presses_nor_clicks()
    {
        MouseDown(Outside);
        MouseMove(ScreenCentre);
        MouseUp(ScreenCentre);

        Assert.Empty(calls);
    }

    [Fact]
    public void Holding_the_button_raises_one_press_until_the_release()
    {
        var fire = new List<bool>();
        button.onPress.AddListener(() => fire.Add(true));
        button.onRelease.AddListener(() => fire.Add(false));

        MouseDown(ScreenCentre);
        // Thirty frames with the mouse held would add further true entries if the press were
        // raised per frame.
        harness.Step(30);
        MouseUp(ScreenCentre);

        Assert.Equal([true, false], fire);
    }

    [Fact]
    public void A_button_that_is_not_interactable_ignores_the_pointer_and_shows_its_disabled_tint()
    {
        button.interactable = false;
        // Lets the tint settle before it is compared.
        harness.StepSeconds(0.2f);

        Click(ScreenCentre);

        Assert.Empty(calls);
        Assert.Equal(button.colors.disabledColor, button.targetGraphic!.tint);
    }

    [Fact]
    public void The_tint_follows_hover_and_press_and_leaves_the_colour_alone()
    {
        var graphic = button.targetGraphic!;
        // A colour unlike the button's tint shows at the end that hover and press write only to
        // the tint.
        graphic.color = Color.red;

        MouseMove(ScreenCentre);
        harness.StepSeconds(0.2f);
        Assert.Equal(button.colors.highlightedColor, graphic.tint);

        // The mouse button is set straight on the input, so the step that follows both delivers
        // the press and gives the tint its time.
        harness.Input.SetMouseButton(0, true);
        harness.StepSeconds(0.2f);
        Assert.Equal(button.colors.pressedColor, graphic.tint);

        MouseUp(Outside);
        harness.StepSeconds(0.2f);
        Assert.Equal(button.colors.normalColor, graphic.tint);
        Assert.Equal(Color.red, graphic.color);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_others_still_run()
    {
        exceptionsExpected = true;
        button.onClick.RemoveAllListeners();
        // The throwing listener is added first, so "second" can only appear if the event carries
        // on after the exception.
        button.onClick.AddListener(() => throw new InvalidOperationException("broken handler"));
        button.onClick.AddListener(() => calls.Add("second"));

        Click(ScreenCentre);

        // The press and release listeners from the constructor still write to the list, hence a
        // search and not a comparison of the whole list.
        Assert.Contains("second", calls);
        Assert.Contains(harness.Exceptions, line => line.Contains("broken handler"));
    }
}
