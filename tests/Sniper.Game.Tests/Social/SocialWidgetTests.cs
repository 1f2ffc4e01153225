/*
 * Checks that each social button component passes its click on to the right gesture. A widget is
 * added to a bare object, given an amount and clicked through BuyClicked; the coins and the used
 * key then show which gesture ran. The achievements and leaderboard buttons pay nothing and are
 * checked by the log and the absence of exceptions.
 */
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.State;
using Sniper.Game.Tests.Ads;

namespace Sniper.Game.Tests.Social;

public sealed class SocialWidgetTests : IDisposable
{
    readonly AdsTestBed bed = new();
    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Each row pairs a factory with the key its gesture must set. The factory is needed because
    /// AddComponent takes the concrete type, and null marks the share, which has no key to check.
    /// </summary>
    public static TheoryData<Func<GameObject, RewardedSocialWidget>, string?> Widgets => new()
    {
        { go => go.AddComponent<FBLikeHandler>(), AdManager.FacebookUsedKey },
        { go => go.AddComponent<FBShareHandler>(), null },
        { go => go.AddComponent<YoutubeSubscribeHandler>(), AdManager.YoutubeUsedKey },
        { go => go.AddComponent<TwitterFollowHandler>(), AdManager.TwitterUsedKey },
        { go => go.AddComponent<InstagramFollowHandler>(), AdManager.InstagramUsedKey },
    };

    [Theory]
    [MemberData(nameof(Widgets))]
    public void A_widget_s_button_runs_its_gesture_with_its_amount(Func<GameObject, RewardedSocialWidget> create, string? usedKey)
    {
        var widget = create(new GameObject("button"));
        widget.RewardCoins = 30;
        var before = StaticVariables.iTotalCoins;
        widget.BuyClicked();
        // Just past the 2 s payment delay.
        bed.Harness.StepSeconds(2.1f);
        Assert.Equal(before + 30, StaticVariables.iTotalCoins);
        if (usedKey is not null) Assert.Equal("true", PlayerPrefs.GetString(usedKey));
    }

    [Fact]
    public void The_achievements_button_says_so_in_the_log()
    {
        new GameObject("button").AddComponent<ShowAchHandler>().BuyClicked();
        new GameObject("button").AddComponent<ShowLBHandler>().BuyClicked();
        Assert.Contains("--- Show Achievements click", bed.Harness.Log.Lines.Select(l => l.text));
        Assert.Empty(bed.Harness.Exceptions);
    }
}
