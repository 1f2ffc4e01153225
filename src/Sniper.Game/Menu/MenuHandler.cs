using Sniper.Engine;
using Sniper.Game.Diagnostics;
using Sniper.Game.Sound;
using Sniper.Game.State;

namespace Sniper.Game.Menu;

/// <summary>
/// The menu scene's controller: the main page, the settings, the gun page, the level page and the
/// daily-bonus pop-up, and the timed changes between them. While a change is under way the menu state
/// is None and every button only clicks.
/// </summary>
public sealed partial class MenuHandler : Component
{
    public static MenuHandler? Instance;

    // ---- set in the scene ----
    public GameObject spr_SignIn = null!;
    public GameObject spr_SignOut = null!;
    public Text Sound_text = null!;
    public GameObject obj_Menu = null!;
    public GameObject obj_Settings = null!;
    public GameObject obj_Upgrades = null!;
    public GameObject obj_LevelSelection = null!;
    public GameObject obj_LevelSelection_PopUp = null!;
    public GameObject obj_DailyBonus = null!;
    public GameObject btn_Rate = null!;
    public GameObject obj_PlusButton = null!;
    public GameObject obj_PlusGemButton = null!;

    protected override void Awake()
    {
        Instance = this;
        StaticVariables.mGameState = eGameState.None;
        StaticVariables.iSoundStatus = 1;
        AudioListener.volume = 1f;
        CommonUIHandler.Instance?.OnValueChange(1f);
    }

    protected override void OnEnable() => Instance ??= this;

    protected override void OnDisable()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        if (!PlayerPrefs.HasKey(StaticVariables.gun5unlocked)) PlayerPrefs.SetString(StaticVariables.gun5unlocked, "false");
        // A mission's unlimited bullets end when the menu opens.
        PlayerPrefs.SetString(StaticVariables.reloadvideo, "false");
        if (StaticVariables.isShowGuns) ShowUpgradePage(0f);
        else ShowMenuPage(0f);
        SoundsHandler.Instance?.OnChangeBGSound((int)eBGSoundSource.Menu);
        StaticVariables.isShowGuns = false;
    }

    static void Cover() => CommonUIHandler.Instance?.FadeIn();
    static void Uncover() => CommonUIHandler.Instance?.FadeOut();
    static void Click() => SoundsHandler.Instance?.OnPlayEffect((int)eEffectSoundSource.Button);
    static void PageShown(string page) => GameEvents.Emit("page", ("name", page));
}
