using System.Globalization;
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Diagnostics;
using Sniper.Game.Lang;
using Sniper.Game.Mission;
using Sniper.Game.Scenes;
using Sniper.Game.State;

namespace Sniper.Game.Menu;

public sealed partial class MenuHandler
{
    /// <summary>Where the highest unlocked level's button lands from the content's left edge: the view's centre.</summary>
    const float ScrollOffset = 220f + 300f;

    static readonly Color EasyColour = new(0f, 1f, 0f);
    static readonly Color MediumColour = new(1f, 0.922f, 0.016f);
    static readonly Color DifficultColour = new(1f, 0f, 0f);

    /// <summary>The difficulty name of the level chosen last; the mission's outcome screens show it.</summary>
    public static string status = "Easy";

    // ---- set in the scene ----
    public GameObject[] obj_Levels = [];
    public RectTransform _contentRect = null!;
    public ScrollRect _scrRect = null!;
    public Text txt_LevelTitle = null!;
    public Text txt_lvlDes = null!;
    public Text txt_RewardVal = null!;
    public Text txt_ReqBulletVal = null!;
    public Text txt_Difficulty = null!;

    /// <summary>Before the level page opens: fresh marks, the highest unlocked level scrolled into view and chosen.</summary>
    public void SetCanvasPosition()
    {
        foreach (var level in obj_Levels) level.GetComponent<LevelDataUI>()!.SetLockValues();
        // Layout must be up to date here, since the widget positions are read straight after.
        Canvas.ForceUpdateCanvases();
        var highest = Math.Clamp(StaticVariables.iUnlockLevels, 1, obj_Levels.Length);
        var content = LocalInScrollView(_contentRect.transform);
        var button = LocalInScrollView(obj_Levels[highest - 1].transform);
        // Both points move together when the list scrolls, so their difference does not depend on
        // the current scroll. With the content at -100 and the button at 700, d is -800 and the
        // content goes to -280.
        var d = content.X - button.X;
        _contentRect.anchoredPosition = new Vector2(d + ScrollOffset, _contentRect.anchoredPosition.Y);
        _scrRect.StopMovement();
        StaticVariables.iCurrentLevel = StaticVariables.iUnlockLevels;
        // The delay lets ShowLevelSelection activate the page before the button is marked and the
        // panel filled.
        Invoke(OnLevelClick, 0.07f);
    }

    /// <summary>Marks the chosen level and fills the detail panel: title, situation, required value, difficulty and reward.</summary>
    public void OnLevelClick()
    {
        var level = StaticVariables.iCurrentLevel;
        LevelButton(level)?.OnSetSelectedLevel();
        if (CommonUIHandler.Instance is not { } common) return;
        var record = common._levelDetails[level - 1];
        TextTranslate.Show(txt_LevelTitle, record._Title);
        TextTranslate.Show(txt_lvlDes, record._description);
        txt_ReqBulletVal.text = record._ReqFireRate.ToString(CultureInfo.InvariantCulture);
        var diff = record._ReqFireRate - StaticVariables._bullethitValues[StaticVariables.iSelectedGun - 1];
        Debug.Log("DIFF VAL ::" + diff);
        var (name, colour) = diff switch
        {
            <= 0 => ("Easy", EasyColour),
            <= 20 => ("Medium", MediumColour),
            _ => ("Difficult", DifficultColour),
        };
        status = name;
        txt_Difficulty.color = colour;
        TextTranslate.Show(txt_Difficulty, status);
        // The reward the briefing shows and the completion pays, not a rounder figure that promises less.
        txt_RewardVal.text = MissionReward.ForLevel(level).ToString(CultureInfo.InvariantCulture);
    }

    public void OnResetOldLevelPage(int no) => LevelButton(no)?.SetLockValues();

    /// <summary>Starts the chosen mission through the loading screen, or shows the required-gun alert.</summary>
    public void OnPlayClick()
    {
        if (UpgradesHandler.mee is not { } guns)
        {
            Debug.LogError("No gun page to check the chosen gun against the level");
            return;
        }
        // On a refusal ValidateGun has already put the needed gun number, if there is one, into
        // the alert's text.
        if (guns.ValidateGun())
        {
            GameEvents.Emit("level_selected", ("level", StaticVariables.iCurrentLevel), ("gun", StaticVariables.iSelectedGun));
            StaticVariables.str_SceneToLoad = SceneNames.GamePlay;
            SceneManager.LoadScene(SceneNames.Loading);
            return;
        }
        Debug.LogError("showpop");
        guns.Popup_Alert.SetActive(true);
    }

    /// <summary>
    /// Gives null for a number outside the buttons, so callers use ?. and such a level marks
    /// nothing.
    /// </summary>
    LevelDataUI? LevelButton(int level) =>
        level >= 1 && level <= obj_Levels.Length ? obj_Levels[level - 1].GetComponent<LevelDataUI>() : null;

    Vector2 LocalInScrollView(Transform widget)
    {
        var screen = widget.position;
        _scrRect.rectTransform.ScreenPointToLocalPoint(new Vector2(screen.X, screen.Y), out var local);
        return local;
    }
}
