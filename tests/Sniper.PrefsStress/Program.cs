using Sniper.Engine;
using Sniper.Game.State;

// Writes the preference file as fast as it can until it is killed; the tests kill it mid-write.
//   write FILE     one value after another, each a write of its own, beside a large filler
//   purchase FILE  the game's rifle purchase over and over (a price paid, a rifle owned), beside the filler
if (args is not [("write" or "purchase") and var mode, var file])
{
    Console.Error.WriteLine("usage: Sniper.PrefsStress write|purchase PREFS_FILE");
    return 2;
}
PlayerPrefs.Use(new JsonPrefsFile(file, SaveRules.Create()));
// The filler makes every write slow, so that a kill often lands inside one or between two.
using (PlayerPrefs.Batch())
    for (var key = 0; key < StressFile.FillerKeys; key++)
        PlayerPrefs.SetString(StressFile.FillerKey(key), new string((char)('a' + key % 26), PrefsDocument.MaxStringLength));
Console.WriteLine("writing");
for (var i = 0; ; i++)
{
    if (mode == "write")
    {
        PlayerPrefs.SetInt("AS_TotalCoins", i);
        PlayerPrefs.SetString(StressFile.FillerKey(i % StressFile.FillerKeys), new string((char)('a' + i % 26), PrefsDocument.MaxStringLength));
        continue;
    }
    var gun = 2 + i % (StaticVariables.iTotalGuns - 1);
    if (gun == 2)
    {
        using var restock = PlayerPrefs.Batch();
        StaticVariables.iTotalCoins = StressFile.StartingCoins;
        StaticVariables.strUnlockedGun = StaticVariables.DefaultUnlockedGuns;
    }
    StaticVariables.BuyGun(gun, StressFile.Price);
}

/// <summary>What the tests read back from the file this program writes.</summary>
public static class StressFile
{
    public const int FillerKeys = 50;
    public const int StartingCoins = 100_000;
    public const int Price = 1000;

    public static string FillerKey(int index) => $"filler{index}";
}
