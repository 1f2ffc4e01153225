/*
 * Opens and closes the menu scene's pages after a delay. The public methods start coroutines, so
 * they return at once and the page changes later. Opening steps set StaticVariables.mGameState to
 * None while they work; the gun and level pages then set their own state directly, while the main
 * page and the pop-ups pass theirs to an animation handler. Opening the main page also leads on to
 * the daily bonus when one is due.
 */
using System.Collections;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.State;

namespace Sniper.Game.Menu;

public sealed partial class MenuHandler
{
    const float MenuEntryDelay = 0.3f;
    const float DailyBonusAfterMenu = 1f;

    public void ShowMenuPage(float delay) => StartCoroutine(ShowMenu(delay));
    public void CloseMenuPage(float delay) => After(delay, () => obj_Menu.GetComponent<MenuAnimationHandler>()!.ExitAnimation());
    public void ShowUpgradePage(float delay) => After(delay, ShowUpgrades);
    public void CloseUpgradePage(float delay) => After(delay, () => obj_Upgrades.SetActive(false));
    public void ShowLevelSelectionPage(float delay) => After(delay, ShowLevelSelection);
    public void CloseLevelSelectionPage(float delay) => After(delay, () => obj_LevelSelection.SetActive(false));
    public void ShowSettingsPage(float delay) => After(delay, ShowSettings);
    /// <summary>
    /// ExitAnimation hides the page itself, half a second after it starts: with a delay of 0.2 the
    /// settings go inactive after about 0.7 s.
    /// </summary>
    public void CloseSettingsPage(float delay) => After(delay, () => obj_Settings.GetComponent<PopUpAnimationHandler>()!.ExitAnimation());
    public void ShowDailyBonusPage(float delay) => After(delay, ShowDailyBonus);
    public void CloseDailyBonusPage(float delay) => After(delay, () => obj_DailyBonus.GetComponent<PopUpAnimationHandler>()!.ExitAnimation());

    /// <summary>
    /// A coroutine of its own rather than an After step, because it has to wait again once the menu
    /// is open.
    /// </summary>
    IEnumerator ShowMenu(float delay)
    {
        yield return new WaitForSeconds(delay);
        Uncover();
        StaticVariables.mGameState = eGameState.None;
        SetPlusButtonState(true);
        obj_Menu.SetActive(true);
        ChangeFieldOfView(true);
        obj_Menu.GetComponent<MenuAnimationHandler>()!.StartEntry(eGameState.Menu, MenuEntryDelay);
        SetSocialButtonVisibility();
        PageShown("main");
        yield return new WaitForSeconds(DailyBonusAfterMenu);
        // On a first launch the welcome gift is on screen; the bonus waits for it instead of opening under it.
        yield return new WaitWhile(() => WelcomeGiftPage.instance is { isActiveAndEnabled: true });
        // The bonus page opens on its own coroutine, so the ad actions that follow do not wait for
        // it.
        if (DailyBonusScript.isDailyBonusAvaliable && DailyBonusScript.i_DailyBonusClaimedState == 0) ShowDailyBonusPage(0f);
        AdManager.instance?.RunActions(AdManager.PageType.Menu, 1, 0);
    }

    void ShowUpgrades()
    {
        StaticVariables.mGameState = eGameState.None;
        Uncover();
        ChangeFieldOfView(false);
        obj_Upgrades.SetActive(true);
        SetPlusButtonState(true);
        StaticVariables.mGameState = eGameState.Upgrades;
        PageShown("guns");
        AdManager.instance?.RunActions(AdManager.PageType.Upgrade, 1, 0);
    }

    void ShowLevelSelection()
    {
        Uncover();
        StaticVariables.mGameState = eGameState.None;
        // Scrolls the list before the page is activated, so the page appears with the right level
        // in view.
        SetCanvasPosition();
        SetPlusButtonState(false);
        obj_LevelSelection.SetActive(true);
        StaticVariables.mGameState = eGameState.LevelSelection;
        PageShown("levels");
        AdManager.instance?.RunActions(AdManager.PageType.LvlSelection, 1, 0);
    }

    void ShowSettings()
    {
        StaticVariables.mGameState = eGameState.None;
        SetPlusButtonState(false);
        obj_Settings.SetActive(true);
        CheckSignInState();
        checkForSoundButtons();
        // The state becomes Settings only when the entrance ends: with a centre fade and three
        // items that takes about 0.4 + 3 * 0.15 = 0.85 s.
        obj_Settings.GetComponent<PopUpAnimationHandler>()!.EntryAnimation(eGameState.Settings, 0f);
        PageShown("settings");
    }

    void ShowDailyBonus()
    {
        StaticVariables.mGameState = eGameState.None;
        obj_DailyBonus.SetActive(true);
        // Passes Menu, not a state of its own, so the menu state is Menu again once the entrance
        // ends.
        obj_DailyBonus.GetComponent<PopUpAnimationHandler>()!.EntryAnimation(eGameState.Menu, 0f);
        PageShown("daily_bonus");
    }

    /// <summary>A page step: waits <paramref name="delay"/> seconds of game time, then does its work.</summary>
    void After(float delay, Action step) => StartCoroutine(Delayed(delay, step));

    static IEnumerator Delayed(float delay, Action step)
    {
        yield return new WaitForSeconds(delay);
        step();
    }
}
