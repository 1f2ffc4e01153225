namespace Sniper.Engine;

/// <summary>The game clock. Scaled values stop when <see cref="timeScale"/> is 0; unscaled ones never do.</summary>
public static class Time
{
    internal const float MaximumDeltaTime = 1f / 3f;

    public static float timeScale
    {
        get => World.Current.Clock.TimeScale;
        set => World.Current.Clock.TimeScale = Math.Max(0f, value);
    }

    /// <summary>Inside a fixed step this is the fixed step, as the physics formulas expect.</summary>
    public static float deltaTime => World.Current.Clock.InFixedStep ? World.Current.Clock.FixedDeltaTime : World.Current.Clock.DeltaTime;
    public static float unscaledDeltaTime => World.Current.Clock.UnscaledDeltaTime;
    public static float time => World.Current.Clock.InFixedStep ? World.Current.Clock.FixedTime : World.Current.Clock.Time;
    public static float unscaledTime => World.Current.Clock.UnscaledTime;
    public static float realtimeSinceStartup => World.Current.Clock.UnscaledTime;
    public static float fixedDeltaTime => World.Current.Clock.FixedDeltaTime;
    public static float fixedTime => World.Current.Clock.FixedTime;
    public static int frameCount => World.Current.Clock.FrameCount;
}

/// <summary>The state behind <see cref="Time"/>, advanced by the frame loop.</summary>
internal sealed class GameClock
{
    public float TimeScale = 1f;
    public float DeltaTime;
    public float UnscaledDeltaTime;
    public float Time;
    public float UnscaledTime;
    public float FixedDeltaTime = 0.02f;
    public float FixedTime;
    public float Accumulator;
    public int FrameCount;
    public bool InFixedStep;

    /// <summary>The game's clock readings, kept while an overlay borrows the clock for its own time.</summary>
    public (float time, float unscaledTime, float accumulator) Save() => (Time, UnscaledTime, Accumulator);

    public void Restore((float time, float unscaledTime, float accumulator) saved) => (Time, UnscaledTime, Accumulator) = saved;

    public void BeginFrame(float realDelta)
    {
        UnscaledDeltaTime = Math.Clamp(realDelta, 0f, global::Sniper.Engine.Time.MaximumDeltaTime);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        UnscaledTime += UnscaledDeltaTime;
        Time += DeltaTime;
        Accumulator += DeltaTime;
    }
}
