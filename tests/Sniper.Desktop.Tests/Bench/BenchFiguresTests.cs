/*
 * Checks the arithmetic behind the bench's report. Frame times go into FrameTimes, loading frames
 * into LoadFigures, and SceneFigures gathers both for BenchTable.Row to print. The rows are
 * compared as whole strings, so a change to column order, rounding or the dash for a missing
 * figure fails here.
 */
using Sniper.Desktop.Bench;

namespace Sniper.Desktop.Tests.Bench;

/// <summary>How the bench sums up a scene's frames, and the row it prints for it.</summary>
public sealed class BenchFiguresTests
{
    static FrameTimes Times(params double[] values)
    {
        var times = new FrameTimes();
        foreach (var value in values) times.Add(value);
        return times;
    }

    /// <summary>
    /// Sorted, the ten values are 1, 2, 3, 3, 3, 4, 7, 8, 9, 10. The rank is share times count,
    /// rounded up: 0.95 gives 9.5, so the tenth, and 0.5 the fifth, with no averaging between
    /// neighbours. A share of 0 still takes the first.
    /// </summary>
    [Theory]
    [InlineData(0.5, 3.0)]
    [InlineData(0.95, 10.0)]
    [InlineData(0.9, 9.0)]
    [InlineData(0.0, 1.0)]
    [InlineData(1.0, 10.0)]
    public void A_percentile_is_the_nearest_ranked_frame(double share, double expected) =>
        Assert.Equal(expected, Times(9, 1, 3, 10, 2, 4, 8, 3, 7, 3).Percentile(share));

    [Fact]
    public void No_frames_give_zeros_and_not_an_error()
    {
        var times = new FrameTimes();
        Assert.Equal((0.0, 0.0, 0), (times.Median, times.Percentile(0.95), times.Count));
    }

    [Fact]
    public void A_drawn_scene_prints_every_figure_and_its_frame_rate_from_the_whole_frames()
    {
        var load = new LoadFigures();
        // The two 5 ms frames count as 1/60 s each, so the load takes 0.15 + 2/60 = 0.183 s,
        // printed as 0.18.
        foreach (var milliseconds in new[] { 5.0, 150.0, 5.0 }) load.Add(TimeSpan.FromMilliseconds(milliseconds));
        load.Opened();
        var scene = new SceneFigures("level 4") { residentMegabytes = 187.6, load = load };
        for (var i = 0; i < 4; i++)
            scene.Add(new FrameCost(TimeSpan.FromMilliseconds(0.5), TimeSpan.FromMilliseconds(9.5), TimeSpan.FromMilliseconds(10)), 120, 45000, 9000);
        Assert.Equal(100, scene.framesPerSecond, 6);
        Assert.Equal("| level 4 | 4 | 0.50 | 0.50 | 9.50 | 9.50 | 100 | 120 | 45000 | 9000 | 188 | 0.18 | 2.00 | 150 |", BenchTable.Row(scene));
    }

    [Fact]
    public void A_load_counts_each_frame_at_least_a_sixtieth_of_a_second_and_keeps_its_longest()
    {
        var load = new LoadFigures();
        foreach (var milliseconds in new[] { 1.0, 1.0, 120.0 }) load.Add(TimeSpan.FromMilliseconds(milliseconds));
        Assert.Equal(2.0 / 60.0 + 0.12, load.Seconds, 6);
        Assert.Equal(120.0, load.LongestFrameMilliseconds);
    }

    [Fact]
    public void A_headless_scene_has_dashes_where_nothing_was_drawn_and_a_failed_one_says_why()
    {
        var headless = new SceneFigures("menu");
        // A null second cost marks a frame that drew nothing; the rate still comes from the whole
        // frame, 1 / 0.25 ms = 4000.
        headless.Add(new FrameCost(TimeSpan.FromMilliseconds(0.25), null, TimeSpan.FromMilliseconds(0.25)), 0, 0, 1600);
        Assert.Equal("| menu | 1 | 0.25 | 0.25 | - | - | 4000 | - | - | 1600 | 0 | - | - | - |", BenchTable.Row(headless));
        var failed = new SceneFigures("level 8") { failure = "not up within 120 s" };
        Assert.Equal("| level 8 | not up within 120 s |", BenchTable.Row(failed));
    }
}
