/*
 * Checks which graphics lie under a screen point and in what order, topmost first. Tests build
 * small scenes of canvases and images around the screen centre and ask for the names hit at chosen
 * offsets. Between them they cover sorting order, sibling order, what rays skip, masks, and the
 * effect of rotation and scale on the hit area.
 */
using System.Numerics;

namespace Sniper.Engine.Tests.UI;

public sealed class RaycastTests : UiTestScene
{
    /// <summary>
    /// The second row puts the canvas made first on top, so creation order does not decide it. The
    /// third shows that negative orders compare by value: -2 is above -3.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "High")]
    [InlineData(5, 0, "Low")]
    [InlineData(-3, -2, "High")]
    public void The_canvas_with_the_higher_sorting_order_is_on_top(int lowOrder, int highOrder, string topmost)
    {
        MakeImage(MakeCanvas("A", lowOrder), "Low", Vector2.Zero, new(200f, 200f));
        MakeImage(MakeCanvas("B", highOrder), "High", Vector2.Zero, new(200f, 200f));

        var names = NamesAt(ScreenCentre);

        Assert.Equal(2, names.Count);
        Assert.Equal(topmost, names[0]);
    }

    [Fact]
    public void Later_siblings_and_children_are_hit_before_what_they_cover()
    {
        var panel = MakeImage(MakeCanvas(), "Panel", Vector2.Zero, new(400f, 400f));
        MakeImage(panel, "First", Vector2.Zero, new(100f, 100f));
        MakeImage(panel, "Second", new(20f, 0f), new(100f, 100f));

        // First spans -50 to 50 and Second -30 to 70 around the centre, so both are hit here but
        // only First at -45. The panel reaches 200 each way, which makes 150 a hit on it alone and
        // 250 a miss.
        Assert.Equal(["Second", "First", "Panel"], NamesAt(ScreenCentre));
        Assert.Equal(["First", "Panel"], NamesAt(ScreenCentre + new Vector2(-45f, 0f)));
        Assert.Equal(["Panel"], NamesAt(ScreenCentre + new Vector2(150f, 150f)));
        Assert.Empty(NamesAt(ScreenCentre + new Vector2(250f, 0f)));
    }

    [Fact]
    public void Graphics_that_are_not_targets_inactive_or_disabled_let_the_ray_through()
    {
        var canvas = MakeCanvas();
        MakeImage(canvas, "Bottom", Vector2.Zero, new(100f, 100f));
        MakeImage(canvas, "NotTarget", Vector2.Zero, new(100f, 100f)).raycastTarget = false;
        MakeImage(canvas, "Inactive", Vector2.Zero, new(100f, 100f)).gameObject.SetActive(false);
        MakeImage(canvas, "Disabled", Vector2.Zero, new(100f, 100f)).enabled = false;
        var hiddenParent = MakeImage(canvas, "HiddenParent", Vector2.Zero, new(100f, 100f));
        // This child is active itself and is skipped only because its parent is not.
        MakeImage(hiddenParent, "UnderHidden", Vector2.Zero, new(100f, 100f));
        hiddenParent.gameObject.SetActive(false);
        // The label keeps its default settings and covers the same spot, yet it must not appear
        // among the hits.
        var label = canvas.gameObject.CreateChild("Label").AddComponent<Text>();
        label.rectTransform.sizeDelta = new(100f, 100f);

        Assert.Equal(["Bottom"], NamesAt(ScreenCentre));
    }

    [Fact]
    public void The_component_on_a_canvas_casts_through_every_canvas_and_a_disabled_one_takes_its_canvas_out()
    {
        var hud = MakeCanvas("Hud", 1);
        MakeImage(hud, "shootbtn", Vector2.Zero, new(100f, 100f));
        MakeImage(MakeCanvas("Menu", 0), "Backdrop", Vector2.Zero, new(600f, 600f));
        var raycaster = hud.GetComponent<GraphicRaycaster>()!;

        // Although the raycaster sits on the Hud canvas, its cast also reaches the Menu canvas
        // below.
        Assert.Equal(["shootbtn", "Backdrop"], raycaster.Raycast(ScreenCentre).Select(hit => hit.name));

        // Disabling it removes only the Hud's graphics. The cast is still made through the same
        // component and goes on to find the backdrop.
        raycaster.enabled = false;
        Assert.Equal(["Backdrop"], raycaster.Raycast(ScreenCentre).Select(hit => hit.name));
    }

    [Fact]
    public void A_mask_clips_hits_to_its_box()
    {
        var view = MakeImage(MakeCanvas(), "View", Vector2.Zero, new(200f, 100f));
        view.gameObject.AddComponent<RectMask2D>();
        MakeImage(view, "Wide", Vector2.Zero, new(600f, 50f));

        // Wide reaches 300 to each side but the masked view only 100. At 90 both are hit; at 200
        // the point is within Wide's own box but outside the mask.
        Assert.Equal(["Wide", "View"], NamesAt(ScreenCentre + new Vector2(90f, 0f)));
        Assert.Empty(NamesAt(ScreenCentre + new Vector2(200f, 0f)));
    }

    [Fact]
    public void Scale_and_rotation_of_the_transform_move_the_hit_area()
    {
        var canvas = MakeCanvas();
        var bar = MakeImage(canvas, "Bar", Vector2.Zero, new(200f, 20f));
        var dot = MakeImage(canvas, "Dot", new(300f, 0f), new(20f, 20f));

        // A quarter turn makes the 200×20 bar 20 wide and 200 high, so 90 above the centre is now
        // a hit and 90 to the right a miss.
        bar.transform.localEulerAngles = new(0f, 0f, 90f);
        // A scale of zero leaves no area, so even the dot's own centre must miss.
        dot.transform.localScale = Vector3.Zero;

        Assert.Equal(["Bar"], NamesAt(ScreenCentre + new Vector2(0f, 90f)));
        Assert.Empty(NamesAt(ScreenCentre + new Vector2(90f, 0f)));
        Assert.Empty(NamesAt(ScreenCentre + new Vector2(300f, 0f)));

        dot.transform.localScale = new Vector3(3f, 3f, 1f);
        // Scaled by three the dot spans 270 to 330, so 325 hits; at its normal size it would end
        // at 310.
        Assert.Equal(["Dot"], NamesAt(ScreenCentre + new Vector2(325f, 0f)));
    }

    [Fact]
    public void Each_result_names_its_object_graphic_and_canvas()
    {
        var canvas = MakeCanvas("Hud", 4);
        var image = MakeImage(canvas, "Icon", Vector2.Zero, new(50f, 50f));

        var hit = Assert.Single(EventSystem.current.RaycastAll(ScreenCentre));

        Assert.Equal("Icon", hit.name);
        Assert.Same(image, hit.graphic);
        Assert.Same(canvas, hit.canvas);
        Assert.Equal(4, hit.sortingOrder);
    }
}
