using System.Globalization;
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Lang;
using Sniper.Game.Menu;
using Sniper.Game.Sound;
using Sniper.Game.State;

namespace Sniper.Game.Mission;

/// <summary>
/// The in-game screens of a mission: the opening (the help card on level 1, then the briefing, which stops
/// time until the player starts), the head-up display, the head-shot banner and the health bar. The pause
/// page, the offers and the two outcome screens live in the other parts of this class.
/// </summary>
public sealed partial class UIHandler : Component
{
    /// <summary>How long the help card of level 1 shows before the briefing.</summary>
    public const float HelpSeconds = 4f;
    const float BannerStartHeight = -150f;
    const float BannerRise = 500f;
    const float HitFlash = 0.6f;

    public static UIHandler? Instance;

    /// <summary>Re-armed at every mission start; the continue offer's countdown may fail the mission once.</summary>
    public static bool runOnce = true;

    // ---- set in the scene ----
    public GameObject? Helpimage;
    public GameObject? obj_LF;
    public GameObject? obj_LC;
    public GameObject? obj_Pause;
    public GameObject? obj_Taskpopup;
    public GameObject? obj_Prelclfailpage;
    public GameObject? obj_giftbox;
    public GameObject? freebulletspopup;
    public GameObject? closebulletbtn;
    public GameObject? Bullets10Pop;

    /// <summary>The continue offer is open and its countdown runs.</summary>
    public bool prelvlavtive;

    /// <summary>The continue offer may open at the next death.</summary>
    public bool RunOnce = true;

    /// <summary>Completion is under way; the rifle's out-of-bullets offer stays closed.</summary>
    public bool LcPageBool;

    public GameObject? obj_headshotText;
    public Image? _PlayerHeathProgressBar;
    public int levelScore;
    public int headshotScore;
    public int TotalScore;
    public int headshotCount;
    public CanvasGroup? _LCBg;
    public Text? _LC_LReward;
    public Text? _LC_HReward;
    public Text? _LC_TReward;
    public Text? _Mission;
    public Text? _LC_App;
    public Text? Sound_text;
    public Text? Tasktext;
    public Text? Tasknum;
    public Text? lvldifficult;
    public Text? lvlreward;

    /// <summary>The level reward of this mission, worked out when the briefing opens.</summary>
    public int levelreward;

    public Image? Colorciecle;
    public CanvasGroup? _LFBg;
    public Text? _LF_LReward;
    public Text? _LF_HReward;
    public Text? _LF_TReward;
    public Text? _LF_Reason;
    public Text? _TargetText;
    public Text? _Targetmission;
    public Image? img_AimPointer;
    public GameObject? obj_InGameUI;

    /// <summary>The red screen edges that flash on each hit the player survives.</summary>
    public BloodOverlay? bloodOverlay;

    static int Level => StaticVariables.iCurrentLevel;
    static string TargetText => LevelData.Instance?._targetText ?? "";
    static string Word(string key) => LangMgr.Instance().getWord(key);
    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    protected override void Awake() => Instance = this;

    protected override void OnEnable() => Instance ??= this;

    protected override void OnDisable()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>The mission opening; the level session has already placed the rifle.</summary>
    protected override void Start()
    {
        Closebuttlerpopup();
        SetStartData();
        prelvlavtive = false;
        if (StaticVariables.iSoundStatus == 1 && SoundsHandler.Instance is { } sounds)
        {
            sounds.OnChangeBGSound((int)eBGSoundSource.GamePlay);
            // The loading screen muted everything; toggling from off turns the master volume back up.
            StaticVariables.iSoundStatus = 0;
            sounds.ChangeSoundState();
        }
        AdManager.instance?.RunActions(AdManager.PageType.InGame, Level, 0);
    }

    protected override void Update()
    {
        TickContinueCountdown();
    }

    /// <summary>The help card on level 1, which gives way to the briefing; the briefing at once on any other level.</summary>
    void OpenMission()
    {
        if (Level == 1)
        {
            Helpimage?.SetActive(true);
            Invoke(closehelp, HelpSeconds);
        }
        else Showtaskpage();
    }

    public void closehelp()
    {
        Debug.Log("Help closed");
        Helpimage?.SetActive(false);
        Showtaskpage();
    }

    /// <summary>The briefing: target, mission number, difficulty and reward, with time stopped until the start button.</summary>
    public void Showtaskpage()
    {
        obj_Taskpopup?.SetActive(true);
        levelreward = MissionReward.ForLevel(Level);
        SetText(Tasktext, Word(TargetText));
        SetText(Tasknum, LangMgr.Instance().Format("Mission - {0}", Level));
        SetText(lvldifficult, Word("Difficulty : ") + Word(MenuHandler.status));
        SetText(lvlreward, Number(levelreward));
        Time.timeScale = 0f;
    }

    /// <summary>The briefing's start button: the preview camera flies to the rifle and time runs.</summary>
    public void CloseTaskpopup()
    {
        obj_Taskpopup?.SetActive(false);
        GameManager._instance?.MovePrevToCam();
        Time.timeScale = 1f;
    }

    /// <summary>The head-up display's target line and mission number; the mission is in play.</summary>
    void SetStartData()
    {
        SetText(_TargetText, Word(TargetText));
        SetText(_Targetmission, Word("Mission: ") + Number(Level));
        if (GameManager._instance is { } session && LevelData.Instance is { } level) session.mi_totalTargetToHit = level.iTotalTarget;
        StaticVariables.mGameState = eGameState.GamePlay;
    }

    public void Stopgame() => Time.timeScale = 0f;

    public void SetAimPointerVisibility(bool isVisible)
    {
        if (img_AimPointer is not null) img_AimPointer.enabled = isVisible;
    }

    public void SetInGameUIVisibility(bool isVisible) => obj_InGameUI?.SetActive(isVisible);

    /// <summary>The player was hit and lives: the health bar shows what is left and the screen edges flash red.</summary>
    public void PlayerGetHit(int health)
    {
        if (_PlayerHeathProgressBar is not null) _PlayerHeathProgressBar.fillAmount = health / 100f;
        bloodOverlay?.Show(HitFlash);
    }

    /// <summary>A target died of a head or neck hit: the banner springs up, rises and fades, from the start each time.</summary>
    public void OnHeadShot()
    {
        headshotCount++;
        if (obj_headshotText is not { } banner) return;
        Tween.Cancel(banner);
        var box = banner.GetComponent<RectTransform>()!;
        box.anchoredPosition = new Vector2(0f, BannerStartHeight);
        banner.transform.localScale = Vector3.Zero;
        var fade = banner.GetComponent<CanvasGroup>()!;
        fade.alpha = 1f;
        Tween.Scale(banner, Vector3.One, 1f).SetEase(Ease.EaseOutElastic);
        Tween.Alpha(banner, 0f, 3f).SetDelay(1.5f).SetEase(Ease.Linear);
        Tween.MoveLocalY(banner, banner.transform.localPosition.Y + BannerRise, 3f).SetDelay(1f).SetEase(Ease.Linear);
    }

    static void SetText(Text? label, string text)
    {
        if (label is not null) label.text = text;
    }
}
