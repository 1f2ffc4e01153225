namespace Sniper.Engine;

/// <summary>A named moment of a motion or clip (normalized time for motions, seconds for clips).</summary>
public readonly record struct AnimationEvent(float time, string name);

/// <summary>
/// A component that hears the events of the animation playing on its object, such as a character's
/// shooting cue or a rifle's shell ejection.
/// </summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(string eventName);
}

/// <summary>Finds the events that playback passed and hands them to the receivers on the animated object.</summary>
internal static class AnimationEvents
{
    /// <summary>A playback time just before the start, so an event at time 0 is heard when playback begins.</summary>
    public const float BeforeStart = -1e-6f;

    /// <summary>
    /// Adds the events passed when playback moved from <paramref name="from"/> (excluded) to <paramref name="to"/>
    /// (included), once per pass of a loop of <paramref name="period"/>.
    /// </summary>
    public static void Passed(IReadOnlyList<AnimationEvent> events, float from, float to, float period, bool loop, List<string> into)
    {
        if (to <= from) return;
        // Indexed, not enumerated: this runs for every animator every frame and must not allocate.
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (!loop)
            {
                if (e.time > from && e.time <= to) into.Add(e.name);
                continue;
            }
            var at = e.time + period * MathF.Ceiling((from - e.time) / period);
            if (at <= from) at += period;
            for (; at <= to; at += period) into.Add(e.name);
        }
    }

    public static void Send(GameObject target, List<string> names)
    {
        if (names.Count == 0) return;
        var receivers = target.GetComponents<IAnimationEventReceiver>();
        foreach (var name in names)
            foreach (var receiver in receivers)
            {
                if (receiver is Component { isActiveAndEnabled: false }) continue;
                try
                {
                    receiver.OnAnimationEvent(name);
                }
                catch (Exception e)
                {
                    Debug.LogException(e, receiver as EngineObject);
                }
            }
        names.Clear();
    }
}
