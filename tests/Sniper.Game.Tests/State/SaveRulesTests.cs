/*
 * Checks how SaveRules repairs a damaged save while JsonPrefsFile loads it. Load writes a small
 * JSON document with one bad entry into the harness's data folder, then makes it the active
 * PlayerPrefs store, so the reads that follow see the repaired values. Numbers are brought into
 * range or fall back to a default, the gun string is rebuilt, and unusable texts are dropped. The
 * last test goes the other way: a save written through the game's own properties must load with no
 * repair.
 */
using System.Text.Json;
using Sniper.Engine;
using Sniper.Game.State;
using Sniper.TestKit;

namespace Sniper.Game.Tests.State;

/// <summary>A save edited by hand or damaged: what the game reads from it once it has loaded.</summary>
public sealed class SaveRulesTests : IDisposable
{
    readonly GameHarness harness = new();
    string File => Path.Combine(harness.DataFolder, "prefs.json");

    public void Dispose() => harness.Dispose();

    /// <summary>A save holding <paramref name="key"/> under <paramref name="section"/>, beside a good entry "marker".</summary>
    void Load(string section, string key, object value)
    {
        Directory.CreateDirectory(harness.DataFolder);
        // The marker is a good neighbour: reading it back after loading shows that one bad entry
        // does not cost the rest of the save.
        var ints = new Dictionary<string, object> { ["marker"] = 1234 };
        var document = new Dictionary<string, object> { ["version"] = 1, ["ints"] = ints };
        // An int goes into the dictionary that already holds the marker; adding a second "ints"
        // section would replace the first and lose it.
        if (section == "ints") ints[key] = value;
        else document[section] = new Dictionary<string, object> { [key] = value };
        System.IO.File.WriteAllText(File, JsonSerializer.Serialize(document));
        PlayerPrefs.Use(new JsonPrefsFile(File, SaveRules.Create()));
        Assert.Equal(1234, PlayerPrefs.GetInt("marker"));
    }

    /// <summary>
    /// Some values move to the nearest limit, as level 99 becomes 15, while others fall back to a
    /// default, as gun 25 becomes 1. An entry in the wrong section counts as missing: coins saved
    /// as the text "5000" read as 0.
    /// </summary>
    [Theory]
    [InlineData("ints", "AS_TotalCoins", 99999999999L, 1_000_000_000)]
    [InlineData("ints", "AS_TotalCoins", -5, 0)]
    [InlineData("strings", "AS_TotalCoins", "5000", 0)]
    [InlineData("ints", "AS_TotalDiamond", -1, 0)]
    [InlineData("ints", "AS_GunSelected", 0, 1)]
    [InlineData("ints", "AS_GunSelected", 25, 1)]
    [InlineData("ints", "AS_UnlockedLevel", 0, 1)]
    [InlineData("ints", "AS_UnlockedLevel", 99, 15)]
    [InlineData("ints", "AS_CurrentSelectedLevel", 16, 15)]
    [InlineData("ints", "SC_Sound", 5, 1)]
    [InlineData("ints", "IsDailyBonusClaimed", 3, 0)]
    [InlineData("ints", "CheckDailyBonusDays", -4, 0)]
    [InlineData("ints", "VideoForGun_3", -2, 0)]
    [InlineData("ints", "ScocialBtnType", int.MaxValue, 3)]
    [InlineData("ints", "LastShownMGIndex", int.MaxValue, int.MaxValue - 1)]
    [InlineData("ints", "opt_AimStyle", 7, 0)]
    [InlineData("ints", "opt_SmoothEdges", 7, 1)]
    [InlineData("floats", "AS_UnlockedLevel", 3.0, 1)]
    public void A_whole_number_out_of_range_is_brought_into_it_or_its_default_applies(string section, string key, object saved, int read)
    {
        Load(section, key, saved);
        // Passing the key's default lets one assertion cover both outcomes, an entry corrected in
        // place and an entry removed.
        Assert.Equal(read, PlayerPrefs.GetInt(key, DefaultOf(key)));
        // A repair leaves exactly one file with the "original" name pattern beside the save.
        Assert.Single(Directory.GetFiles(harness.DataFolder, "prefs.json.original-*"));
    }

    static int DefaultOf(string key) => key switch
    {
        "AS_GunSelected" or "AS_UnlockedLevel" or "AS_CurrentSelectedLevel" or "SC_Sound" or "opt_SmoothEdges" => 1,
        "LastShownMGIndex" => -1,
        _ => 0,
    };

    /// <summary>
    /// The result has twenty characters: short strings are filled with 0, long ones cut, and
    /// anything unreadable, like the x, becomes 0. The first is forced to 1, so a 25-character
    /// string starting with 0 comes back as twenty ones.
    /// </summary>
    [Theory]
    [InlineData("1", "10000000000000000000")]
    [InlineData("1100", "11000000000000000000")]
    [InlineData("0111111111111111111111111", "11111111111111111111")]
    [InlineData("1x000000000000000000", "10000000000000000000")]
    [InlineData("", "10000000000000000000")]
    public void The_unlocked_guns_are_one_of_twenty_with_gun_1_always_owned(string saved, string read)
    {
        Load("strings", StaticVariables.str_UnlockedGun, saved);
        Assert.Equal(read, StaticVariables.strUnlockedGun);
        Assert.True(StaticVariables.IsGunUnlocked(1));
    }

    [Theory]
    [InlineData("opt_MusicVolume", 5.0, 1f)]
    [InlineData("opt_EffectsVolume", -1.0, 0f)]
    [InlineData("opt_Sensitivity", 100.0, 4f)]
    [InlineData("opt_Sensitivity", 0.01, 0.25f)]
    public void A_setting_out_of_range_is_brought_into_it(string key, double saved, float read)
    {
        Load("floats", key, saved);
        // NaN as the fallback makes a dropped entry fail the test: the setting has to be corrected
        // to its limit, not removed.
        Assert.Equal(read, PlayerPrefs.GetFloat(key, float.NaN));
    }

    [Theory]
    [InlineData("opt_Language", "fr")]
    [InlineData("CheckDailyBonus", "yesterday")]
    [InlineData("CheckDailyBonus", "2026-02-30")]
    public void A_text_the_game_cannot_use_is_dropped(string key, string saved)
    {
        Load("strings", key, saved);
        Assert.False(PlayerPrefs.HasKey(key));
    }

    [Fact]
    public void A_save_the_game_wrote_itself_loads_without_a_change()
    {
        PlayerPrefs.Use(new JsonPrefsFile(File, SaveRules.Create()));
        StaticVariables.iTotalCoins = 5000;
        StaticVariables.UnlockGun(7);
        // 15 levels and the sensitivity of 4 below are the highest values the rules accept, so
        // this also checks that the limits themselves are allowed.
        StaticVariables.iUnlockLevels = 15;
        PlayerSettings.Sensitivity = 4f;
        PlayerSettings.Language = "zh";
        // A new store on the same path has to read the file again, so the values compared below
        // come from disk and not from the first store's memory.
        PlayerPrefs.Use(new JsonPrefsFile(File, SaveRules.Create()));
        Assert.Empty(Directory.GetFiles(harness.DataFolder, "prefs.json.original-*"));
        // Gun 7 is the seventh character, which is index 6 in the string.
        Assert.Equal((5000, "10000010000000000000", 15), (StaticVariables.iTotalCoins, StaticVariables.strUnlockedGun, StaticVariables.iUnlockLevels));
    }
}
