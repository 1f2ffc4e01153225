using System.Globalization;
using Sniper.Engine;
using Sniper.Game.Lang;
using Sniper.Game.State;

namespace Sniper.Game.Menu;

/// <summary>
/// The loading screen: silent, it waits two seconds, then opens the scene named in
/// <see cref="StaticVariables.str_SceneToLoad"/> in the background, showing its progress and a line of
/// dots that grows every tenth of a second. The scene is built during the wait.
/// </summary>
public sealed class LoadingPage : Component
{
    /// <summary>Seconds the screen waits before it opens the next scene.</summary>
    public const float StartDelay = 2f;
    const float DotSeconds = 0.1f;
    const string LoadingLine = "Loading";

    // ---- set in the scene ----
    public Image _ProgressBarSlider = null!;
    public Text txt_LoadingPercentage = null!;
    public Text txt_Loading = null!;

    public AsyncOperation? _async;
    public int length;
    public string _str = LoadingLine;
    public float timer;

    protected override void Awake() => AudioListener.volume = 0f;

    protected override void Start()
    {
        Invoke(RequestToLoadNextScene, StartDelay);
        ShowProgress(0f);
        // The level page covers the screen as it leaves; left covered, the player would stare at a blank screen for the whole load.
        CommonUIHandler.Instance?.FadeOut();
        // The wait is the screen's own; the next scene is built meanwhile, a part a frame, and opens when it ends.
        var scene = StaticVariables.str_SceneToLoad;
        if (World.Current.SceneRegistry.Contains(scene)) SceneManager.PrepareScene(scene);
    }

    public void RequestToLoadNextScene()
    {
        var scene = StaticVariables.str_SceneToLoad;
        if (string.IsNullOrEmpty(scene)) return;
        if (!World.Current.SceneRegistry.Contains(scene))
        {
            Debug.LogError($"There is no scene '{scene}' to load; the loading screen stays");
            return;
        }
        _async = SceneManager.LoadSceneAsync(scene);
    }

    protected override void Update()
    {
        if (_async is null) return;
        ShowProgress(_async.progress + 0.1f);
        StepDots(Time.deltaTime);
    }

    /// <summary>The bar takes the fill (clamped to 0..1) and the percentage its whole hundredths.</summary>
    public void ShowProgress(float fill)
    {
        _ProgressBarSlider.fillAmount = fill;
        var percent = (int)(_ProgressBarSlider.fillAmount * 100f);
        txt_LoadingPercentage.text = percent.ToString(CultureInfo.InvariantCulture) + " %";
    }

    void StepDots(float seconds)
    {
        timer += seconds;
        if (timer < DotSeconds) return;
        timer = 0f;
        switch (length)
        {
            case 0: _str = LoadingLine + "."; length++; break;
            case 1: _str = LoadingLine + ".."; length++; break;
            case 2: _str = LoadingLine + "..."; length++; break;
            default: _str = LoadingLine; length = 0; break;
        }
        txt_Loading.text = LangMgr.Instance().getWord(LoadingLine) + _str[LoadingLine.Length..];
    }
}
