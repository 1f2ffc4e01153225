using System.Globalization;
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Diagnostics;
using Sniper.Game.Lang;
using Sniper.Game.Sound;
using Sniper.Game.State;

namespace Sniper.Game.Menu;

/// <summary>
/// The gun page: one rifle at a time grows into view with its name and statistics; an owned rifle is
/// the chosen one and offers Play, another its price. Also decides whether the chosen rifle is strong
/// enough for the chosen level.
/// </summary>
public sealed partial class UpgradesHandler : Component
{
    const float ModelScale = 16.85f;
    const float GrowSeconds = 0.5f;
    public const string VideoKeyPrefix = "VideoForGun_";

    public static UpgradesHandler? mee;

    // ---- set in the scene ----
    public CanvasGroup _baseGroup = null!;
    public GameObject obj_Next = null!;
    public GameObject Obj_Prev = null!;
    public GameObject _GunsParent = null!;
    public GameObject[] _Guns = [];
    public GameObject obj_Play = null!;
    public GameObject obj_Buy = null!;
    public Text txt_Cost = null!;
    public Text requiredgun_txt = null!;
    public GameObject Popup_Alert = null!;
    public Image _Accuracy = null!;
    public Image _FireRate = null!;
    public Image _Reloadtime = null!;
    public Image _BulletCount = null!;
    public Image _Zoom = null!;
    public Text txt_Name = null!;
    public Text txt_Accuracy = null!;
    public Text txt_FireRate = null!;
    public Text txt_Reloadtime = null!;
    public Text txt_BulletCount = null!;
    public Text txt_Zoom = null!;
    public int video_3rdGun = 5;

    public int Gunprice;
    public int iSelectedGun = 1;
    public int iPrevGun;

    /// <summary>The rewarded videos watched on the gun page for gun <paramref name="gun"/>.</summary>
    public static int VideosWatched(int gun) => PlayerPrefs.GetInt(VideoKeyPrefix + gun, 0);

    /// <summary>The page starts at the chosen gun whenever it is shown; the rifles stand only while it is.</summary>
    protected override void OnEnable()
    {
        mee = this;
        _GunsParent.SetActive(true);
        iSelectedGun = StaticVariables.iSelectedGun;
        SetSelectedGun();
    }

    protected override void OnDisable() => _GunsParent.SetActive(false);

    /// <summary>The level page still asks this page after it is hidden; only a page that is gone lets go.</summary>
    protected override void OnDestroy()
    {
        if (mee == this) mee = null;
    }

    public void OnButtonClick(string _btnName)
    {
        SoundsHandler.Instance?.OnPlayEffect((int)eEffectSoundSource.Button);
        switch (_btnName)
        {
            case "Next": OnNextClick(); break;
            case "Prev" when iSelectedGun > 1: OnPrevClick(); break;
        }
    }

    public void OnNextClick()
    {
        if (iSelectedGun >= StaticVariables.iTotalGuns) return;
        iSelectedGun++;
        SetSelectedGun();
    }

    public void OnPrevClick()
    {
        if (iSelectedGun <= 1) return;
        iSelectedGun--;
        SetSelectedGun();
    }

    /// <summary>Shows gun <see cref="iSelectedGun"/>: its model grows in, then Play (owned, and chosen) or its price.</summary>
    public void SetSelectedGun()
    {
        var n = iSelectedGun;
        if (iPrevGun != 0)
        {
            var previous = _Guns[iPrevGun - 1];
            Tween.Cancel(previous);
            previous.SetActive(false);
        }
        var model = _Guns[n - 1];
        model.SetActive(true);
        Tween.Cancel(model);
        model.transform.localScale = Vector3.Zero;
        Tween.Scale(model, new Vector3(ModelScale), GrowSeconds).SetEase(Ease.EaseOutBack);
        iPrevGun = n;
        obj_Play.SetActive(false);
        obj_Buy.SetActive(false);
        if (StaticVariables.IsGunUnlocked(n))
        {
            if (StaticVariables.iSelectedGun != n) GameEvents.Emit("gun_selected", ("gun", n));
            StaticVariables.iSelectedGun = n;
            obj_Play.SetActive(true);
        }
        else
        {
            obj_Buy.SetActive(true);
            Setgunprice();
            txt_Cost.text = Gunprice.ToString(CultureInfo.InvariantCulture);
        }
        SetSelectedGunDetails();
        CheckNextPrevButton();
    }

    /// <summary>The price of the shown gun: 2000 a gun number plus a step that grows with the band of guns.</summary>
    public void Setgunprice()
    {
        var n = iSelectedGun;
        if (n < 2) return;
        var step = n switch
        {
            <= 4 => 1000,
            <= 8 => 3000,
            <= 12 => 4000,
            <= 15 => 5000,
            _ => 6000,
        };
        Gunprice = 2000 * n + step;
    }

    public void SetSelectedGunDetails()
    {
        if (CommonUIHandler.Instance is not { } common) return;
        var n = iSelectedGun;
        var g = common._gunDetails[n - 1];
        TextTranslate.Show(txt_Name, "{0}.  {1}", n, g.Name);
        txt_Accuracy.text = Percent(g._iAccuracy);
        txt_FireRate.text = Percent(g._iFireRate);
        txt_Reloadtime.text = Percent(g._iReloadtime);
        txt_BulletCount.text = Percent(g._iBulletCount);
        txt_Zoom.text = (g._iZoom / 100f).ToString(CultureInfo.InvariantCulture);
        _Accuracy.fillAmount = g._iAccuracy / 100f;
        _FireRate.fillAmount = g._iFireRate / 100f;
        _Reloadtime.fillAmount = g._iReloadtime / 100f;
        _BulletCount.fillAmount = g._iBulletCount / 23f;
        _Zoom.fillAmount = g._iZoom / 475f;
    }

    public void CheckNextPrevButton()
    {
        obj_Next.SetActive(true);
        Obj_Prev.SetActive(true);
        if (iSelectedGun == 1) Obj_Prev.SetActive(false);
        if (iSelectedGun == StaticVariables.iTotalGuns) obj_Next.SetActive(false);
    }

    public void OnBuyClick()
    {
        Setgunprice();
        if (StaticVariables.iTotalCoins >= Gunprice) OnBuySuccess();
    }

    public void OnBuySuccess()
    {
        Setgunprice();
        // The price paid, the rifle owned and chosen reach the save in one write: a crash keeps all or none.
        using var purchase = PlayerPrefs.Batch();
        StaticVariables.BuyGun(iSelectedGun, Gunprice);
        GameEvents.Emit("gun_bought", ("gun", iSelectedGun), ("price", Gunprice), ("balance", StaticVariables.iTotalCoins));
        SetSelectedGun();
    }

    public void SetUnlockData() => StaticVariables.UnlockGun(iSelectedGun);

    /// <summary>Unlocks the gun shown a second from now, whatever the share did.</summary>
    public void Sharetounlock()
    {
        AdManager.instance?.FacebookShare(0);
        Invoke(UnlockShownGun, 1f);
    }

    void UnlockShownGun()
    {
        SetUnlockData();
        SetSelectedGun();
    }

    /// <summary>
    /// Whether the chosen gun may play the saved level: any gun up to level 3, then gun 2, 5 and 8 or
    /// later from levels 4, 8 and 12; when not, the alert's text names the gun needed.
    /// </summary>
    public bool ValidateGun()
    {
        var required = LevelGunBands.RequiredGun(StaticVariables.iCurrentLevel);
        if (iSelectedGun >= required) return true;
        if (required != int.MaxValue) TextTranslate.Show(requiredgun_txt, "Rifle {0}", required);
        return false;
    }

    public void ChangeCanvasGroupValues(float val) => _baseGroup.alpha = val;

    static string Percent(int value) => value.ToString(CultureInfo.InvariantCulture) + "%";
}
