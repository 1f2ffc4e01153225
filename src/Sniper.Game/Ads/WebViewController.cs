using Sniper.Engine;

namespace Sniper.Game.Ads;

/// <summary>Receives the host's exit and hide-web-view calls and owns the toast facility.</summary>
public sealed class WebViewController : Component
{
    public static WebViewController? instance;

    public bool showWebView;
    public bool showExitView;
    public ToastView toast = null!;

    protected override void Awake() => instance = this;
    protected override void OnEnable() => instance ??= this;

    protected override void OnDisable()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Called by the host by name: leave the game through the host's exit command.</summary>
    public void ExitApp(string str)
    {
        _ = str;
        Debug.Log("----------ExitApp---");
        AdsManagerInfo.Instance?.OnExitGame(() => { });
    }

    /// <summary>Called by the host by name; the game has no web view to hide.</summary>
    public void HideWebView(string str) => Debug.Log("HideWebView " + str);

    public void ShowToastMsg(string msg, params object[] args) => toast.Show(msg, args);

    // The game shows no more-games page or web view of its own; the exit dialog's back key ends here.
    public void ShowMoreGames() { }
    public void BackPressedAction() { }
}
