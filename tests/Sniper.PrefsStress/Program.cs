using Sniper.Engine;

// Writes the preference file as fast as it can until it is killed; the tests kill it mid-write.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Sniper.PrefsStress PREFS_FILE");
    return 2;
}
PlayerPrefs.Use(new JsonPrefsFile(args[0]));
Console.WriteLine("writing");
for (var i = 0; ; i++)
{
    PlayerPrefs.SetInt("AS_TotalCoins", i);
    PlayerPrefs.SetString("filler", new string((char)('a' + i % 26), 200_000));
}
