/*
 * Checks how the ad rotation chooses the network for each video. A list holds network numbers with
 * 0 for an unused slot, and a cursor moves on after each show, searching at most three slots for
 * the next used one. The tests read the cursor, the commands sent and the videos reported.
 */
namespace Sniper.Game.Tests.Ads;

public sealed class RotationTests : IDisposable
{
    readonly AdsTestBed bed = new();
    public void Dispose() => bed.Dispose();

    /// <summary>
    /// On 0, 0, 0, 3 the first search ends on slot 2 without reaching the 3; the search after the
    /// show goes on from there and finds it in slot 3. An empty list keeps the cursor at -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, 0, 1)]
    [InlineData(new[] { 0, 2, 0 }, 1, 1)]
    [InlineData(new[] { 0, 0, 0, 3 }, 2, 3)]
    [InlineData(new[] { 0, 0, 0 }, 2, 2)]
    [InlineData(new int[0], -1, -1)]
    public void The_cursor_searches_at_most_three_slots(int[] rotation, int first, int afterOneShow)
    {
        bed.UseVideoRotation(rotation);
        Assert.Equal(first, bed.Ads.AdIndexAtVideoRAdsList);
        bed.Ads.ShowRewardVideoWithCallback(_ => { });
        Assert.Equal(afterOneShow, bed.Ads.AdIndexAtVideoRAdsList);
    }

    [Fact]
    public void The_search_after_a_show_on_0_2_0_visits_three_slots_and_stops_on_the_2_again()
    {
        bed.UseVideoRotation(0, 2, 0);
        bed.Ads.ShowRewardVideoWithCallback(_ => { });
        // From slot 1 the search visits 2, 0 and 1, so it uses up its three steps and lands where
        // it began.
        Assert.Equal(3, bed.Ads.RotationVideoAdCheckCount);
        Assert.Equal(["{\"cmd\":\"2\",\"exit\":\"0\"}", "{\"cmd\":\"6\"}"], bed.CommandsSent);
    }

    [Fact]
    public void Both_rotations_start_on_their_first_used_slot()
    {
        bed.Ads.RotationAdsList = [0, 3];
        bed.Ads.RotationVideoAdsList = [0, 0, 1];
        bed.Ads.SetInitialAdIndex();
        Assert.Equal((1, 2), (bed.Ads.AdIndexAtRAdsList, bed.Ads.AdIndexAtVideoRAdsList));
    }

    [Fact]
    public void Rotation_1_2_3_sends_four_videos_to_networks_1_2_3_1()
    {
        bed.Ads.RunActions(Game.Ads.AdManager.PageType.InGame, 1, 0);
        var outcomes = new List<bool>();
        void Ask() => bed.Ads.ShowRewardVideoWithCallback(outcomes.Add);

        bed.WaitForMediationVideo();
        Ask();
        bed.Watch(bed.Mediation.overlay, toTheEnd: true);
        Ask();
        bed.Watch(bed.Host.rewardedVideo, toTheEnd: false);
        bed.Harness.RunUntilReal(() => outcomes.Count == 2, what: "the host's answer");
        // Network 3 answers inside the call, so the turn passes straight back to network 1, whose
        // next video has to load before the fourth request.
        Ask();
        bed.WaitForMediationVideo();
        Ask();
        bed.Watch(bed.Mediation.overlay, toTheEnd: true);

        Assert.Equal([(1, true), (2, false), (3, true), (1, true)], bed.ReportedVideos);
        Assert.Equal([true, false, true, true], outcomes);
    }
}
