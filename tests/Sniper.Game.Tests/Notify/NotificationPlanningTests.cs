/*
 * Checks when the notification controller posts reminders and what it stores for the next launch.
 * Each test launches through the test bed, which applies the scene values before planning, and
 * moves the clock by hand between launches. Results are read from the push service's schedule in
 * hours after the start, from the log, and from PlayerPrefs, where keyy holds the last planned
 * time on the player's clock.
 */
using System.Globalization;
using Sniper.Engine;
using Sniper.Game.Notify;
using static Sniper.Game.Notify.NotificationController;

namespace Sniper.Game.Tests.Notify;

public sealed class NotificationPlanningTests : IDisposable
{
    readonly NotificationTestBed bed = new();
    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Gives a moment as the player's clock shows it, in the stored form. The start is in UTC and
    /// the 2 added is the zone offset of the test bed's clock, so Local(48) is 15 June 22:45:30.
    /// </summary>
    static string Local(double hoursAfterStart) =>
        (NotificationTestBed.Start + TimeSpan.FromHours(hoursAfterStart + 2)).DateTime.ToString(StoredTimeFormat, CultureInfo.InvariantCulture);

    static void Queue(NotificationController c, int count, int hours)
    {
        c.TotalNotivationsCount = count;
        c.duration = hours;
    }

    [Fact]
    public void The_first_launch_posts_one_notification_due_two_days_later_and_stores_its_time()
    {
        bed.Launch();
        Assert.Equal([48.0], bed.ScheduledHours);
        Assert.Equal(Local(48), PlayerPrefs.GetString(keyy));
        Assert.Equal("false", PlayerPrefs.GetString(FirstTimeKey));
    }

    /// <summary>
    /// At 10 hours the post planned for 48 is still ahead, so nothing is added. At 50 hours it has
    /// fallen due and left the schedule, and a new one is planned for 50 + 48 = 98.
    /// </summary>
    [Theory]
    [InlineData(10, 1, new[] { 48.0 })]
    [InlineData(50, 2, new[] { 98.0 })]
    public void A_later_launch_posts_only_once_the_planned_notification_is_due(double hoursLater, int postsInAll, double[] scheduled)
    {
        bed.Launch();
        bed.Clock.AdvanceHours(hoursLater);
        bed.Launch();
        Assert.Equal(postsInAll, bed.Posted.Count());
        Assert.Equal(scheduled, bed.ScheduledHours);
    }

    [Fact]
    public void A_queue_of_three_a_day_apart_tops_up_from_the_last_planned_time_ten_hours_later()
    {
        bed.Launch(c => Queue(c, 3, 24));
        Assert.Equal([24.0, 48.0, 72.0], bed.ScheduledHours);
        bed.Clock.AdvanceHours(10);
        bed.Launch(c => Queue(c, 3, 24));
        // The last planned time, 72, is now 62 hours ahead. The queue should cover 3 × 24 = 72
        // hours, so 10 are lacking, and one post is added at 72 + 24 = 96.
        Assert.Contains(bed.Harness.Log.Lines, l => l.text == "extraTime=10");
        Assert.Contains(bed.Harness.Log.Lines, l => l.text == "Notification setCount 22222=0");
        Assert.Equal([24.0, 48.0, 72.0, 96.0], bed.ScheduledHours);
        Assert.Equal(Local(96), PlayerPrefs.GetString(keyy));
    }

    /// <summary>
    /// A half rounds to the even number: 62.5 becomes 62 and 63.5 becomes 64. That leaves extraTime
    /// at 72 - 62 = 10 or 72 - 64 = 8. The new post follows the rounded hours, at 62 + 24 = 86 or
    /// 64 + 24 = 88, not the exact stored time.
    /// </summary>
    [Theory]
    [InlineData(62.5, 10, 86.0)]
    [InlineData(63.5, 8, 88.0)]
    public void The_hours_ahead_round_half_to_even(double hoursAhead, int extraTime, double dueAfterStart)
    {
        // The two saved values make this launch a later one with a plan behind it, while the push
        // service itself holds no posts. Only the added post is then in the schedule.
        PlayerPrefs.SetString(FirstTimeKey, "false");
        PlayerPrefs.SetString(keyy, Local(hoursAhead));
        bed.Launch(c => Queue(c, 3, 24));
        Assert.Contains(bed.Harness.Log.Lines, l => l.text == "extraTime=" + extraTime);
        Assert.Equal([dueAfterStart], bed.ScheduledHours);
    }

    /// <summary>The kinds of the texts, the coins of the three posts they give, and the text cursor after them.</summary>
    public static TheoryData<RewardType[], string?[], int> Kinds => new()
    {
        { [RewardType.None, RewardType.Coins], [null, "300", null], 1 },
        { [RewardType.Coins, RewardType.None], ["300", null, "300"], 1 },
        { [RewardType.None, (RewardType)7, RewardType.Coins], [null, "300", null], 1 },
    };

    /// <summary>
    /// With two texts the three posts use 0, 1, 0 and leave the cursor at 1, the next text in turn.
    /// With the kind cast from 7 in the middle, the second post already carries the coins of text
    /// 2, so text 1 is passed over and the order is 0, 2, 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_texts_take_turns_and_only_coin_texts_carry_their_coins(RewardType[] kinds, string?[] coins, int cursor)
    {
        bed.Launch(c =>
        {
            Queue(c, 3, 24);
            c.LocalNotifications = [.. kinds.Select((_, i) => "text " + i)];
            c.RewardTypeList = [.. kinds];
            c.RewardCoins = [.. kinds.Select(k => k == RewardType.Coins ? 300 : 0)];
        });
        Assert.Equal(coins, bed.Push.Scheduled.Select(n => n.additionalData?.GetValueOrDefault("coins")));
        Assert.All(bed.Push.Scheduled.Where(n => n.additionalData is not null), n => Assert.Equal("coins", Assert.Single(n.additionalData!).Key));
        Assert.Equal(cursor, PlayerPrefs.GetInt(LastUsedNotificationKey));
    }

    [Fact]
    public void Send_after_is_the_utc_due_time_in_english_words()
    {
        bed.Launch();
        var posted = Assert.Single(bed.Posted);
        // The post carries UTC, while the stored time checked below is the same moment on the
        // player's clock, two hours later in figures.
        Assert.Equal("Monday, 15 June 2009 20:45:30", (string)posted["send_after"]!);
        Assert.Equal(0, (int)posted["text"]!);
        Assert.Equal("06/15/2009 22:45:30", PlayerPrefs.GetString(keyy));
    }

    [Fact]
    public void Without_a_push_token_nothing_is_posted_and_the_first_launch_stores_now()
    {
        bed.Launch(c => c.pushService.NotificationsPermitted = false);
        Assert.Empty(bed.ScheduledHours);
        Assert.Contains(bed.Harness.Log.Lines, l => l.text == "Error Device not recognised");
        Assert.Equal(Local(0), PlayerPrefs.GetString(keyy));
    }

    [Fact]
    public void An_unreadable_stored_time_plans_afresh()
    {
        // Marking the first launch as past makes the controller turn to the stored time. As that
        // cannot be parsed, the plan starts from now, 48 hours ahead.
        PlayerPrefs.SetString(FirstTimeKey, "false");
        PlayerPrefs.SetString(keyy, "the day after tomorrow");
        bed.Launch();
        Assert.Equal([48.0], bed.ScheduledHours);
    }

    [Fact]
    public void Texts_without_their_kinds_post_nothing()
    {
        // Only the kinds are replaced, so they no longer match the default texts one to one.
        bed.Launch(c => c.RewardTypeList = [RewardType.None]);
        Assert.Empty(bed.ScheduledHours);
    }

    /// <summary>
    /// An empty document id leaves the game's own in use and logs nothing about the document. Any
    /// other value is taken and logged, even a malformed one: the service then does not start,
    /// nothing is scheduled, and there is no falling back to the game's own id.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("0f8fad5b-d9cb-469f-a165-70867728950e", true)]
    [InlineData("not an id", false)]
    public void The_document_s_ids_come_before_the_game_s_own_and_the_service_refuses_ids_out_of_form(string documentId, bool started)
    {
        bed.Launch(c => (c.PushAppID, c.GoogleProjectID) = (documentId, "123456789012"));
        Assert.Equal(started, bed.Push.IsStarted);
        Assert.Equal(started ? 1 : 0, bed.ScheduledHours.Count);
        Assert.Equal(documentId.Length > 0, bed.Harness.Log.Lines.Any(l => l.text.StartsWith("Push ids from the configuration document")));
    }
}
