/*
 * Follows a notification after it is posted: onto the card, into the player's coins or away
 * unopened, and through the file that keeps it between launches. Most tests launch the test bed,
 * move its clock past the due time, and let the harness run so that the push service and the card
 * can react. Others call the opening handler or the push service directly to try input that has to
 * be turned down.
 */
using System.Text.Json;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Diagnostics;
using Sniper.Game.Notify;
using Sniper.Game.Platform;
using Sniper.Game.State;
using static Sniper.Game.Notify.NotificationController;

namespace Sniper.Game.Tests.Notify;

public sealed class NotificationTrayTests : IDisposable
{
    readonly NotificationTestBed bed = new();
    public void Dispose() => bed.Dispose();

    /// <summary>One notification carrying 300 coins is posted; the player comes back after it fell due.</summary>
    void PostCoinsAndComeBackLater()
    {
        bed.Launch(c =>
        {
            c.LocalNotifications = ["Free coins are waiting for you!"];
            c.RewardTypeList = [RewardType.Coins];
            c.RewardCoins = [300];
        });
        // The post is due 48 hours after the launch, so 49 puts it in the past. The second launch
        // makes the notifications afresh, and this one has to come back from the push file.
        bed.Clock.AdvanceHours(49);
        bed.Launch();
        // The card has slid in.
        bed.Harness.StepSeconds(0.5f);
    }

    [Fact]
    public void A_notification_due_while_the_game_was_closed_shows_on_the_card_at_the_next_start()
    {
        PostCoinsAndComeBackLater();
        Assert.True(bed.Card.Card.activeSelf);
        Assert.Equal("Free coins are waiting for you!", bed.Card.Body.text);
        Assert.True(bed.Card.CoinBadge.activeSelf);
        Assert.Equal("+300", bed.Card.Coins.text);
    }

    [Fact]
    public void A_notification_falling_due_while_the_game_runs_comes_to_the_card_and_the_received_handler()
    {
        bed.Launch();
        bed.RunASecond();
        Assert.False(bed.Card.Card.activeSelf);
        // Stepping the harness does not move this clock, so it now stands exactly on the due time,
        // which already counts as due.
        bed.Clock.AdvanceHours(48);
        bed.RunASecond();
        Assert.True(bed.Card.Card.activeSelf);
        Assert.Equal("Your sniper rifle is waiting...", bed.Card.Body.text);
        Assert.False(bed.Card.CoinBadge.activeSelf);
        // The default text carries no coins, so the handler gets no additional data and says so in
        // the log.
        Assert.Contains(bed.Harness.Log.Lines, l => l.text == "[HandleNotificationReceived] Additional Data == null");
    }

    [Fact]
    public void Opening_a_notification_with_300_coins_pays_them_with_the_pop_up_and_clears_the_tray()
    {
        PostCoinsAndComeBackLater();
        var before = StaticVariables.iTotalCoins;
        // The card's own image takes the click that opens the notification. The step after it lets
        // the game act on the click before the coins are read.
        bed.Harness.Click(bed.Card.Card.GetComponent<Image>()!);
        bed.Harness.Step();
        Assert.Equal(before + 300, StaticVariables.iTotalCoins);
        var popUp = CoinsAddedPopUp.instance!;
        Assert.True(popUp.gameObject.activeSelf);
        Assert.Equal(("Thank you for Watching!", "Your reward 300 Coins"), (popUp.Desc.text, popUp.RewardDesc.text));
        Assert.Empty(bed.Push.Tray);
        Assert.False(bed.Card.Card.activeSelf);
        // Events pile up in the record, so the last one of this kind is the one this click caused.
        Assert.Equal(300, (int)GameEvents.Recorded.Last(e => (string)e["event"]! == "notification_opened")["coins"]!);
    }

    [Fact]
    public void The_cross_puts_a_notification_away_unopened()
    {
        PostCoinsAndComeBackLater();
        var before = StaticVariables.iTotalCoins;
        // The cross is a child of the card, so this also shows that a click on it does not count
        // as opening the card: the coins stay as they were.
        bed.Harness.Click(bed.Card.Card.transform.Find("DismissBtn")!.GetComponent<Image>()!);
        bed.Harness.Step();
        Assert.Equal(before, StaticVariables.iTotalCoins);
        Assert.Empty(bed.Push.Tray);
        Assert.False(bed.Card.Card.activeSelf);
    }

    /// <summary>
    /// The first value is not a number, and the other two are numbers that are not above zero.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("-300")]
    [InlineData("0")]
    public void Coins_that_are_not_an_amount_pay_nothing_and_leave_the_tray(string coins)
    {
        bed.Launch();
        var notification = new PushNotification("n1", "Free coins!", new Dictionary<string, string> { ["coins"] = coins }, DateTimeOffset.MinValue);
        var before = StaticVariables.iTotalCoins;
        // The handler is called directly, without the card or the push service. The log line shows
        // that the value was read, and the unchanged coins and hidden pop-up show that it was not
        // paid.
        HandleNotificationOpened(new PushOpenedResult(notification));
        Assert.Equal(before, StaticVariables.iTotalCoins);
        Assert.False(CoinsAddedPopUp.instance!.gameObject.activeSelf);
        Assert.Contains(bed.Harness.Log.Lines, l => l.text == "coinsValue=" + coins);
    }

    [Fact]
    public void The_notifications_live_in_a_file_beside_the_saves()
    {
        bed.Launch();
        var file = Path.Combine(bed.Harness.DataFolder, NotificationServices.StoreFileName);
        using var document = JsonDocument.Parse(File.ReadAllText(file));
        var stored = Assert.Single(document.RootElement.GetProperty("notifications").EnumerateArray());
        Assert.Equal("Your sniper rifle is waiting...", stored.GetProperty("contents").GetString());
        // The post is still 48 hours ahead, so it is stored as not yet delivered.
        Assert.False(stored.GetProperty("delivered").GetBoolean());
    }

    [Fact]
    public void An_unreadable_file_is_kept_aside_and_the_service_starts_empty()
    {
        // The broken file has to be there before the first launch, which is when the service reads
        // it, so the test makes the folder itself.
        Directory.CreateDirectory(bed.Harness.DataFolder);
        var file = Path.Combine(bed.Harness.DataFolder, NotificationServices.StoreFileName);
        File.WriteAllText(file, "{ not json");
        bed.Launch();
        // The old file is found under its name with a .corrupt- ending. Planning then goes on as
        // on a first launch, with one post at 48 hours.
        Assert.Single(Directory.GetFiles(bed.Harness.DataFolder, NotificationServices.StoreFileName + ".corrupt-*"));
        Assert.Equal([48.0], bed.ScheduledHours);
    }

    /// <summary>
    /// The cases are a time that is no date, a date with the wrong weekday (15 June 2009 was a
    /// Monday), an id that is not this player's, and an empty text.
    /// </summary>
    [Theory]
    [InlineData("send_after", "tomorrow")]
    [InlineData("send_after", "Sunday, 15 June 2009 20:45:30")]
    [InlineData("include_player_ids", "someone else")]
    [InlineData("contents", "")]
    public void The_service_refuses_a_post_that_is_not_in_its_form(string key, string value)
    {
        bed.Launch();
        // The payload is valid as it stands, with the player id taken from the service itself. One
        // key is then replaced, so a refusal can only come from that key.
        var payload = new System.Text.Json.Nodes.JsonObject
        {
            ["contents"] = new System.Text.Json.Nodes.JsonObject { ["en"] = "text" },
            ["include_player_ids"] = new System.Text.Json.Nodes.JsonArray(bed.Push.GetPermissionSubscriptionState().subscriptionStatus.userId),
            ["send_after"] = "Monday, 15 June 2009 20:45:30",
        };
        // The bare value is wrapped in the shape its key calls for, an array or an object by
        // language, so that the content is refused and not the structure.
        payload[key] = key switch
        {
            "include_player_ids" => new System.Text.Json.Nodes.JsonArray(value),
            "contents" => new System.Text.Json.Nodes.JsonObject { ["en"] = value },
            _ => value,
        };
        string? failure = null;
        bed.Push.PostNotification(payload, _ => { }, answer => failure = answer.ToJsonString());
        Assert.NotNull(failure);
        // Only the post made by the launch is left, so the refused one was not queued.
        Assert.Single(bed.Push.Scheduled);
    }
}
