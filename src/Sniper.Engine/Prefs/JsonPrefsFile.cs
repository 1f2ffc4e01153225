using System.Text.Json;

namespace Sniper.Engine;

/// <summary>
/// prefs.json in the data folder. Every save goes to a temporary file that is flushed to the disk and then
/// renamed over the old one, so a crash leaves either the old or the new file, never a torn one. A file
/// that cannot be read is moved aside as prefs.json.corrupt-&lt;time&gt; and the game starts from defaults.
/// </summary>
public sealed class JsonPrefsFile(string path) : IPrefsStorage
{
    static readonly JsonSerializerOptions Options = new() { WriteIndented = true };

    public string Path { get; } = path;

    public PrefsDocument Load()
    {
        if (!File.Exists(Path)) return new PrefsDocument();
        try
        {
            var document = JsonSerializer.Deserialize<PrefsDocument>(File.ReadAllText(Path), Options)
                ?? throw new JsonException("The document is empty");
            if (document.version != 1) throw new JsonException($"Unknown version {document.version}");
            document.ints ??= [];
            document.floats ??= [];
            document.strings ??= [];
            return document;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            var aside = SafeJsonFile.KeepAside(Path);
            Debug.LogError($"Saved preferences could not be read ({e.Message}); kept aside as {aside}, starting from defaults");
            return new PrefsDocument();
        }
    }

    public void Save(PrefsDocument document) => SafeJsonFile.Write(Path, document, Options);
}
