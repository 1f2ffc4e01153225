using System.Text.Json;

namespace Sniper.Engine;

/// <summary>
/// One of the game's JSON files beside the saves, kept so that nothing the file system does loses it:
/// written whole or not at all, capped in size, set aside when it cannot be read, and never written over
/// when it could not be read for lack of permission or could not be set aside.
/// </summary>
public sealed class SaveFile(string path, long maxBytes)
{
    public string Path { get; } = path;
    public long MaxBytes { get; } = maxBytes;

    /// <summary>Why the file on disk must be left as it is, or null while it may be written.</summary>
    public string? LeftAsItIs { get; private set; }

    /// <summary>The file's text; null when there is none or it cannot be used (then logged, and set aside or protected).</summary>
    public string? ReadText(string what)
    {
        try
        {
            var info = new FileInfo(Path);
            if (!info.Exists) return null;
            if (info.Length > MaxBytes)
            {
                SetAside(what, $"it is larger than {MaxBytes} bytes");
                return null;
            }
            return File.ReadAllText(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Protect(what, $"it could not be read ({e.Message})");
            return null;
        }
    }

    /// <summary>Moves a damaged file aside as "&lt;path&gt;.corrupt-&lt;time&gt;"; when it cannot be moved it is protected instead.</summary>
    public void SetAside(string what, string reason)
    {
        var aside = AsideName("corrupt");
        try
        {
            File.Move(Path, aside);
            Debug.LogError($"{what} could not be used ({reason}); kept aside as {aside}, starting from defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Protect(what, $"{reason}, and it could not be kept aside ({e.Message})");
        }
    }

    /// <summary>Copies the file as it was read to "&lt;path&gt;.original-&lt;time&gt;" before a repaired version replaces it.</summary>
    public void KeepOriginal(string what)
    {
        var copy = AsideName("original");
        try
        {
            File.Copy(Path, copy);
            Debug.LogWarning($"{what}: repaired as they loaded; the file as it was is kept as {copy}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Protect(what, $"it was repaired but the original could not be copied aside ({e.Message})");
        }
    }

    /// <summary>Writes to a temporary file, flushes it to disk and renames it over the old one, so a crash never leaves a torn file.</summary>
    public void Write<T>(T document, JsonSerializerOptions options)
    {
        if (LeftAsItIs is { } reason) throw new IOException($"{Path} is left as it is: {reason}");
        var temporary = Path + ".tmp";
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(stream, document, options);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, Path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves an empty or half-written temporary file; the old file stays whole.
            TryDelete(temporary);
            throw;
        }
    }

    void Protect(string what, string reason)
    {
        LeftAsItIs = reason;
        Debug.LogError($"{what}: {Path} is left as it is and will not be written ({reason})");
    }

    string AsideName(string kind) => $"{Path}.{kind}-{DateTime.UtcNow:yyyyMMddTHHmmssfff}";

    static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"The temporary file {file} could not be removed: {e.Message}");
        }
    }
}
