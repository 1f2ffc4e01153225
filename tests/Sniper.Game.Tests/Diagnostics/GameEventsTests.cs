/*
 * Checks where GameEvents keeps what is emitted: in the file alone by default, in memory too when
 * asked, and what happens when writing fails. The log is static and would stay open into the next
 * test, so each test closes it and Dispose closes it again for a test that failed halfway.
 */
using Sniper.Engine;
using Sniper.Game.Diagnostics;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Diagnostics;

public sealed class GameEventsTests : IDisposable
{
    readonly GameHarness harness = new();
    readonly string folder = Directory.CreateTempSubdirectory("sniper-events-").FullName;

    public void Dispose()
    {
        // The log goes first because its file lies in the folder deleted below.
        GameEvents.Close();
        harness.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_game_keeps_its_events_in_the_file_only()
    {
        var file = Path.Combine(folder, "events.jsonl");
        GameEvents.Open(file);
        for (var i = 0; i < 100; i++) GameEvents.Emit("shot", ("tag", "target"));
        Assert.Empty(GameEvents.Recorded);
        GameEvents.Close();
        Assert.Equal(100, File.ReadLines(file).Count());
    }

    [Fact]
    public void A_log_that_cannot_be_written_stops_with_an_error_and_the_game_goes_on()
    {
        // On Linux this device can be opened, but writes to it fail as if the disk were full.
        GameEvents.Open("/dev/full", keepInMemory: true);
        GameEvents.Emit("page", ("name", "main"));
        GameEvents.Emit("page", ("name", "guns"));
        Assert.Equal(2, GameEvents.Recorded.Count);
        // Two events were emitted but just one error is allowed, so a failing log must not report
        // again for each event.
        var error = Assert.Single(harness.Log.Lines, l => l.level == LogLevel.Error);
        Assert.Contains("event log cannot be written", error.text);
        GameEvents.Close();
    }
}
