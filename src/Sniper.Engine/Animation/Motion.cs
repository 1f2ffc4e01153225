using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// A pose clip for jointed figures: per joint, turns away from the rest pose keyed at normalized times
/// (0..1 of <see cref="length"/> seconds), an optional shift of the pelvis, and named events. A looping
/// motion runs from its last key back into its first.
/// </summary>
public sealed class Motion
{
    readonly Dictionary<string, KeyTrack<Quaternion>> rotations = [];
    readonly List<AnimationEvent> eventList = [];
    KeyTrack<Vector3>? pelvisOffset;

    public Motion(string name, float length, bool loop = true)
    {
        if (length <= 0f) throw new ArgumentOutOfRangeException(nameof(length), length, "A motion lasts some time");
        this.name = name;
        this.length = length;
        this.loop = loop;
    }

    public string name { get; }
    public float length { get; }
    public bool loop { get; }
    public IReadOnlyList<AnimationEvent> events => eventList;

    internal int revision { get; private set; }
    internal IEnumerable<KeyValuePair<string, KeyTrack<Quaternion>>> RotationTracks => rotations;

    /// <summary>Keys the turn of <paramref name="joint"/> away from its rest rotation, as Euler degrees at normalized times.</summary>
    public Motion Rotate(string joint, IReadOnlyList<(float time, Vector3 eulerDegrees)> keys, CurveInterpolation interpolation = CurveInterpolation.Linear)
    {
        rotations[joint] = new KeyTrack<Quaternion>([.. keys.Select(k => (k.time, Euler.ToQuaternion(k.eulerDegrees)))], interpolation, Quaternion.Slerp);
        revision++;
        return this;
    }

    /// <summary>Keys a shift of the pelvis from its rest position, in its parent's space, at normalized times.</summary>
    public Motion OffsetPelvis(IReadOnlyList<(float time, Vector3 offset)> keys, CurveInterpolation interpolation = CurveInterpolation.Linear)
    {
        pelvisOffset = new KeyTrack<Vector3>(keys, interpolation, Vector3.Lerp);
        return this;
    }

    /// <summary>Sends <paramref name="eventName"/> to the animated object each time playback passes <paramref name="normalizedTime"/>.</summary>
    public Motion AddEvent(float normalizedTime, string eventName)
    {
        eventList.Add(new AnimationEvent(normalizedTime, eventName));
        return this;
    }

    /// <summary>The playback position within one run: wrapped for loops, held at the end otherwise.</summary>
    internal float Phase(float normalizedTime) => loop ? normalizedTime - MathF.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0f, 1f);

    internal void Sample(float normalizedTime, MotionBinding binding, Pose into)
    {
        var phase = Phase(normalizedTime);
        foreach (var (joint, track) in binding.Tracks) into.Rotations[joint] = track.Sample(phase, 1f, loop);
        if (pelvisOffset is not null) into.PelvisOffset = pelvisOffset.Sample(phase, 1f, loop);
    }
}
