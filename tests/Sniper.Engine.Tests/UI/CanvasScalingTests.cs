/*
 * Checks how a canvas turns window pixels into canvas units. ScaleFactor is tested alone first,
 * then through canvases whose window size is set on the harness display before they are made. The
 * later tests cover layout on a scaled canvas, a fixed scale, and a canvas nested in another.
 */
using System.Numerics;

namespace Sniper.Engine.Tests.UI;

public sealed class CanvasScalingTests : UiTestScene
{
    /// <summary>
    /// The blend is geometric: a 1920×720 window has ratios 1.5 and 1, and halfway gives √1.5 =
    /// 1.2247, not the average 1.25. A match of 0 takes the width alone and 1 the height. A window
    /// without width falls back to 1.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0.5f, 1f)]
    [InlineData(1920, 1080, 0.5f, 1.5f)]
    [InlineData(640, 360, 0.5f, 0.5f)]
    [InlineData(1920, 720, 0.5f, 1.2247449f)]
    [InlineData(1920, 720, 0f, 1.5f)]
    [InlineData(1920, 720, 1f, 1f)]
    [InlineData(0, 720, 0.5f, 1f)]
    public void The_scale_blends_the_width_and_height_ratios(int width, int height, float match, float expected) =>
        Assert.Equal(expected, CanvasScaling.ScaleFactor(new(width, height), new(1280f, 720f), match), 5);

    /// <summary>
    /// Expand takes the smaller ratio. For 800×800 that is 800 / 1280 = 0.625, so the canvas is
    /// 1280 units each way and the height gains the room.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280f, 720f)]
    [InlineData(1920, 1080, 1280f, 720f)]
    [InlineData(800, 800, 1280f, 1280f)]
    [InlineData(2560, 720, 2560f, 720f)]
    [InlineData(640, 480, 1280f, 960f)]
    public void By_default_the_whole_reference_fits_the_window_and_the_longer_side_gains_room(int width, int height, float canvasWidth, float canvasHeight)
    {
        harness.World.Display.Width = width;
        harness.World.Display.Height = height;
        var canvas = MakeCanvas();
        Assert.Equal(ScreenMatchMode.Expand, canvas.screenMatchMode);
        Assert.Equal(canvasWidth, canvas.size.X, 2);
        Assert.Equal(canvasHeight, canvas.size.Y, 2);

        // The new mode must show in scaleFactor at once, with no frame run in between.
        canvas.screenMatchMode = ScreenMatchMode.MatchWidthOrHeight;
        Assert.Equal(CanvasScaling.ScaleFactor(new(width, height), new(1280f, 720f), 0.5f), canvas.scaleFactor, 5);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_root_canvas_keeps_its_reference_layout_at_any_window_size(int width, int height)
    {
        harness.World.Display.Width = width;
        harness.World.Display.Height = height;
        var canvas = MakeCanvas();
        var badge = MakeImage(canvas, "Badge", Vector2.Zero, new(100f, 100f));
        // With anchors and pivot in the top right corner, the position is the gap from that corner
        // to the badge's own, so its left edge is at 1280 - 10 - 100 = 1170.
        badge.rectTransform.anchorMin = badge.rectTransform.anchorMax = badge.rectTransform.pivot = Vector2.One;
        badge.rectTransform.anchoredPosition = new(-10f, -10f);
        // Both windows are 16:9, so one factor serves both axes.
        var k = width / 1280f;

        Assert.Equal(1280f, canvas.size.X, 3);
        Assert.Equal(720f, canvas.size.Y, 3);
        AssertNear(new Rect(0f, 0f, width, height), canvas.rectTransform.screenRect);
        AssertNear(new Rect(width - 110f * k, height - 110f * k, 100f * k, 100f * k), badge.rectTransform.screenRect);
        AssertNear(new Rect(1170f, 610f, 100f, 100f), badge.rectTransform.canvasRect);
        // 60 units in from the corner is the badge's centre: the gap of 10 plus half of 100.
        Assert.Equal(["Badge"], NamesAt(new(width - 60f * k, height - 60f * k)));
    }

    [Fact]
    public void A_constant_scale_ignores_the_window_size()
    {
        harness.World.Display.Width = 1920;
        harness.World.Display.Height = 1080;
        var canvas = MakeCanvas();

        // Setting the factor by hand also switches the scale mode, and the size becomes the window
        // divided by it: 1920 / 2 = 960.
        canvas.scaleFactor = 2f;

        Assert.Equal(CanvasScaleMode.ConstantPixelSize, canvas.scaleMode);
        Assert.Equal(new Vector2(960f, 540f), canvas.size);
        Assert.Throws<ArgumentOutOfRangeException>(() => canvas.scaleFactor = 0f);
    }

    [Fact]
    public void A_canvas_inside_another_is_drawn_with_it_and_not_on_its_own()
    {
        var outer = MakeCanvas("Outer");
        var inner = outer.gameObject.CreateChild("Inner").AddComponent<Canvas>();

        Assert.False(inner.isRootCanvas);
        Assert.Same(outer, inner.rootCanvas);
        Assert.Equal([outer], CanvasSystem.For(harness.World).RootCanvases());
    }
}
