/*
 * Checks that the social services can be called without harm to the game: a sign-in answer is
 * stored in PlayerPrefs, while leaderboards, achievements and sharing neither throw nor change a
 * stored integer. The controllers are reached through their static instances, which the bed must
 * have set up first.
 */
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Social;
using Sniper.Game.Tests.Ads;

namespace Sniper.Game.Tests.Social;

public sealed class PlayServicesTests : IDisposable
{
    readonly AdsTestBed bed = new();
    public void Dispose() => bed.Dispose();

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_successful_sign_in_answer_is_remembered(bool success, bool remembered)
    {
        PlayServicesController.instance!.SignInCallback(success);
        Assert.Equal(remembered, PlayerPrefs.GetString(PlayServicesController.AuthenticatedKey) == "true");
    }

    [Fact]
    public void A_completed_level_with_a_score_reaches_the_services_which_do_nothing()
    {
        // Taken before the calls, so that the integers can be compared with a second load after
        // them.
        var prefs = bed.Harness.Prefs.Load();
        bed.Ads.RunActions(AdManager.PageType.LC, 4, 2500);
        bed.Ads.ShowLeaderBoards();
        bed.Ads.ShowAchievements();
        FacebookController.instance!.FBShare();
        Assert.Empty(bed.Harness.Exceptions);
        Assert.Equal(prefs.ints, bed.Harness.Prefs.Load().ints);
        Assert.Equal(["public_profile", "email"], FacebookController.instance.perms);
        Assert.Equal(10, PlayServicesController.instance!.AchievementIds.Length);
    }
}
