/*
 * Runs the log sink against real files in a temporary folder, which xUnit makes anew for each test
 * through the instance fields and Dispose deletes. The tests fill a log past its cap, take its
 * folder away and bring it back, and make writes fail at the device and at the folder. A failed
 * write must never throw.
 */
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Logging;

public sealed class FileLogSinkTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("log-").FullName;
    /// <summary>
    /// This name hides System.IO.File inside the class, so calls to the framework's class are
    /// written out in full.
    /// </summary>
    string File => Path.Combine(folder, "game.log");

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void The_log_is_capped_and_rotated_once_keeping_the_latest_lines()
    {
        using (var sink = new FileLogSink(File, maxBytes: 1000))
            for (var i = 0; i < 200; i++) sink.Write(LogLevel.Info, $"line {i:000} " + new string('x', 40));

        var current = System.IO.File.ReadAllLines(File);
        // Only one older file is kept: 200 lines of 49 characters far exceed two files of 1000
        // bytes, so the earliest lines are gone.
        var rotated = System.IO.File.ReadAllLines(File + ".1");
        Assert.All([File, File + ".1"], f => Assert.InRange(new FileInfo(f).Length, 1, 1100));
        Assert.StartsWith("line 199", current[^1]);
        // Characters 5 to 7 hold the line number. The rotated file must end just before the
        // current one begins, so no line is lost at the switch.
        Assert.Equal(int.Parse(current[0][5..8]) - 1, int.Parse(rotated[^1][5..8]));
        Assert.Equal(2, Directory.GetFiles(folder).Length);
    }

    [Fact]
    public void Lines_that_cannot_be_written_never_throw_and_are_counted_when_writing_works_again()
    {
        var missing = Path.Combine(folder, "gone", "game.log");
        using var sink = new FileLogSink(missing, retryMilliseconds: 0);
        sink.Write(LogLevel.Info, "first");
        sink.Write(LogLevel.Error, "second");
        // A retry delay of 0 lets the very next write try again, so "third" finds the new folder
        // without a wait.
        Directory.CreateDirectory(Path.GetDirectoryName(missing)!);
        sink.Write(LogLevel.Info, "third");

        var lines = System.IO.File.ReadAllLines(missing);
        Assert.Equal(2, lines.Length);
        Assert.StartsWith("[Error] 2 log lines could not be written", lines[0]);
        Assert.Equal("third", lines[1]);
    }

    [Fact]
    public void A_full_disk_or_a_read_only_folder_never_stops_the_game()
    {
        // Every write to /dev/full fails as on a full disk, while opening it works.
        System.IO.File.CreateSymbolicLink(File, "/dev/full");
        using (var sink = new FileLogSink(File, retryMilliseconds: 0))
            for (var i = 0; i < 3; i++) sink.Write(LogLevel.Info, new string('x', 10_000));
        // Deletes the link and not the device, so the check at the end sees only what the second
        // sink made.
        System.IO.File.Delete(File);

        using var readOnly = new ReadOnlyFolder(folder);
        using var blocked = new FileLogSink(File, retryMilliseconds: 0);
        blocked.Write(LogLevel.Warning, "nowhere to go");
        Assert.False(System.IO.File.Exists(File));
    }
}
