using System.Text.Json;
using Sniper.TestKit;

namespace Sniper.Game.Tests.State;

public sealed class PurchaseKillTests : IDisposable
{
    // What tests/Sniper.PrefsStress buys with: every rifle costs the same, from a fixed balance.
    const int StartingCoins = 100_000;
    const int Price = 1000;

    readonly string folder = Directory.CreateTempSubdirectory("purchase-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    /// <summary>
    /// A game killed right after any write of its purchases (the first write is the filler, the second
    /// the first balance) has either paid and owns the rifle, or neither.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(8)]
    public void A_purchase_killed_after_any_write_keeps_the_price_and_the_rifle_together(int writes)
    {
        var file = Path.Combine(folder, "prefs.json");
        PrefsStressProcess.BuyUntilKilled(file, writes);

        using var json = JsonDocument.Parse(File.ReadAllText(file));
        var coins = json.RootElement.GetProperty("ints").GetProperty("AS_TotalCoins").GetInt32();
        var owned = json.RootElement.GetProperty("strings").GetProperty("AS_GunUnlocked").GetString()!.Count(c => c == '1');
        Assert.True(owned > 1);
        Assert.Equal(StartingCoins, coins + Price * (owned - 1));
    }
}
