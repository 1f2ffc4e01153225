namespace Sniper.Desktop;

/// <summary>
/// One game per data folder: the running game holds "game.lock" there, locked for its whole run (the
/// operating system lets go when the process ends, however it ends), so a second copy on the same folder
/// cannot write over the first one's save.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    readonly FileStream? held;

    DataFolderLock(FileStream? held) => this.held = held;

    /// <summary>
    /// The lock, or null when another copy of the game holds it. A folder where no lock file can be made
    /// (read-only, missing) gives an empty lock: no copy can save there, so none can harm another.
    /// </summary>
    public static DataFolderLock? Acquire(string folder, out string? problem)
    {
        problem = null;
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path) && IsHeld(path))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"The data folder {folder} cannot be locked ({e.Message}); progress may not be saved";
            return new DataFolderLock(null);
        }
    }

    public void Dispose() => held?.Dispose();

    /// <summary>Whether another process holds the lock: even a read of the file is refused then.</summary>
    static bool IsHeld(string path)
    {
        try
        {
            using var probe = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return false;
        }
        catch (IOException)
        {
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
