/*
 * Rewards social gestures with coins. The like, subscribe and follow methods go through
 * UseGesture, which stores a lasting mark and then pays; FacebookShare pays without leaving a
 * mark.
 */
using Sniper.Engine;

namespace Sniper.Game.Ads;

public sealed partial class AdManager
{
    /// <summary>
    /// These strings are the stored PlayerPrefs keys; changing one makes gestures already used read
    /// as unused.
    /// </summary>
    public const string FacebookUsedKey = "FacebookUsed";
    public const string YoutubeUsedKey = "YoutubeUsed";
    public const string TwitterUsedKey = "TwitterUsed";
    public const string InstagramUsedKey = "InstagramUsed";
    const float GesturePaymentDelay = 2f;

    public void FacebookShare(int rewardCoins) => PayForGesture(rewardCoins);

    public void FBLike(int rewardCoins) => UseGesture(FacebookUsedKey, rewardCoins);
    public void YoutubeSubscribe(int rewardCoins) => UseGesture(YoutubeUsedKey, rewardCoins);
    public void TwitterFollow(int rewardCoins) => UseGesture(TwitterUsedKey, rewardCoins);
    public void InstagramFollow(int rewardCoins) => UseGesture(InstagramUsedKey, rewardCoins);

    /// <summary>Whether the gesture stored under <paramref name="usedKey"/> has been used (an absent mark reads "false").</summary>
    public static bool IsGestureUsed(string usedKey) => PlayerPrefs.GetString(usedKey, "false") != "false";

    void UseGesture(string usedKey, int rewardCoins)
    {
        // Written before the delayed payment, so IsGestureUsed answers true at once.
        PlayerPrefs.SetString(usedKey, "true");
        PayForGesture(rewardCoins);
    }

    void PayForGesture(int rewardCoins)
    {
        // FBLike(50) pays 50 coins after 2 seconds; FBLike(0) pays nothing, yet its mark is set.
        if (rewardCoins > 0) AddCoinsWithDelay(GesturePaymentDelay, rewardCoins, RewardDescType.Sharing);
    }
}
