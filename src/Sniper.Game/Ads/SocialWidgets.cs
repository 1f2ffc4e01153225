/*
 * A click on one of these buttons takes one shared path: BuyClicked logs it, looks up the ad
 * manager and hands that to the subclass's Act, which makes a single call on it.
 */
using Sniper.Engine;

namespace Sniper.Game.Ads;

/// <summary>A single button that asks the ad manager for one social action; the scene binds its click to <see cref="BuyClicked"/>.</summary>
public abstract class SocialWidget : Component
{
    public void BuyClicked()
    {
        Debug.Log(ClickLine);
        // Looked up again on each click, so a button may exist before the manager does; until then
        // a click just logs a warning.
        if (AdManager.instance is { } ads) Act(ads);
        else Debug.LogWarning("No ad manager for " + GetType().Name);
    }

    /// <summary>
    /// GetType gives the runtime class, so FBLikeHandler logs "--- FBLikeHandler click", and
    /// renaming a class changes its log line.
    /// </summary>
    protected virtual string ClickLine => $"--- {GetType().Name} click";
    protected abstract void Act(AdManager ads);
}

/// <summary>A social button that pays its <see cref="RewardCoins"/> through the gesture.</summary>
public abstract class RewardedSocialWidget : SocialWidget
{
    /// <summary>
    /// Read at click time, so a changed amount counts from the next click; it is 0 until set.
    /// </summary>
    public int RewardCoins;
}

public sealed class FBLikeHandler : RewardedSocialWidget
{
    protected override void Act(AdManager ads) => ads.FBLike(RewardCoins);
}

public sealed class FBShareHandler : RewardedSocialWidget
{
    protected override void Act(AdManager ads) => ads.FacebookShare(RewardCoins);
}

public sealed class YoutubeSubscribeHandler : RewardedSocialWidget
{
    protected override void Act(AdManager ads) => ads.YoutubeSubscribe(RewardCoins);
}

public sealed class TwitterFollowHandler : RewardedSocialWidget
{
    protected override void Act(AdManager ads) => ads.TwitterFollow(RewardCoins);
}

public sealed class InstagramFollowHandler : RewardedSocialWidget
{
    protected override void Act(AdManager ads) => ads.InstagramFollow(RewardCoins);
}

public sealed class ShowLBHandler : SocialWidget
{
    protected override void Act(AdManager ads) => ads.ShowLeaderBoards();
}

public sealed class ShowAchHandler : SocialWidget
{
    protected override string ClickLine => "--- Show Achievements click";
    protected override void Act(AdManager ads) => ads.ShowAchievements();
}
