/*
 * Checks the daily bonus from the stored streak to the coins paid. Save writes the stored day, the
 * day count and the claimed state; opening or reloading the menu then decides whether a bonus is
 * due, and ClaimIfOffered claims it through the pop-up. The calendar is bed.Harness.Now, so a test
 * moves to another day by setting it before the menu scene loads. Stepping the harness runs the
 * pop-up's delays.
 */
using System.Globalization;
using Sniper.Engine;
using Sniper.Game.Menu;
using Sniper.Game.Scenes;
using Sniper.Game.State;

namespace Sniper.Game.Tests.Menu;

public sealed class DailyBonusTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so no test case shares its bed
    /// with another.
    /// </summary>
    readonly MenuTestBed bed = new();
    public void Dispose() => bed.Dispose();

    DailyBonusUIHandler View => bed.Menu.obj_DailyBonus.GetComponent<DailyBonusUIHandler>()!;
    static string Stored => PlayerPrefs.GetString(DailyBonusScript._dailyBonusStrin, "");
    /// <summary>
    /// The invariant culture keeps the text equal to the stored form whatever calendar or language
    /// the machine uses.
    /// </summary>
    static string Day(DateTime day) => day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    void Save(int? daysAgo, int count, int claimed)
    {
        // The key is deleted first so that a null daysAgo leaves no stored day at all, as before a
        // first bonus; 1 stands for yesterday and 0 for today.
        PlayerPrefs.DeleteKey(DailyBonusScript._dailyBonusStrin);
        if (daysAgo is { } ago) PlayerPrefs.SetString(DailyBonusScript._dailyBonusStrin, Day(bed.Harness.Now.Date.AddDays(-ago)));
        PlayerPrefs.SetInt(DailyBonusScript._dailyBonusDaysCount, count);
        DailyBonusScript.i_DailyBonusClaimedState = claimed;
    }

    /// <summary>Opens the menu and, when the pop-up comes, waits for it to answer and claims the bonus.</summary>
    int? ClaimIfOffered()
    {
        bed.Harness.StepSeconds(1.2f);
        // Null means that no pop-up came, which differs from a claim that paid 0.
        if (!bed.Menu.obj_DailyBonus.activeSelf) return null;
        bed.Harness.StepSeconds(2f);
        var before = StaticVariables.iTotalCoins;
        bed.Harness.Click("Claim");
        // Measures the change in the balance and not the advertised amount, so a claim cut short
        // by the coin limit returns the smaller number.
        return StaticVariables.iTotalCoins - before;
    }

    /// <summary>
    /// Gives positions counted from 0, so the tick of day 1 is 0.
    /// </summary>
    static int[] Ticked(DailyBonusUIHandler view) => [.. view._ClaimedTicks.Select((t, i) => (t, i)).Where(p => p.t.gameObject.activeSelf).Select(p => p.i)];

    /// <summary>
    /// The expected ticks are those before the claim. Three days claimed up to yesterday tick 0, 1
    /// and 2, and today's claim adds 3. After six days the list still stops at 4, because day 7
    /// uses the same last marker, 5, as day 6.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 1, new[] { 0, 1, 2 })]
    [InlineData(1, 6, 1, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(null, 0, 0, new int[0])]
    public void The_days_already_claimed_carry_a_tick_and_today_gets_one_with_its_claim(int? daysAgo, int count, int claimed, int[] before)
    {
        Save(daysAgo, count, claimed);
        bed.Open(eGameState.None);
        bed.Harness.StepSeconds(3.2f);
        Assert.Equal(before, Ticked(View));
        // Single makes the test fail if no day or more than one is marked as today.
        var today = View._TodayButton.Select((m, i) => (m, i)).Single(p => p.m.gameObject.activeSelf).i;
        bed.Harness.Click("Claim");
        Assert.Equal([.. before, today], Ticked(View));
    }

    /// <summary>
    /// The streak grows when the stored day is yesterday and its bonus was claimed; otherwise the
    /// count returns to 1. So (1, 3, 1) becomes day 4 and pays 3000, while an unclaimed yesterday
    /// (1, 4, 0) and a skipped day (2, 3, 1) both pay 500. The marker is the day less one, held at
    /// 5 from day 6 on.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0, 1, 0, 500)]
    [InlineData(1, 1, 1, 2, 1, 1000)]
    [InlineData(1, 3, 1, 4, 3, 3000)]
    [InlineData(1, 5, 1, 6, 5, 7500)]
    [InlineData(1, 6, 1, 7, 5, 7500)]
    [InlineData(1, 4, 0, 1, 0, 500)]
    [InlineData(2, 3, 1, 1, 0, 500)]
    [InlineData(5, 6, 0, 1, 0, 500)]
    public void A_new_day_offers_the_bonus_of_the_streak_so_far(int? daysAgo, int count, int claimed, int newCount, int marker, int amount)
    {
        Save(daysAgo, count, claimed);
        bed.Open(eGameState.None);
        // These three are checked before any claim: opening the menu alone already moves the count
        // and stores today.
        Assert.True(DailyBonusScript.isDailyBonusAvaliable);
        Assert.Equal(newCount, DailyBonusScript.DayCount);
        Assert.Equal(Day(bed.Harness.Now), Stored);
        Assert.Equal(amount, ClaimIfOffered());
        Assert.Equal(new[] { marker }, View._TodayButton.Select((m, i) => (m, i)).Where(p => p.m.gameObject.activeSelf).Select(p => p.i));
        Assert.Equal(1, DailyBonusScript.i_DailyBonusClaimedState);
        Assert.Contains(bed.Events("daily_bonus"), e => (int)e["day"]! == newCount && (int)e["amount"]! == amount);
    }

    [Fact]
    public void Claimed_on_five_days_in_a_row_the_sixth_and_seventh_pay_7500()
    {
        var paid = new List<int?>();
        var first = bed.Harness.Now;
        Save(null, 0, 0);
        bed.Open(eGameState.None);
        paid.Add(ClaimIfOffered());
        for (var day = 1; day < 7; day++)
        {
            // Days are counted from the fixed first date, and the clock moves before the scene
            // loads because the menu works out the bonus as it opens.
            bed.Harness.Now = first.AddDays(day);
            SceneManager.LoadScene(SceneNames.Menu);
            bed.Harness.Step();
            paid.Add(ClaimIfOffered());
        }
        Assert.Equal(new int?[] { 500, 1000, 1500, 3000, 5000, 7500, 7500 }, paid);
    }

    [Fact]
    public void Opened_twice_on_the_same_day_after_claiming_there_is_no_pop_up_and_the_saves_stay()
    {
        // Yesterday was day 2, so today is day 3 and pays 1500. The second load finds today stored
        // and claimed, so nothing is offered.
        Save(1, 2, 1);
        bed.Open(eGameState.None);
        Assert.Equal(1500, ClaimIfOffered());
        SceneManager.LoadScene(SceneNames.Menu);
        bed.Harness.Step();
        Assert.Null(ClaimIfOffered());
        Assert.False(DailyBonusScript.isDailyBonusAvaliable);
        Assert.Equal((3, Day(bed.Harness.Now)), (DailyBonusScript.DayCount, Stored));
    }

    [Fact]
    public void A_claim_adds_to_the_balance_once_and_the_countdown_to_midnight_then_empties()
    {
        StaticVariables.iTotalCoins = 1200;
        Save(1, 1, 1);
        // From 20:55:55 to midnight is 3 h 4 min 5 s. The expected text holds after 3.2 s of
        // stepping because those steps do not move Now.
        bed.Harness.Now = new DateTime(2026, 3, 14, 20, 55, 55);
        bed.Open(eGameState.None);
        bed.Harness.StepSeconds(3.2f);
        Assert.Equal("奖励剩余时间\n03:04:05", View._ClaimBonusTimer!.text);
        bed.Harness.Click("Claim");
        bed.Harness.Click("Claim");
        // Calls the handler past the button, so the handler itself has to refuse a repeated claim:
        // 1200 + 1000 stays 2200.
        View.OnClaimClick();
        Assert.Equal(2200, StaticVariables.iTotalCoins);
        Assert.False(View._ClaimButton!.interactable);
        bed.Harness.Step();
        Assert.Equal("", View._ClaimBonusTimer.text);
    }

    [Fact]
    public void A_claim_at_the_top_of_the_counter_leaves_the_balance_there()
    {
        // Day 2 would pay 1000, but there is room for 100 below MaxCoins, so the balance rises by
        // 100.
        StaticVariables.iTotalCoins = StaticVariables.MaxCoins - 100;
        Save(1, 1, 1);
        bed.Open(eGameState.None);
        Assert.Equal(100, ClaimIfOffered());
        Assert.Equal(StaticVariables.MaxCoins, StaticVariables.iTotalCoins);
    }

    [Fact]
    public void A_stored_day_that_is_not_a_date_starts_the_streak_over()
    {
        // Written directly, since Save can store nothing but a well-formed day. The count of 4
        // must not survive an unreadable day.
        PlayerPrefs.SetString(DailyBonusScript._dailyBonusStrin, "not a day");
        PlayerPrefs.SetInt(DailyBonusScript._dailyBonusDaysCount, 4);
        bed.Open(eGameState.None);
        Assert.Equal(1, DailyBonusScript.DayCount);
        Assert.True(DailyBonusScript.isDailyBonusAvaliable);
        Assert.Contains(bed.Harness.Log.Lines, l => l.text.Contains("not a date", StringComparison.Ordinal));
    }

    /// <summary>
    /// The clock set back and forth again: the saved day never moves backwards, so no calendar day
    /// pays twice and the streak goes on from the day last paid.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { -1, 0, 1 }, new[] { 0, 0, 1500 })]
    [InlineData(0, new[] { -1, 0, 1 }, new[] { 1000, 0, 1500 })]
    [InlineData(1, new[] { -3, -2, 0, -1, 0 }, new[] { 0, 0, 0, 0, 0 })]
    public void A_clock_set_back_never_pays_a_day_twice(int claimedToday, int[] days, int[] paid)
    {
        var today = bed.Harness.Now;
        Save(1, 1, 1);
        bed.Open(eGameState.None);
        Assert.Equal(1000, ClaimIfOffered());
        if (claimedToday == 0)
        {
            // Puts today's bonus back as not yet claimed, then lets the pop-up come without
            // answering it. That pending day 2 is what pays 1000 once the clock goes back a day in
            // the second row.
            Save(0, 2, 0);
            SceneManager.LoadScene(SceneNames.Menu);
            bed.Harness.Step();
            bed.Harness.StepSeconds(1.2f);
        }
        var got = new List<int>();
        foreach (var day in days)
        {
            bed.Harness.Now = today.AddDays(day);
            SceneManager.LoadScene(SceneNames.Menu);
            bed.Harness.Step();
            // A missing pop-up counts as 0, so the expected arrays can hold plain numbers.
            got.Add(ClaimIfOffered() ?? 0);
            // With the clock set back, the stored day must remain today; it follows the clock
            // again from today onwards. That is why returning to today pays 0 and tomorrow pays
            // 1500 as day 3.
            Assert.Equal(Day(day < 0 ? today : bed.Harness.Now), Stored);
        }
        Assert.Equal(paid, got);
    }

    [Fact]
    public void The_claim_and_its_coins_reach_the_save_in_one_write()
    {
        Save(1, 1, 1);
        bed.Open(eGameState.None);
        bed.Harness.StepSeconds(3.2f);
        // Counted once the pop-up has settled, so the writes made by opening the menu do not blur
        // the single one expected from the claim.
        var writes = bed.Harness.Prefs.SaveCount;
        bed.Harness.Click("Claim");
        Assert.Equal(writes + 1, bed.Harness.Prefs.SaveCount);
        Assert.Equal((1000, 1), (StaticVariables.iTotalCoins, DailyBonusScript.i_DailyBonusClaimedState));
    }

    /// <summary>
    /// Counts of zero and below pay nothing, and the amount stops growing at day 6, so day 40 still
    /// pays 7500.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 500)]
    [InlineData(5, 5000)]
    [InlineData(6, 7500)]
    [InlineData(40, 7500)]
    [InlineData(-1, 0)]
    public void The_amount_grows_with_the_streak(int count, int amount) => Assert.Equal(amount, DailyBonusUIHandler.AmountForDay(count));

    /// <summary>
    /// Five seconds past midnight leaves a negative span, which must show as zero and not as a
    /// negative time.
    /// </summary>
    [Fact]
    public void Past_midnight_the_countdown_stops_at_zero() =>
        Assert.Equal("00:00:00", DailyBonusUIHandler.Countdown(TimeSpan.FromSeconds(-5)));
}
