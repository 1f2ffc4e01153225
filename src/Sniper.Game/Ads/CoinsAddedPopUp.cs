using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Lang;

namespace Sniper.Game.Ads;

/// <summary>Acknowledges a coin reward: the thank-you line, the amount, and the offer of another video for more coins.</summary>
public sealed class CoinsAddedPopUp : Component
{
    const float SlideFrom = 1000f;
    const float SlideSeconds = 0.4f;
    const float CloseDelaySeconds = 2.5f;
    const float CloseGrowSeconds = 0.5f;

    public static CoinsAddedPopUp? instance;

    public GameObject PopUp = null!;
    public GameObject CloseBtn = null!;
    public Text Desc = null!;
    public Text RewardDesc = null!;

    /// <summary>The coins the offer of another video pays, on its button.</summary>
    public Text? WatchAgainCoins;

    protected override void Awake()
    {
        instance = this;
        gameObject.SetActive(false);
    }

    // Hiding disables the panel, so it keeps its slot until it is destroyed.
    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void Open(int Coins, AdManager.RewardDescType rewardType)
    {
        gameObject.SetActive(true);
        var thanks = rewardType switch
        {
            AdManager.RewardDescType.WatchVideo => "Thank you for Watching!",
            AdManager.RewardDescType.Sharing => "Thank you for Sharing!",
            AdManager.RewardDescType.Rating => "Thank you for Rating!",
            AdManager.RewardDescType.Notification or AdManager.RewardDescType.Other => "",
            _ => null,
        };
        if (thanks is not null) TextTranslate.Show(Desc, thanks);
        TextTranslate.Show(RewardDesc, "Your reward {0} Coins", Coins);
        if (WatchAgainCoins is not null && AdManager.instance is { } ads) WatchAgainCoins.text = "+" + ads.RewardToWatchAnotherVideo;
        SlideIn();
    }

    public void Close() => gameObject.SetActive(false);

    /// <summary>Offers another video; watched to its end, it pays its coins without a new pop-up and closes this one.</summary>
    public void WatchVideoClick()
    {
        if (AdManager.instance is not { } ads)
        {
            Debug.LogWarning("No ad manager for another video");
            return;
        }
        ads.ShowRewardVideoWithCallback(rewarded =>
        {
            if (!rewarded) return;
            var coins = ads.RewardToWatchAnotherVideo;
            CallbacksController.instance?.AddCoins(coins, AdManager.RewardDescType.WatchVideo, AdManager.RewardType.WatchVideoAgain);
            ads.ShowToast("{0} coins added successfully", coins);
            Close();
            ads.ShowToast("{0} Coins added successfully", coins);
        });
    }

    // Real time, so that the pop-up comes and can be closed over a paused screen too.
    void SlideIn()
    {
        Tween.Cancel(PopUp);
        PopUp.transform.localPosition = new Vector3(0f, SlideFrom, 0f);
        Tween.MoveLocalY(PopUp, 0f, SlideSeconds).SetEase(Ease.Spring).SetUnscaled();
        Tween.Cancel(CloseBtn);
        CloseBtn.transform.localScale = new Vector3(0f, 0f, 1f);
        Tween.Scale(CloseBtn, Vector3.One, CloseGrowSeconds).SetDelay(CloseDelaySeconds).SetEase(Ease.Spring).SetUnscaled();
    }
}
