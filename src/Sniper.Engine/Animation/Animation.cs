namespace Sniper.Engine;

/// <summary>
/// Plays named clips on its object and the objects below it, one at a time: <see cref="Play(string)"/>
/// starts a clip from its beginning, a clip that plays once stops at its end (after length ÷ speed
/// seconds), <see cref="Stop"/> leaves the pose where it is. Clip events go to the
/// <see cref="IAnimationEventReceiver"/>s on its object.
/// </summary>
public sealed class Animation : Component, IAnimationPlayback
{
    readonly Dictionary<string, AnimationState> states = [];
    readonly Dictionary<AnimationClip, Transform?[]> targets = [];
    readonly List<string> passedEvents = [];
    AnimationState? playing;

    /// <summary>The clip <see cref="Play()"/> plays: the first one added unless set.</summary>
    public AnimationClip? clip { get; set; }

    public AnimationState? this[string clipName] => states.GetValueOrDefault(clipName);

    public int clipCount => states.Count;
    public bool isPlaying => playing is not null;

    public bool IsPlaying(string clipName) => playing?.name == clipName;

    /// <summary>Adds a clip under its name, replacing one of the same name.</summary>
    public void AddClip(AnimationClip added)
    {
        if (states.TryGetValue(added.name, out var old) && playing == old) playing = null;
        states[added.name] = new AnimationState(added);
        clip ??= added;
    }

    public AnimationClip? GetClip(string clipName) => this[clipName]?.clip;

    public bool Play() => clip is not null ? Play(clip) : Missing("no default clip");

    public bool Play(string clipName) => states.TryGetValue(clipName, out var state) ? Start(state) : Missing($"no clip \"{clipName}\"");

    /// <summary>Plays <paramref name="played"/>, adding it first when the player does not have it.</summary>
    public bool Play(AnimationClip played)
    {
        if (!states.TryGetValue(played.name, out var state) || state.clip != played) AddClip(played);
        return Start(states[played.name]);
    }

    public void Stop()
    {
        if (playing is not null) playing.time = 0f;
        playing = null;
    }

    protected internal override void OnEnable() => AnimationSystem.Of(World.Current).Add(this);

    protected internal override void OnDisable() => AnimationSystem.Of(World.Current).Remove(this);

    void IAnimationPlayback.Advance(float deltaTime)
    {
        if (playing is not { } state) return;
        var played = state.clip;
        var loop = played.wrapMode == WrapMode.Loop;
        var from = state.justStarted ? AnimationEvents.BeforeStart : state.time;
        state.justStarted = false;
        state.time += deltaTime * state.speed;
        var finished = !loop && state.time >= played.length;
        var at = finished ? played.length : state.time;
        var phase = loop ? at - MathF.Floor(at / played.length) * played.length : at;
        var bound = TargetsOf(played);
        for (var i = 0; i < bound.Length; i++)
            if (bound[i] is { alive: true } target) played.Curves[i].Apply(target, phase, played.length, loop);
        AnimationEvents.Passed(played.events, from, at, played.length, loop, passedEvents);
        if (finished) Stop();
        AnimationEvents.Send(gameObject, passedEvents);
    }

    bool Start(AnimationState state)
    {
        state.time = 0f;
        state.justStarted = true;
        playing = state;
        return true;
    }

    bool Missing(string what)
    {
        Debug.LogWarning($"{name}: cannot play, {what}");
        return false;
    }

    Transform?[] TargetsOf(AnimationClip played)
    {
        if (targets.TryGetValue(played, out var found)) return found;
        found = [.. played.Curves.Select(c => c.Path.Length == 0 ? transform : transform.Find(c.Path))];
        foreach (var missing in played.Curves.Where((_, i) => found[i] is null).Select(c => c.Path).Distinct())
            Debug.LogWarning($"{name}: clip {played.name} animates \"{missing}\", which is not below it");
        targets[played] = found;
        return found;
    }
}
