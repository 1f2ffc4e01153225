using Sniper.Engine;

namespace Sniper.Game.State;

/// <summary>
/// What outlives a scene: the saved progress, read from and written to the preference store on every
/// access (no cache to keep in step), and the transient values one scene leaves for the next.
/// </summary>
public static class StaticVariables
{
    public static readonly string str_TotalCoins = "AS_TotalCoins";
    public static readonly string str_TotalDiamond = "AS_TotalDiamond";
    public static readonly string str_SelectedGun = "AS_GunSelected";
    public static readonly string str_UnlockedGun = "AS_GunUnlocked";
    public static readonly string str_UnlockedLevels = "AS_UnlockedLevel";
    public static readonly string str_SelectedLevel = "AS_CurrentSelectedLevel";
    public static readonly string str_SoundStatus = "SC_Sound";
    public static readonly string gun5unlocked = "Gun5unlocked";
    public static readonly string reloadvideo = "ReloadVideo";

    public const string DefaultUnlockedGuns = "10000000000000000000";

    /// <summary>
    /// The counter's top: sums stop here (<see cref="CoinBalance"/>) instead of wrapping round, and it stands far
    /// below the 32-bit limit so that even a plain sum of a reward can never wrap.
    /// </summary>
    public const int MaxCoins = 1_000_000_000;

    public static int iTotalCoins { get => PlayerPrefs.GetInt(str_TotalCoins, 0); set => PlayerPrefs.SetInt(str_TotalCoins, Math.Clamp(value, 0, MaxCoins)); }
    public static int iTotalDiamond { get => PlayerPrefs.GetInt(str_TotalDiamond, 0); set => PlayerPrefs.SetInt(str_TotalDiamond, value); }
    public static int iSelectedGun { get => PlayerPrefs.GetInt(str_SelectedGun, 1); set => PlayerPrefs.SetInt(str_SelectedGun, value); }
    public static string strUnlockedGun { get => PlayerPrefs.GetString(str_UnlockedGun, DefaultUnlockedGuns); set => PlayerPrefs.SetString(str_UnlockedGun, value); }
    public static int iUnlockLevels { get => PlayerPrefs.GetInt(str_UnlockedLevels, 1); set => PlayerPrefs.SetInt(str_UnlockedLevels, value); }
    public static int iCurrentLevel { get => PlayerPrefs.GetInt(str_SelectedLevel, 1); set => PlayerPrefs.SetInt(str_SelectedLevel, value); }
    public static int iSoundStatus { get => PlayerPrefs.GetInt(str_SoundStatus, 1); set => PlayerPrefs.SetInt(str_SoundStatus, value); }

    public const int iTotalGuns = 20;
    public const int iTotalLevels = 15;

    public static int[] _bullethitValues = DefaultHitValues();
    public static List<int> _Scene1_Levels = [1, 6, 11, 14, 19, 22];
    public static List<int> _Scene2_Levels = [2, 5, 9, 16, 20, 24];
    public static List<int> _Scene3_Levels = [3, 7, 10, 13, 17, 23];
    public static List<int> _Scene4_Levels = [4, 8, 12, 15, 18, 21, 25];
    public static eGameState mGameState = eGameState.None;
    public static eDEVICEQUALITY mDeviceQuality = eDEVICEQUALITY.Low;
    public static string str_SceneToLoad = "MenuSceneNew";
    public static bool isShowGuns;
    public static string str_DeathReason = "";

    static int[] DefaultHitValues() => [20, 40, 60, 80, 100, 120, 140, 160, 180, 200, 220, 250, 250, 250, 250, 250, 250, 250, 250, 250];

    /// <summary>Whether gun <paramref name="gun"/> (1-based) is unlocked.</summary>
    public static bool IsGunUnlocked(int gun)
    {
        var unlocked = strUnlockedGun;
        return gun >= 1 && gun <= unlocked.Length && unlocked.Substring(gun - 1, 1) == "1";
    }

    /// <summary>Marks gun <paramref name="gun"/> (1-based) unlocked and stores the whole string again.</summary>
    public static void UnlockGun(int gun)
    {
        if (gun < 1 || gun > iTotalGuns)
        {
            Debug.LogError($"There is no gun {gun} to unlock");
            return;
        }
        // A string cut short by an old or damaged save is padded, never indexed past its end.
        var chars = strUnlockedGun.PadRight(iTotalGuns, '0').ToCharArray();
        chars[gun - 1] = '1';
        strUnlockedGun = new string(chars);
    }

    /// <summary>Pays <paramref name="price"/> and owns gun <paramref name="gun"/>, in one write of the save.</summary>
    public static void BuyGun(int gun, int price)
    {
        using var purchase = PlayerPrefs.Batch();
        CoinBalance.Add(-price);
        UnlockGun(gun);
    }

    /// <summary>The transient values as a fresh program has them; a new run of the game starts from here.</summary>
    public static void ResetTransient()
    {
        _bullethitValues = DefaultHitValues();
        _Scene1_Levels = [1, 6, 11, 14, 19, 22];
        _Scene2_Levels = [2, 5, 9, 16, 20, 24];
        _Scene3_Levels = [3, 7, 10, 13, 17, 23];
        _Scene4_Levels = [4, 8, 12, 15, 18, 21, 25];
        mGameState = eGameState.None;
        mDeviceQuality = eDEVICEQUALITY.Low;
        str_SceneToLoad = "MenuSceneNew";
        isShowGuns = false;
        str_DeathReason = "";
    }
}
