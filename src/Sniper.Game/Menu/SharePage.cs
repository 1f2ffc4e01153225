using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Diagnostics;
using Sniper.Game.Lang;

namespace Sniper.Game.Menu;

/// <summary>The share offer: sharing marks the game shared and may pay coins; its close button appears late.</summary>
public sealed class SharePage : Component
{
    public const string SharedKey = "IsFBShared";
    const float PaymentDelay = 2f;

    public static SharePage? instance;

    // ---- set in the scene ----
    public GameObject PopUp = null!;
    public GameObject CloseBtn = null!;
    public Text Desc = null!;

    protected override void Awake()
    {
        instance = this;
        gameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void Open()
    {
        gameObject.SetActive(true);
        if (AdManager.instance is { ShareDesc: { Length: > 0 } text }) TextTranslate.Show(Desc, text);
        PopUpMotion.SlideIn(PopUp);
        PopUpMotion.GrowIn(CloseBtn, 2.5f, 0.5f);
        GameEvents.Emit("page", ("name", "share"));
    }

    public void Close() => gameObject.SetActive(false);

    public void ShareClick()
    {
        PlayerPrefs.SetString(SharedKey, "true");
        if (AdManager.instance is { } ads)
        {
            ads.FacebookShare(0);
            if (ads.ShareCoins > 0) ads.AddCoinsWithDelay(PaymentDelay, ads.ShareCoins, AdManager.RewardDescType.Sharing);
        }
        Close();
    }
}
