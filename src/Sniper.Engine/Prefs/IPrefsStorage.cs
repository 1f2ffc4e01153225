namespace Sniper.Engine;

/// <summary>Where the preference document lives between runs.</summary>
public interface IPrefsStorage
{
    PrefsDocument Load();
    void Save(PrefsDocument document);
}

/// <summary>Keeps the document in memory only (tests, or a run that must not touch the disk).</summary>
public sealed class MemoryPrefsStorage : IPrefsStorage
{
    PrefsDocument saved = new();
    public int SaveCount { get; private set; }

    public PrefsDocument Load() => saved;

    public void Save(PrefsDocument document)
    {
        saved = document;
        SaveCount++;
    }
}
