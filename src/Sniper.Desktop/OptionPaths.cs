namespace Sniper.Desktop;

/// <summary>
/// The folders and files the options name, checked before the game starts: the data folder must be a
/// folder the game can write in (made when missing), and the event log a file it can open for writing.
/// </summary>
internal static class OptionPaths
{
    /// <summary>Why a path option cannot be used, or null when every one can.</summary>
    public static string? Check(CommandLine options) =>
        (options.DataDir is { } folder ? CheckDataFolder(folder) : null)
        ?? (options.EventsFile is { } events ? CheckEventsFile(events) : null);

    static string? CheckDataFolder(string folder)
    {
        if (folder.Trim().Length == 0) return "--data-dir needs a folder, not an empty name";
        try
        {
            if (Path.Exists(folder) && !Directory.Exists(folder)) return $"--data-dir {folder} is not a folder";
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, $".write-test-{Environment.ProcessId}");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"--data-dir {folder} cannot be written: {e.Message}";
        }
    }

    static string? CheckEventsFile(string file)
    {
        if (file.Trim().Length == 0) return "--events needs a file name, not an empty one";
        try
        {
            if (Directory.Exists(file)) return $"--events {file} is a folder, not a file";
            if (Path.GetDirectoryName(Path.GetFullPath(file)) is { } folder) Directory.CreateDirectory(folder);
            using (new FileStream(file, FileMode.OpenOrCreate, FileAccess.Write)) { }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"--events {file} cannot be written: {e.Message}";
        }
    }
}
