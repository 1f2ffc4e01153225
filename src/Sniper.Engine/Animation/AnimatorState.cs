namespace Sniper.Engine;

/// <summary>A state of a layer's state machine: the motion it plays (none keeps the rest pose), at a speed, and its ways out.</summary>
public sealed class AnimatorState
{
    readonly List<AnimatorTransition> transitionList = [];

    internal AnimatorState(string name, Motion? motion)
    {
        this.name = name;
        this.motion = motion;
    }

    public string name { get; }
    public Motion? motion { get; }
    public float speed { get; set; } = 1f;
    public IReadOnlyList<AnimatorTransition> transitions => transitionList;

    /// <summary>Seconds one run of the state lasts at speed 1.</summary>
    internal float Length => motion?.length ?? 1f;

    public AnimatorTransition AddTransition(AnimatorState destination, float duration, params AnimatorCondition[] conditions)
    {
        var transition = new AnimatorTransition(destination, duration, conditions);
        transitionList.Add(transition);
        return transition;
    }
}
