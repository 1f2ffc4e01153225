/*
 * Checks how TextLayout.Lay breaks a text into lines, places them in a box and drops those that do
 * not fit. At font size 10 a Latin letter is 5 wide, a Chinese character 10, a space 2.5, and a
 * line is 12 high; the expected numbers follow from these. The Lay helper writes the text and
 * alignment to the shared label before laying it out, while overflow modes set by a test stay on
 * the label for its later calls.
 */
namespace Sniper.Engine.Tests.UI;

/// <summary>Line breaking and placement with the headless metrics: Latin half an em, Chinese a full em, a space a quarter.</summary>
public sealed class TextLayoutTests : UiTestScene
{
    readonly Text label;
    readonly FallbackTextMeasurer measurer = new();

    public TextLayoutTests()
    {
        label = MakeCanvas().gameObject.CreateChild("Label").AddComponent<Text>();
        label.fontSize = 10;
    }

    List<TextLine> Lay(string text, float width, float height, TextAnchor alignment = TextAnchor.UpperLeft)
    {
        label.text = text;
        label.alignment = alignment;
        return TextLayout.Lay(label, new Rect(0f, 0f, width, height), measurer);
    }

    /// <summary>
    /// "START MISSION" is 25 + 2.5 + 35 = 62.5 wide, so it breaks at 40 and fits in 70. In "目标：杀死"
    /// two characters fit in 25, but the colon may not start a line, so 标 moves down with it. The
    /// dots pull 中 down in the same way, although 加载中 alone would fill 30 exactly. A word too long
    /// for the box is cut between letters: four of 5 fit in 20.
    /// </summary>
    [Theory]
    [InlineData("START MISSION", 40f, new[] { "START", "MISSION" })]
    [InlineData("START MISSION", 70f, new[] { "START MISSION" })]
    [InlineData("开始任务", 25f, new[] { "开始", "任务" })]
    [InlineData("目标：杀死", 25f, new[] { "目", "标：", "杀死" })]
    [InlineData("任务 - 3", 100f, new[] { "任务 - 3" })]
    [InlineData("加载中...", 30f, new[] { "加载", "中..." })]
    [InlineData("ABCDEFGH", 20f, new[] { "ABCD", "EFGH" })]
    [InlineData("one\ntwo", 200f, new[] { "one", "two" })]
    [InlineData("", 100f, new[] { "" })]
    public void Lines_break_between_words_and_between_Chinese_characters(string text, float width, string[] expected) =>
        Assert.Equal(expected, Lay(text, width, 1000f).Select(line => line.text));

    [Fact]
    public void Closing_punctuation_never_starts_a_line()
    {
        var lines = Lay("目标：杀死带绿色帽子的人。好！", 25f, 1000f);

        Assert.All(lines, line => Assert.DoesNotMatch("^[：。！]", line.text));
        // Joining the lines gives back the whole text, so no character is lost or doubled at a
        // break.
        Assert.Equal("目标：杀死带绿色帽子的人。好！", string.Concat(lines.Select(line => line.text)));
    }

    /// <summary>
    /// Centred, "START" begins at (100 - 25) / 2 = 37.5, and the block of 24 leaves 38 above it, so
    /// its top is 62. At the lower right it begins at 100 - 25 = 75 with its top at 24, as tops are
    /// measured upwards from the bottom.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 100f)]
    [InlineData(TextAnchor.MiddleCenter, 37.5f, 62f)]
    [InlineData(TextAnchor.LowerRight, 75f, 24f)]
    public void Lines_are_placed_by_the_alignment(TextAnchor alignment, float firstX, float firstTop)
    {
        // Two lines of 12 units: "START" (25 wide) and "MISSION" (35 wide) in a 100×100 box.
        var lines = Lay("START\nMISSION", 100f, 100f, alignment);

        Assert.Equal(firstX, lines[0].x, 3);
        Assert.Equal(firstTop, lines[0].top, 3);
        Assert.Equal(firstTop - 12f, lines[1].top, 3);
        Assert.Equal(25f, lines[0].width, 3);
    }

    [Fact]
    public void Lines_below_the_box_are_left_out_unless_they_may_overflow()
    {
        // Two lines take 24 of the 30 units; a third would need 36.
        Assert.Equal(2, Lay("a\nb\nc", 100f, 30f).Count);
        // The box is lower than a single line, yet the first line is kept.
        Assert.Single(Lay("a\nb\nc", 100f, 5f));

        label.verticalOverflow = VerticalWrapMode.Overflow;
        Assert.Equal(3, Lay("a\nb\nc", 100f, 30f).Count);
    }

    [Fact]
    public void An_overflowing_text_keeps_one_line_and_its_preferred_size_is_measured()
    {
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        Assert.Single(Lay("START MISSION", 10f, 100f));

        label.text = "开始\nSTART MISSION";
        // The width is that of the widest line, 62.5, and the height is two lines of 12; the
        // narrow box used above plays no part.
        Assert.Equal(62.5f, label.preferredWidth, 3);
        Assert.Equal(24f, label.preferredHeight, 3);
    }
}
