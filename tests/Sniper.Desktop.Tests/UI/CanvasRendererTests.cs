/*
 * Checks canvas drawing by building a small scene, rendering it in a hidden window and comparing
 * sampled pixels with expected colours. MakeCanvas and Panel build the scene in the harness's
 * world, window.Draw renders that world over black and returns the colours in the order the points
 * were given, and AssertColour compares them. xUnit creates a new instance, and so a new harness,
 * per test, while the window and its renderer are shared by the class. State kept in the renderer
 * therefore carries over from one test to the next.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.TestKit;

namespace Sniper.Desktop.Tests.UI;

/// <summary>What the renderer puts on the screen, read back from the window's pixels (640×360, one canvas unit a pixel).</summary>
public sealed class CanvasRendererTests(CanvasWindow window) : IClassFixture<CanvasWindow>, IDisposable
{
    /// <summary>
    /// The half unit puts a sample in the middle of a pixel: Draw truncates to x 320 and y 180,
    /// then flips y to image row 359 - 180 = 179.
    /// </summary>
    static readonly Vector2 Centre = new(320.5f, 180.5f);
    readonly EngineHarness harness = new();

    public void Dispose() => harness.Dispose();

    static Canvas MakeCanvas(int sortingOrder = 0)
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        // Sizes and sample offsets in the tests are in pixels, which holds only at a scale of 1.
        canvas.scaleFactor = 1f;
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    static Image Panel(Component parent, Vector2 size, Color colour, Vector2 at = default)
    {
        var image = parent.gameObject.CreateChild("Panel").AddComponent<Image>();
        image.color = colour;
        image.rectTransform.sizeDelta = size;
        image.rectTransform.anchoredPosition = at;
        return image;
    }

    /// <summary>
    /// Compares the three channels separately and ignores alpha; the tolerance absorbs rounding in
    /// blending.
    /// </summary>
    static void AssertColour(Raylib_cs.Color actual, int r, int g, int b, int tolerance = 6) =>
        Assert.True(Math.Abs(actual.R - r) <= tolerance && Math.Abs(actual.G - g) <= tolerance && Math.Abs(actual.B - b) <= tolerance,
            $"expected about ({r}, {g}, {b}), drew ({actual.R}, {actual.G}, {actual.B})");

    [WindowFact]
    public void Canvases_draw_in_sorting_order_and_children_over_parents()
    {
        // The canvas that must end up on top is created first, so drawing in creation order would
        // fail.
        var top = MakeCanvas(sortingOrder: 2);
        var bottom = MakeCanvas(sortingOrder: 1);
        var red = Panel(bottom, new(200f, 100f), Color.red);
        Panel(red, new(20f, 20f), Color.green, new(-60f, 0f));
        Panel(top, new(50f, 50f), Color.blue);

        // The samples hit blue over red, red beyond blue's half width of 25, the green child, and
        // the background above red's half height of 50.
        var pixels = window.Draw(harness.World, Centre, Centre + new Vector2(70f, 0f), Centre + new Vector2(-60f, 0f), Centre + new Vector2(0f, 80f));

        AssertColour(pixels[0], 0, 0, 255);
        AssertColour(pixels[1], 255, 0, 0);
        AssertColour(pixels[2], 0, 255, 0);
        AssertColour(pixels[3], 0, 0, 0);
    }

    [WindowFact]
    public void Rounded_panels_leave_their_corners_clear()
    {
        Panel(MakeCanvas(), new(100f, 100f), Color.white).cornerRadius = 40f;

        // The corner arc is centred 10 units from the middle on both axes. The first point is 38 ×
        // √2 ≈ 54 from that centre, outside the radius of 40; the last is 20 × √2 ≈ 28, inside it.
        // The middle point lies on a straight side, 2 units from the edge.
        var pixels = window.Draw(harness.World, Centre + new Vector2(-48f, -48f), Centre + new Vector2(-48f, 0f), Centre + new Vector2(-30f, -30f));

        AssertColour(pixels[0], 0, 0, 0);
        AssertColour(pixels[1], 255, 255, 255, tolerance: 30);
        AssertColour(pixels[2], 255, 255, 255);
    }

    [WindowFact]
    public void A_radial_fill_draws_only_its_sweep()
    {
        var ring = Panel(MakeCanvas(), new(200f, 200f), Color.white);
        ring.sprite = Sprite.Icon(IconKind.Circle);
        ring.type = ImageType.Filled;
        ring.fillMethod = FillMethod.Radial360;
        ring.fillOrigin = (int)Origin360.Top;
        // 0.35 of a turn is 126°, so the sweep runs from 90° down to -36°. The sample at -20° is
        // 110° along and inside; the one at 200° is 250° along and outside.
        ring.fillAmount = 0.35f;

        // Clockwise from the top: 60° lies in the sweep (30° from the start), 150° (up and to the left) does not.
        static Vector2 At(float degrees) => Centre + new Vector2(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f)) * 60f;
        var pixels = window.Draw(harness.World, At(60f), At(-20f), At(150f), At(200f));

        AssertColour(pixels[0], 255, 255, 255);
        AssertColour(pixels[1], 255, 255, 255);
        AssertColour(pixels[2], 0, 0, 0);
        AssertColour(pixels[3], 0, 0, 0);
    }

    [WindowFact]
    public void Canvas_groups_fade_their_subtree_and_masks_clip_it()
    {
        var canvas = MakeCanvas();
        var faded = Panel(canvas, new(100f, 100f), Color.white, new(-150f, 0f));
        faded.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        var hidden = Panel(canvas, new(100f, 100f), Color.white, new(150f, 0f));
        hidden.gameObject.AddComponent<CanvasGroup>().alpha = 0f;
        var view = Panel(canvas, new(40f, 40f), Color.clear);
        view.gameObject.AddComponent<RectMask2D>();
        // The child reaches 100 units to either side but its mask only 20, so the sample at 10 is
        // green and the one at 60 must be clipped.
        Panel(view, new(200f, 20f), Color.green);

        var pixels = window.Draw(harness.World, Centre + new Vector2(-150f, 0f), Centre + new Vector2(150f, 0f), Centre + new Vector2(10f, 0f), Centre + new Vector2(60f, 0f));

        // White at half alpha over black gives 127.5.
        AssertColour(pixels[0], 128, 128, 128);
        AssertColour(pixels[1], 0, 0, 0);
        AssertColour(pixels[2], 0, 255, 0);
        AssertColour(pixels[3], 0, 0, 0);
    }

    [WindowFact]
    public void The_transform_scale_and_turn_reach_the_screen()
    {
        var canvas = MakeCanvas();
        // Scaled to 60 units, the panel spans -130 to -70, so the sample at -75 is red; unscaled
        // it would end at -90.
        Panel(canvas, new(20f, 20f), Color.red, new(-100f, 0f)).transform.localScale = new Vector3(3f, 3f, 1f);
        // Upright, the bar covers the sample 80 units up and leaves the one at x 180, which the
        // unturned bar would cover.
        Panel(canvas, new(200f, 10f), Color.green, new(100f, 0f)).transform.localEulerAngles = new(0f, 0f, 90f);

        var pixels = window.Draw(harness.World, Centre + new Vector2(-75f, 0f), Centre + new Vector2(100f, 80f), Centre + new Vector2(180f, 0f));

        AssertColour(pixels[0], 255, 0, 0);
        AssertColour(pixels[1], 0, 255, 0);
        AssertColour(pixels[2], 0, 0, 0);
    }

    [WindowFact]
    public void Every_character_of_the_charset_is_drawn_from_the_font_and_a_missing_one_is_reported()
    {
        var root = GameTextSources.FindRepoRoot(AppContext.BaseDirectory);
        var label = MakeCanvas().gameObject.CreateChild("Label").AddComponent<Text>();
        label.text = File.ReadAllText(Path.Combine(root, "content", "fonts", "charset.txt"));
        label.fontSize = 16;
        label.rectTransform.sizeDelta = new(620f, 340f);
        // The renderer outlives a single test, so the count is compared with its earlier value,
        // not with zero.
        var before = window.Renderer.MissingGlyphs;

        // Samples 600 columns in repeated diagonals through 40 rows near the label's top, so some
        // point meets a bright stroke without knowing where glyphs fall.
        var pixels = window.Draw(harness.World, Enumerable.Range(0, 600).Select(i => new Vector2(10.5f + i, 340.5f - i % 40)).ToArray());

        Assert.Equal(before, window.Renderer.MissingGlyphs);
        Assert.Contains(pixels, p => p.R > 200);

        label.text = "目标 ☃";
        window.Draw(harness.World);
        Assert.Equal(before + 1, window.Renderer.MissingGlyphs);
        Assert.Contains(harness.Log.Lines, line => line.level == LogLevel.Warning && line.text.Contains("U+2603"));
    }
}
