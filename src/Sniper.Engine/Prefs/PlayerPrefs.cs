/*
 * Holds the settings in one static document that the getters read without touching the storage. A
 * setter or delete edits that document, then Save hands the whole of it to the storage. Until Use
 * is called the values live in memory only, so call it before the first read or write, as it
 * replaces the document with the loaded one.
 */
namespace Sniper.Engine;

/// <summary>Persistent typed key-value settings. Every change is written through to the storage at once.</summary>
public static class PlayerPrefs
{
    static IPrefsStorage storage = new MemoryPrefsStorage();
    static PrefsDocument document = new();

    /// <summary>Switches to another storage and reads what it holds.</summary>
    public static void Use(IPrefsStorage newStorage)
    {
        storage = newStorage;
        document = newStorage.Load();
    }

    /// <summary>
    /// Looks only among the ints: a key last set as a float or string gives the default, though
    /// HasKey is true.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) => document.ints.GetValueOrDefault(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => document.floats.GetValueOrDefault(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => document.strings.GetValueOrDefault(key, defaultValue);
    public static bool HasKey(string key) => document.HasKey(key);

    public static void SetInt(string key, int value)
    {
        if (document.ints.TryGetValue(key, out var old) && old == value) return;
        // Clears the key from all three tables, so an int set over a string leaves no stale string
        // behind.
        document.Forget(key);
        document.ints[key] = value;
        Save();
    }

    public static void SetFloat(string key, float value)
    {
        // Equals treats NaN as equal to NaN, so storing NaN again is skipped; with == it would
        // save each time.
        if (document.floats.TryGetValue(key, out var old) && old.Equals(value)) return;
        document.Forget(key);
        document.floats[key] = value;
        Save();
    }

    public static void SetString(string key, string value)
    {
        if (document.strings.TryGetValue(key, out var old) && old == value) return;
        document.Forget(key);
        document.strings[key] = value;
        Save();
    }

    public static void DeleteKey(string key)
    {
        if (!document.HasKey(key)) return;
        document.Forget(key);
        Save();
    }

    public static void DeleteAll()
    {
        document = new PrefsDocument();
        Save();
    }

    /// <summary>Writes the document now. A failed write is logged and retried with the next change.</summary>
    public static void Save()
    {
        try
        {
            storage.Save(document);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Preferences could not be saved: {e.Message}");
        }
    }
}
