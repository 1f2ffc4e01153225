using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Lang;

namespace Sniper.Game.Menu;

/// <summary>Raised when the game has been rated, by either closing button of the rate page.</summary>
public delegate void RateSuccessCheck();

/// <summary>The rate page: one to five stars; four or five lead to the rate button, fewer to a thank-you; both mark the game rated.</summary>
public sealed class RatePage : MenuPopUpPage<RatePage>
{
    public const string RatedKey = "IsRated";
    const float PaymentDelay = 2f;

    public static event RateSuccessCheck? RateSuccessCallBack;
    // ---- set in the scene ----
    public GameObject[] FillStars = [];
    public GameObject RateBtn = null!;
    public GameObject ThankYouBtn = null!;
    public Text Desc = null!;

    /// <summary>Whether the game has been rated (an absent mark reads "false").</summary>
    public static bool IsRated => PlayerPrefs.GetString(RatedKey, "false") == "true";

    protected override string eventName => "rate";

    protected override void Prepare()
    {
        foreach (var star in FillStars) star.SetActive(false);
        ThankYouBtn.SetActive(false);
        RateBtn.SetActive(false);
        if (AdManager.instance is { RateDesc: { Length: > 0 } text }) TextTranslate.Show(Desc, text);
    }

    /// <summary>Fills the stars up to the one chosen and empties those above it, then offers the closing button that fits.</summary>
    public void StarClick(int StarCount)
    {
        RateBtn.SetActive(false);
        ThankYouBtn.SetActive(false);
        for (var i = 0; i < FillStars.Length; i++) FillStars[i].SetActive(i < StarCount);
        (StarCount > 3 ? RateBtn : ThankYouBtn).SetActive(true);
    }

    public void RateClick()
    {
        PlayerPrefs.SetString(RatedKey, "true");
        if (AdManager.instance is { RateCoins: > 0 } ads) ads.AddCoinsWithDelay(PaymentDelay, ads.RateCoins, AdManager.RewardDescType.Rating);
        RateSuccessCallBack?.Invoke();
        Close();
    }

    public void ThankYouClick()
    {
        PlayerPrefs.SetString(RatedKey, "true");
        RateSuccessCallBack?.Invoke();
        Close();
    }
}
