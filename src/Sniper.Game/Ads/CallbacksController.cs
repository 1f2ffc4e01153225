using Sniper.Engine;
using Sniper.Game.Diagnostics;
using Sniper.Game.State;

namespace Sniper.Game.Ads;

/// <summary>The reward hub: every coin reward that is not a level payout is paid here and acknowledged by the coins-added pop-up.</summary>
public sealed class CallbacksController : Component
{
    public static CallbacksController? instance;

    protected override void Awake() => instance = this;
    protected override void OnEnable() => instance ??= this;

    protected override void OnDisable()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The end of a plain rewarded video: pays what the video promised.</summary>
    public void VideoRewardCallback(bool isRewarded)
    {
        if (!isRewarded || AdManager.instance is not { } ads) return;
        switch (ads.VideoRewardType)
        {
            case AdManager.RewardType.Coins:
                Debug.Log("------ Give coins as reward");
                AddCoins(ads.VideoRewardCoins, AdManager.RewardDescType.WatchVideo, AdManager.RewardType.Coins);
                break;
            case AdManager.RewardType.DoubleCoins:
                Debug.Log("----- Give Double coins as reward");
                break;
            case AdManager.RewardType.Resume:
                Debug.Log("----- Resume Game play");
                break;
        }
    }

    /// <summary>Adds the coins to the balance and, except for the welcome gift and another video, opens the pop-up.</summary>
    public void AddCoins(int coins, AdManager.RewardDescType rewardDescType, AdManager.RewardType rewardType)
    {
        var balance = CoinBalance.Add(coins);
        GameEvents.Emit("coins", ("delta", coins), ("balance", balance), ("reason", rewardDescType.ToString()));
        if (rewardType is AdManager.RewardType.WelcomeGift or AdManager.RewardType.WatchVideoAgain) return;
        if (CoinsAddedPopUp.instance is { } popUp) popUp.Open(coins, rewardDescType);
        else Debug.LogWarning("No coins-added pop-up to show the reward");
    }
}
