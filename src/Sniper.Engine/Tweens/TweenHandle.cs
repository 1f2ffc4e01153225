namespace Sniper.Engine;

/// <summary>What a tween does when a run ends.</summary>
public enum LoopType
{
    None,
    Repeat,
    PingPong,
}

/// <summary>
/// One tween of an object. Configure it right after starting it; it starts moving on the next frame,
/// reads its start values when its delay is over, and runs until its runs are done or it is cancelled.
/// </summary>
public sealed class TweenHandle
{
    readonly float duration;
    readonly Func<Action<float>> begin;
    readonly bool curveFixed;
    Action<float>? apply;
    Ease ease;
    LoopType loop = LoopType.None;
    int runsLeft = 1;
    float loopDelay;
    float wait;
    float elapsed;
    bool backwards;
    Action<float>? onUpdate;
    Action? onComplete;

    /// <param name="begin">Reads the start values and returns what applies an eased progress to the target.</param>
    /// <param name="fixedCurve">A curve that <see cref="SetEase"/> cannot replace (punches must end at rest).</param>
    internal TweenHandle(GameObject target, float duration, Func<Action<float>> begin, Ease? fixedCurve = null)
    {
        Target = target;
        this.duration = duration;
        this.begin = begin;
        curveFixed = fixedCurve is not null;
        ease = fixedCurve ?? Ease.EaseOutExpo;
        StartFrame = Time.frameCount;
    }

    internal GameObject Target { get; }
    internal int StartFrame { get; }
    internal bool Unscaled { get; private set; }
    internal bool Finished { get; private set; }

    /// <summary>Waits this long (in the tween's own time) before the first run.</summary>
    public TweenHandle SetDelay(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        wait = seconds;
        return this;
    }

    /// <summary>The progress curve; ease-out-expo unless set. A punch keeps its own shake.</summary>
    public TweenHandle SetEase(Ease value)
    {
        if (!curveFixed) ease = value;
        return this;
    }

    /// <summary>
    /// Plays the tween <paramref name="count"/> times (-1: for ever). A ping-pong play goes there and back.
    /// </summary>
    public TweenHandle SetLoop(LoopType type, int count = -1)
    {
        if (count == 0 || count < -1) throw new ArgumentOutOfRangeException(nameof(count), count, "A loop plays at least once, or -1 for ever");
        loop = type;
        runsLeft = type switch
        {
            LoopType.None => 1,
            LoopType.PingPong when count > 0 => count * 2,
            _ => count,
        };
        return this;
    }

    /// <summary>Pauses this long before every run after the first.</summary>
    public TweenHandle SetLoopDelay(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        loopDelay = seconds;
        return this;
    }

    /// <summary>Runs in real time, so it keeps going while the game's time scale is 0 (menus over a paused game).</summary>
    public TweenHandle SetUnscaled(bool unscaled = true)
    {
        Unscaled = unscaled;
        return this;
    }

    /// <summary>Called every frame of a run with the eased progress (0 at its start, 1 at its end).</summary>
    public TweenHandle OnUpdate(Action<float> callback)
    {
        onUpdate = callback;
        return this;
    }

    /// <summary>Called once, after the final value of the last run is applied.</summary>
    public TweenHandle OnComplete(Action callback)
    {
        onComplete = callback;
        return this;
    }

    /// <summary>Stops the tween where it is; no callback runs.</summary>
    public void Cancel() => Finished = true;

    internal void Advance(float deltaTime)
    {
        if (wait > 0f)
        {
            wait -= deltaTime;
            if (wait > 0f) return;
            deltaTime = -wait;
            wait = 0f;
        }
        apply ??= begin();
        elapsed += deltaTime;
        var runEnded = elapsed >= duration;
        var progress = runEnded ? 1f : elapsed / duration;
        var eased = Easing.Evaluate(ease, backwards ? 1f - progress : progress);
        apply(eased);
        onUpdate?.Invoke(eased);
        if (!runEnded || Finished) return;
        if (runsLeft > 0 && --runsLeft == 0)
        {
            Finished = true;
            onComplete?.Invoke();
            return;
        }
        StartNextRun(elapsed - duration);
    }

    void StartNextRun(float overrun)
    {
        if (loop == LoopType.PingPong) backwards = !backwards;
        // Time past the end of a run counts toward the next one, so loops keep their rhythm.
        wait = loopDelay - overrun;
        elapsed = 0f;
        if (wait >= 0f) return;
        elapsed = -wait;
        wait = 0f;
    }
}
