namespace Sniper.Engine;

/// <summary>
/// A way from one state (or from any state) to <see cref="destination"/>: taken when every condition holds
/// and, with an <see cref="exitTime"/>, once the current state has played that far; the poses cross-fade
/// over <see cref="duration"/> seconds.
/// </summary>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(AnimatorState destination, float duration, IReadOnlyList<AnimatorCondition> conditions)
    {
        this.destination = destination;
        this.duration = Math.Max(0f, duration);
        this.conditions = conditions;
    }

    public AnimatorState destination { get; }
    public float duration { get; }
    public IReadOnlyList<AnimatorCondition> conditions { get; }

    /// <summary>Normalized time of the current state from which the transition may be taken; none when null.</summary>
    public float? exitTime { get; set; }

    /// <summary>For transitions from any state: whether it may restart the state it leads to.</summary>
    public bool canTransitionToSelf { get; set; } = true;

    internal bool CanTake(float normalizedTime, AnimatorParameters parameters)
    {
        if (exitTime is { } exit && normalizedTime < exit) return false;
        for (var i = 0; i < conditions.Count; i++)
            if (!conditions[i].Holds(parameters)) return false;
        return true;
    }

    internal void ConsumeTriggers(AnimatorParameters parameters)
    {
        foreach (var condition in conditions)
            if (condition.mode == AnimatorConditionMode.Trigger) parameters.ResetTrigger(condition.parameter);
    }
}
