/*
 * Checks the translation table and the components that fill and use it. LangMgr.Instance hands out
 * the table, init fills it, and getWord returns the entry for a key, or the key itself when there
 * is none. LanguageInit fills the table when it starts, and TextTranslate then replaces a label's
 * text once.
 */
using Sniper.Engine;
using Sniper.Game.Lang;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Lang;

public sealed class LangMgrTests : IDisposable
{
    readonly GameHarness harness = new();
    public void Dispose() => harness.Dispose();

    static LangMgr Filled()
    {
        var table = LangMgr.Instance();
        table.init();
        return table;
    }

    /// <summary>
    /// Trailing spaces and letter case belong to the key: "Mission " is found, while "Mission"
    /// comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("Mission ", "任务")]
    [InlineData("Mission", "Mission")]
    [InlineData("Difficult", "困难")]
    [InlineData("Sound Off", "声音 关")]
    [InlineData("Target: Sniff out the Hijackers on the train ", "目标：找到火车上的劫持者")]
    [InlineData("target:kill person with green cap", "target:kill person with green cap")]
    [InlineData("Not a key", "Not a key")]
    public void Lookups_match_the_whole_key_exactly(string key, string expected) => Assert.Equal(expected, Filled().getWord(key));

    [Fact]
    public void Only_the_dead_player_text_ends_in_full_width_marks()
    {
        var table = Filled();
        Assert.EndsWith("！！", table.getWord("You are Dead..!!"));
        foreach (var reason in new[] { "Enemy Escaped..!!", "Enemy got Alerted..!!", "You Killed Civilians..!!", "You Killed Police..!!", "You Shot Police..!!" })
            Assert.EndsWith("..!!", table.getWord(reason));
    }

    [Fact]
    public void The_table_is_empty_until_filled_and_a_second_fill_adds_nothing()
    {
        var table = LangMgr.Instance();
        // An unfilled table answers with the key, so this must be read before init; afterwards
        // "Exit" has a translation.
        Assert.Equal("Exit", table.getWord("Exit"));
        table.init();
        var count = table.cn.Count;
        table.init();
        Assert.Equal(count, table.cn.Count);
        // Both tables' entries, no key in both.
        Assert.Equal(ChineseTable.Entries.Length + GameTextTable.Entries.Length, count);
        // The English table maps each key to itself, so the keys double as the English texts.
        Assert.All(table.eng, pair => Assert.Equal(pair.Key, pair.Value));
    }

    [Fact]
    public void The_initialiser_fills_the_table_when_it_starts_and_outlives_scene_changes()
    {
        var init = new GameObject("LanguageInit").AddComponent<LanguageInit>();
        harness.Step();
        Assert.Equal("退出", LangMgr.Instance().getWord("Exit"));
        Assert.Equal("DontDestroyOnLoad", init.gameObject.scene.name);
    }
}

/// <summary>
/// Checks that a label is translated through the table when it starts, and only then.
/// </summary>
public sealed class TextTranslateTests : IDisposable
{
    readonly GameHarness harness = new();
    public void Dispose() => harness.Dispose();

    static Text Label(string text, string? key)
    {
        var go = new GameObject("label");
        var label = go.AddComponent<Text>();
        label.text = text;
        // With a null key the label's own text is looked up; otherwise str is the key and the text
        // shown does not matter.
        go.AddComponent<TextTranslate>().str = key;
        return label;
    }

    [Theory]
    [InlineData("Exit", null, "退出")]
    [InlineData("anything", "Yes", "是的")]
    [InlineData("Not in the table", null, "Not in the table")]
    public void A_label_is_translated_once_when_it_starts(string text, string? key, string expected)
    {
        // Created before the label because both start in the same step, and the table has to be
        // filled before the label looks up its word.
        new GameObject("LanguageInit").AddComponent<LanguageInit>();
        var label = Label(text, key);
        harness.Step();
        Assert.Equal(expected, label.text);
        // "Exit" has a translation, so its staying as it is after another step shows that the
        // label is not translated again.
        label.text = "Exit";
        harness.Step();
        Assert.Equal("Exit", label.text);
    }
}
