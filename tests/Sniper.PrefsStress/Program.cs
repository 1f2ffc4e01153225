using System.Diagnostics;
using Sniper.Engine;
using Sniper.Game.State;

// Writes the preference file until it is killed, or once.
//   open FILE        loads the file, changes one value and says whether it was "saved" or is "unsaved"
//   write FILE       one value after another, each a write of its own, beside a large filler, until a
//                    test kills the process mid-write
//   purchase FILE N  the game's rifle purchase over and over (a price paid, a rifle owned, from a fixed
//                    balance at the same price), killing itself the moment its Nth write is on disk
var killAfter = 0;
if (args is not (["open" or "write", _] or ["purchase", _, _]) || args.Length == 3 && !int.TryParse(args[2], out killAfter))
{
    Console.Error.WriteLine("usage: Sniper.PrefsStress open|write PREFS_FILE | purchase PREFS_FILE WRITES");
    return 2;
}
var prefs = new JsonPrefsFile(args[1], SaveRules.Create());
PlayerPrefs.Use(killAfter > 0 ? new KilledAfterWrites(prefs, killAfter) : prefs);
if (args[0] == "open")
{
    PlayerPrefs.SetInt("AS_TotalCoins", 5);
    Console.WriteLine(PlayerPrefs.Unsaved ? "unsaved" : "saved");
    return 0;
}
// The filler makes every write slow, so that a kill from outside often lands inside one.
using (PlayerPrefs.Batch())
    for (var key = 0; key < 50; key++)
        PlayerPrefs.SetString($"filler{key}", new string((char)('a' + key % 26), PrefsDocument.MaxStringLength));
Console.WriteLine("writing");
for (var i = 0; ; i++)
{
    if (args[0] == "write")
    {
        PlayerPrefs.SetInt("AS_TotalCoins", i);
        PlayerPrefs.SetString($"filler{i % 50}", new string((char)('a' + i % 26), PrefsDocument.MaxStringLength));
        continue;
    }
    var gun = 2 + i % (StaticVariables.iTotalGuns - 1);
    if (gun == 2)
    {
        using var restock = PlayerPrefs.Batch();
        StaticVariables.iTotalCoins = 100_000;
        StaticVariables.strUnlockedGun = StaticVariables.DefaultUnlockedGuns;
    }
    StaticVariables.BuyGun(gun, 1000);
}

/// <summary>Dies by SIGKILL right after the given number of writes reached the file, as a crash between two writes would.</summary>
sealed class KilledAfterWrites(IPrefsStorage inner, int writes) : IPrefsStorage
{
    int done;

    public PrefsDocument Load() => inner.Load();

    public void Save(PrefsDocument document)
    {
        inner.Save(document);
        if (++done == writes) Process.GetCurrentProcess().Kill();
    }
}
