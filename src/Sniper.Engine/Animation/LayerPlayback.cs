namespace Sniper.Engine;

/// <summary>
/// One animator's run through one layer: the state it is in, how far it has played, and the cross-fade
/// from the state it left. A fade that is interrupted fades on from the pose it had reached.
/// </summary>
internal sealed class LayerPlayback(AnimatorLayer layer)
{
    Pose pose = new();
    Pose outgoing = new();
    readonly Pose frozen = new();
    AnimatorState? current;
    float time;
    AnimatorState? fromState;
    float fromTime;
    bool fromFrozen;
    float fadeElapsed;
    float fadeDuration;
    int[]? maskJoints;
    int maskRevision = -1;

    public AnimatorLayer Layer => layer;
    public float Weight { get; set; } = layer.defaultWeight;
    public AnimatorState? State => current;
    public bool InTransition => fadeDuration > 0f;
    public float NormalizedTime => current is null ? 0f : time / current.Length;

    /// <summary>The layer's pose after the last step.</summary>
    public Pose Pose => pose;

    /// <summary>Takes a due transition, plays on by <paramref name="deltaTime"/>, and collects the events passed.</summary>
    public void Step(float deltaTime, AnimatorParameters parameters, List<string> events)
    {
        var previous = NormalizedTime;
        if (current is null)
        {
            if (layer.defaultState is not { } entry) return;
            current = entry;
            previous = AnimationEvents.BeforeStart;
        }
        if (layer.NextTransition(current, NormalizedTime, parameters) is { } transition)
        {
            transition.ConsumeTriggers(parameters);
            Begin(transition);
            previous = AnimationEvents.BeforeStart;
        }
        time += deltaTime * current.speed;
        if (fromState is not null) fromTime += deltaTime * fromState.speed;
        if (InTransition)
        {
            fadeElapsed += deltaTime;
            if (fadeElapsed >= fadeDuration) EndFade();
        }
        if (current.motion is { } motion) AnimationEvents.Passed(motion.events, previous, NormalizedTime, 1f, motion.loop, events);
    }

    /// <summary>Computes the layer's pose on <paramref name="rig"/> for where playback stands.</summary>
    public void Sample(PoseRig rig)
    {
        Sample(current, time, rig, pose);
        if (!InTransition) return;
        if (fromFrozen) outgoing.CopyFrom(frozen);
        else Sample(fromState, fromTime, rig, outgoing);
        outgoing.BlendToward(pose, fadeElapsed / fadeDuration, null, pelvis: true);
        (pose, outgoing) = (outgoing, pose);
    }

    /// <summary>The rig joints this layer overrides, or null for all of them.</summary>
    public int[]? MaskOn(PoseRig rig)
    {
        if (layer.joints is null) return null;
        if (maskRevision != rig.revision)
        {
            maskJoints = rig.Resolve(layer.joints);
            maskRevision = rig.revision;
        }
        return maskJoints;
    }

    public bool CoversPelvis(PoseRig rig) => layer.joints is null || layer.joints.Contains(HumanJoint.Pelvis) && rig.PelvisIndex >= 0;

    void Begin(AnimatorTransition transition)
    {
        if (InTransition)
        {
            // The pose reached so far is what fades out now.
            frozen.CopyFrom(pose);
            fromFrozen = true;
            fromState = null;
        }
        else
        {
            fromState = current;
            fromTime = time;
            fromFrozen = false;
        }
        current = transition.destination;
        time = 0f;
        fadeElapsed = 0f;
        fadeDuration = transition.duration;
        if (fadeDuration <= 0f) EndFade();
    }

    void EndFade()
    {
        fadeDuration = 0f;
        fromState = null;
        fromFrozen = false;
    }

    static void Sample(AnimatorState? state, float seconds, PoseRig rig, Pose into)
    {
        into.Reset(rig.jointCount);
        if (state?.motion is { } motion) motion.Sample(seconds / motion.length, rig.Resolve(motion), into);
    }
}
