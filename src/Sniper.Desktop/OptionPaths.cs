namespace Sniper.Desktop;

/// <summary>
/// The folders and files the options name, checked before the game starts: the data folder must be a
/// folder the game can write in (made when missing), and the event log a file it can open for writing.
/// </summary>
internal static class OptionPaths
{
    /// <summary>Why a path option cannot be used, or null when every one can.</summary>
    public static string? Check(CommandLine options) =>
        (options.DataDir is { } folder ? Usable("--data-dir", folder, "a folder, not an empty name", TryFolder) : null)
        ?? (options.EventsFile is { } events ? Usable("--events", events, "a file name, not an empty one", TryFile) : null);

    /// <summary>
    /// Why <paramref name="path"/> cannot serve <paramref name="option"/>, or null when it can: <paramref name="tryIt"/>
    /// prepares and writes it, and says what is wrong with it when it is the wrong kind of thing.
    /// </summary>
    static string? Usable(string option, string path, string whatItNeeds, Func<string, string?> tryIt)
    {
        if (path.Trim().Length == 0) return $"{option} needs {whatItNeeds}";
        try
        {
            return tryIt(path) is { } wrong ? $"{option} {path} {wrong}" : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"{option} {path} cannot be written: {e.Message}";
        }
    }

    /// <summary>Makes the folder when missing and writes a file in it.</summary>
    static string? TryFolder(string folder)
    {
        if (Path.Exists(folder) && !Directory.Exists(folder)) return "is not a folder";
        Directory.CreateDirectory(folder);
        var probe = Path.Combine(folder, $".write-test-{Environment.ProcessId}");
        File.WriteAllBytes(probe, []);
        File.Delete(probe);
        return null;
    }

    /// <summary>Makes the file's folder when missing and opens the file for writing.</summary>
    static string? TryFile(string file)
    {
        if (Directory.Exists(file)) return "is a folder, not a file";
        if (Path.GetDirectoryName(Path.GetFullPath(file)) is { } folder) Directory.CreateDirectory(folder);
        using (new FileStream(file, FileMode.OpenOrCreate, FileAccess.Write)) { }
        return null;
    }
}
