/*
 * Checks how coins reach the balance and what the player is told about it. Payments enter through
 * CallbacksController.AddCoins, directly, after a delay, or at the end of a rewarded video; the
 * balance in StaticVariables, the pop-up, the toast and the recorded events are then compared. The
 * balance is static state, so tests note it before they act or set it themselves.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.State;
using static Sniper.Game.Ads.AdManager;

namespace Sniper.Game.Tests.Ads;

public sealed class RewardDeliveryTests : IDisposable
{
    readonly AdsTestBed bed = new();
    public void Dispose() => bed.Dispose();

    CallbacksController Hub => CallbacksController.instance!;

    [Theory]
    [InlineData(RewardDescType.WatchVideo, "感谢观看！")]
    [InlineData(RewardDescType.Sharing, "感谢分享！")]
    [InlineData(RewardDescType.Rating, "感谢评分！")]
    [InlineData(RewardDescType.Notification, "")]
    [InlineData(RewardDescType.Other, "")]
    [InlineData(RewardDescType.WelcomeGift, "kept")]
    public void The_pop_up_thanks_for_the_reason_and_names_the_amount(RewardDescType reason, string thanks)
    {
        // The text is planted first, so the welcome gift's row can show that this reason leaves
        // the description as it was.
        bed.PopUp.Desc.text = "kept";
        var before = StaticVariables.iTotalCoins;
        Hub.AddCoins(200, reason, RewardType.Coins);
        Assert.Equal(before + 200, StaticVariables.iTotalCoins);
        Assert.True(bed.PopUp.gameObject.activeSelf);
        Assert.Equal(thanks, bed.PopUp.Desc.text);
        Assert.Equal("你的奖励：200 金币", bed.PopUp.RewardDesc.text);
    }

    /// <summary>
    /// The reward type keeps the pop-up shut, not the reason: the test above pays with the same
    /// WelcomeGift reason but the type Coins, and there the pop-up opens.
    /// </summary>
    [Theory]
    [InlineData(RewardType.WelcomeGift)]
    [InlineData(RewardType.WatchVideoAgain)]
    public void The_welcome_gift_and_another_video_pay_without_a_pop_up(RewardType type)
    {
        var before = StaticVariables.iTotalCoins;
        Hub.AddCoins(1000, RewardDescType.WelcomeGift, type);
        Assert.Equal(before + 1000, StaticVariables.iTotalCoins);
        Assert.False(bed.PopUp.gameObject.activeSelf);
    }

    /// <summary>
    /// The types WelcomeGift and WatchVideoAgain do pay when handed to AddCoins directly, but the
    /// end of a plain video pays for Coins alone.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Coins, true, 1000)]
    [InlineData(RewardType.Coins, false, 0)]
    [InlineData(RewardType.DoubleCoins, true, 0)]
    [InlineData(RewardType.Resume, true, 0)]
    [InlineData(RewardType.WelcomeGift, true, 0)]
    [InlineData(RewardType.WatchVideoAgain, true, 0)]
    public void A_plain_video_pays_only_coins_and_only_when_rewarded(RewardType type, bool rewarded, int paid)
    {
        // With code 0 in the rotation no network ends the video by itself, so the request stays
        // open until VideoWatchedSuccessfully is called by hand. The 1000 given to ShowRewardVideo
        // is remembered until then.
        bed.UseVideoRotation(0, 0, 0);
        bed.Ads.ShowRewardVideo(1000, type);
        var before = StaticVariables.iTotalCoins;
        bed.Ads.VideoWatchedSuccessfully(rewarded);
        Assert.Equal(before + paid, StaticVariables.iTotalCoins);
        Assert.Equal(paid > 0, bed.PopUp.gameObject.activeSelf);
    }

    [Fact]
    public void A_delayed_payment_waits_its_seconds_in_game_time()
    {
        var before = StaticVariables.iTotalCoins;
        bed.Ads.AddCoinsWithDelay(2f, 50, RewardDescType.Rating);
        // Three seconds of frames pass at time scale 0, longer than the delay of two, and must not
        // count towards it.
        Time.timeScale = 0f;
        bed.Harness.StepSeconds(3f);
        Assert.Equal(before, StaticVariables.iTotalCoins);
        Time.timeScale = 1f;
        // The game clock now reaches 1.9 s, just short of the delay, and the next 0.2 s carry it
        // over to 2.1 s.
        bed.Harness.StepSeconds(1.9f);
        Assert.Equal(before, StaticVariables.iTotalCoins);
        bed.Harness.StepSeconds(0.2f);
        Assert.Equal(before + 50, StaticVariables.iTotalCoins);
        Assert.Equal(("感谢评分！", "你的奖励：50 金币"), (bed.PopUp.Desc.text, bed.PopUp.RewardDesc.text));
    }

    [Fact]
    public void The_pop_up_slides_in_and_its_close_button_grows_in_after_two_and_a_half_seconds()
    {
        Hub.AddCoins(10, RewardDescType.WatchVideo, RewardType.Coins);
        var panel = bed.PopUp.PopUp.transform;
        var close = bed.PopUp.CloseBtn.transform;
        // The panel starts 1000 above its place and has arrived by 0.45 s. The button is still at
        // scale 0 at 2.45 s and full-sized at 3.05 s, so its growth falls between those two
        // moments.
        Assert.Equal(1000f, panel.localPosition.Y);
        bed.Harness.StepSeconds(0.45f);
        Assert.Equal(Vector3.Zero, panel.localPosition);
        bed.Harness.StepSeconds(2f);
        Assert.Equal(0f, close.localScale.X);
        bed.Harness.StepSeconds(0.6f);
        Assert.Equal(Vector3.One, close.localScale);
    }

    [Fact]
    public void Another_video_watched_to_the_end_pays_closes_the_pop_up_and_says_so()
    {
        Hub.AddCoins(1000, RewardDescType.WatchVideo, RewardType.Coins);
        // Code 3 answers within the click itself, so the payment and the closed pop-up can be
        // checked without running a frame.
        bed.UseVideoRotation(3);
        var before = StaticVariables.iTotalCoins;
        bed.PopUp.WatchVideoClick();
        Assert.Equal(before + bed.Ads.RewardToWatchAnotherVideo, StaticVariables.iTotalCoins);
        Assert.False(bed.PopUp.gameObject.activeSelf);
        Assert.Equal($"已成功添加 {bed.Ads.RewardToWatchAnotherVideo} 金币", bed.Toast.Current);
        // The message outlasts one ShowSeconds and is gone after the second, whereas a single
        // ShowToast is over after one.
        bed.Harness.StepSeconds(ToastView.ShowSeconds + 0.1f);
        Assert.Equal($"已成功添加 {bed.Ads.RewardToWatchAnotherVideo} 金币", bed.Toast.Current);
        bed.Harness.StepSeconds(ToastView.ShowSeconds + 0.1f);
        Assert.Null(bed.Toast.Current);
    }

    [Fact]
    public void Another_video_closed_early_pays_nothing_and_leaves_the_pop_up()
    {
        Hub.AddCoins(1000, RewardDescType.WatchVideo, RewardType.Coins);
        bed.UseVideoRotation(1);
        // The mediation network has no video ready at first, and a click before that would not
        // open the overlay that Watch waits for.
        bed.WaitForMediationVideo();
        var before = StaticVariables.iTotalCoins;
        bed.PopUp.WatchVideoClick();
        // Watch closes the overlay as soon as its close button works, which is before the reward
        // is earned.
        bed.Watch(bed.Mediation.overlay, toTheEnd: false);
        Assert.Equal(before, StaticVariables.iTotalCoins);
        Assert.True(bed.PopUp.gameObject.activeSelf);
    }

    [Fact]
    public void A_closed_pop_up_opens_again_for_the_next_reward()
    {
        Hub.AddCoins(10, RewardDescType.WatchVideo, RewardType.Coins);
        bed.PopUp.Close();
        Hub.AddCoins(20, RewardDescType.Sharing, RewardType.Coins);
        Assert.True(bed.PopUp.gameObject.activeSelf);
        Assert.Equal("你的奖励：20 金币", bed.PopUp.RewardDesc.text);
    }

    [Fact]
    public void Every_payment_is_an_event_with_its_reason_and_the_new_balance()
    {
        // A fixed start makes the event's numbers plain: 300 + 200 = 500, so balance is the sum
        // after the payment. Setting the counter directly records no event, or Assert.Single would
        // fail.
        StaticVariables.iTotalCoins = 300;
        Hub.AddCoins(200, RewardDescType.Notification, RewardType.Coins);
        var paid = Assert.Single(bed.Events("coins"));
        Assert.Equal((200, 500, "Notification"), ((int)paid["delta"]!, (int)paid["balance"]!, (string)paid["reason"]!));
    }

    [Fact]
    public void A_balance_at_the_top_of_the_counter_stays_there()
    {
        // Only 10 coins of room are left for a payment of 1000, so the sum must stop at MaxCoins
        // and neither pass it nor wrap round.
        StaticVariables.iTotalCoins = StaticVariables.MaxCoins - 10;
        Hub.AddCoins(1000, RewardDescType.WatchVideo, RewardType.Coins);
        Assert.Equal(StaticVariables.MaxCoins, StaticVariables.iTotalCoins);
    }
}
