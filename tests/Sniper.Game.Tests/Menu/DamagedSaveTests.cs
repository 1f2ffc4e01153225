/*
 * Writes a prefs.json with values out of range, of the wrong shape or missing, loads it through
 * JsonPrefsFile with the rules from SaveRules, and walks the menu to the level page. It then
 * checks that no exception was recorded and that gun, level and coins lie within their limits.
 */
using Sniper.Engine;
using Sniper.Game.State;

namespace Sniper.Game.Tests.Menu;

/// <summary>The menu's pages over a save edited by hand: the values the game cannot use never reach them.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    readonly MenuTestBed bed = new();
    public void Dispose() => bed.Dispose();

    /// <summary>
    /// The rows go wrong on both sides of the limits: negative and too large levels, a gun of 99,
    /// negative coins, and 99999999999 coins, which does not fit in an int. The gun unlock text is
    /// null, too short, or begins with an x.
    /// </summary>
    [Theory]
    [InlineData("\"AS_GunSelected\":0,\"AS_UnlockedLevel\":-3,\"AS_CurrentSelectedLevel\":40", "\"AS_GunUnlocked\":null")]
    [InlineData("\"AS_GunSelected\":99,\"AS_UnlockedLevel\":99,\"AS_TotalCoins\":-50", "\"AS_GunUnlocked\":\"1\"")]
    [InlineData("\"AS_TotalCoins\":99999999999,\"AS_CurrentSelectedLevel\":0", "\"AS_GunUnlocked\":\"x0000000000000000000\"")]
    public void The_gun_and_level_pages_open_on_a_damaged_save(string ints, string strings)
    {
        var file = Path.Combine(bed.Harness.DataFolder, "prefs.json");
        Directory.CreateDirectory(bed.Harness.DataFolder);
        var day = bed.Harness.Now.Date.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);
        // Today's bonus is stored as claimed so that its pop-up stays away. Doubled braces come
        // out as single ones in the JSON.
        File.WriteAllText(file, $"{{\"version\":1,\"ints\":{{{ints},\"SessionCount\":1,\"CheckDailyBonusDays\":1,\"IsDailyBonusClaimed\":1}},"
            + $"\"strings\":{{{strings},\"CheckDailyBonus\":\"{day}\"}}}}");
        // Must come before bed.Open, so that the menu reads its values from this file.
        PlayerPrefs.Use(new JsonPrefsFile(file, SaveRules.Create()));

        bed.Open();
        bed.GoToLevels();
        Assert.Empty(bed.Harness.Exceptions);
        Assert.InRange(StaticVariables.iSelectedGun, 1, StaticVariables.iTotalGuns);
        Assert.InRange(StaticVariables.iCurrentLevel, 1, StaticVariables.iUnlockLevels);
        Assert.InRange(StaticVariables.iTotalCoins, 0, StaticVariables.MaxCoins);
        Assert.True(StaticVariables.IsGunUnlocked(1));
    }
}
