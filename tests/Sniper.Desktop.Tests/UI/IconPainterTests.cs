/*
 * Checks the icons that IconPainter paints in memory as square RGBA pictures, four bytes a pixel,
 * without opening a window. Alpha, Coverage and SameColour read those bytes at the shared Size, so
 * they suit only pictures painted at that size. The theories run over the whole IconKind enum,
 * which brings a newly added icon under test by itself.
 */
using Sniper.Desktop.UI;
using Sniper.Engine;

namespace Sniper.Desktop.Tests.UI;

public sealed class IconPainterTests
{
    const int Size = 128;
    static readonly IconKind[] Symbols =
    [
        IconKind.Play, IconKind.Back, IconKind.Next, IconKind.Previous, IconKind.Gear, IconKind.SoundOn, IconKind.SoundOff,
        IconKind.Close, IconKind.Video, IconKind.Share, IconKind.ThumbsUp, IconKind.Circle, IconKind.Ring,
    ];

    public static TheoryData<IconKind> Kinds => [.. Enum.GetValues<IconKind>()];

    /// <summary>
    /// Rows follow one another and alpha is the fourth byte: pixel (1, 1) is at (128 + 1) × 4 + 3 =
    /// 519.
    /// </summary>
    static byte Alpha(byte[] rgba, int x, int y) => rgba[(y * Size + x) * 4 + 3];

    static double Coverage(byte[] rgba) => Enumerable.Range(0, Size * Size).Average(i => rgba[i * 4 + 3] / 255.0);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_icon_is_a_shape_inside_a_clear_square(IconKind kind)
    {
        var rgba = IconPainter.Paint(kind, Size);

        Assert.Equal(Size * Size * 4, rgba.Length);
        // The upper bound leaves just enough room for the full disc, which covers π/4 ≈ 0.785 of
        // its square.
        Assert.InRange(Coverage(rgba), 0.08, 0.8);
        Assert.All(new[] { (0, 0), (Size - 1, 0), (0, Size - 1), (Size - 1, Size - 1) }, corner => Assert.Equal(0, Alpha(rgba, corner.Item1, corner.Item2)));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Edges_are_smoothed_and_clear_pixels_carry_their_neighbours_colour(IconKind kind)
    {
        var rgba = IconPainter.Paint(kind, Size);
        var alphas = Enumerable.Range(0, Size * Size).Select(i => rgba[i * 4 + 3]).ToList();

        Assert.Contains(alphas, a => a is > 40 and < 215);
        // A clear pixel beside painted ones takes the colour of one of them, never black.
        for (var y = 1; y < Size - 1; y++)
            for (var x = 1; x < Size - 1; x++)
            {
                if (Alpha(rgba, x, y) != 0) continue;
                var painted = new[] { (x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1) }.Where(n => Alpha(rgba, n.Item1, n.Item2) > 0).ToList();
                if (painted.Count == 0) continue;
                // Texture filtering mixes in the colour of clear pixels too, so a wrong one would
                // show as a fringe. Matching one neighbour is enough, as the neighbours may differ
                // among themselves.
                Assert.True(painted.Any(n => SameColour(rgba, (x, y), n)), $"{kind} has a fringe at {x},{y}");
            }
    }

    static bool SameColour(byte[] rgba, (int x, int y) a, (int x, int y) b)
    {
        var (i, j) = ((a.y * Size + a.x) * 4, (b.y * Size + b.x) * 4);
        // Alpha is left out, since the pixels compared differ in it.
        return rgba[i] == rgba[j] && rgba[i + 1] == rgba[j + 1] && rgba[i + 2] == rgba[j + 2];
    }

    [Fact]
    public void Symbols_are_white_so_an_image_colour_tints_them()
    {
        foreach (var kind in Symbols.Where(k => k != IconKind.Crosshair))
        {
            var rgba = IconPainter.Paint(kind, Size);
            for (var i = 0; i < Size * Size; i++)
                if (rgba[i * 4 + 3] > 0) Assert.True(rgba[i * 4] == 255 && rgba[i * 4 + 1] == 255 && rgba[i * 4 + 2] == 255, $"{kind} is not white");
        }
    }

    [Fact]
    public void Every_icon_looks_different()
    {
        // Arrays compare by reference in Distinct; hashing turns the contents into strings that
        // compare by value.
        var pictures = Enum.GetValues<IconKind>().Select(kind => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(IconPainter.Paint(kind, 32))));

        Assert.Equal(Enum.GetValues<IconKind>().Length, pictures.Distinct().Count());
    }

    [Fact]
    public void The_disc_reaches_the_edges_so_rounded_panels_meet_their_straight_sides()
    {
        var disc = IconPainter.Paint(IconKind.Circle, Size);

        Assert.Equal(255, Alpha(disc, Size / 2, Size / 2));
        Assert.True(Alpha(disc, Size / 2, 1) > 200);
        Assert.True(Alpha(disc, 1, Size / 2) > 200);
        // Pixel (8, 8) is 56 × √2 ≈ 79 from the centre, beyond the disc's radius of 64.
        Assert.Equal(0, Alpha(disc, 8, 8));
    }

    [Fact]
    public void Small_mipmap_levels_are_painted_too()
    {
        var level = IconPainter.Paint(IconKind.Heart, 8);

        Assert.Equal(8 * 8 * 4, level.Length);
        // Asks for one pixel more than half opaque, so a shape that fades away at 8 × 8 fails.
        Assert.Contains(Enumerable.Range(0, 64), i => level[i * 4 + 3] > 128);
    }
}
