using Sniper.Engine;
using Sniper.Game.Lang;

namespace Sniper.Game.Ads;

/// <summary>Short messages at the bottom of the screen, shown one after another for a moment each.</summary>
public sealed class ToastView : Component
{
    public const float ShowSeconds = 2.5f;
    const float FadeSeconds = 0.25f;
    const float Padding = 64f;

    readonly Queue<(string key, object[] args)> waiting = new();
    float shownFor;

    public RectTransform panel = null!;
    public Text label = null!;
    public CanvasGroup group = null!;

    /// <summary>The message on screen now, in the player's language, or null.</summary>
    public string? Current { get; private set; }

    protected override void Awake() => panel.gameObject.SetActive(false);

    /// <summary>Queues a message by its English key; it is put in the player's language when its turn comes.</summary>
    public void Show(string key, params object[] args)
    {
        Debug.Log("Toast: " + key);
        waiting.Enqueue((key, args));
        if (Current is null) ShowNext();
    }

    // Real time: a paused game still lets its messages go.
    protected override void Update()
    {
        if (Current is null) return;
        shownFor += Time.unscaledDeltaTime;
        if (shownFor >= ShowSeconds) ShowNext();
        else group.alpha = Mathf.Clamp01(Math.Min(shownFor, ShowSeconds - shownFor) / FadeSeconds);
    }

    void ShowNext()
    {
        shownFor = 0f;
        Current = waiting.TryDequeue(out var next) ? LangMgr.Instance().Format(next.key, next.args) : null;
        panel.gameObject.SetActive(Current is not null);
        if (Current is null) return;
        label.text = Current;
        group.alpha = 0f;
        panel.sizeDelta = new System.Numerics.Vector2(label.preferredWidth + Padding, panel.sizeDelta.Y);
    }
}
