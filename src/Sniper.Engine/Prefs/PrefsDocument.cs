namespace Sniper.Engine;

/// <summary>The typed values of the preference store, as kept in memory and in the file.</summary>
public sealed class PrefsDocument
{
    /// <summary>The longest key and text the store writes, and so the longest it reads back.</summary>
    public const int MaxKeyLength = 256;
    public const int MaxStringLength = 4096;

    public int version { get; set; } = 1;
    public Dictionary<string, int> ints { get; set; } = [];
    public Dictionary<string, float> floats { get; set; } = [];
    public Dictionary<string, string> strings { get; set; } = [];

    public bool HasKey(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);

    /// <summary>A key holds one type at a time, as a newer value of another type replaces it.</summary>
    public void Forget(string key)
    {
        ints.Remove(key);
        floats.Remove(key);
        strings.Remove(key);
    }
}
