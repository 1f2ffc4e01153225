using Sniper.Engine;

namespace Sniper.Game.Ads;

/// <summary>Short messages at the bottom of the screen, shown one after another for a moment each.</summary>
public sealed class ToastView : Component
{
    public const float ShowSeconds = 2.5f;

    readonly Queue<string> waiting = new();
    float shownFor;

    /// <summary>The message on screen now, or null.</summary>
    public string? Current { get; private set; }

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
    }

    void ShowNext()
    {
        shownFor = 0f;
        Current = waiting.TryDequeue(out var next) ? next : null;
    }
}
