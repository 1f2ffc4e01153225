using Sniper.Engine;
using Sniper.Game.Diagnostics;
using Sniper.Game.State;

namespace Sniper.Game.Mission;

/// <summary>
/// The in-game screens of a mission: the head-up display with its aim pointer, and the two outcome pages.
/// The mission starts at once (there is no briefing yet): the display is set and the preview camera flies.
/// </summary>
public sealed class UIHandler : Component
{
    public static UIHandler? Instance;

    /// <summary>Re-armed at every mission start; the continue offer's countdown may fail the mission once.</summary>
    public static bool runOnce = true;

    public GameObject? obj_LF;
    public GameObject? obj_LC;
    public GameObject? Bullets10Pop;

    /// <summary>Completion is under way; the rifle's out-of-bullets offer stays closed.</summary>
    public bool LcPageBool;

    public Text? _LF_Reason;
    public Image? _PlayerHeathProgressBar;
    public int headshotCount;
    public Image? img_AimPointer;
    public GameObject? obj_InGameUI;

    protected override void Awake() => Instance = this;

    protected override void OnEnable() => Instance ??= this;

    protected override void OnDisable()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        SetStartData();
        GameManager._instance?.MovePrevToCam();
    }

    void SetStartData()
    {
        if (GameManager._instance is { } session && LevelData.Instance is { } level) session.mi_totalTargetToHit = level.iTotalTarget;
        StaticVariables.mGameState = eGameState.GamePlay;
    }

    public void SetAimPointerVisibility(bool isVisible)
    {
        if (img_AimPointer is not null) img_AimPointer.enabled = isVisible;
    }

    public void SetInGameUIVisibility(bool isVisible) => obj_InGameUI?.SetActive(isVisible);

    /// <summary>The player was hit and lives: the health bar shows what is left.</summary>
    public void PlayerGetHit(int health)
    {
        if (_PlayerHeathProgressBar is not null) _PlayerHeathProgressBar.fillAmount = health / 100f;
    }

    public void OnHeadShot() => headshotCount++;

    public void ShowLevelComplete()
    {
        Debug.Log("Level complete");
        LcPageBool = true;
        StaticVariables.mGameState = eGameState.None;
        obj_LC?.SetActive(true);
        GameEvents.Emit("mission_complete", ("level", StaticVariables.iCurrentLevel));
    }

    public void ShowLevelFail()
    {
        Debug.Log("Level failed: " + StaticVariables.str_DeathReason);
        StaticVariables.mGameState = eGameState.None;
        obj_LF?.SetActive(true);
        if (_LF_Reason is not null) _LF_Reason.text = StaticVariables.str_DeathReason;
        GameEvents.Emit("mission_fail", ("level", StaticVariables.iCurrentLevel), ("reason", StaticVariables.str_DeathReason));
    }
}
