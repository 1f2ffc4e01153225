using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Diagnostics;

namespace Sniper.Game.Menu;

/// <summary>The welcome gift: one page offering coins; claiming pays them and lets the game go on to the menu.</summary>
public sealed class WelcomeGiftPage : MenuPopUpPage<WelcomeGiftPage>
{
    // ---- set in the scene ----
    public Button ClaimBtn = null!;
    public Text? Desc;

    protected override string eventName => "welcome_gift";

    public void claimBtnClick()
    {
        // Without an ad manager the reward is 0; the claim still reports that amount and goes on
        // to Close.
        var reward = AdManager.instance?.WelcomeGiftReward ?? 0;
        if (CallbacksController.instance is { } hub) hub.AddCoins(reward, AdManager.RewardDescType.WelcomeGift, AdManager.RewardType.WelcomeGift);
        else Debug.LogWarning($"No reward hub to pay the welcome gift of {reward} coins");
        GameEvents.Emit("welcome_gift", ("amount", reward));
        ClaimBtn.interactable = false;
        Close();
    }

    public override void Close()
    {
        base.Close();
        AdManager.instance?.LoadFirstScene();
    }
}
