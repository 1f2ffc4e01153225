using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Menu;
using Sniper.Game.Platform;

namespace Sniper.Game.Autoplay;

/// <summary>
/// The pages that come over the game from outside its screens (advert overlays, the welcome gift, the coin
/// reward pop-up) and are dealt with as a player would: a rewarded video closed once its reward is earned,
/// the gift claimed, any other page closed as soon as its close button shows.
/// </summary>
internal sealed class PagesOverGame(PilotHand hand)
{
    FrameScript? closing;

    /// <summary>Before a frame: whether such a page is over the game (the pilot deals with it this frame).</summary>
    public bool Handle()
    {
        if (closing is { Finished: false })
        {
            closing.Advance();
            return true;
        }
        closing = null;
        foreach (var overlay in EngineObject.FindObjectsOfType<PlatformOverlay>())
        {
            if (!overlay.IsShowing) continue;
            if (overlay.CanClose && overlay is not RewardedVideoOverlay { Watched: false } && overlay.closeButton is { } button)
                Start(button.gameObject);
            return true;
        }
        // The welcome gift belongs to the common screens and stays over whatever scene comes until it is claimed.
        if (WelcomeGiftPage.instance is { isActiveAndEnabled: true, ClaimBtn.interactable: true } gift)
        {
            Start(gift.ClaimBtn.gameObject);
            return true;
        }
        if (CoinsAddedPopUp.instance is { isActiveAndEnabled: true } popUp)
        {
            Start(popUp.CloseBtn);
            return true;
        }
        return false;
    }

    void Start(GameObject button)
    {
        closing = new FrameScript(Waits.Click(hand, button));
        closing.Advance();
    }
}
