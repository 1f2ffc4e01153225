using System.Text.Json;

namespace Sniper.Engine;

/// <summary>The way the game's JSON files are kept: written whole or not at all, and set aside when they cannot be read.</summary>
public static class SafeJsonFile
{
    /// <summary>Writes to a temporary file, flushes it to disk and renames it over the old one, so a crash never leaves a torn file.</summary>
    public static void Write<T>(string path, T document, JsonSerializerOptions options)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            JsonSerializer.Serialize(stream, document, options);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Moves an unreadable file aside as "<paramref name="path"/>.corrupt-&lt;time&gt;" and returns its new name.</summary>
    public static string KeepAside(string path)
    {
        var aside = $"{path}.corrupt-{DateTime.UtcNow:yyyyMMddTHHmmssfff}";
        File.Move(path, aside);
        return aside;
    }
}
