using Sniper.Game.State;

namespace Sniper.Game.Lang;

/// <summary>The language a run starts in: the one asked on the command line, the saved one, or the system's.</summary>
public static class LaunchLanguage
{
    /// <summary>The locale variables in the order the C library reads them for messages.</summary>
    static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>
    /// <paramref name="asked"/> ("en"/"zh") wins and is saved; without it a saved choice stands; on a first
    /// launch the system's locale decides, and that choice is saved too.
    /// </summary>
    public static void Choose(string? asked, Func<string, string?> environment, string cultureName)
    {
        if (asked is not null) PlayerSettings.Language = asked;
        else if (PlayerSettings.Language == "") PlayerSettings.Language = FromSystem(environment, cultureName);
    }

    /// <summary>
    /// Chinese for a "zh" locale, English for any other; the first locale variable set decides, else the
    /// culture's name (the only source on systems without those variables).
    /// </summary>
    public static string FromSystem(Func<string, string?> environment, string cultureName)
    {
        foreach (var name in LocaleVariables)
            if (environment(name) is { Length: > 0 } locale) return IsChinese(locale) ? LangMgr.Chinese : LangMgr.English;
        return IsChinese(cultureName) ? LangMgr.Chinese : LangMgr.English;
    }

    static bool IsChinese(string locale) => locale.StartsWith("zh", StringComparison.OrdinalIgnoreCase);
}
