/*
 * Feeds CoinLedger hand-written JSON event lines and checks the net sum and the sums per event
 * name. The first test mixes payments, a purchase, events that repeat a payment and lines without
 * money. The second checks that a payment lacking its amount stops the read.
 */
using Sniper.Desktop.LongRuns;

namespace Sniper.Desktop.Tests.LongRuns;

/// <summary>What the long run reads out of the event log as coins paid and spent.</summary>
public sealed class CoinLedgerTests
{
    [Fact]
    public void Every_payment_counts_once_and_a_rifle_bought_takes_its_price()
    {
        // The welcome_gift and notification_opened lines repeat amounts already in coins events,
        // so adding them would pay twice. A mission counts by its total, which already holds both
        // rewards: 1000 + 500 = 1500. The empty last line must be accepted.
        var ledger = CoinLedger.Read([
            """{"t":1.3,"event":"coins","delta":1000,"balance":1000,"reason":"WelcomeGift"}""",
            """{"t":1.3,"event":"welcome_gift","amount":1000}""",
            """{"t":4.8,"event":"daily_bonus","day":1,"amount":500}""",
            """{"t":30,"event":"mission_complete","level":1,"level_reward":1000,"headshot_reward":500,"total":1500,"headshots":1}""",
            """{"t":61,"event":"mission_fail","level":2,"reason":"Enemy Escaped..!!","total":200}""",
            """{"t":70,"event":"gun_bought","gun":2,"price":3000,"balance":200}""",
            """{"t":95,"event":"coins","delta":300,"balance":500,"reason":"WatchVideo"}""",
            """{"t":95,"event":"notification_opened","coins":300}""",
            """{"t":96,"event":"shot","tag":null,"name":null,"head":false}""",
            "",
        ]);
        // The sum is 500, the same as the last balance logged.
        Assert.Equal(1000 + 500 + 1500 + 200 - 3000 + 300, ledger.Net);
        Assert.Equal(1300, ledger.BySource["coins"]);
        Assert.Equal(-3000, ledger.BySource["gun_bought"]);
        Assert.False(ledger.BySource.ContainsKey("welcome_gift"));
    }

    [Fact]
    public void A_payment_without_its_amount_is_an_error_and_not_a_zero()
    {
        var error = Assert.Throws<FormatException>(() => CoinLedger.Read(["""{"t":4.8,"event":"daily_bonus","day":1}"""]));
        Assert.Contains("daily_bonus", error.Message);
    }
}
