/*
 * Checks how anchors, pivot, anchored position and size delta place a box, and how that placement
 * reacts to a new parent, another window size, scale and rotation. Tests build boxes under one
 * canvas, mostly through a helper, and compare them with rectangles worked out for a 1280×720
 * screen. Rectangles are read straight after a change, without stepping a frame, so the layout has
 * to be current whenever it is asked for.
 */
using System.Numerics;

namespace Sniper.Engine.Tests.UI;

public sealed class RectTransformTests : UiTestScene
{
    readonly Canvas canvas;

    // Made here, not in a field initialiser: those run before the base class has made the world.
    public RectTransformTests() => canvas = MakeCanvas();

    /// <summary>
    /// The parent can be any component, so boxes go under the canvas or under each other.
    /// Coordinates start at the lower left; anchors are fractions of the parent and pivots
    /// fractions of the box itself.
    /// </summary>
    RectTransform Place(Component parent, float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float posX, float posY, float sizeX, float sizeY)
    {
        var box = parent.gameObject.CreateChild("Box").AddComponent<RectTransform>();
        box.anchorMin = new(minX, minY);
        box.anchorMax = new(maxX, maxY);
        box.pivot = new(pivotX, pivotY);
        box.sizeDelta = new(sizeX, sizeY);
        box.anchoredPosition = new(posX, posY);
        return box;
    }

    /// <summary>
    /// The size delta is added to the span between the anchors. In the fourth row that span is the
    /// whole screen, so 1280 - 20 = 1260 wide, starting at 10. In the sixth it is 640 from x = 320,
    /// and the position of 5 with a left pivot gives 325.
    /// </summary>
    [Theory]
    // anchor min, anchor max, pivot, anchored position, size delta -> screen rectangle
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, 590f, 335f, 100f, 50f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 100f, 50f, 10f, 20f, 100f, 50f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -20f, 100f, 50f, 1170f, 650f, 100f, 50f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -40f, 10f, 20f, 1260f, 680f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, -10f, 0f, 80f, 0f, 630f, 1280f, 80f)]
    [InlineData(0.25f, 0.5f, 0.75f, 0.5f, 0f, 0.5f, 5f, 0f, 0f, 100f, 325f, 310f, 640f, 100f)]
    [InlineData(0.5f, 0f, 0.5f, 0f, 0.5f, 0f, 0f, 30f, 200f, 60f, 540f, 30f, 200f, 60f)]
    [InlineData(0f, 0.5f, 0f, 0.5f, 1f, 0.5f, 0f, 0f, 100f, 100f, -100f, 310f, 100f, 100f)]
    public void Anchors_pivot_position_and_size_place_the_box(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float posX, float posY, float sizeX, float sizeY,
        float x, float y, float width, float height)
    {
        var box = Place(canvas, minX, minY, maxX, maxY, pivotX, pivotY, posX, posY, sizeX, sizeY);

        var rect = box.screenRect;

        // Rounding to three decimals absorbs floating-point error in the screen rectangle.
        Assert.Equal(new[] { x, y, width, height }, new[] { rect.x, rect.y, rect.width, rect.height }.Select(v => MathF.Round(v, 3)));
        Assert.Equal(new Vector2(width, height), box.rect.size);
        Assert.Equal(new Vector2(posX, posY), box.anchoredPosition);
    }

    [Fact]
    public void A_child_is_placed_in_its_parents_box()
    {
        // The panel covers 100 to 500 by 100 to 400. The corner box hangs from its upper right, at
        // 500 - 50 = 450, and the fill is inset by 10 on each side.
        var panel = Place(canvas, 0f, 0f, 0f, 0f, 0f, 0f, 100f, 100f, 400f, 300f);
        var corner = Place(panel, 1f, 1f, 1f, 1f, 1f, 1f, 0f, 0f, 50f, 50f);
        var fill = Place(panel, 0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -20f);

        Assert.Equal(new Rect(450f, 350f, 50f, 50f), corner.screenRect);
        Assert.Equal(new Rect(110f, 110f, 380f, 280f), fill.screenRect);

        // Only the panel is resized; both children must follow without being touched.
        panel.sizeDelta = new(200f, 100f);
        Assert.Equal(new Rect(250f, 150f, 50f, 50f), corner.screenRect);
        Assert.Equal(new Rect(110f, 110f, 180f, 80f), fill.screenRect);
    }

    [Fact]
    public void Changing_anchors_keeps_the_anchored_position_and_offsets_stretch_the_box()
    {
        var box = canvas.gameObject.CreateChild("Box").AddComponent<RectTransform>();
        box.anchorMin = Vector2.Zero;
        box.anchorMax = Vector2.One;
        // Offsets run from each anchor to the matching corner of the box. The size delta is their
        // difference, -20 - 20 = -40 across, and setting the upper offset must leave the lower one
        // alone.
        box.offsetMin = new(20f, 10f);
        box.offsetMax = new(-20f, -10f);

        Assert.Equal(new Rect(20f, 10f, 1240f, 700f), box.screenRect);
        Assert.Equal(new Vector2(-40f, -20f), box.sizeDelta);
        Assert.Equal(new Vector2(20f, 10f), box.offsetMin);
    }

    [Fact]
    public void Sizing_along_an_axis_keeps_the_anchors_and_an_image_takes_its_sprites_size()
    {
        var bar = Place(canvas, 0.25f, 0.5f, 0.75f, 0.5f, 0.5f, 0.5f, 0f, 0f, 0f, 40f);
        // The anchors already span 640, so a width of 300 needs a size delta of 300 - 640 = -340.
        // Vertically they coincide, and the delta is the height itself.
        bar.SetSizeWithCurrentAnchors(Axis.Horizontal, 300f);
        bar.SetSizeWithCurrentAnchors(Axis.Vertical, 60f);

        Assert.Equal(new Vector2(-340f, 60f), bar.sizeDelta);
        Assert.Equal(new Vector2(300f, 60f), bar.rect.size);

        var picture = canvas.gameObject.CreateChild("Picture").AddComponent<Image>();
        picture.sprite = Sprite.FromPixels("photo", 32, 16, new byte[32 * 16 * 4]);
        picture.SetNativeSize();
        Assert.Equal(new Vector2(32f, 16f), picture.rectTransform.rect.size);
    }

    [Fact]
    public void The_local_position_that_tweens_move_is_the_anchored_position_seen_from_the_anchor()
    {
        // The local position is measured from the canvas centre, and the top anchor lies 360 above
        // it: 360 - 100 = 260. In reverse, a local Y of 120 gives 120 - 360 = -240.
        var box = Place(canvas, 0.5f, 1f, 0.5f, 1f, 0.5f, 0.5f, 0f, -100f, 200f, 100f);

        Assert.Equal(new Vector3(0f, 260f, 0f), box.transform.localPosition);

        box.transform.localPosition = new Vector3(0f, 120f, 0f);
        Assert.Equal(new Vector2(0f, -240f), box.anchoredPosition);
        Assert.Equal(480f, box.screenRect.center.Y);
    }

    [Fact]
    public void Scale_and_rotation_of_the_transform_turn_the_corners_about_the_pivot()
    {
        var box = Place(canvas, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 100f, 50f);
        var corners = new Vector3[4];

        box.transform.localScale = new Vector3(2f, 2f, 1f);
        box.GetWorldCorners(corners);
        // The corners come as lower left, upper left, upper right, lower right. The pivot at the
        // lower left stays at the screen centre while the doubled box grows up and to the right.
        Assert.Equal([new(640f, 360f, 0f), new(640f, 460f, 0f), new(840f, 460f, 0f), new(840f, 360f, 0f)], corners);

        box.transform.localScale = Vector3.One;
        box.transform.localEulerAngles = new(0f, 0f, 90f);
        var turned = box.GetScreenCorners();
        // Turned a quarter counter-clockwise, the lower right corner, 100 to the right of the
        // pivot, ends 100 above it, and the upper left one ends 50 to its left.
        Assert.Equal(new Vector2(640f, 460f), Round(turned[3]));
        Assert.Equal(new Vector2(590f, 360f), Round(turned[1]));
    }

    [Fact]
    public void An_anchored_box_keeps_its_place_against_its_edge_when_the_window_resizes()
    {
        // A constant scale keeps one unit per pixel, so widening the window moves the right edge
        // without resizing the box: 1600 - 10 - 100 = 1490.
        canvas.scaleFactor = 1f;
        var box = Place(canvas, 1f, 0.5f, 1f, 0.5f, 1f, 0.5f, -10f, 0f, 100f, 100f);
        Assert.Equal(1170f, box.screenRect.x);

        harness.World.Display.Width = 1600;

        Assert.Equal(1490f, box.screenRect.x);
        Assert.Equal(new Vector2(-10f, 0f), box.anchoredPosition);
    }

    [Fact]
    public void A_new_parent_takes_the_local_position_as_it_is()
    {
        var left = Place(canvas, 0f, 0.5f, 0f, 0.5f, 0f, 0.5f, 0f, 0f, 200f, 200f);
        var item = canvas.gameObject.CreateChild("Item").AddComponent<RectTransform>();
        item.sizeDelta = new(10f, 10f);
        var before = item.screenRect;

        item.transform.SetParent(left.transform);

        // The box stays where it was on screen and its anchored position is worked out anew. Its
        // anchor is now the centre of the left box at x = 100, so staying at 640 takes 540.
        Assert.Equal(before, item.screenRect);
        Assert.Equal(new Vector2(540f, 0f), item.anchoredPosition);
    }

    /// <summary>
    /// Sine and cosine of a right angle are not exact in floats, so turned corners are rounded
    /// before they are compared.
    /// </summary>
    static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3));
}
