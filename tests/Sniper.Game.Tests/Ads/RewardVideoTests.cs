/*
 * Checks that the end of a rewarded video reaches the right receiver, once, whichever network
 * plays it. The codes given to UseVideoRotation choose the path: 0 leaves the request open until
 * the test ends it, 1 plays the mediation overlay, 2 plays the host's overlay and answers some
 * time after it closes, and 3 reports a rewarded video before the call returns. AdManager holds at
 * most one waiting callback, and without one the end of a video pays coins instead.
 */
using Sniper.Engine;
using Sniper.Game.State;
using static Sniper.Game.Ads.AdManager;

namespace Sniper.Game.Tests.Ads;

public sealed class RewardVideoTests : IDisposable
{
    readonly AdsTestBed bed = new();
    public void Dispose() => bed.Dispose();

    /// <summary>
    /// The second request replaces the callback of the first. The first end uses it up, so the
    /// second end finds nobody to tell.
    /// </summary>
    [Fact]
    public void Of_two_callback_requests_before_an_end_only_the_second_hears_it()
    {
        bed.UseVideoRotation(0, 0, 0);
        var heard = new List<string>();
        bed.Ads.ShowRewardVideoWithCallback(r => heard.Add($"first {r}"));
        bed.Ads.ShowRewardVideoWithCallback(r => heard.Add($"second {r}"));
        bed.Ads.VideoWatchedSuccessfully(true);
        bed.Ads.VideoWatchedSuccessfully(true);
        Assert.Equal(["second True"], heard);
    }

    /// <summary>
    /// A callback left waiting must be dropped when a plain video is asked for. Otherwise the end
    /// of that video would go to the old callback, stale would reach 2 and the 1000 coins would not
    /// be paid.
    /// </summary>
    [Fact]
    public void A_plain_video_after_a_request_that_never_ended_pays_its_coins()
    {
        bed.UseVideoRotation(3);
        var stale = 0;
        bed.Ads.ShowRewardVideoWithCallback(_ => stale++);
        Assert.Equal(1, stale);
        // Code 0 leaves this second callback waiting, which sets up the leftover that the plain
        // video must not wake.
        bed.UseVideoRotation(0, 0, 0);
        bed.Ads.ShowRewardVideoWithCallback(_ => stale++);
        var before = StaticVariables.iTotalCoins;

        bed.UseVideoRotation(3);
        bed.Ads.ShowRewardVideo(1000, RewardType.Coins);
        Assert.Equal(1, stale);
        Assert.Equal(before + 1000, StaticVariables.iTotalCoins);
    }

    /// <summary>
    /// The waiting callback has to be cleared before it is called, not after. Clearing it
    /// afterwards would wipe out the request made from inside it, and "second" would never be
    /// heard.
    /// </summary>
    [Fact]
    public void A_callback_may_ask_for_the_next_video_at_once()
    {
        bed.UseVideoRotation(3);
        var heard = new List<string>();
        bed.Ads.ShowRewardVideoWithCallback(_ =>
        {
            heard.Add("first");
            // Code 3 would answer the inner request at once; with code 0 it waits for the call to
            // VideoWatchedSuccessfully below.
            bed.UseVideoRotation(0, 0, 0);
            bed.Ads.ShowRewardVideoWithCallback(_ => heard.Add("second"));
        });
        bed.Ads.VideoWatchedSuccessfully(false);
        Assert.Equal(["first", "second"], heard);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_mediation_video_reports_whether_it_was_watched_to_its_reward(bool toTheEnd, bool rewarded)
    {
        bed.UseVideoRotation(1);
        bed.WaitForMediationVideo();
        bool? heard = null;
        bed.Ads.ShowRewardVideoWithCallback(r => heard = r);
        // The mark is set while the video is out and must be gone once the caller has its answer,
        // or it could hold up the next request.
        Assert.True(bed.Adapter.IsRewardVideoRequested);
        bed.Watch(bed.Mediation.overlay, toTheEnd);
        Assert.Equal(rewarded, heard);
        Assert.False(bed.Adapter.IsRewardVideoRequested);
        Assert.Equal([(1, rewarded)], bed.ReportedVideos);
    }

    /// <summary>
    /// With 1 and 3 in the rotation the third network takes over and the caller hears true. With 1
    /// and 2 nothing is played or reported: the callback is not called, heard stays null, and the
    /// player sees the toast.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 3 }, true)]
    [InlineData(new[] { 1, 2 }, false)]
    public void Without_a_mediation_video_the_third_network_stands_in_only_when_it_is_in_the_rotation(int[] rotation, bool fallsBack)
    {
        bed.UseVideoRotation(rotation);
        // The video is only asked for here, with no frame run for it to load, so the mediation
        // network is certain to have none when the turn comes.
        bed.Ads.RequestRewardVideo();
        Assert.False(bed.Mediation.IsRewardedVideoAvailable());
        bool? heard = null;
        bed.Ads.ShowRewardVideoWithCallback(r => heard = r);
        Assert.Equal(fallsBack ? true : null, heard);
        Assert.Equal(fallsBack ? [(3, true)] : [], bed.ReportedVideos);
        Assert.Equal(fallsBack ? null : "视频尚未准备好", bed.Toast.Current);
    }

    [Fact]
    public void A_second_mediation_turn_while_a_video_shows_stops_at_the_gate()
    {
        bed.UseVideoRotation(1);
        bed.WaitForMediationVideo();
        bed.Ads.ShowRewardVideoWithCallback(_ => { });
        bed.Harness.Step();
        // These calls go straight to the adapter, past the rotation, so its own gate has to stop
        // them while the overlay is up.
        bed.Adapter.ShowMediationRewardVideo();
        bed.Adapter.ShowThirdRewardVideo();
        Assert.Empty(bed.ReportedVideos);
        Assert.Contains("A rewarded video is already showing", bed.Harness.Log.Lines.Select(l => l.text));
    }

    /// <summary>
    /// If the first video left its request marks set, the second call would be stopped and only one
    /// report would be recorded.
    /// </summary>
    [Fact]
    public void The_third_network_is_never_left_blocked_by_its_own_marks()
    {
        bed.UseVideoRotation(3);
        bed.Ads.ShowRewardVideoWithCallback(_ => { });
        bed.Ads.ShowRewardVideoWithCallback(_ => { });
        Assert.Equal([(3, true), (3, true)], bed.ReportedVideos);
        Assert.False(bed.Adapter.IsThirdVideoRequested);
        Assert.False(bed.Adapter.IsRewardVideoRequested);
    }

    [Fact]
    public void A_video_closed_early_on_the_channel_tells_the_caller_no()
    {
        bed.UseVideoRotation(2);
        bool? heard = null;
        bed.Ads.ShowRewardVideoWithCallback(r => heard = r);
        bed.Watch(bed.Host.rewardedVideo, toTheEnd: false);
        // The host's answer does not come within Close, so the test has to run on until the
        // callback is called. Assert.False then fails on null as well as on true.
        bed.Harness.RunUntilReal(() => heard is not null, what: "the host's answer");
        Assert.False(heard);
    }

    [Fact]
    public void A_plain_video_watched_on_the_channel_pays_through_the_hub()
    {
        bed.UseVideoRotation(2);
        var before = StaticVariables.iTotalCoins;
        bed.Ads.ShowRewardVideo(1000, RewardType.Coins);
        bed.Watch(bed.Host.rewardedVideo, toTheEnd: true);
        // Waiting for any change and comparing afterwards lets a wrong amount show up as a wrong
        // number, not as a wait that never ends.
        bed.Harness.RunUntilReal(() => StaticVariables.iTotalCoins != before, what: "the payment");
        Assert.Equal(before + 1000, StaticVariables.iTotalCoins);
        Assert.Equal("感谢观看！", bed.PopUp.Desc.text);
    }

    /// <summary>
    /// Watches game time in two ways, through deltaTime in Update and through an Invoke due after
    /// one second, since a pause could stop one and miss the other.
    /// </summary>
    sealed class Countdown : Component
    {
        public float Left = 5f;
        public int Timed;
        protected override void Start() => Invoke(Tick, 1f);
        protected override void Update() => Left -= Time.deltaTime;
        void Tick() => Timed++;
    }

    [Fact]
    public void Behind_a_video_the_game_stands_still()
    {
        bed.UseVideoRotation(1);
        bed.WaitForMediationVideo();
        var countdown = new GameObject("continue offer").AddComponent<Countdown>();
        // One frame lets the component start and its Invoke be set before the values are noted.
        bed.Harness.Step();
        var (left, clock) = (countdown.Left, Time.time);

        bed.Ads.ShowRewardVideoWithCallback(_ => { });
        // The overlay counts these 20 seconds on its own clock while the countdown, Time.time and
        // the Invoke stay where they were.
        bed.Harness.StepSeconds(20f);
        Assert.True(bed.Mediation.overlay.IsShowing);
        Assert.Equal((left, clock, 0), (countdown.Left, Time.time, countdown.Timed));
        Assert.InRange(bed.Mediation.overlay.ShownSeconds, 19.9f, 20.1f);

        bed.Mediation.overlay.Close();
        // The game resumes where it stopped: 1.1 s take about 1.1 from the countdown and bring the
        // Invoke past its one second, with nothing made up for the 20 s behind the video.
        bed.Harness.StepSeconds(1.1f);
        Assert.InRange(countdown.Left, left - 1.2f, left - 1f);
        Assert.Equal(1, countdown.Timed);
    }

    [Fact]
    public void The_close_button_of_a_video_appears_after_a_few_seconds()
    {
        bed.UseVideoRotation(1);
        bed.WaitForMediationVideo();
        var overlay = bed.Mediation.overlay;
        bed.Ads.ShowRewardVideoWithCallback(_ => { });
        // At 4.5 s Close has no effect and about 10.5 s are left, so the video lasts about 15 s.
        // At 5.5 s Close works, and it must also lift the suspension of the world.
        bed.Harness.StepSeconds(4.5f);
        overlay.Close();
        Assert.True(overlay.IsShowing);
        Assert.InRange(overlay.SecondsLeft, 10.4f, 10.6f);
        bed.Harness.StepSeconds(1f);
        overlay.Close();
        Assert.False(overlay.IsShowing);
        Assert.False(bed.Harness.World.IsSuspended);
    }
}
