namespace Sniper.Engine;

/// <summary>
/// Persistent typed key-value settings. Every change is written through to the storage at once, except
/// inside a <see cref="Batch"/>, whose changes reach the storage together in one write. A write that
/// fails keeps everything in memory; <see cref="Unsaved"/> says so until a later write succeeds.
/// </summary>
public static class PlayerPrefs
{
    static IPrefsStorage storage = new MemoryPrefsStorage();
    static PrefsDocument document = new();
    static int batchDepth;
    static bool batchChanged;

    /// <summary>Switches to another storage and reads what it holds.</summary>
    public static void Use(IPrefsStorage newStorage)
    {
        storage = newStorage;
        document = newStorage.Load();
        batchDepth = 0;
        batchChanged = false;
        Unsaved = false;
        LastSaveError = null;
    }

    /// <summary>True while changes are held in memory because the last write failed.</summary>
    public static bool Unsaved { get; private set; }

    /// <summary>Why the last write failed, or null.</summary>
    public static string? LastSaveError { get; private set; }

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
        if (!Writable(key) || document.ints.TryGetValue(key, out var old) && old == value) return;
        document.Forget(key);
        document.ints[key] = value;
        Save();
    }

    public static void SetFloat(string key, float value)
    {
        if (!Writable(key) || document.floats.TryGetValue(key, out var old) && old.Equals(value)) return;
        if (!float.IsFinite(value))
        {
            Debug.LogError($"Preferences: \"{key}\" = {value} is not a finite number; not stored");
            return;
        }
        document.Forget(key);
        document.floats[key] = value;
        Save();
    }

    public static void SetString(string key, string value)
    {
        if (!Writable(key) || document.strings.TryGetValue(key, out var old) && old == value) return;
        if (value is null || value.Length > PrefsDocument.MaxStringLength)
        {
            Debug.LogError($"Preferences: \"{key}\" must be a text of at most {PrefsDocument.MaxStringLength} characters; not stored");
            return;
        }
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

    /// <summary>
    /// Holds every write until the returned scope ends (scopes nest; the outermost one writes), so that
    /// changes that belong together reach the disk in one atomic replace: a crash keeps all or none.
    /// </summary>
    public static BatchScope Batch()
    {
        batchDepth++;
        return new BatchScope();
    }

    /// <summary>Writes the document now (at the end of the batch, inside one). A failed write is logged; the next change or call retries it.</summary>
    public static void Save()
    {
        if (batchDepth > 0)
        {
            batchChanged = true;
            return;
        }
        try
        {
            storage.Save(document);
            if (Unsaved) Debug.Log("Preferences are saved again");
            Unsaved = false;
            LastSaveError = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!Unsaved || LastSaveError != e.Message) Debug.LogError($"Preferences could not be saved: {e.Message}");
            Unsaved = true;
            LastSaveError = e.Message;
        }
    }

    static bool Writable(string key)
    {
        if (key is { Length: > 0 and <= PrefsDocument.MaxKeyLength }) return true;
        Debug.LogError($"Preferences: a key must have 1 to {PrefsDocument.MaxKeyLength} characters; not stored");
        return false;
    }

    /// <summary>The end of a <see cref="Batch"/>: the outermost one writes what changed inside it.</summary>
    public readonly struct BatchScope : IDisposable
    {
        public void Dispose()
        {
            if (batchDepth == 0 || --batchDepth > 0 || !batchChanged) return;
            batchChanged = false;
            Save();
        }
    }
}
