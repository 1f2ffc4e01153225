/*
 * Checks the mediation network's cycle of starting a unit, loading an ad, showing it and loading
 * the next. The constructor adds a recording handler for every event kind, so a test can compare
 * the whole order of events in the heard list. Loading takes game time, which the tests step
 * through, and a shown video is ended by closing the network's overlay.
 */
using Sniper.Engine;
using Sniper.Game.Platform;
using Sniper.TestKit;
using static Sniper.Game.Platform.MediationNetwork;

namespace Sniper.Game.Tests.Platform;

public sealed class MediationNetworkTests : IDisposable
{
    readonly GameHarness harness = new();
    readonly MediationNetwork network = PlatformServices.CreateMediationNetwork();
    readonly List<string> heard = [];

    public MediationNetworkTests()
    {
        // An event without detail is noted by its kind alone, and others as kind and detail, such
        // as "InterstitialReady" and "RewardedVideoAvailabilityChanged True".
        foreach (var kind in Enum.GetValues<Event>()) network.AddHandler(kind, detail => heard.Add(detail.Length == 0 ? $"{kind}" : $"{kind} {detail}"));
    }

    public void Dispose() => harness.Dispose();

    [Fact]
    public void Each_started_unit_has_an_ad_ready_a_moment_later()
    {
        network.Init("5e1c9a07", AdUnit.RewardedVideo);
        network.Init("5e1c9a07", AdUnit.Interstitial);
        // Nothing is ready at 1.9 seconds and both units are at 2.1, which places the loading time
        // between the two.
        harness.StepSeconds(1.9f);
        Assert.False(network.IsRewardedVideoAvailable() || network.IsInterstitialReady());
        harness.StepSeconds(0.2f);
        Assert.True(network.IsRewardedVideoAvailable() && network.IsInterstitialReady());
        Assert.Equal(["RewardedVideoAvailabilityChanged True", "InterstitialReady"], heard);
    }

    /// <summary>
    /// The cases are an empty key, capital letters, seven characters, and a valid key with one
    /// character too many.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("5E1C9A07")]
    [InlineData("5e1c9a0")]
    [InlineData("5e1c9a07x")]
    public void A_key_that_is_not_8_lowercase_hex_characters_starts_nothing(string key)
    {
        network.Init(key, AdUnit.RewardedVideo);
        harness.StepSeconds(5f);
        Assert.False(network.IsRewardedVideoAvailable());
        Assert.Contains(harness.Log.Lines, l => l.level == LogLevel.Error);
    }

    [Theory]
    [InlineData(true, new[] { "RewardedVideoOpened", "RewardedVideoStarted", "RewardedVideoEnded", "RewardedVideoRewarded DefaultRewardedVideo", "RewardedVideoClosed" })]
    [InlineData(false, new[] { "RewardedVideoOpened", "RewardedVideoStarted", "RewardedVideoClosed" })]
    public void A_video_reports_opened_then_rewarded_only_when_watched_then_closed(bool toTheEnd, string[] events)
    {
        network.Init("5e1c9a07", AdUnit.RewardedVideo);
        harness.StepSeconds(2.1f);
        // Loading has already reported the video as available, so that event is dropped and the
        // list starts with the showing.
        heard.Clear();
        network.ShowRewardedVideo();
        harness.RunUntil(() => toTheEnd ? network.overlay.Watched : network.overlay.CanClose, 30f);
        network.overlay.Close();
        // Showing uses up the ready video, so the loss of availability is reported before the
        // video opens. The reward comes between the end and the closing, and only for a video
        // watched through.
        Assert.Equal(["RewardedVideoAvailabilityChanged False", .. events], heard);
    }

    [Fact]
    public void After_a_video_the_next_one_loads()
    {
        network.Init("5e1c9a07", AdUnit.RewardedVideo);
        harness.StepSeconds(2.1f);
        network.ShowRewardedVideo();
        Assert.False(network.IsRewardedVideoAvailable());
        // This is far longer than a load takes, so the next video does not begin loading while the
        // overlay is open. It is ready about two seconds after the closing.
        harness.StepSeconds(30f);
        Assert.False(network.IsRewardedVideoAvailable());
        network.overlay.Close();
        harness.StepSeconds(2.1f);
        Assert.True(network.IsRewardedVideoAvailable());
    }

    [Fact]
    public void Showing_without_a_ready_video_fails_with_a_reason()
    {
        // No unit was started, so the call fails at once, with the reason as the event's detail.
        network.ShowRewardedVideo();
        Assert.Equal(["RewardedVideoShowFailed No rewarded video is ready"], heard);
        Assert.False(network.overlay.IsShowing);
    }

    [Fact]
    public void A_failing_handler_does_not_keep_the_event_from_the_others()
    {
        // This handler is added between the recorder and the counter. The counter still runs, and
        // the exception ends up in the harness's list instead of reaching the caller.
        network.AddHandler(Event.RewardedVideoShowFailed, _ => throw new InvalidOperationException("boom"));
        var after = 0;
        network.AddHandler(Event.RewardedVideoShowFailed, _ => after++);
        network.ShowRewardedVideo();
        Assert.Equal(1, after);
        Assert.Single(harness.Exceptions);
    }
}
