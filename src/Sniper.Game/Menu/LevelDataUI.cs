/*
 * Shows whether one level is open and turns a tap on it into a mission start. Enabling the button
 * schedules SetLockValues, which compares its number with the saved progress and sets isLocked;
 * OnButton relies on that result. An open level becomes StaticVariables.iCurrentLevel, and
 * MenuHandler then handles the page and the start.
 */
using System.Globalization;
using Sniper.Engine;
using Sniper.Game.Sound;
using Sniper.Game.State;

namespace Sniper.Game.Menu;

/// <summary>One button of the level page: its number, its locked, unlocked or selected mark, and the tap that starts it.</summary>
public sealed class LevelDataUI : Component
{
    const float RefreshDelay = 0.05f;
    const float StartDelay = 0.5f;

    /// <summary>
    /// The button enabled last, since each one overwrites it in OnEnable.
    /// </summary>
    public static LevelDataUI? mee;

    // ---- set in the scene ----
    public int iLevelNo = 1;
    public Text _LevelTitle1 = null!;
    public Text _LevelTitle2 = null!;
    public GameObject LockImg = null!;
    public GameObject UnlockImg = null!;
    public GameObject SelectedImg = null!;

    public bool isLocked;

    protected override void OnEnable()
    {
        mee = this;
        Invoke(SetLockValues, RefreshDelay);
    }

    protected override void OnDestroy()
    {
        if (mee == this) mee = null;
    }

    public void SetLockValues()
    {
        var number = iLevelNo.ToString(CultureInfo.InvariantCulture);
        _LevelTitle1.text = number;
        _LevelTitle2.text = number;
        LockImg.SetActive(false);
        UnlockImg.SetActive(false);
        SelectedImg.SetActive(false);
        // Progress counts inclusively: with iUnlockLevels at 3, button 3 is open and button 4
        // locked.
        isLocked = StaticVariables.iUnlockLevels < iLevelNo;
        (isLocked ? LockImg : UnlockImg).SetActive(true);
        if (GetComponent<Image>() is { } hitArea) hitArea.raycastTarget = !isLocked;
    }

    public void OnSetSelectedLevel()
    {
        Debug.Log("SELECTED LEVEL::" + iLevelNo);
        UnlockImg.SetActive(false);
        SelectedImg.SetActive(true);
    }

    /// <summary>A tap: an unlocked level is chosen at once and started half a second later.</summary>
    public void OnButton()
    {
        Debug.Log("BUTTON");
        if (isLocked)
        {
            SoundsHandler.Instance?.OnPlayEffect((int)eEffectSoundSource.Button);
            return;
        }
        // Must run before the next line, while iCurrentLevel still holds the previously chosen
        // level.
        MenuHandler.Instance?.OnResetOldLevelPage(StaticVariables.iCurrentLevel);
        StaticVariables.iCurrentLevel = iLevelNo;
        Debug.Log("LEvel No ::" + StaticVariables.iCurrentLevel);
        // Has an effect only while the menu state is LevelSelection; in another state no case
        // matches "Levels".
        MenuHandler.Instance?.OnButtonClick("Levels");
        Invoke(gotoGame, StartDelay);
    }

    public void gotoGame() => MenuHandler.Instance?.OnPlayClick();
}
