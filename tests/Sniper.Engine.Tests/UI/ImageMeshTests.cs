/*
 * Checks the triangles built for an image in its simple, filled, rounded and aspect-keeping forms,
 * and the rules for making sprites from pixels. Tests set properties on one shared image, build a
 * mesh over a fixed box and measure it with two geometric helpers: one sums the area, the other
 * tells whether a point is covered. Area shows how much is drawn and the points show where.
 */
using System.Numerics;

namespace Sniper.Engine.Tests.UI;

public sealed class ImageMeshTests : UiTestScene
{
    /// <summary>
    /// Centred on the origin with an area of 10000, so a fill amount times 10000 is the area to
    /// expect.
    /// </summary>
    static readonly Rect Box = new(-50f, -50f, 100f, 100f);
    readonly Image image;

    public ImageMeshTests() => image = MakeImage(MakeCanvas(), "Ring", Vector2.Zero, new(100f, 100f));

    List<UiVertex> Mesh()
    {
        var triangles = new List<UiVertex>();
        ImageMesh.Build(image, Box, triangles);
        return triangles;
    }

    static float Area(List<UiVertex> triangles)
    {
        var sum = 0f;
        for (var i = 0; i < triangles.Count; i += 3)
        {
            var (a, b, c) = (triangles[i].position, triangles[i + 1].position, triangles[i + 2].position);
            // Half the absolute cross product is the triangle's area. Taking the absolute value
            // makes the winding irrelevant, but overlapping triangles would be counted twice.
            sum += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) * 0.5f;
        }
        return sum;
    }

    static bool Covers(List<UiVertex> triangles, Vector2 p)
    {
        // The sign tells on which side of the line from a to b the point lies. A point is inside
        // when all three signs agree, and zero, on an edge, counts as inside.
        static float Side(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
        for (var i = 0; i < triangles.Count; i += 3)
        {
            var (a, b, c) = (triangles[i].position, triangles[i + 1].position, triangles[i + 2].position);
            var (s1, s2, s3) = (Side(a, b, p), Side(b, c, p), Side(c, a, p));
            if ((s1 >= 0 && s2 >= 0 && s3 >= 0) || (s1 <= 0 && s2 <= 0 && s3 <= 0)) return true;
        }
        return false;
    }

    /// <summary>
    /// Angles run counter-clockwise from the right with Y up, and a radius of 30 stays well inside
    /// the box.
    /// </summary>
    static Vector2 AtAngle(float degrees, float radius = 30f) =>
        new(MathF.Cos(degrees * Mathf.Deg2Rad) * radius, MathF.Sin(degrees * Mathf.Deg2Rad) * radius);

    [Fact]
    public void A_simple_image_is_one_quad_over_the_whole_sprite()
    {
        var mesh = Mesh();

        Assert.Equal(6, mesh.Count);
        Assert.Equal(10000f, Area(mesh), 2);
        Assert.Equal(Vector2.One, mesh.Select(v => v.uv).Aggregate(Vector2.Max));
    }

    /// <summary>
    /// Each row has a point that must be covered and one that must not. A quarter from the left
    /// covers x from -50 to -25, so -40 is in and 0 is out.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, (int)OriginHorizontal.Left, 0.25f, -40f, 0f, 40f, 0f)]
    [InlineData(FillMethod.Horizontal, (int)OriginHorizontal.Right, 0.25f, 40f, 0f, -40f, 0f)]
    [InlineData(FillMethod.Vertical, (int)OriginVertical.Bottom, 0.5f, 0f, -10f, 0f, 10f)]
    [InlineData(FillMethod.Vertical, (int)OriginVertical.Top, 0.5f, 0f, 10f, 0f, -10f)]
    public void A_straight_fill_uncovers_the_box_from_its_origin(FillMethod method, int origin, float amount, float inX, float inY, float outX, float outY)
    {
        image.type = ImageType.Filled;
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillAmount = amount;

        var mesh = Mesh();

        Assert.Equal(10000f * amount, Area(mesh), 2);
        Assert.True(Covers(mesh, new(inX, inY)));
        Assert.False(Covers(mesh, new(outX, outY)));
    }

    [Theory]
    [InlineData(0.125f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.75f)]
    public void A_radial_fill_covers_its_share_of_the_box(float amount)
    {
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Radial360;
        image.fillAmount = amount;

        // The share of area equals the share of the turn only at multiples of an eighth: each 45°
        // from an axis cuts off a triangle of 50 × 50 / 2 = 1250. Other amounts, such as 0.35,
        // would not match this formula.
        Assert.Equal(10000f * amount, Area(Mesh()), 1);
    }

    [Fact]
    public void A_radial_fill_sweeps_clockwise_from_its_origin()
    {
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Radial360;
        image.fillAmount = 0.35f;
        var mesh = Mesh();

        // From the bottom (270°) clockwise through the left: 0.35 of a turn ends at 144°.
        Assert.True(Covers(mesh, AtAngle(265f)));
        Assert.True(Covers(mesh, AtAngle(180f)));
        Assert.True(Covers(mesh, AtAngle(150f)));
        Assert.False(Covers(mesh, AtAngle(135f)));
        Assert.False(Covers(mesh, AtAngle(0f)));
        Assert.False(Covers(mesh, AtAngle(275f)));

        image.fillClockwise = false;
        image.fillOrigin = (int)Origin360.Top;
        // The list is a snapshot, so changed properties need a new build. Counter-clockwise from
        // the top at 90°, 0.35 of a turn ends at 216°, which takes in 120° but not 60°.
        mesh = Mesh();
        Assert.True(Covers(mesh, AtAngle(120f)));
        Assert.False(Covers(mesh, AtAngle(60f)));
    }

    [Fact]
    public void An_empty_fill_draws_nothing()
    {
        image.type = ImageType.Filled;
        image.fillAmount = 0f;

        Assert.Empty(Mesh());
    }

    [Fact]
    public void A_rounded_panel_is_nine_quads_with_the_disc_corners_at_the_radius()
    {
        image.cornerRadius = 20f;

        var mesh = Mesh();

        // Three columns by three rows, with six vertices to a quad. The area stays that of the
        // full box because the quads themselves are not cut at the corners.
        Assert.Equal(9 * 6, mesh.Count);
        Assert.Equal(10000f, Area(mesh), 2);
        // A radius of 20 puts the inner point of the lower-left corner at -50 + 20 = -30 on both
        // axes.
        var corner = mesh.First(v => v.position == new Vector2(-30f, -30f));
        Assert.Equal(new Vector2(ImageMesh.RoundedCornerUv), corner.uv);
    }

    [Fact]
    public void A_sprite_keeps_its_aspect_when_asked()
    {
        image.sprite = Sprite.FromPixels("wide", 4, 2, new byte[4 * 2 * 4]);
        image.preserveAspect = true;

        var bounds = Rect.Bounds([.. Mesh().Select(v => v.position)]);

        // A 2:1 sprite in a box 100 wide is 50 high, centred, so it starts at y = -25.
        Assert.Equal(new Rect(-50f, -25f, 100f, 50f), bounds);
    }

    [Fact]
    public void A_pixel_sprite_checks_its_size()
    {
        // Four bytes per pixel make 16 for a 2×2 sprite, so 15 is one short.
        Assert.Throws<ArgumentException>(() => Sprite.FromPixels("short", 2, 2, new byte[15]));
        Assert.Throws<ArgumentOutOfRangeException>(() => Sprite.FromPixels("empty", 0, 2, []));
        Assert.Same(Sprite.Icon(IconKind.Coin), Sprite.Icon(IconKind.Coin));
    }
}
