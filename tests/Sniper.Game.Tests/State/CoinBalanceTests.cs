using Sniper.Game.State;

namespace Sniper.Game.Tests.State;

public sealed class CoinBalanceTests
{
    [Theory]
    [InlineData(1000, 500, 1500)]
    [InlineData(2147483000, 1500, int.MaxValue)]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(5000, -3000, 2000)]
    [InlineData(int.MinValue + 5, -10, int.MinValue)]
    public void A_sum_of_coins_stops_at_the_ends_of_the_counter_instead_of_wrapping(int balance, int delta, int after) =>
        Assert.Equal(after, CoinBalance.After(balance, delta));

    [Fact]
    public void Adding_to_the_saved_balance_stores_and_returns_what_it_leaves()
    {
        using var harness = new Sniper.TestKit.GameHarness();
        StaticVariables.iTotalCoins = int.MaxValue - 100;
        Assert.Equal(int.MaxValue, CoinBalance.Add(1500));
        Assert.Equal(int.MaxValue, StaticVariables.iTotalCoins);
    }
}
