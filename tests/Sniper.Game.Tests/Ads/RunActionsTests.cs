/*
 * Checks what RunActions does when a screen opens: prepare rewarded videos, request an
 * interstitial, or schedule ShowAd. The page type and the switches in AdInPages decide between
 * these. Results are read from the adapter's request flags, from pending Invoke timers and from
 * the log. The later tests cover the timing rules of RequestAd and ShowAd, which run on game time,
 * and the check for a network connection.
 */
using Sniper.Engine;
using Sniper.Game.Ads;
using static Sniper.Game.Ads.AdManager;

namespace Sniper.Game.Tests.Ads;

public sealed class RunActionsTests : IDisposable
{
    const string RequestAdLine = "-------Gameconcontroller RequestAd";
    readonly AdsTestBed bed = new();
    public void Dispose() => bed.Dispose();

    /// <summary>
    /// RequestAd is counted by the line it logs. The line is written even when there is no network,
    /// so the count shows that the method was called, not that an ad was requested.
    /// </summary>
    int RequestAdCalls => bed.Harness.Log.Lines.Count(l => l.text == RequestAdLine);

    [Theory]
    [InlineData(PageType.Menu, true, false, false)]
    [InlineData(PageType.LvlSelection, true, false, false)]
    [InlineData(PageType.Upgrade, false, false, false)]
    [InlineData(PageType.InGame, true, true, false)]
    [InlineData(PageType.LC, false, false, true)]
    [InlineData(PageType.LF, false, false, true)]
    [InlineData(PageType.PreLF, false, false, false)]
    public void The_default_page_switches_decide_what_each_screen_prepares_and_schedules(PageType page, bool requestsVideos, bool requestsInterstitial, bool schedulesShowAd)
    {
        // Networks 2 and 3 each leave a flag on the adapter once they are prepared, so one call
        // shows whether the page prepared the whole rotation.
        bed.Ads.RotationVideoAdsList = [2, 3];
        bed.Ads.RunActions(page, 1, 0);
        Assert.Contains("----- RunActions pageType=" + page, bed.Harness.Log.Lines.Select(l => l.text));
        Assert.Equal(requestsVideos, bed.Adapter.IsChannelVideoRequested);
        Assert.Equal(requestsVideos, bed.Adapter.IsThirdRewardEnabled);
        Assert.Equal(requestsInterstitial ? 1 : 0, RequestAdCalls);
        Assert.Equal(schedulesShowAd, bed.Ads.IsInvoking(nameof(AdManager.ShowAd)));
    }

    /// <summary>
    /// The switches are read per page: the same array makes Menu request an interstitial and
    /// LvlSelection schedule ShowAd. The two InGame rows differ only in the fifth entry, where 5
    /// leads to a request and 0 to none.
    /// </summary>
    [Theory]
    [InlineData(PageType.Menu, new[] { 1, 2, 0, 4, 0, 6 }, true, false)]
    [InlineData(PageType.Menu, new[] { 1, 0, 3, 4, 0, 6 }, true, false)]
    [InlineData(PageType.LvlSelection, new[] { 1, 2, 0, 4, 0, 6 }, false, true)]
    [InlineData(PageType.InGame, new[] { 1, 0, 0, 0, 5, 0 }, true, false)]
    [InlineData(PageType.InGame, new[] { 1, 0, 0, 0, 0, 0 }, false, false)]
    [InlineData(PageType.PreLF, new[] { 1, 0, 0, 4, 5, 6 }, false, true)]
    [InlineData(PageType.LC, new[] { 1, 0, 0, 0, 0, 6 }, false, false)]
    public void Switched_pages_change_the_rules(PageType page, int[] switches, bool requestsInterstitial, bool schedulesShowAd)
    {
        bed.Ads.AdInPages = switches;
        bed.Ads.RunActions(page, 1, 0);
        Assert.Equal(requestsInterstitial ? 1 : 0, RequestAdCalls);
        Assert.Equal(schedulesShowAd, bed.Ads.IsInvoking(nameof(AdManager.ShowAd)));
    }

    [Fact]
    public void A_scheduled_ShowAd_waits_its_delay_in_game_time()
    {
        bed.Ads.LcAdDelay = 2f;
        bed.Ads.RunActions(PageType.LC, 3, 1200);
        // Five seconds of frames at time scale 0 must leave the 2 second timer pending; then 2.1
        // seconds of game time let it fire, after which IsInvoking is false.
        Time.timeScale = 0f;
        bed.Harness.StepSeconds(5f);
        Assert.True(bed.Ads.IsInvoking(nameof(AdManager.ShowAd)));
        Time.timeScale = 1f;
        bed.Harness.StepSeconds(2.1f);
        Assert.False(bed.Ads.IsInvoking(nameof(AdManager.ShowAd)));
    }

    [Fact]
    public void A_request_at_time_10_with_the_spacing_of_90_from_minus_90_goes_through_at_once()
    {
        bed.Ads.RotationAdsList = [1, 3];
        // The last show counts as having been at -90, so at time 10 the gap is 100 seconds, more
        // than the spacing of 90, and no delay is scheduled.
        bed.Harness.RunUntil(() => Time.time >= 10f, 11f);
        bed.Ads.RequestAd();
        Assert.True(bed.Adapter.IsThirdInterstitialEnabled);
        Assert.False(bed.Ads.IsInvoking(nameof(AdManager.RequestAdWithDelay)));
    }

    [Fact]
    public void A_request_within_the_spacing_waits_half_the_time_left()
    {
        bed.Ads.RotationAdsList = [3];
        bed.Harness.RunUntil(() => Time.time >= 10f, 11f);
        // With the last show at 10 and the clock at 10, the full 90 seconds are left and the
        // request waits half of that, 45. It must still be pending after 44.9 seconds and done
        // after 45.1.
        bed.Ads.LastAdShownTime = 10f;
        bed.Ads.RequestAd();
        Assert.True(bed.Ads.IsInvoking(nameof(AdManager.RequestAdWithDelay)));
        bed.Harness.StepSeconds(44.9f);
        Assert.False(bed.Adapter.IsThirdInterstitialEnabled);
        bed.Harness.StepSeconds(0.2f);
        Assert.True(bed.Adapter.IsThirdInterstitialEnabled);
    }

    [Fact]
    public void Without_network_an_interstitial_request_does_nothing_but_rewarded_videos_are_still_prepared()
    {
        // Being offline stops the interstitial inside RequestAd, after its log line, but not the
        // rewarded videos, so the call count is 1 while the third network stays disabled.
        bed.Harness.Reachability = NetworkReachability.NotReachable;
        bed.Ads.RotationAdsList = [3];
        bed.Ads.RotationVideoAdsList = [2];
        bed.Ads.RunActions(PageType.InGame, 1, 0);
        Assert.Equal(1, RequestAdCalls);
        Assert.False(bed.Adapter.IsThirdInterstitialEnabled);
        Assert.True(bed.Adapter.IsChannelVideoRequested);
    }

    [Theory]
    [InlineData(NetworkReachability.NotReachable, false)]
    [InlineData(NetworkReachability.ReachableViaCarrierDataNetwork, true)]
    [InlineData(NetworkReachability.ReachableViaLocalAreaNetwork, true)]
    public void The_network_counts_as_there_by_carrier_data_or_local_network(NetworkReachability reachability, bool available)
    {
        bed.Harness.Reachability = reachability;
        Assert.Equal(available, bed.Ads.isWifi_OR_Data_Availble());
    }
}
