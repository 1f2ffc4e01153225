/*
 * Drives a horizontal slider with the mouse and checks its value, its events and the placing of
 * its fill and handle. The constructor builds the slider, collects the reported values in a list
 * and runs one frame before the test body starts. The mouse helpers set the input and then step a
 * frame, so an assertion straight after them sees the result of that frame. Values set in code are
 * checked without a step.
 */
using System.Numerics;

namespace Sniper.Engine.Tests.UI;

public sealed class SliderTests : UiTestScene
{
    // The track runs from x 540 to 740 on the screen.
    readonly Slider slider;
    readonly List<float> changes = [];

    public SliderTests()
    {
        slider = MakeSlider(MakeCanvas(), "zoomSlider", Vector2.Zero, new(200f, 20f));
        slider.onValueChanged.AddListener(changes.Add);
        harness.Step();
    }

    /// <summary>
    /// Height 360 is the middle of the 720-high window, where the track is centred.
    /// </summary>
    static Vector2 Track(float x) => new(x, 360f);

    [Fact]
    public void The_value_follows_a_drag_along_the_track_and_stays_in_range()
    {
        MouseDown(Track(560f));
        Assert.Equal(0.1f, slider.value, 4);

        MouseMove(Track(640f));
        Assert.Equal(0.5f, slider.value, 4);

        MouseMove(Track(700f));
        Assert.Equal(0.8f, slider.value, 4);

        // 900 lies past the track's right end at 740, so the drag still holds the slider but the
        // value stops at 1.
        MouseMove(Track(900f));
        Assert.Equal(1f, slider.value);

        MouseMove(Track(100f));
        MouseUp(Track(100f));
        Assert.Equal(0f, slider.value);
        // The release happens where the last move ended, so it adds no sixth entry. Rounding
        // removes float noise from divisions such as (560 - 540) / 200.
        Assert.Equal([0.1f, 0.5f, 0.8f, 1f, 0f], changes.Select(v => MathF.Round(v, 4)));
    }

    /// <summary>
    /// The share of the track is scaled to the range: 690 gives 150 / 200 = 0.75, and -1 + 0.75 * 2
    /// = 0.5. Whole numbers round to the nearest: 606 gives 3.3 and so 3, while 739 gives 4.975 and
    /// so 5, which truncation would miss.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, false, 600f, 3f)]
    [InlineData(0f, 10f, true, 606f, 3f)]
    [InlineData(0f, 10f, true, 620f, 4f)]
    [InlineData(-1f, 1f, false, 690f, 0.5f)]
    [InlineData(0f, 5f, true, 739f, 5f)]
    public void The_value_comes_from_the_pointer_position_within_the_range(float min, float max, bool whole, float x, float expected)
    {
        slider.minValue = min;
        slider.maxValue = max;
        slider.wholeNumbers = whole;

        MouseDown(Track(x));
        MouseUp(Track(x));

        Assert.Equal(expected, slider.value, 4);
    }

    [Fact]
    public void A_bottom_to_top_slider_reads_the_pointer_height()
    {
        slider.rectTransform.sizeDelta = new(20f, 200f);
        slider.direction = Slider.Direction.BottomToTop;

        // The upright track spans y 260 to 460 and y grows upwards, so 310 is 50 / 200 = 0.25 of
        // the way.
        MouseDown(new(640f, 310f));

        Assert.Equal(0.25f, slider.value, 4);
    }

    [Fact]
    public void Press_and_release_are_raised_around_the_drag()
    {
        var states = new List<bool>();
        slider.onPress.AddListener(() => states.Add(true));
        slider.onRelease.AddListener(() => states.Add(false));

        MouseDown(Track(600f));
        MouseMove(Track(650f));
        Assert.Equal([true], states);

        MouseUp(Track(650f));
        Assert.Equal([true, false], states);
    }

    [Fact]
    public void The_fill_and_the_handle_sit_at_the_value()
    {
        var fill = MakeImage(slider, "Fill", Vector2.Zero, Vector2.Zero).rectTransform;
        var handle = MakeImage(slider, "Handle", Vector2.Zero, new(20f, 30f)).rectTransform;
        slider.fillRect = fill;
        slider.handleRect = handle;

        slider.value = 0.25f;

        Assert.Equal(0f, fill.anchorMin.X);
        Assert.Equal(0.25f, fill.anchorMax.X);
        // Y is compared too, to show that the handle's vertical anchor stays at the middle while X
        // follows the value.
        Assert.Equal(new Vector2(0.25f, 0.5f), new Vector2(handle.anchorMin.X, handle.anchorMax.Y));
        // 540 + 0.25 * 200 = 590.
        Assert.Equal(590f, handle.screenRect.center.X, 3);
    }

    [Fact]
    public void Setting_the_value_in_code_clamps_and_notifies_unless_asked_not_to()
    {
        // 3 is cut to the maximum of 1 and reported as 1; the silent set that follows changes the
        // value but leaves the list alone.
        slider.value = 3f;
        slider.SetValueWithoutNotify(0.5f);

        Assert.Equal([1f], changes);
        Assert.Equal(0.5f, slider.value);
    }
}
