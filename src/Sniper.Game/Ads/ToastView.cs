using Sniper.Engine;

namespace Sniper.Game.Ads;

/// <summary>Short messages at the bottom of the screen, shown one after another for a moment each.</summary>
public sealed class ToastView : Component
{
    public const float ShowSeconds = 2.5f;
    const float FadeSeconds = 0.25f;
    const float Padding = 64f;

    readonly Queue<string> waiting = new();
    float shownFor;

    public RectTransform panel = null!;
    public Text label = null!;
    public CanvasGroup group = null!;

    /// <summary>The message on screen now, or null.</summary>
    public string? Current { get; private set; }

    protected override void Awake() => panel.gameObject.SetActive(false);

    public void Show(string message)
    {
        Debug.Log("Toast: " + message);
        waiting.Enqueue(message);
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
        Current = waiting.TryDequeue(out var next) ? next : null;
        panel.gameObject.SetActive(Current is not null);
        if (Current is null) return;
        label.text = Current;
        group.alpha = 0f;
        panel.sizeDelta = new System.Numerics.Vector2(label.preferredWidth + Padding, panel.sizeDelta.Y);
    }
}
