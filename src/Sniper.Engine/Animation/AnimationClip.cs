using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// A keyed motion of an object and its children, for a clip player (<see cref="Animation"/>): local
/// position, rotation and scale curves for objects named by a path below the player ("" is the player's
/// own object), keyed in seconds, and named events.
/// </summary>
public sealed class AnimationClip
{
    readonly List<ClipCurve> curveList = [];
    readonly List<AnimationEvent> eventList = [];

    public AnimationClip(string name, float length, WrapMode wrapMode = WrapMode.Once)
    {
        if (length <= 0f) throw new ArgumentOutOfRangeException(nameof(length), length, "A clip lasts some time");
        this.name = name;
        this.length = length;
        this.wrapMode = wrapMode;
    }

    public string name { get; }
    /// <summary>Seconds at speed 1.</summary>
    public float length { get; }
    public WrapMode wrapMode { get; }
    public IReadOnlyList<AnimationEvent> events => eventList;

    internal IReadOnlyList<ClipCurve> Curves => curveList;

    public AnimationClip Position(string path, IReadOnlyList<(float time, Vector3 value)> keys, CurveInterpolation interpolation = CurveInterpolation.Linear)
    {
        var track = new KeyTrack<Vector3>(keys, interpolation, Vector3.Lerp);
        return Add(new ClipCurve(path, (target, time, period, loop) => target.localPosition = track.Sample(time, period, loop)));
    }

    public AnimationClip Rotation(string path, IReadOnlyList<(float time, Vector3 eulerDegrees)> keys, CurveInterpolation interpolation = CurveInterpolation.Linear)
    {
        var track = new KeyTrack<Quaternion>([.. keys.Select(k => (k.time, Euler.ToQuaternion(k.eulerDegrees)))], interpolation, Quaternion.Slerp);
        return Add(new ClipCurve(path, (target, time, period, loop) => target.localRotation = track.Sample(time, period, loop)));
    }

    public AnimationClip Scale(string path, IReadOnlyList<(float time, Vector3 value)> keys, CurveInterpolation interpolation = CurveInterpolation.Linear)
    {
        var track = new KeyTrack<Vector3>(keys, interpolation, Vector3.Lerp);
        return Add(new ClipCurve(path, (target, time, period, loop) => target.localScale = track.Sample(time, period, loop)));
    }

    /// <summary>Sends <paramref name="eventName"/> to the player's object when playback passes <paramref name="time"/> seconds.</summary>
    public AnimationClip AddEvent(float time, string eventName)
    {
        eventList.Add(new AnimationEvent(time, eventName));
        return this;
    }

    AnimationClip Add(ClipCurve curve)
    {
        curveList.Add(curve);
        return this;
    }
}
