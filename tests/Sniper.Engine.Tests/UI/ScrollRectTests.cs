/*
 * Checks a horizontal scroll view under dragging, release, the mouse wheel and direct positioning.
 * The constructor builds a masked view with a wide content row and a button in it, and tests then
 * drag with simulated mouse moves and read the content's anchored position. Some tests change the
 * movement type or turn inertia off, so that only the behaviour they check can move the content.
 */
using System.Numerics;

namespace Sniper.Engine.Tests.UI;

public sealed class ScrollRectTests : UiTestScene
{
    // A 400×200 view at the screen's centre over a 1200-wide row whose left end starts at the view's left edge:
    // the row can move left by 800 at most.
    readonly ScrollRect scroll;
    readonly RectTransform content;
    readonly Button levelButton;

    public ScrollRectTests()
    {
        var view = MakeImage(MakeCanvas(), "Levels", Vector2.Zero, new(400f, 200f));
        view.gameObject.AddComponent<RectMask2D>();
        content = view.gameObject.CreateChild("Content").AddComponent<RectTransform>();
        // Anchored and pivoted at the left edge, the content's X is the scroll offset itself: 0 at
        // the start and -800 at the far end.
        content.anchorMin = content.anchorMax = new(0f, 0.5f);
        content.pivot = new(0f, 0.5f);
        content.sizeDelta = new(1200f, 200f);
        content.anchoredPosition = Vector2.Zero;
        // Placed from the centre of the row, the button lies 600 - 500 = 100 from its left end and
        // so starts inside the view.
        levelButton = MakeButton(content, "Level1", new(-500f, 0f), new(100f, 100f));
        scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.vertical = false;
        harness.Step();
    }

    /// <summary>
    /// Presses and moves in equal steps but leaves the mouse button down, so a test can check the
    /// held state; the caller releases it. The last move lands exactly dx from the start.
    /// </summary>
    void DragBy(float dx, int steps, Vector2? from = null)
    {
        var at = from ?? ScreenCentre;
        MouseDown(at);
        for (var i = 1; i <= steps; i++) MouseMove(at + new Vector2(dx * i / steps, 0f));
    }

    [Fact]
    public void The_content_follows_the_drag_along_its_axis_only()
    {
        DragBy(-300f, 6);
        // The extra 80 upwards must have no effect because vertical scrolling is off.
        MouseMove(ScreenCentre + new Vector2(-300f, 80f));

        Assert.Equal(new Vector2(-300f, 0f), content.anchoredPosition);
        Assert.Equal(300f / 800f, scroll.horizontalNormalizedPosition, 4);
    }

    [Fact]
    public void A_clamped_view_stops_at_the_content_ends()
    {
        scroll.movementType = ScrollRect.MovementType.Clamped;

        DragBy(-1500f, 10);
        Assert.Equal(-800f, content.anchoredPosition.X, 3);

        // The drag is still held, and the pointer is now 600 to the right of where it was pressed,
        // which must stop at the other end.
        MouseMove(ScreenCentre + new Vector2(600f, 0f));
        Assert.Equal(0f, content.anchoredPosition.X, 3);
    }

    [Fact]
    public void An_elastic_view_gives_a_little_past_the_end_and_springs_back_after_release()
    {
        // Without inertia only the spring can bring the content back after the release.
        scroll.inertia = false;

        DragBy(300f, 5);
        var overshoot = content.anchoredPosition.X;
        // Some overshoot is required, but less than the 300 dragged, which shows the resistance
        // past the end.
        Assert.InRange(overshoot, 1f, 299f);

        MouseUp(ScreenCentre + new Vector2(300f, 0f));
        harness.StepSeconds(1f);
        Assert.Equal(0f, content.anchoredPosition.X, 1);
    }

    [Fact]
    public void After_a_fast_release_the_content_glides_on_and_slows_to_a_stop()
    {
        scroll.movementType = ScrollRect.MovementType.Clamped;
        DragBy(-200f, 5);
        var released = content.anchoredPosition.X;
        MouseUp(ScreenCentre + new Vector2(-200f, 0f));

        // A few frames after the release the content must have gone over 10 units further, and the
        // speed read here is the mark for the later slowdown.
        harness.Step(5);
        var early = content.anchoredPosition.X;
        var earlySpeed = MathF.Abs(scroll.velocity.X);
        harness.StepSeconds(3f);

        Assert.True(early < released - 10f, $"no glide: {released} then {early}");
        Assert.True(MathF.Abs(scroll.velocity.X) < earlySpeed);
        Assert.InRange(content.anchoredPosition.X, -800f, early);
        var settled = content.anchoredPosition.X;
        // Another three seconds must change nothing, so the glide has really ended and is not just
        // slow.
        harness.StepSeconds(3f);
        Assert.Equal(settled, content.anchoredPosition.X, 1);
    }

    [Fact]
    public void A_press_stops_the_glide()
    {
        scroll.movementType = ScrollRect.MovementType.Clamped;
        DragBy(-200f, 5);
        MouseUp(ScreenCentre + new Vector2(-200f, 0f));
        // Three frames leave the glide under way, so the press has a movement to stop.
        harness.Step(3);

        MouseDown(ScreenCentre);
        var held = content.anchoredPosition.X;
        harness.Step(10);

        Assert.Equal(Vector2.Zero, scroll.velocity);
        Assert.Equal(held, content.anchoredPosition.X, 2);
    }

    [Fact]
    public void A_drag_that_begins_on_a_button_scrolls_and_does_not_click_it()
    {
        var clicks = 0;
        var released = 0;
        levelButton.onClick.AddListener(() => clicks++);
        levelButton.onRelease.AddListener(() => released++);
        var onButton = levelButton.rectTransform.screenRect.center;

        // The button travels with the content and stays under the pointer, so the release is over
        // it. The click is therefore held back by the drag, not by the pointer having left.
        DragBy(-60f, 3, onButton);
        MouseUp(onButton + new Vector2(-60f, 0f));

        Assert.Equal(0, clicks);
        Assert.Equal(1, released);
        Assert.True(content.anchoredPosition.X < -40f);

        // The centre is read again because the button has moved with the content.
        Click(levelButton.rectTransform.screenRect.center);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_normalized_position_moves_the_content()
    {
        scroll.horizontalNormalizedPosition = 1f;
        Assert.Equal(-800f, content.anchoredPosition.X, 3);

        // A quarter of the 800 units of travel is 200 to the left.
        scroll.horizontalNormalizedPosition = 0.25f;
        Assert.Equal(-200f, content.anchoredPosition.X, 3);
    }

    [Fact]
    public void The_mouse_wheel_scrolls_a_horizontal_view_sideways()
    {
        harness.Input.SetMousePosition(ScreenCentre);
        harness.Input.SetScroll(new Vector2(0f, -2f));
        harness.Step();

        // The wheel turns on its Y axis, yet the content moves along X, by the wheel amount times
        // the sensitivity.
        Assert.Equal(-2f * scroll.scrollSensitivity, content.anchoredPosition.X, 3);
    }
}
