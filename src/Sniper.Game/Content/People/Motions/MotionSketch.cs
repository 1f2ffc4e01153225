using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.People.Motions;

/// <summary>
/// A motion drawn as key poses at normalized times. Every joint any key turns is keyed in every key (the
/// rest turn where a key leaves it out), so a pose never lingers into keys that do not mention it.
/// </summary>
internal sealed class MotionSketch(string name, float length, bool loop)
{
    readonly List<(float time, JointPose pose)> keys = [];
    readonly List<(float time, string name)> events = [];

    public MotionSketch Key(float time, JointPose pose)
    {
        keys.Add((time, pose));
        return this;
    }

    public MotionSketch Event(float time, string eventName)
    {
        events.Add((time, eventName));
        return this;
    }

    public Motion Build(CurveInterpolation interpolation = CurveInterpolation.Smooth)
    {
        if (keys.Count == 0) throw new InvalidOperationException($"Motion {name} has no keys");
        var motion = new Motion(name, length, loop);
        foreach (var joint in keys.SelectMany(k => k.pose.joints).Distinct())
            motion.Rotate(joint, [.. keys.Select(k => (k.time, k.pose[joint]))], interpolation);
        if (keys.Any(k => k.pose.pelvisOffset != Vector3.Zero))
            motion.OffsetPelvis([.. keys.Select(k => (k.time, k.pose.pelvisOffset))], interpolation);
        foreach (var (time, eventName) in events) motion.AddEvent(time, eventName);
        return motion;
    }
}
