/*
 * Checks how the game picks its language at launch. FromSystem is tested as a pure choice from
 * locale variables and a culture name, while Choose is tested through what it leaves in
 * PlayerPrefs and PlayerSettings. Both take the variables as a lookup function, so the machine's
 * own locale has no say.
 */
using Sniper.Engine;
using Sniper.Game.Lang;
using Sniper.Game.State;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Lang;

public sealed class LaunchLanguageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case starts and disposes its own
    /// harness.
    /// </summary>
    readonly GameHarness harness = new();
    public void Dispose() => harness.Dispose();

    static Func<string, string?> Environment(string? lcAll, string? lcMessages, string? lang) =>
        name => name switch { "LC_ALL" => lcAll, "LC_MESSAGES" => lcMessages, "LANG" => lang, _ => null };

    /// <summary>
    /// An empty variable counts as unset, so "" for LC_ALL passes the choice on to LC_MESSAGES. A
    /// set one decides even when it names no language: C.UTF-8 gives "en" under a zh-CN culture.
    /// </summary>
    [Theory]
    [InlineData(null, null, "zh_CN.UTF-8", "en-US", "zh")]
    [InlineData(null, null, "zh_TW.UTF-8", "en-US", "zh")]
    [InlineData(null, null, "en_GB.UTF-8", "zh-CN", "en")]
    [InlineData(null, null, "C.UTF-8", "zh-CN", "en")]
    [InlineData("en_US.UTF-8", null, "zh_CN.UTF-8", "", "en")]
    [InlineData("", "zh_CN.UTF-8", "en_US.UTF-8", "", "zh")]
    [InlineData(null, null, null, "zh-Hans-CN", "zh")]
    [InlineData(null, null, "", "de-DE", "en")]
    [InlineData(null, null, null, "", "en")]
    public void The_first_locale_variable_set_decides_and_else_the_culture(string? lcAll, string? lcMessages, string? lang, string culture, string expected) =>
        Assert.Equal(expected, LaunchLanguage.FromSystem(Environment(lcAll, lcMessages, lang), culture));

    [Fact]
    public void A_first_launch_follows_the_system_and_saves_it_and_later_launches_keep_it()
    {
        LaunchLanguage.Choose(null, Environment(null, null, "en_US.UTF-8"), "");
        Assert.Equal("en", PlayerPrefs.GetString(PlayerSettings.LanguageKey));

        // The system now says Chinese, so only the saved choice can keep this at "en".
        LaunchLanguage.Choose(null, Environment(null, null, "zh_CN.UTF-8"), "");
        Assert.Equal("en", PlayerSettings.Language);
        Assert.False(LangMgr.Instance().isCn);
    }

    [Fact]
    public void The_language_asked_for_wins_and_is_saved()
    {
        PlayerSettings.Language = "zh";
        LaunchLanguage.Choose("en", Environment(null, null, "zh_CN.UTF-8"), "");
        Assert.Equal("en", PlayerPrefs.GetString(PlayerSettings.LanguageKey));
    }
}
