/*
 * Checks how a canvas group affects what lies beneath it in the hierarchy: whether rays hit it,
 * whether its buttons respond, and how its alpha combines with that of outer groups. Each test
 * starts from a canvas with one centred button that counts its clicks, then adds groups to an
 * overlay, to the canvas or to nested children.
 */
using System.Numerics;

namespace Sniper.Engine.Tests.UI;

public sealed class CanvasGroupTests : UiTestScene
{
    readonly Canvas canvas;
    readonly Button button;
    int clicks;

    public CanvasGroupTests()
    {
        canvas = MakeCanvas();
        button = MakeButton(canvas, "Play", Vector2.Zero, new(200f, 80f));
        button.onClick.AddListener(() => clicks++);
    }

    [Fact]
    public void An_invisible_overlay_that_lets_rays_through_blocks_nothing()
    {
        // Added after the button on the same canvas, the overlay lies on top and covers the whole
        // screen, so it would take the click if it were hit.
        var overlay = MakeImage(canvas, "Fade", Vector2.Zero, new(1280f, 720f));
        var group = overlay.gameObject.AddComponent<CanvasGroup>();
        group.alpha = 0f;
        group.blocksRaycasts = false;

        Click(ScreenCentre);

        Assert.Equal(1, clicks);
        Assert.Equal(["Play"], NamesAt(ScreenCentre));
    }

    [Fact]
    public void A_transparent_overlay_that_blocks_rays_still_stops_the_click()
    {
        var overlay = MakeImage(canvas, "Fade", Vector2.Zero, new(1280f, 720f));
        // Only the alpha changes here. Being invisible does not let rays through; that takes
        // blocksRaycasts set to false.
        overlay.gameObject.AddComponent<CanvasGroup>().alpha = 0f;

        Click(ScreenCentre);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_group_that_is_not_interactable_stops_its_buttons_until_it_is_again()
    {
        var group = canvas.gameObject.AddComponent<CanvasGroup>();
        group.interactable = false;
        var pressed = 0;
        // Counting presses as well shows that the whole pointer response is off, not just the
        // click.
        button.onPress.AddListener(() => pressed++);
        harness.StepSeconds(0.2f);

        Click(ScreenCentre);
        Assert.Equal((0, 0), (clicks, pressed));
        Assert.False(button.IsInteractable());
        Assert.Equal(button.colors.disabledColor, button.targetGraphic!.tint);

        group.interactable = true;
        Click(ScreenCentre);
        Assert.Equal((1, 1), (clicks, pressed));
    }

    [Fact]
    public void Nested_groups_multiply_their_alpha()
    {
        var outer = canvas.gameObject.CreateChild("Outer");
        outer.AddComponent<CanvasGroup>().alpha = 0.5f;
        var inner = outer.CreateChild("Inner");
        inner.AddComponent<CanvasGroup>().alpha = 0.4f;
        var icon = inner.CreateChild("Icon").AddComponent<Image>();
        var items = new List<CanvasItem>();

        CanvasTraversal.Collect(canvas, items);

        // The button is outside both groups and keeps 1, while the icon gets 0.5 × 0.4 = 0.2.
        Assert.Equal(1f, items.Single(i => i.graphic == button.targetGraphic).groupAlpha);
        Assert.Equal(0.2f, items.Single(i => i.graphic == icon).groupAlpha, 5);
    }

    [Fact]
    public void Alpha_is_clamped_and_is_what_alpha_tweens_drive()
    {
        var group = canvas.gameObject.AddComponent<CanvasGroup>();
        IAlphaTarget target = group;

        // Written through the interface and read back through the group, so the clamp to 0..1
        // holds for code that knows only the interface.
        target.alpha = 1.7f;
        Assert.Equal(1f, group.alpha);
        target.alpha = -1f;
        Assert.Equal(0f, group.alpha);
    }
}
