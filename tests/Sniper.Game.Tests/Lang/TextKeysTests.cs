using System.Text.RegularExpressions;
using Sniper.Engine;
using Sniper.Game.Lang;
using Sniper.Game.Menu;
using Sniper.Game.Scenes;
using Sniper.Game.Sound;
using Sniper.Game.State;
using Sniper.Game.Tests.Menu;
using Sniper.Game.Tests.Mission.Screens;

namespace Sniper.Game.Tests.Lang;

/// <summary>
/// A lint over the texts the player reads: every key shown has both languages, and no page shows a text
/// that stayed in the other language.
/// </summary>
public sealed partial class TextKeysTests
{
    static LangMgr Table()
    {
        var table = LangMgr.Instance();
        table.init();
        return table;
    }

    static bool HasBoth(LangMgr table, string key) => table.cn.ContainsKey(key) && table.eng.ContainsKey(key);

    /// <summary>Every label of the scenes loaded now and of the objects kept across scenes, hidden ones included.</summary>
    static IEnumerable<Text> Labels(params string[] scenes) =>
        scenes.Select(SceneManager.GetSceneByName).OfType<Scene>()
            .Append(SoundsHandler.Instance!.gameObject.scene)
            .SelectMany(scene => scene.GetRootGameObjects())
            .SelectMany(root => root.GetComponentsInChildren<Text>(includeInactive: true));

    static string PathOf(Component label)
    {
        var names = new List<string>();
        for (var at = label.transform; at is not null; at = at.parent) names.Add(at.gameObject.name);
        return string.Join("/", Enumerable.Reverse(names));
    }

    /// <summary>The labels whose words are not in the language shown, or whose key misses a language.</summary>
    static List<string> Faults(LangMgr table, IEnumerable<Text> labels)
    {
        // Texts that read the same in both languages (rifle names, key caps, the languages' own names) are allowed as they are.
        var shown = table.isCn ? table.cn : table.eng;
        var sameInBoth = shown.Values.Where(text => table.isCn ? text.Any(IsLatin) : text.Any(IsHan)).OrderByDescending(text => text.Length).ToList();
        var faults = new List<string>();
        foreach (var label in labels)
        {
            // A translated label shows its key's text when it is on screen, whatever a hidden one holds now.
            var key = label.GetComponent<TextTranslate>()?.str;
            if (key is not null && !HasBoth(table, key)) faults.Add($"{PathOf(label)}: key '{key}' is not in both tables");
            var rest = sameInBoth.Aggregate(key is null ? label.text : table.getWord(key), (text, allowed) => text.Replace(allowed, ""));
            if (table.isCn ? rest.Any(IsLatin) : rest.Any(IsHan)) faults.Add($"{PathOf(label)}: '{label.text}' is not in the language shown");
        }
        return faults;
    }

    static bool IsLatin(char c) => c is (>= 'A' and <= 'Z') or (>= 'a' and <= 'z');
    static bool IsHan(char c) => c is >= '\u4e00' and <= '\u9fff';

    [Theory]
    [InlineData("zh")]
    [InlineData("en")]
    public void Every_menu_page_shows_its_texts_in_the_language_chosen(string language)
    {
        using var bed = new MenuTestBed();
        PlayerSettings.Language = language;
        bed.Open();
        bed.GoToLevels();
        var table = Table();

        Assert.Empty(Faults(table, Labels(SceneNames.Menu, SceneNames.Common)));
        Assert.All(CommonUIHandler.Instance!._levelDetails, level => Assert.True(HasBoth(table, level._Title) && HasBoth(table, level._description), level._Title));
        Assert.All(CommonUIHandler.Instance!._gunDetails, gun => Assert.True(HasBoth(table, gun.Name), gun.Name));
    }

    [Theory]
    [InlineData("zh")]
    [InlineData("en")]
    public void The_mission_screens_show_their_texts_in_the_language_chosen(string language)
    {
        using var run = new ScreensRun(beforeLoad: () => PlayerSettings.Language = language);
        var table = Table();
        Assert.Empty(Faults(table, Labels(SceneNames.GamePlay, SceneNames.OnlyLevels)));

        StaticVariables.str_DeathReason = "You Killed Police..!!";
        run.Screens.ShowLevelFail();
        Assert.Empty(Faults(table, Labels(SceneNames.GamePlay)));
    }

    /// <summary>Calls that show a key: the first text argument of these, the second of TextTranslate.Show, the options of a choice.</summary>
    [GeneratedRegex("""\b(?:getWord|Word|Format|ShowToast|Tell|Briefing)\("((?:[^"\\]|\\.)*)"|\bTextTranslate\.Show\([\w.!?\[\]]+,\s*"((?:[^"\\]|\\.)*)"|Choice\([^\n]*\[("[^\]]*)\]""")]
    private static partial Regex KeyedCall();

    [Fact]
    public void Every_key_the_code_shows_has_both_languages()
    {
        var table = Table();
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Sniper.slnx"))) root = root.Parent!;
        var keys = Directory.EnumerateFiles(Path.Combine(root.FullName, "src", "Sniper.Game"), "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}") && !path.Contains($"{Path.DirectorySeparatorChar}Autoplay{Path.DirectorySeparatorChar}"))
            .SelectMany(path => KeyedCall().Matches(File.ReadAllText(path)).Select(match => (path, match)))
            .SelectMany(found => Keys(found.match).Select(key => (file: Path.GetFileName(found.path), key)))
            .ToList();

        Assert.Contains(keys, found => found.key == "Target:Kill Person With Green Cap");
        Assert.Contains(keys, found => found.key == "Leaderboards are not available in this game");
        Assert.Empty(keys.Where(found => found.key.Length > 0 && !HasBoth(table, found.key)).Select(found => $"{found.file}: '{found.key}'"));
    }

    static IEnumerable<string> Keys(Match match)
    {
        if (match.Groups[1].Success) return [Regex.Unescape(match.Groups[1].Value)];
        if (match.Groups[2].Success) return [Regex.Unescape(match.Groups[2].Value)];
        return match.Groups[3].Value.Split(',').Select(option => Regex.Unescape(option.Trim().Trim('"')));
    }
}
