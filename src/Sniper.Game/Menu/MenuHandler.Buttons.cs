/*
 * Turns menu button presses into page changes, outside calls and short messages. OnButtonClick
 * pairs the shared StaticVariables.mGameState with the button's name, so "Play" or "Back" acts
 * differently on each page. Cases that leave a page first write None, which no case matches, so
 * the menu stays locked until a page state is written again. The level page's Play runs on into
 * OnPlayClick; if that ends in the gun alert, CloseAlert lifts the lock. The other methods bring
 * the sign-in, rate, sound and plus widgets in line with saved or reported state.
 */
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Lang;
using Sniper.Game.Sound;
using Sniper.Game.State;
using Sniper.Game.Weapon;

namespace Sniper.Game.Menu;

public sealed partial class MenuHandler
{
    /// <summary>
    /// The constant is named after the current state, while its text offers the action: with
    /// iSoundStatus at 1 the button reads "Sounds Off".
    /// </summary>
    const string SoundIsOnLabel = "Sounds Off";
    const string SoundIsOffLabel = "Sounds On";

    /// <summary>Every menu button reports here by its name; what it does depends on the menu state.</summary>
    public void OnButtonClick(string _btnName)
    {
        // Read once, before any case writes None, so the log and the switch both see the state the
        // press arrived in.
        var state = StaticVariables.mGameState;
        Debug.Log("STATE : " + state + " :: " + _btnName);
        Click();
        // There is no default case: a name that does not belong to the current state has only
        // clicked and been logged.
        switch (state, _btnName)
        {
            case (eGameState.Menu, "Play" or "upgrade"):
                // The lock comes before the timed calls, so a second press during the change
                // cannot start another one.
                StaticVariables.mGameState = eGameState.None;
                Cover();
                CloseMenuPage(0f);
                ShowUpgradePage(0.55f);
                break;
            case (eGameState.Menu, "LB"):
                AdManager.instance?.ShowLeaderBoards();
                Tell("Leaderboards are not available in this game");
                break;
            case (eGameState.Menu, "Ach"):
                AdManager.instance?.ShowAchievements();
                Tell("Achievements are not available in this game");
                break;
            case (eGameState.Menu, "Settings"):
                StaticVariables.mGameState = eGameState.None;
                CloseMenuPage(0.15f);
                ShowSettingsPage(0.51f);
                break;
            // No page is left here, so the state is not set to None and the buttons keep
            // answering.
            case (eGameState.Menu or eGameState.Settings, "Free500" or "FreeCoins"):
                External(eBUTTON_CALL_STATE.CoinVideoAds);
                watchandearn();
                break;
            case (eGameState.Menu, "MoreGames"):
                AdManager.instance?.ShowMoreGames();
                break;
            case (eGameState.Menu, "Rate"):
                External(eBUTTON_CALL_STATE.Rate);
                // The rate status is asked for half a second after the call has gone out, and the
                // button goes only if the answer is then true.
                Invoke(SetSocialButtonVisibility, 0.5f);
                break;
            case (eGameState.Menu or eGameState.Settings, "FreeGift"):
                External(eBUTTON_CALL_STATE.GiftBox);
                GiftRiflePage.instance?.Open();
                break;
            case (eGameState.Menu, "DailyBonusClose"):
                CloseDailyBonusPage(0.25f);
                break;
            case (eGameState.LevelSelection, "Back"):
                StaticVariables.mGameState = eGameState.None;
                Cover();
                // The alert is held by the gun page's handler, so it is hidden separately from the
                // level page.
                UpgradesHandler.mee?.Popup_Alert.SetActive(false);
                CloseLevelSelectionPage(0.5f);
                ShowUpgradePage(0.6f);
                break;
            case (eGameState.LevelSelection, "Play"):
                StaticVariables.mGameState = eGameState.None;
                Cover();
                // OnPlayClick either loads the loading scene or shows the required-gun alert. In
                // the alert case the state is still None and the screen still covered, which
                // CloseAlert relies on.
                Invoke(OnPlayClick, 0.25f);
                break;
            case (eGameState.LevelSelection, "Levels"):
                // The level is taken from StaticVariables.iCurrentLevel, not from the button's
                // name, so it must be set before this press is reported.
                OnLevelClick();
                break;
            case (eGameState.LevelSelection, "Close"):
                obj_LevelSelection_PopUp.SetActive(false);
                break;
            case (eGameState.Settings, "SignIn"):
                ExternalInterfaceHandler.Instance.OnPGSRelatedCalls(eBUTTON_CALL_STATE.SignIn, 0);
                Tell("Signing in is not available in this game");
                break;
            case (eGameState.Settings, "MoreGames"):
                AdManager.instance?.ShowMoreGames();
                External(eBUTTON_CALL_STATE.MoreGames);
                break;
            case (eGameState.Settings, "Back"):
                StaticVariables.mGameState = eGameState.None;
                CloseSettingsPage(0.15f);
                ShowMenuPage(0.51f);
                break;
            case (eGameState.Settings, "Promo"):
                External(eBUTTON_CALL_STATE.PromoCode);
                Tell("Redeem codes are not available in this game");
                break;
            case (eGameState.Settings, "Sounds"):
                Debug.Log("Yes Sound BTN");
                SoundsHandler.Instance?.ChangeSoundState();
                // The label is rebuilt from iSoundStatus a tenth of a second after the switch
                // call, so it shows the value held by then.
                Invoke(checkForSoundButtons, 0.1f);
                break;
            case (eGameState.Upgrades, "Back"):
                StaticVariables.mGameState = eGameState.None;
                Cover();
                CloseUpgradePage(0.5f);
                ShowMenuPage(0.6f);
                break;
            case (eGameState.Upgrades, "Play"):
                StaticVariables.mGameState = eGameState.None;
                Cover();
                CloseUpgradePage(0.55f);
                ShowLevelSelectionPage(0.55f);
                break;
        }
    }

    /// <summary>The sound button's label offers the opposite of the saved switch.</summary>
    public void checkForSoundButtons() => TextTranslate.Show(Sound_text, StaticVariables.iSoundStatus != 0 ? SoundIsOnLabel : SoundIsOffLabel);

    public void CheckSignInState()
    {
        // Only a false status is acted on; a true one leaves both sprites as they are.
        if (!ExternalInterfaceHandler.Instance.getSocialButtonStatus(eBUTTON_CALL_STATE.SignIn)) OnSignedOutResponse();
    }

    public void OnSignedOutResponse()
    {
        spr_SignIn.SetActive(true);
        spr_SignOut.SetActive(false);
    }

    public void SetSocialButtonVisibility()
    {
        // This only ever hides the button: a false status does not bring it back.
        if (ExternalInterfaceHandler.Instance.getSocialButtonStatus(eBUTTON_CALL_STATE.Rate)) btn_Rate.SetActive(false);
    }

    /// <summary>The plus marks stay hidden on every page; only the counters' press animation follows the page.</summary>
    public void SetPlusButtonState(bool Visibility)
    {
        foreach (var plus in new[] { obj_PlusButton, obj_PlusGemButton })
        {
            plus.SetActive(false);
            // The press animation sits on the plus mark's parent, the counter. A mark without a
            // parent, or a parent without the animation, is skipped.
            if (plus.transform.parent?.gameObject.GetComponent<ButtonClickAnimation>() is { } press) press.enabled = Visibility;
        }
    }

    /// <summary>A rewarded video worth 1000 coins.</summary>
    public void watchandearn() => AdManager.instance?.ShowRewardVideo(1000, AdManager.RewardType.Coins);

    /// <summary>
    /// Hides the required-gun alert. When the level page's Play left the menu covered and locked to wait
    /// for the mission, the page is given back: uncovered and answering again.
    /// </summary>
    public void CloseAlert()
    {
        UpgradesHandler.mee?.Popup_Alert.SetActive(false);
        // Both conditions are needed to recognise a refused Play: None alone also occurs during
        // page changes, and in any other state the page was never locked. After a refusal the
        // state goes from None back to LevelSelection.
        if (StaticVariables.mGameState != eGameState.None || !obj_LevelSelection.activeSelf) return;
        Uncover();
        StaticVariables.mGameState = eGameState.LevelSelection;
    }

    /// <summary>A short message in the player's language, for the buttons of services this game does not have.</summary>
    static void Tell(string key) => AdManager.instance?.ShowToast(key);

    static void External(eBUTTON_CALL_STATE call) => ExternalInterfaceHandler.Instance.OnExternalCallFromGame(call, null);

    /// <summary>The main page shows the city at its normal width, the gun page twice as wide.</summary>
    static void ChangeFieldOfView(bool isMenu) => FindObjectOfType<CameraAspectRatioModifier>()?.ChangeFieldOfView(isMenu);
}
