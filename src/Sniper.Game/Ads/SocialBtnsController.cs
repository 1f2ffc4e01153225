using Sniper.Engine;

namespace Sniper.Game.Ads;

/// <summary>
/// The social buttons panel: offers one gesture at a time (like, subscribe, follow, follow), moving on to
/// the next one not yet used; the position is kept across launches.
/// </summary>
public sealed class SocialBtnsController : Component
{
    public const string BtnTypeKey = "ScocialBtnType";
    static readonly string[] GestureKeys = [AdManager.FacebookUsedKey, AdManager.YoutubeUsedKey, AdManager.TwitterUsedKey, AdManager.InstagramUsedKey];

    public static SocialBtnsController? instance;

    public GameObject FacebookBtn = null!;
    public GameObject YoutubeBtn = null!;
    public GameObject TwitterBtn = null!;
    public GameObject InstagramBtn = null!;
    public Text? FBCoinsTxt;
    public Text? YoutubeCoinsTxt;
    public Text? TwitterCoinsTxt;
    public Text? InstagramCoinsTxt;
    public int FBRewardCoins;
    public int YoutubeRewardCoins;
    public int TwitterRewardCoins;
    public int InstagramRewardCoins;
    public int BtnType;
    public int currentBtn;
    public bool IsFoundPossibility;

    GameObject[] Buttons => [FacebookBtn, YoutubeBtn, TwitterBtn, InstagramBtn];

    protected override void Awake() => instance = this;

    protected override void OnEnable() => Refresh();

    // Hiding disables the panel, so it keeps its slot until it is destroyed.
    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void Open()
    {
        // Showing the panel enables it, and enabling refreshes it.
        if (!gameObject.activeSelf) gameObject.SetActive(true);
        else Refresh();
    }

    public void Close() => gameObject.SetActive(false);

    /// <summary>Shows the button of the next gesture not yet used, from the stored position on.</summary>
    public void GetBtnDisplay()
    {
        while (true)
        {
            foreach (var button in Buttons) button.SetActive(false);
            IsFoundPossibility = false;
            if (GestureKeys.All(AdManager.IsGestureUsed)) return;
            BtnType = PlayerPrefs.GetInt(BtnTypeKey, 0);
            if (BtnType is >= 0 and <= 3 && !AdManager.IsGestureUsed(GestureKeys[BtnType]))
            {
                Buttons[BtnType].SetActive(true);
                IsFoundPossibility = true;
                PlayerPrefs.SetInt(BtnTypeKey, BtnType + 1);
                return;
            }
            PlayerPrefs.SetInt(BtnTypeKey, BtnType + 1 >= GestureKeys.Length ? 0 : BtnType + 1);
        }
    }

    public void FacebookBtnClick() => Press(ads => ads.FBLike(FBRewardCoins));
    public void YoutubeBtnClick() => Press(ads => ads.YoutubeSubscribe(YoutubeRewardCoins));
    public void TwitterBtnClick() => Press(ads => ads.TwitterFollow(TwitterRewardCoins));
    public void InstagramBtnClick() => Press(ads => ads.InstagramFollow(InstagramRewardCoins));

    void Press(Action<AdManager> gesture)
    {
        if (AdManager.instance is { } ads) gesture(ads);
        else Debug.LogWarning("No ad manager for a social gesture");
        GetBtnDisplay();
    }

    void Refresh()
    {
        ShowAmount(FBCoinsTxt, FBRewardCoins);
        ShowAmount(YoutubeCoinsTxt, YoutubeRewardCoins);
        ShowAmount(TwitterCoinsTxt, TwitterRewardCoins);
        ShowAmount(InstagramCoinsTxt, InstagramRewardCoins);
        BtnType = PlayerPrefs.GetInt(BtnTypeKey, 0);
        GetBtnDisplay();
    }

    static void ShowAmount(Text? label, int coins)
    {
        if (label is not null) label.text = coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
