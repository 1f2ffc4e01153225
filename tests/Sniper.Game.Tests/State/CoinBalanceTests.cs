/*
 * Checks that coin sums stay between zero and MaxCoins. CoinBalance.After is tested as a plain
 * calculation, and CoinBalance.Add against the saved balance, which needs a harness.
 */
using Sniper.Game.State;

namespace Sniper.Game.Tests.State;

public sealed class CoinBalanceTests
{
    /// <summary>
    /// In the third row 2147483000 + 1500 passes the largest int, 2147483647, so a plain int
    /// addition would wrap to a negative number instead of stopping at MaxCoins.
    /// </summary>
    [Theory]
    [InlineData(1000, 500, 1500)]
    [InlineData(StaticVariables.MaxCoins - 600, 1500, StaticVariables.MaxCoins)]
    [InlineData(2147483000, 1500, StaticVariables.MaxCoins)]
    [InlineData(StaticVariables.MaxCoins, 1, StaticVariables.MaxCoins)]
    [InlineData(5000, -3000, 2000)]
    [InlineData(5, -10, 0)]
    public void A_sum_of_coins_stops_at_the_ends_of_the_counter_instead_of_wrapping_or_going_below_zero(int balance, int delta, int after) =>
        Assert.Equal(after, CoinBalance.After(balance, delta));

    [Fact]
    public void Adding_to_the_saved_balance_stores_and_returns_what_it_leaves()
    {
        using var harness = new Sniper.TestKit.GameHarness();
        // Only 100 coins of room are left for the 1500 added, so the returned and the stored
        // balance must both be the limit.
        StaticVariables.iTotalCoins = StaticVariables.MaxCoins - 100;
        Assert.Equal(StaticVariables.MaxCoins, CoinBalance.Add(1500));
        Assert.Equal(StaticVariables.MaxCoins, StaticVariables.iTotalCoins);
    }
}
