using System.Globalization;
using Sniper.Engine;
using Sniper.Game.Menu;
using Sniper.Game.Diagnostics;
using Sniper.Game.Scenes;
using Sniper.Game.State;
using Sniper.Game.Weapon;

namespace Sniper.Game.Mission;

/// <summary>
/// The level session: switches on the chosen level and rifle, places the rifle's rig at the firing point,
/// owns the mission's bullet counters and the count of targets left, and is the fire button's entry point.
/// </summary>
public sealed class GameManager : Component
{
    const float PreviewFlightSeconds = 2f;

    public static GameManager? _instance;
    public static bool firestart;
    public static int TotalBullets = 6;
    public static bool UnlimtedBullets;
    public static int ShotCount;

    public Text? BulletTxt;
    public Image?[] BulletImages = [];
    public GameObject[] mg_PlayerGuns = [];
    public GameObject[] mg_PlayerGunsParent = [];
    public GameObject[] mg_Levels = [];
    public Prefab[] mg_AICharacters = [];
    public Prefab[] mg_AICars = [];
    public int mi_SelectedGun;
    public int mi_totalTargetToHit = 1;
    public List<Transform> _Civilians = [];
    public List<Transform> _Enemies = [];

    protected override void Awake()
    {
        TotalBullets = 6;
        UnlimtedBullets = false;
        _instance = this;
        mg_Levels[StaticVariables.iCurrentLevel - 1].SetActive(true);
    }

    protected override void OnEnable() => _instance ??= this;

    protected override void OnDisable()
    {
        if (_instance == this) _instance = null;
    }

    protected override void Start()
    {
        ShotCount = 0;
        // The counter was laid out before this session reset the allowance (a reward may have raised it to 10).
        if (BulletTxt is not null) BulletTxt.text = TotalBullets.ToString(CultureInfo.InvariantCulture);
        ObjectsOpener.mee?.Uiobj?.SetActive(false);
        UIHandler.runOnce = true;
        CommonUIHandler.Instance?.FadeOut();
        mi_SelectedGun = StaticVariables.iSelectedGun;
        mg_PlayerGuns[mi_SelectedGun - 1].SetActive(true);
        var rig = mg_PlayerGunsParent[mi_SelectedGun - 1];
        rig.SetActive(true);
        var level = LevelData.Instance!;
        var point = level._playerPoint;
        var angles = point.eulerAngles;
        rig.transform.position = point.position;
        rig.transform.rotation = Euler.ToQuaternion(angles.X, angles.Y, 0f);
        if (level.MakePlayerparent) rig.transform.SetParent(point, worldPositionStays: true);
        GameEvents.Emit("mission_start", ("level", StaticVariables.iCurrentLevel), ("gun", mi_SelectedGun));
    }

    /// <summary>The fire button: a press asks for a shot, and reaches the rifle only while it looks through the scope.</summary>
    public void CheckFire(bool Fire)
    {
        if (UIHandler.OutcomeDecided) return;
        firestart = true;
        if (genericShooter.myScript is { isCameraZoomed: true })
            mg_PlayerGuns[mi_SelectedGun - 1].GetComponent<genericShooter>()?.CheckFire(Fire);
    }

    /// <summary>Flies the preview camera from its overview to the rifle, then hides it.</summary>
    public void MovePrevToCam()
    {
        if (LevelData.Instance?.PreviewCamObj is not { } preview) return;
        Tween.Move(preview, mg_PlayerGunsParent[mi_SelectedGun - 1].transform.position, PreviewFlightSeconds)
            .SetEase(Ease.Linear)
            .OnComplete(DisablePreview);
    }

    public void DisablePreview() => LevelData.Instance?.PreviewCamObj?.SetActive(false);

    /// <summary>The zero-based place of the current level in the first environment's list that holds it; 0 when none does.</summary>
    public int getLevelNo()
    {
        var level = StaticVariables.iCurrentLevel;
        foreach (var levels in new[] { StaticVariables._Scene1_Levels, StaticVariables._Scene2_Levels, StaticVariables._Scene3_Levels, StaticVariables._Scene4_Levels })
        {
            var index = levels.IndexOf(level);
            if (index >= 0) return index;
        }
        return 0;
    }

    public void AfterDelay() => SceneManager.LoadScene(SceneNames.OnlyEnvi, LoadSceneMode.Additive);
}
