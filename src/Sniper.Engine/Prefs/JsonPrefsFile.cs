using System.Text.Json;

namespace Sniper.Engine;

/// <summary>
/// prefs.json in the data folder. Entries are checked one by one as they load, against what the writer
/// can write and against the game's <see cref="PrefsRules"/>; when anything had to change, the file as it
/// was is copied aside and the next save writes the repaired document. A file that is no such document
/// at all, or larger than the writer ever makes it, is moved aside and the game starts from defaults.
/// </summary>
public sealed class JsonPrefsFile(string path, PrefsRules? rules = null) : IPrefsStorage
{
    public const long MaxFileBytes = 1024 * 1024;
    const string What = "Saved preferences";
    static readonly JsonSerializerOptions Options = new() { WriteIndented = true };

    readonly SaveFile file = new(path, MaxFileBytes);

    public string Path => file.Path;

    public PrefsDocument Load()
    {
        if (file.ReadText(What) is not { } text) return new PrefsDocument();
        var changes = new List<string>();
        PrefsDocument document;
        try
        {
            document = PrefsJsonReader.Read(text, changes);
        }
        catch (JsonException e)
        {
            file.SetAside(What, e.Message);
            return new PrefsDocument();
        }
        rules?.Apply(document, changes);
        if (changes.Count == 0) return document;
        foreach (var change in changes) Debug.LogWarning($"{What}: {change}");
        file.KeepOriginal(What);
        return document;
    }

    public void Save(PrefsDocument document) => file.Write(document, Options);
}
