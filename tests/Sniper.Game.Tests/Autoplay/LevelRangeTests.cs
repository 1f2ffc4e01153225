/*
 * Checks how LevelRange.Parse turns text such as "1-3" or "7" into a first and last level from 1
 * to 15.
 */
using Sniper.Game.Autoplay;

namespace Sniper.Game.Tests.Autoplay;

public sealed class LevelRangeTests
{
    [Theory]
    [InlineData("1-3", 1, 3)]
    [InlineData("7", 7, 7)]
    [InlineData("15-15", 15, 15)]
    [InlineData("1-15", 1, 15)]
    public void A_range_names_its_first_and_last_level(string text, int first, int last) =>
        Assert.Equal((first, last), LevelRange.Parse(text));

    /// <summary>
    /// The reason depends on the kind of mistake: 1-16 is well formed but too high, while 0-3
    /// already fails as a range. Blanks are not trimmed, so " 2" is refused.
    /// </summary>
    [Theory]
    [InlineData("0-3", "is not a range of levels like 1-3")]
    [InlineData("1-16", "levels are 1 to 15")]
    [InlineData("5-2", "ends before it starts")]
    [InlineData("a-b", "is not a range")]
    [InlineData("1-2-3", "is not a range")]
    [InlineData("-3", "is not a range")]
    [InlineData("", "is not a range")]
    [InlineData(" 2", "is not a range")]
    public void Anything_else_is_refused_with_a_reason_that_quotes_it(string text, string reason)
    {
        var error = Assert.Throws<FormatException>(() => LevelRange.Parse(text));
        Assert.Contains(reason, error.Message);
        Assert.Contains($"'{text}'", error.Message);
    }
}
