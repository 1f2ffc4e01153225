using Sniper.Engine;
using Sniper.Game.Social;

namespace Sniper.Game.Ads;

public sealed partial class AdManager
{
    /// <summary>The ad rules of a screen that has just opened.</summary>
    public void RunActions(PageType CurrentPage, int LvlNo, int score)
    {
        Debug.Log("----- RunActions pageType=" + CurrentPage);
        switch (CurrentPage)
        {
            case PageType.Menu:
                PlayServicesController.instance?.CheckAutoSignIn();
                if (AdInPages[1] == 2 || AdInPages[2] == 3) RequestAd();
                RequestRewardVideo();
                break;
            case PageType.LvlSelection:
                RequestRewardVideo();
                if (AdInPages[1] == 2) Invoke(ShowAd, LsAdDelay);
                break;
            case PageType.InGame:
                RequestRewardVideo();
                if (AdInPages[3] == 4 || AdInPages[4] == 5 || AdInPages[5] == 6) RequestAd();
                break;
            case PageType.LC:
                if (AdInPages[3] == 4) Invoke(ShowAd, LcAdDelay);
                UnlockAchievements(LvlNo);
                if (score >= 1) SubmitScore(score);
                break;
            case PageType.LF:
                if (AdInPages[5] == 6) Invoke(ShowAd, LfAdDelay);
                break;
            case PageType.PreLF:
                if (AdInPages[4] == 5) Invoke(ShowAd, PreLfAdDelay);
                break;
        }
    }

    /// <summary>Prepares an interstitial, no sooner than half the time left of the spacing after the last one.</summary>
    public void RequestAd()
    {
        Debug.Log("-------Gameconcontroller RequestAd");
        if (!isWifi_OR_Data_Availble()) return;
        CancelInvoke(nameof(RequestAdWithDelay));
        var now = Time.time;
        var due = LastAdShownTime + AdDelay;
        if (now < due) Invoke(RequestAdWithDelay, (due - now) * 0.5f);
        else RequestAdWithDelay();
    }

    public void RequestAdWithDelay()
    {
        if (!RotationAdsList.Contains(3)) return;
        if (AdController.instance is { } ads) ads.IsThirdInterstitialEnabled = true;
    }

    public void RequestRewardVideo()
    {
        var ads = AdController.instance;
        if (ads is null)
        {
            Debug.LogWarning("No ad controller to prepare rewarded videos");
            return;
        }
        foreach (var code in RotationVideoAdsList)
            if (code == 2) ads.RequestChannelRewardVideo();
        if (RotationVideoAdsList.Contains(3)) ads.IsThirdRewardEnabled = true;
    }

    /// <summary>
    /// The hook of a prepared interstitial. It shows nothing: the interstitials players see are the host
    /// application's, asked for by the end-of-level and pause screens through the channel bridge.
    /// </summary>
    public void ShowAd()
    {
    }
}
