/*
 * Pins the defaults and storage rules of StaticVariables, the static state shared across the game.
 * Balances, levels and guns are backed by PlayerPrefs, and the tests check both the property and
 * the stored value; the transient values are checked only for how they start. Guns are numbered
 * from 1, and their unlock state is a string of 20 characters in which gun n is character n - 1.
 * Because the state is static, the tests rely on a new harness each time to begin as a fresh
 * install.
 */
using Sniper.Engine;
using Sniper.Game.State;
using Sniper.TestKit;

namespace Sniper.Game.Tests.State;

public sealed class StaticVariablesTests : IDisposable
{
    readonly GameHarness harness = new();
    public void Dispose() => harness.Dispose();

    [Fact]
    public void A_fresh_install_reads_the_defaults_and_writes_nothing()
    {
        Assert.Equal(0, StaticVariables.iTotalCoins);
        Assert.Equal(0, StaticVariables.iTotalDiamond);
        Assert.Equal(1, StaticVariables.iSelectedGun);
        Assert.Equal("10000000000000000000", StaticVariables.strUnlockedGun);
        Assert.Equal(1, StaticVariables.iUnlockLevels);
        Assert.Equal(1, StaticVariables.iCurrentLevel);
        Assert.Equal(1, StaticVariables.iSoundStatus);
        // Reading a default must not store it: nothing has been saved and the coins key still does
        // not exist.
        Assert.Equal(0, harness.Prefs.SaveCount);
        Assert.False(PlayerPrefs.HasKey("AS_TotalCoins"));
    }

    [Fact]
    public void The_transient_values_start_as_a_new_program_has_them()
    {
        Assert.Equal(eGameState.None, StaticVariables.mGameState);
        Assert.Equal(eDEVICEQUALITY.Low, StaticVariables.mDeviceQuality);
        Assert.Equal("MenuSceneNew", StaticVariables.str_SceneToLoad);
        Assert.False(StaticVariables.isShowGuns);
        Assert.Equal("", StaticVariables.str_DeathReason);
        Assert.Equal(20, StaticVariables.iTotalGuns);
        Assert.Equal(15, StaticVariables.iTotalLevels);
        // Sorting the joined lists and comparing them with 1 to 25 proves that every level belongs
        // to exactly one scene; a gap or a duplicate would fail.
        var all = StaticVariables._Scene1_Levels.Concat(StaticVariables._Scene2_Levels)
            .Concat(StaticVariables._Scene3_Levels).Concat(StaticVariables._Scene4_Levels).Order();
        Assert.Equal(Enumerable.Range(1, 25), all);
    }

    /// <summary>
    /// The samples rise by 20 per gun up to gun 11 (11 × 20 = 220) and are 250 for guns 12 and 20.
    /// The array counts from 0, hence gun - 1.
    /// </summary>
    [Theory]
    [InlineData(1, 20)]
    [InlineData(5, 100)]
    [InlineData(11, 220)]
    [InlineData(12, 250)]
    [InlineData(20, 250)]
    public void Each_gun_has_its_damage(int gun, int damage) => Assert.Equal(damage, StaticVariables._bullethitValues[gun - 1]);

    [Fact]
    public void Unlocking_gun_five_sets_only_its_character()
    {
        StaticVariables.UnlockGun(5);
        // Gun 5 is the fifth character, index 4. Gun 1 stays unlocked, and the stored string
        // matches the property.
        Assert.Equal("10001000000000000000", StaticVariables.strUnlockedGun);
        Assert.Equal("10001000000000000000", PlayerPrefs.GetString("AS_GunUnlocked"));
        Assert.True(StaticVariables.IsGunUnlocked(5));
        Assert.False(StaticVariables.IsGunUnlocked(4));
    }

    /// <summary>
    /// 0 and 21 lie just outside the valid range of 1 to 20. Both calls must leave the string
    /// alone, and asking about such a gun answers false instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(21)]
    public void Unlocking_a_gun_that_does_not_exist_changes_nothing(int gun)
    {
        StaticVariables.UnlockGun(gun);
        Assert.Equal("10000000000000000000", StaticVariables.strUnlockedGun);
        Assert.False(StaticVariables.IsGunUnlocked(gun));
    }

    [Fact]
    public void A_damaged_short_unlock_string_is_padded_when_a_gun_is_unlocked()
    {
        StaticVariables.strUnlockedGun = "11";
        // The string ends before gun 5, so the gun counts as locked. Unlocking then fills up with
        // zeros to 20 characters: 11, 00 for guns 3 and 4, 1 for gun 5, and fifteen zeros.
        Assert.False(StaticVariables.IsGunUnlocked(5));
        StaticVariables.UnlockGun(5);
        Assert.Equal("11001000000000000000", StaticVariables.strUnlockedGun);
    }

    [Fact]
    public void Balances_change_by_read_modify_write_and_are_stored_at_once()
    {
        StaticVariables.iTotalCoins += 500;
        StaticVariables.iTotalCoins -= 200;
        // 0 + 500 - 200 = 300, read from PlayerPrefs without a save or a step in between.
        Assert.Equal(300, PlayerPrefs.GetInt("AS_TotalCoins"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void The_input_scheme_is_mouse_on_the_desktop_unless_the_scene_forces_touch(bool isTest, int scheme)
    {
        var gameVar = new GameObject("GameVar").AddComponent<GameVar>();
        // Set before the step, since the scheme has been chosen by the time the step ends: 1 is
        // the mouse, 3 is touch.
        gameVar.Is_Test = isTest;
        harness.Step();
        Assert.Same(gameVar, GameVar.myScript);
        Assert.Equal(scheme, GameVar.GameControlles);
    }
}
