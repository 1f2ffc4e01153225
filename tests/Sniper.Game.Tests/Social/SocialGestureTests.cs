/*
 * Checks the social buttons' rewards: following or liking sets a saved mark at once and pays coins
 * after a delay, while sharing pays without touching the Facebook mark. Coin totals are compared
 * with the value read before each gesture, so the tests don't depend on the starting balance.
 */
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.State;
using Sniper.Game.Tests.Ads;

namespace Sniper.Game.Tests.Social;

public sealed class SocialGestureTests : IDisposable
{
    readonly AdsTestBed bed = new();
    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Pairs each gesture with the key it must mark, so both theories below run once per network.
    /// </summary>
    public static TheoryData<string, Action<AdManager, int>> Gestures => new()
    {
        { AdManager.FacebookUsedKey, (a, c) => a.FBLike(c) },
        { AdManager.YoutubeUsedKey, (a, c) => a.YoutubeSubscribe(c) },
        { AdManager.TwitterUsedKey, (a, c) => a.TwitterFollow(c) },
        { AdManager.InstagramUsedKey, (a, c) => a.InstagramFollow(c) },
    };

    [Theory]
    [MemberData(nameof(Gestures))]
    public void A_gesture_is_marked_at_once_and_paid_two_seconds_later(string usedKey, Action<AdManager, int> gesture)
    {
        var before = StaticVariables.iTotalCoins;
        gesture(bed.Ads, 100);
        Assert.Equal("true", PlayerPrefs.GetString(usedKey));
        bed.Harness.StepSeconds(1.9f);
        Assert.Equal(before, StaticVariables.iTotalCoins);
        // 1.9 + 0.2 = 2.1 seconds, so the payment must fall between the two checks, around the 2
        // second mark.
        bed.Harness.StepSeconds(0.2f);
        Assert.Equal(before + 100, StaticVariables.iTotalCoins);
        Assert.Equal("感谢分享！", bed.PopUp.Desc.text);
    }

    [Theory]
    [MemberData(nameof(Gestures))]
    public void A_gesture_worth_nothing_is_still_marked(string usedKey, Action<AdManager, int> gesture)
    {
        var before = StaticVariables.iTotalCoins;
        gesture(bed.Ads, 0);
        // Well past the 2 second delay, so an unchanged total means that no payment came, not that
        // it is still due.
        bed.Harness.StepSeconds(3f);
        Assert.Equal("true", PlayerPrefs.GetString(usedKey));
        Assert.Equal(before, StaticVariables.iTotalCoins);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(40, 40)]
    public void Sharing_marks_nothing_and_pays_only_an_amount(int coins, int paid)
    {
        var before = StaticVariables.iTotalCoins;
        // Remembers whether the mark existed, since the rule is that sharing leaves it as it was.
        var keys = PlayerPrefs.HasKey(AdManager.FacebookUsedKey);
        bed.Ads.FacebookShare(coins);
        bed.Harness.StepSeconds(2.1f);
        Assert.Equal(before + paid, StaticVariables.iTotalCoins);
        Assert.Equal(keys, PlayerPrefs.HasKey(AdManager.FacebookUsedKey));
        // The pop-up goes with a payment: it shows for 40 coins and stays hidden for 0.
        Assert.Equal(paid > 0, bed.PopUp.gameObject.activeSelf);
    }
}
