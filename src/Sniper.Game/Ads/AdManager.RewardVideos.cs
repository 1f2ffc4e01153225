using System.Collections;
using Sniper.Engine;

namespace Sniper.Game.Ads;

public sealed partial class AdManager
{
    /// <summary>Plays one rewarded video on the network whose turn it is; when watched, the reward hub pays <paramref name="coins"/>.</summary>
    public void ShowRewardVideo(int coins, RewardType type)
    {
        VideoRewardCoins = coins;
        VideoRewardType = type;
        // A callback left by a request that never ended must not take this video's reward.
        RewardSuccessEvent = null;
        PlayNextRewardVideo();
    }

    /// <summary>Plays one rewarded video on the network whose turn it is; <paramref name="SuccessCallback"/> hears how it ended.</summary>
    public void ShowRewardVideoWithCallback(RewardVideoCallback SuccessCallback)
    {
        RewardSuccessEvent = SuccessCallback;
        PlayNextRewardVideo();
    }

    void PlayNextRewardVideo()
    {
        if (AdIndexAtVideoRAdsList < 0 || RotationVideoAdsList.Count == 0) return;
        var ads = AdController.instance;
        if (ads is null) Debug.LogWarning("No ad controller to show a rewarded video");
        else
        {
            switch (RotationVideoAdsList[AdIndexAtVideoRAdsList])
            {
                case 1: ads.ShowMediationRewardVideo(); break;
                case 2: ads.ShowChannelRewardVideo(); break;
                case 3: ads.ShowThirdRewardVideo(); break;
            }
        }
        RotationVideoAdCheckCount = 0;
        setNextVideoAdIndex();
    }

    /// <summary>How a rewarded video ended, on any network: to the waiting callback, else to the reward hub.</summary>
    public void VideoWatchedSuccessfully(bool isRewarded)
    {
        if (RewardSuccessEvent is { } callback)
        {
            // Cleared first, so that a callback may ask for the next video.
            RewardSuccessEvent = null;
            callback(isRewarded);
            return;
        }
        if (CallbacksController.instance is { } hub) hub.VideoRewardCallback(isRewarded);
        else Debug.LogWarning($"No reward hub for a video that ended (rewarded {isRewarded})");
    }

    /// <summary>Pays <paramref name="coins"/> through the reward hub after <paramref name="waitTime"/> seconds of game time.</summary>
    public void AddCoinsWithDelay(float waitTime, int coins, RewardDescType TypeofDesc) => StartCoroutine(PayLater(waitTime, coins, TypeofDesc));

    static IEnumerator PayLater(float waitTime, int coins, RewardDescType reason)
    {
        yield return new WaitForSeconds(waitTime);
        if (CallbacksController.instance is { } hub) hub.AddCoins(coins, reason, RewardType.Coins);
        else Debug.LogWarning($"No reward hub to pay {coins} coins");
    }

    /// <summary>Shows a short message at the bottom of the screen: an English key, with holes as the language table fills them.</summary>
    public void ShowToast(string msg, params object[] args)
    {
        if (WebViewController.instance is { } webView) webView.ShowToastMsg(msg, args);
        else Debug.Log($"Toast (nowhere to show it): {msg}");
    }
}
