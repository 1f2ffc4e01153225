namespace Sniper.Engine;

/// <summary>
/// One state machine of a controller. Layers above the base one override the joints they name (every
/// joint when none are named) by their weight.
/// </summary>
public sealed class AnimatorLayer
{
    readonly List<AnimatorState> stateList = [];
    readonly List<AnimatorTransition> anyState = [];
    AnimatorState? entry;

    internal AnimatorLayer(string name, IReadOnlyCollection<string>? joints, float defaultWeight)
    {
        this.name = name;
        this.joints = joints;
        this.defaultWeight = defaultWeight;
    }

    public string name { get; }
    public IReadOnlyCollection<string>? joints { get; }
    public float defaultWeight { get; }
    public IReadOnlyList<AnimatorState> states => stateList;
    public IReadOnlyList<AnimatorTransition> anyStateTransitions => anyState;

    /// <summary>The state a fresh animator starts in: the first added unless set.</summary>
    public AnimatorState? defaultState
    {
        get => entry ?? (stateList.Count > 0 ? stateList[0] : null);
        set => entry = value;
    }

    public AnimatorState AddState(string stateName, Motion? motion)
    {
        if (FindState(stateName) is not null) throw new ArgumentException($"Layer {name} already has a state {stateName}", nameof(stateName));
        var state = new AnimatorState(stateName, motion);
        stateList.Add(state);
        return state;
    }

    public AnimatorState? FindState(string stateName) => stateList.Find(s => s.name == stateName);

    /// <summary>A transition checked from whatever state the layer is in, before that state's own.</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState destination, float duration, params AnimatorCondition[] conditions)
    {
        var transition = new AnimatorTransition(destination, duration, conditions);
        anyState.Add(transition);
        return transition;
    }

    /// <summary>The first transition that may be taken now, from any state first, then from <paramref name="current"/>.</summary>
    internal AnimatorTransition? NextTransition(AnimatorState current, float normalizedTime, AnimatorParameters parameters)
    {
        foreach (var transition in anyState)
            if ((transition.canTransitionToSelf || transition.destination != current) && transition.CanTake(normalizedTime, parameters)) return transition;
        var own = current.transitions;
        for (var i = 0; i < own.Count; i++)
            if (own[i].CanTake(normalizedTime, parameters)) return own[i];
        return null;
    }
}
