/*
 * Drives the full-screen pages, the rewarded video, the privacy page and the coins pop-up, with
 * simulated time and pointer clicks. The video tests start from StartMediationVideo and step past
 * the moments that matter: the close button works after 5 seconds and the reward comes after 15.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Content.UI;
using Sniper.Game.Platform;
using Sniper.Game.Tests.Ads;

namespace Sniper.Game.Tests.Platform;

public sealed class OverlayPageTests : IDisposable
{
    readonly AdsTestBed bed = new();
    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Picks the mediation network, waits until it has a video, then shows it. The step lets a
    /// frame pass before the test looks at the overlay.
    /// </summary>
    RewardedVideoOverlay StartMediationVideo()
    {
        bed.UseVideoRotation(1);
        bed.WaitForMediationVideo();
        bed.Ads.ShowRewardVideoWithCallback(_ => { });
        bed.Harness.Step();
        return bed.Mediation.overlay;
    }

    [Fact]
    public void The_video_page_counts_down_and_shows_its_close_button_only_when_it_works()
    {
        var video = StartMediationVideo();
        bed.Harness.StepSeconds(2f);
        Assert.False(video.closeButton!.gameObject.activeSelf);
        // Two seconds in, 5 - 2 = 3 remain until closing and 15 - 2 = 13 until the reward, and the
        // bar stands near 2 / 15 = 0.133.
        Assert.Equal("3", video.closeCountdown!.text);
        Assert.Equal("13 秒后获得奖励", video.countdownText!.text);
        Assert.InRange(video.progressFill!.fillAmount, 0.12f, 0.15f);
        Assert.False(video.rewardBanner!.activeSelf);

        // This brings the total to 5.1 seconds, just past the closing time; the 10 below bring it
        // to 15.1, just past the reward.
        bed.Harness.StepSeconds(3.1f);
        Assert.True(video.closeButton.gameObject.activeSelf);
        Assert.False(video.closeCountdown.gameObject.activeSelf);
        bed.Harness.StepSeconds(10f);
        Assert.True(video.rewardBanner.activeSelf);
        Assert.Equal("已获得奖励", video.countdownText.text);
    }

    [Fact]
    public void Clicks_during_a_video_do_not_reach_the_game_s_buttons()
    {
        var screen = Ui.Canvas("GameScreen", 200);
        // The button fills the whole canvas, so a click that gets past the video would be counted.
        var button = Ui.Stretch(Ui.Box(screen, "Everywhere", Ui.Center, Vector2.Zero, Vector2.Zero, Color.white)).gameObject.AddComponent<Button>();
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        bed.Harness.Click(button);
        Assert.Equal(1, clicks);

        var video = StartMediationVideo();
        // The count stays at 1 while the video covers the button and reaches 2 only after the
        // video is closed, which shows that the block is lifted again.
        bed.Harness.Click(button);
        Assert.Equal(1, clicks);
        bed.Harness.StepSeconds(5.1f);
        bed.Harness.Click(video.closeButton!);
        bed.Harness.Click(button);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void The_player_closes_the_video_with_the_pointer()
    {
        var video = StartMediationVideo();
        bed.Harness.StepSeconds(5.1f);
        bed.Harness.Click(video.closeButton!);
        Assert.False(video.IsShowing);
        // Closed at 5.1 seconds, before the reward at 15, the video is reported once and with
        // false.
        Assert.Equal([(1, false)], bed.ReportedVideos);
    }

    [Fact]
    public void The_privacy_page_closes_with_its_button_at_once()
    {
        bed.Bridge.Click_Yinsi(null);
        var page = bed.Host.privacyPage;
        bed.Harness.RunUntilReal(() => page.IsShowing, 5f, "the privacy page");
        bed.Harness.Click(page.closeButton!);
        Assert.False(page.IsShowing);
        // Closing the page must also leave the world running, or the game would stay frozen behind
        // it.
        Assert.False(bed.Harness.World.IsSuspended);
    }

    [Fact]
    public void The_coins_pop_up_s_buttons_work_with_the_pointer()
    {
        CallbacksController.instance!.AddCoins(100, AdManager.RewardDescType.WatchVideo, AdManager.RewardType.Coins);
        bed.Harness.StepSeconds(3.2f);
        Assert.Equal("+" + bed.Ads.RewardToWatchAnotherVideo, bed.PopUp.WatchAgainCoins!.text);
        bed.Harness.Click(bed.PopUp.CloseBtn.GetComponent<Button>()!);
        Assert.False(bed.PopUp.gameObject.activeSelf);
    }
}
