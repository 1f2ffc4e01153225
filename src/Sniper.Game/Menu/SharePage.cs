using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Lang;

namespace Sniper.Game.Menu;

/// <summary>The share offer: sharing marks the game shared and may pay coins; its close button appears late.</summary>
public sealed class SharePage : MenuPopUpPage<SharePage>
{
    public const string SharedKey = "IsFBShared";
    const float PaymentDelay = 2f;

    // ---- set in the scene ----
    public GameObject CloseBtn = null!;
    public Text Desc = null!;

    protected override string eventName => "share";

    protected override void Prepare()
    {
        if (AdManager.instance is { ShareDesc: { Length: > 0 } text }) TextTranslate.Show(Desc, text);
        PopUpMotion.GrowIn(CloseBtn, 2.5f, 0.5f);
    }

    public void ShareClick()
    {
        // The mark is written first and does not depend on an ad manager or on the share's
        // outcome.
        PlayerPrefs.SetString(SharedKey, "true");
        if (AdManager.instance is { } ads)
        {
            ads.FacebookShare(0);
            if (ads.ShareCoins > 0) ads.AddCoinsWithDelay(PaymentDelay, ads.ShareCoins, AdManager.RewardDescType.Sharing);
        }
        Close();
    }
}
