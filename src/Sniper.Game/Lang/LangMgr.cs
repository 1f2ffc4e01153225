using System.Globalization;
using Sniper.Engine;
using Sniper.Game.State;

namespace Sniper.Game.Lang;

/// <summary>
/// The language table: every text the player reads is looked up by its English key, in the language the
/// player chose (Chinese until a choice is saved). Stored values keep their English form; only what is
/// shown is translated.
/// </summary>
public sealed class LangMgr
{
    public const string English = "en";
    public const string Chinese = "zh";

    static LangMgr? _instance;

    public readonly Dictionary<string, string> cn = [];
    public readonly Dictionary<string, string> eng = [];

    /// <summary>Told after the player switched the language, so that what is on screen follows at once.</summary>
    public event Action? LanguageChanged;

    /// <summary>Chinese, unless English was chosen; read from the saved setting at every lookup.</summary>
    public bool isCn => PlayerSettings.Language != English;

    /// <summary>"en" or "zh": the language the texts are shown in now.</summary>
    public string Language => isCn ? Chinese : English;

    public static LangMgr Instance() => _instance ??= new LangMgr();

    /// <summary>Fills both tables; a key already present keeps its entry, so a second call adds nothing.</summary>
    public void init()
    {
        foreach (var (key, text) in ChineseTable.Entries.Concat(GameTextTable.Entries))
        {
            cn.TryAdd(key, text);
            eng.TryAdd(key, key);
        }
    }

    /// <summary>The text for the exact, case-sensitive key; an unknown key comes back unchanged.</summary>
    public string getWord(string key) => (isCn ? cn : eng).TryGetValue(key, out var text) ? text : key;

    /// <summary>
    /// The key's text with its "{0}"-style holes filled: text arguments are looked up as keys themselves
    /// (a rifle's name), numbers are written the same way in both languages.
    /// </summary>
    public string Format(string key, params object[] args) =>
        string.Format(CultureInfo.InvariantCulture, getWord(key), [.. args.Select(arg => arg is string word ? getWord(word) : arg)]);

    /// <summary>Saves the player's language and has the shown texts follow; the same language again changes nothing.</summary>
    public void SetLanguage(string language)
    {
        var chosen = language == Chinese ? Chinese : English;
        if (PlayerSettings.Language == chosen) return;
        PlayerSettings.Language = chosen;
        Debug.Log("Language: " + chosen);
        LanguageChanged?.Invoke();
    }

    /// <summary>A new run of the game starts with an empty table.</summary>
    internal static void Reset() => _instance = null;
}
