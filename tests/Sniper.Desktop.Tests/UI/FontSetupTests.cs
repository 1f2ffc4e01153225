/*
 * Checks which codepoints the fonts are asked to hold, from a literal string and from the
 * committed charset file, and which raster size serves a given pixel height.
 */
using Sniper.Desktop.UI;

namespace Sniper.Desktop.Tests.UI;

public sealed class FontSetupTests
{
    [Fact]
    public void The_charset_is_taken_as_it_is_with_printable_ascii_and_without_control_characters()
    {
        var points = GameCharset.Codepoints(" 中文∞\n中");

        Assert.Equal(' ', points[0]);
        Assert.Contains('中', points);
        Assert.Contains('∞', points);
        Assert.Contains('~', points);
        Assert.DoesNotContain('\n', points);
        Assert.Equal(points.Distinct().Count(), points.Length);
        // Space to tilde makes 95; 中, 文 and ∞ add three. The given space and the second 中 are
        // duplicates, and the newline is dropped.
        Assert.Equal(95 + 3, points.Length);
    }

    [Fact]
    public void The_committed_charset_holds_the_demo_texts()
    {
        var root = GameTextSources.FindRepoRoot(AppContext.BaseDirectory);
        var points = GameCharset.Codepoints(File.ReadAllText(Path.Combine(root, "content", "fonts", "charset.txt")));

        foreach (var text in new[] { "加载中...", "目标：杀死带绿色帽子的人", "开始任务", "START MISSION", "∞", "任务 - 3" })
            Assert.All(text.EnumerateRunes(), rune => Assert.Contains(rune.Value, points));
    }

    /// <summary>
    /// Sizes below the smallest go up to 8, a hair over a size (14.02) stays on it, 25 goes up to
    /// 28, and past 32 the distance field takes over.
    /// </summary>
    [Theory]
    [InlineData(3f, 8)]
    [InlineData(14f, 14)]
    [InlineData(14.02f, 14)]
    [InlineData(14.5f, 15)]
    [InlineData(24f, 24)]
    [InlineData(25f, 28)]
    [InlineData(30f, 32)]
    [InlineData(33f, FontSizes.DistanceField)]
    [InlineData(300f, FontSizes.DistanceField)]
    public void Text_is_rasterised_at_its_size_or_a_little_above_and_large_text_comes_from_the_distance_fields(float pixels, int loaded) =>
        Assert.Equal(loaded, FontSizes.ForPixels(pixels));
}
