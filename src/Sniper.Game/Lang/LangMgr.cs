namespace Sniper.Game.Lang;

/// <summary>The language table: every text the player reads is looked up by its English key.</summary>
public sealed class LangMgr
{
    static LangMgr? _instance;

    public readonly Dictionary<string, string> cn = [];
    public readonly Dictionary<string, string> eng = [];

    /// <summary>The game always shows Chinese; nothing sets this to false.</summary>
    public bool isCn = true;

    public static LangMgr Instance() => _instance ??= new LangMgr();

    /// <summary>Fills both tables; a key already present keeps its entry, so a second call adds nothing.</summary>
    public void init()
    {
        foreach (var (key, text) in ChineseTable.Entries)
        {
            cn.TryAdd(key, text);
            eng.TryAdd(key, key);
        }
    }

    /// <summary>The text for the exact, case-sensitive key; an unknown key comes back unchanged.</summary>
    public string getWord(string key) => (isCn ? cn : eng).TryGetValue(key, out var text) ? text : key;

    /// <summary>A new run of the game starts with an empty table.</summary>
    internal static void Reset() => _instance = null;
}
