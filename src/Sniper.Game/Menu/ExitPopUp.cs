using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Diagnostics;

namespace Sniper.Game.Menu;

/// <summary>
/// The exit dialog: the back key (Escape) on the main page opens it (<see cref="OnBackKey"/>), and on the dialog
/// closes it; Yes asks the host application to end the game. Online with an exit link, the back key goes to the
/// web view instead.
/// </summary>
public sealed class ExitPopUp : Component
{
    public static ExitPopUp? instance;

    // ---- set in the scene ----
    public GameObject ExitInNoNet = null!;
    public GameObject PopUp = null!;
    public GameObject YesBtn = null!;
    public GameObject NoBtn = null!;

    public bool isNativeExtiOpened;

    protected override void Awake()
    {
        instance = this;
        ExitInNoNet.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The back key on the main page.</summary>
    public void OnBackKey()
    {
        var webView = WebViewController.instance;
        var online = AdManager.instance?.isWifi_OR_Data_Availble() ?? false;
        var exitLink = AdManager.instance?.ExitLink ?? "";
        if ((online || webView is { showWebView: true } || webView is { showExitView: true }) && !isNativeExtiOpened && exitLink.Length > 0)
        {
            webView?.BackPressedAction();
            return;
        }
        if (isNativeExtiOpened) NoClick();
        else Show();
    }

    void Show()
    {
        ExitInNoNet.SetActive(true);
        Tween.Cancel(PopUp);
        PopUpMotion.SlideIn(PopUp);
        foreach (var button in new[] { YesBtn, NoBtn })
        {
            Tween.Cancel(button);
            button.transform.localScale = Vector3.One;
        }
        PopUpMotion.GrowIn(YesBtn, 0.4f, 0.5f);
        PopUpMotion.GrowIn(NoBtn, 0.5f, 0.5f);
        isNativeExtiOpened = true;
        GameEvents.Emit("page", ("name", "exit"));
    }

    public void YesClick() => AdsManagerInfo.Instance?.OnExitGame(() => { });

    public void NoClick()
    {
        ExitInNoNet.SetActive(false);
        isNativeExtiOpened = false;
    }
}
