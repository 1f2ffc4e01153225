using Sniper.Engine;
using Sniper.Game.Ads;

namespace Sniper.Game.Menu;

/// <summary>A rate button that works until the game is rated, and goes off for good the moment it is.</summary>
public sealed class RateBtnHandler : Component
{
    Button? button;

    protected override void OnEnable() => RatePage.RateSuccessCallBack += SuccessCallBack;
    protected override void OnDisable() => RatePage.RateSuccessCallBack -= SuccessCallBack;

    protected override void Start()
    {
        button = GetComponent<Button>();
        if (button is null) return;
        if (RatePage.IsRated)
        {
            button.interactable = false;
            return;
        }
        button.interactable = true;
        button.onClick.AddListener(RateClicked);
    }

    public void RateClicked() => AdManager.instance?.ShowRatePopUp();

    public void SuccessCallBack()
    {
        Debug.Log("The game was rated; the rate button goes off");
        if (GetComponent<Button>() is { } rate) rate.interactable = false;
    }
}
