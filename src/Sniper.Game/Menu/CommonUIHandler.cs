using Sniper.Engine;
using Sniper.Game.Scenes;

namespace Sniper.Game.Menu;

/// <summary>
/// The common UI object, alive from the second scene to the end of the run: the full-screen fade that
/// hides page and scene changes, and the records of every gun and level the menus show.
/// </summary>
public sealed class CommonUIHandler : Component
{
    public const float FadeSeconds = 0.25f;
    const float MenuDelay = 0.25f;

    public static CommonUIHandler? Instance;

    // ---- set in the scene ----
    public Image _img = null!;
    public GunDetails[] _gunDetails = [];
    public LevelDetails[] _levelDetails = [];

    /// <summary>False when a run starts past the second scene (the developer's shortcut): then it stays where it is.</summary>
    public bool leadsToMenu = true;

    public float alphaVal = 1f;
    TweenHandle? fade;

    protected override void Awake()
    {
        // Taken and kept at once, not at the start: a scene loaded in the same frame may already ask for
        // the cover, or replace the scene the object was made in.
        Instance = this;
        DontDestroyOnLoad(gameObject);
        OnValueChange(alphaVal);
    }

    protected override void Start()
    {
        if (leadsToMenu) Invoke(LoadNextScene, MenuDelay);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Covers the screen in a quarter of a second.</summary>
    public void FadeIn() => FadeTo(1f);

    /// <summary>Uncovers the screen in a quarter of a second.</summary>
    public void FadeOut() => FadeTo(0f);

    public void OnValueChange(float valChange)
    {
        alphaVal = valChange;
        _img.alpha = valChange;
    }

    public void LoadNextScene() => SceneManager.LoadScene(SceneNames.Menu);

    /// <summary>
    /// A newer fade replaces one still running, and fades run in real time: a screen covered just before
    /// the game's time stops (a mission's briefing) must still uncover.
    /// </summary>
    void FadeTo(float target)
    {
        fade?.Cancel();
        fade = Tween.Value(gameObject, alphaVal, target, FadeSeconds, OnValueChange).SetEase(Ease.Linear).SetUnscaled();
    }
}
