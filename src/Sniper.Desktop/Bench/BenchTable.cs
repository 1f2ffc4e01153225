/*
 * Formats each scene as one line of fourteen cells whose order must match the header and the rule
 * under it, so a new column means changing all three together.
 */
using System.Globalization;

namespace Sniper.Desktop.Bench;

/// <summary>The bench's figures as a Markdown table, a row per scene; a dash where nothing was drawn.</summary>
internal static class BenchTable
{
    public const string Header = "| scene | frames | sim median ms | sim p95 ms | render median ms | render p95 ms | fps | draw calls | triangles | objects | resident MB | load s | load waits s | longest load frame ms |";

    public static void Write(TextWriter output, IEnumerable<SceneFigures> scenes)
    {
        output.WriteLine(Header);
        output.WriteLine("|---|---|---|---|---|---|---|---|---|---|---|---|---|---|");
        foreach (var scene in scenes) output.WriteLine(Row(scene));
    }

    public static string Row(SceneFigures scene)
    {
        // A failure replaces the figures, even when some were measured before the pilot got stuck;
        // the row then has two cells only.
        if (scene.failure is { } failure) return $"| {scene.name} | {failure} |";
        // SceneFigures adds draw calls and triangles only along with a rendering time, so this one
        // count answers for all of them.
        var drawn = scene.rendering.Count > 0;
        // Also used for seconds. The invariant culture keeps the decimal point on any system:
        // 16.666 gives 16.67.
        string Ms(double value) => value.ToString("0.00", CultureInfo.InvariantCulture);
        string Whole(double value) => value.ToString("0", CultureInfo.InvariantCulture);
        string IfDrawn(string text) => drawn ? text : "-";
        // The first cell brings the opening bar, the join the inner ones, and the end of the
        // expression the closing one.
        return string.Join(" | ",
            $"| {scene.name}",
            scene.simulation.Count.ToString(CultureInfo.InvariantCulture),
            Ms(scene.simulation.Median),
            Ms(scene.simulation.Percentile(0.95)),
            IfDrawn(Ms(scene.rendering.Median)),
            IfDrawn(Ms(scene.rendering.Percentile(0.95))),
            Whole(scene.framesPerSecond),
            IfDrawn(Whole(scene.drawCalls.Median)),
            IfDrawn(Whole(scene.triangles.Median)),
            Whole(scene.objects.Median),
            Whole(scene.residentMegabytes),
            scene.load is { } load ? Ms(load.Seconds) : "-",
            scene.load is { } waits ? Ms(waits.WaitSeconds) : "-",
            scene.load is { } frames ? Whole(frames.LongestFrameMilliseconds) : "-") + " |";
    }
}
