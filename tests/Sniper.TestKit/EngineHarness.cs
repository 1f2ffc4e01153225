using System.Numerics;
using Sniper.Engine;

namespace Sniper.TestKit;

/// <summary>
/// A fresh engine world for one test: memory preferences, a recorded log, frames stepped at a fixed rate.
/// </summary>
public class EngineHarness : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    public EngineHarness(int seed = 1)
    {
        World = new World();
        World.MakeCurrent();
        SceneManager.ClearListeners();
        GameRandom.InitState(seed);
        Prefs = new MemoryPrefsStorage();
        PlayerPrefs.Use(Prefs);
        Debug.AddSink(Log);
    }

    public World World { get; }
    public MemoryPrefsStorage Prefs { get; }
    public RecordingLogSink Log { get; } = new();
    public InputState Input => World.Input;

    /// <summary>Every live object of the world, shown or hidden.</summary>
    public IEnumerable<GameObject> Objects => World.Objects.Where(o => o.alive);

    /// <summary>Writes the input before every frame, as a window's polling would (a scripted player).</summary>
    public Action<InputState>? InputDriver { get; set; }

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            InputDriver?.Invoke(World.Input);
            FrameLoop.RunFrame(World, seconds);
        }
    }

    /// <summary>Steps whole frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void StepSeconds(float seconds, float frameSeconds = FrameSeconds) => Step((int)MathF.Ceiling(seconds / frameSeconds - 1e-4f), frameSeconds);

    /// <summary>Steps until the condition holds; fails the test when it does not within the limit.</summary>
    public void RunUntil(Func<bool> condition, float limitSeconds = 10f, string? what = null)
    {
        var frames = (int)(limitSeconds / FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return;
            Step();
        }
        if (!condition()) throw new TimeoutException($"Not reached within {limitSeconds} s: {what ?? "condition"}");
    }

    /// <summary>
    /// Steps frames until the condition holds, for work that finishes on other threads (the host
    /// application, web requests): bounded by real time, not by frames.
    /// </summary>
    public void RunUntilReal(Func<bool> condition, float limitSeconds = 10f, string? what = null)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > limitSeconds) throw new TimeoutException($"Not reached within {limitSeconds} s of real time: {what ?? "condition"}");
            Step();
            Thread.Yield();
        }
    }

    /// <summary>Presses and releases the mouse over the middle of the widget, one frame each, as a player's click.</summary>
    public void Click(Component widget)
    {
        var box = widget.GetComponent<RectTransform>() ?? throw new ArgumentException($"{widget.name} has no layout box", nameof(widget));
        Input.SetMousePosition(box.screenRect.center);
        Input.SetMouseButton(0, true);
        Step();
        Input.SetMouseButton(0, false);
        Step();
    }

    /// <summary>Clicks the active widget with this object name; fails the test when there is none.</summary>
    public void Click(string objectName)
    {
        var target = GameObject.Find(objectName) ?? throw new ArgumentException($"No active object named '{objectName}' to click", nameof(objectName));
        Click(target.transform);
    }

    /// <summary>Presses the mouse at <paramref name="from"/>, moves it to <paramref name="to"/> over the given frames and releases it there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.SetMousePosition(from);
        Input.SetMouseButton(0, true);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.SetMousePosition(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Input.SetMouseButton(0, false);
        Step();
    }

    /// <summary>Holds the key for one frame and lets it go the next, as a player's tap.</summary>
    public void Tap(KeyCode key)
    {
        Input.SetKey(key, true);
        Step();
        Input.SetKey(key, false);
        Step();
    }

    public IEnumerable<string> Exceptions => Log.Lines.Where(l => l.level == LogLevel.Exception).Select(l => l.text);

    public virtual void Dispose()
    {
        World.Shutdown();
        Debug.RemoveSink(Log);
        GC.SuppressFinalize(this);
    }
}
