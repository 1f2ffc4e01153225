using System.Collections;
using Sniper.Engine;

namespace Sniper.Game.Ads;

/// <summary>
/// The one place the screens talk to about ads, alive for the whole launch: the boot sequence, the launch
/// counter, the two network rotations, the per-screen rules and the rewarded-video entry points.
/// </summary>
public sealed partial class AdManager : Component
{
    public const string SessionCountKey = "SessionCount";
    const float BootWaitSeconds = 8f;

    public static AdManager? instance;

    // ---- set in the scene ----
    public GameObject? Loading;
    public GameCategory Game_Category;
    public int WelcomeGiftReward;
    public int RewardToWatchAnotherVideo;

    /// <summary>Base address of the configuration documents (ends with '/').</summary>
    public string ConfigHostUrl = "";

    // ---- from the common configuration document ----
    public List<int> RotationAdsList = [1, 2, 3];
    public List<int> RotationVideoAdsList = [1, 2, 3];
    public int[] AdInPages = [1, 0, 0, 4, 0, 6];
    public int AdDelay = 90;
    public float LcAdDelay;
    public float LfAdDelay;
    public float PreLfAdDelay;
    public float LsAdDelay;
    public float UpgradeAdDelay;
    public int RateCoins;
    public int ShareCoins;
    public string RateDesc = "";
    public string ShareDesc = "";
    public string ShareUrl = "https://example.com/sniper/share";
    public List<int> RatingPopInLevels = [];
    public List<int> SharingPopInLevels = [];
    public List<string> MgImgLinkList = [];
    public List<string> MgLinkToList = [];
    public List<Sprite?> MgImgList = [];
    public string AllCommonUrl = "";

    // ---- from the menu-ad document ----
    public string MenuAdUrl = "";
    public string MenuAdImgLink = "";
    public string MenuAdLinkTo = "";
    public string MgLink = "";
    public string ExitLink = "";
    public Sprite? menuAdImg;
    public float menuAdDelay = 1f;

    // ---- scheduler state ----
    public int AdIndexAtRAdsList = -1;
    public int AdIndexAtVideoRAdsList = -1;
    public int RotationAdCheckCount;
    public int RotationVideoAdCheckCount;
    public float LastAdShownTime;
    public int SessionCount;
    public int VideoRewardCoins;
    public RewardType VideoRewardType;
    public RewardVideoCallback? RewardSuccessEvent;
    public bool IsMenuLoaded;

    protected override void Awake()
    {
        instance = this;
        LastAdShownTime = -AdDelay;
        MenuAdUrl = MenuAdDocument(Game_Category) is { } document ? ConfigHostUrl + document : "";
    }

    protected override void OnEnable()
    {
        instance ??= this;
        SceneManager.sceneLoaded += OnSceneLoaded;
    }

    protected override void OnDisable()
    {
        SceneManager.sceneLoaded -= OnSceneLoaded;
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        Loading?.SetActive(true);
        LoadFirstScene();
        SessionCount = PlayerPrefs.GetInt(SessionCountKey, 0);
        PlayerPrefs.SetInt(SessionCountKey, SessionCount + 1);
        name = "AdManager";
        SetInitialAdIndex();
    }

    void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        Debug.Log($"Scene {scene.name} loaded ({mode})");
        if (scene.buildIndex == 1) Loading?.SetActive(false);
    }

    /// <summary>Leads on from the boot scene: at once when the menu-ad image is already here, else after the boot wait.</summary>
    public void LoadFirstScene()
    {
        if (IsMenuLoaded) return;
        Debug.Log("LoadFirstScene");
        Loading?.SetActive(true);
        OpenMenuScene(menuAdImg is not null ? 0f : BootWaitSeconds, false);
    }

    /// <summary>Waits in game time, then loads the scene at build position 1, once per launch whoever asks first.</summary>
    public void OpenMenuScene(float waitTime, bool IsFromXml) => StartCoroutine(WaitThenOpenMenu(waitTime, IsFromXml));

    IEnumerator WaitThenOpenMenu(float waitTime, bool isFromXml)
    {
        yield return new WaitForSeconds(waitTime);
        if (IsMenuLoaded) yield break;
        Debug.Log($"OpenMenuScene after {waitTime} s{(isFromXml ? ", asked by the menu-ad image" : "")}");
        SceneManager.LoadScene(1);
        IsMenuLoaded = true;
    }

    public bool isWifi_OR_Data_Availble() =>
        Network.internetReachability is NetworkReachability.ReachableViaCarrierDataNetwork or NetworkReachability.ReachableViaLocalAreaNetwork;

    static string? MenuAdDocument(GameCategory category) => category switch
    {
        GameCategory.Driving => "Driving.xml",
        GameCategory.Simulation => "Simulation.xml",
        GameCategory.Action => "Action.xml",
        GameCategory.Racing => "Racing.xml",
        GameCategory.Casual => "Casual.xml",
        GameCategory.Tapping => "Tapping.xml",
        GameCategory.Match3 => "Match3.xml",
        GameCategory.Other => "Innovative.xml",
        _ => null,
    };
}
