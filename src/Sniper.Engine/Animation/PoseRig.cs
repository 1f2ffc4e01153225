using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// The joints of a jointed figure by name, each with the rest placement it had when bound. Animators pose
/// the figure through it: a joint's turn is applied on top of its rest rotation, the pelvis shift on top of
/// its rest position.
/// </summary>
public sealed class PoseRig : Component
{
    readonly List<Joint> joints = [];
    readonly Dictionary<string, int> indexByName = [];
    readonly Dictionary<Motion, MotionBinding> motionBindings = [];

    public int jointCount => joints.Count;
    public IEnumerable<string> jointNames => joints.Select(j => j.Name);

    public Transform? this[string joint] => indexByName.TryGetValue(joint, out var i) ? joints[i].Bone : null;

    /// <summary>Binds (or rebinds) a joint to a bone, taking the bone's current local placement as its rest.</summary>
    public void Bind(string joint, Transform bone)
    {
        var entry = new Joint(joint, bone, bone.localRotation, bone.localPosition);
        if (indexByName.TryGetValue(joint, out var i)) joints[i] = entry;
        else
        {
            indexByName[joint] = joints.Count;
            joints.Add(entry);
        }
        motionBindings.Clear();
        revision++;
    }

    /// <summary>Binds every named joint that a descendant of this object carries as its name; returns how many were found.</summary>
    public int BindDescendants(IEnumerable<string> jointNames)
    {
        var found = 0;
        foreach (var joint in jointNames)
        {
            var bone = FindDescendant(transform, joint);
            if (bone is null) continue;
            Bind(joint, bone);
            found++;
        }
        return found;
    }

    /// <summary>A rig built after its animator still gets posed by it.</summary>
    protected internal override void Awake()
    {
        if (GetComponentInParent<Animator>() is { rig: null } animator) animator.rig = this;
    }

    internal int revision { get; private set; }
    internal int PelvisIndex => IndexOf(HumanJoint.Pelvis);

    internal int IndexOf(string joint) => indexByName.TryGetValue(joint, out var i) ? i : -1;

    /// <summary>The motion's tracks that drive joints of this rig, found once per motion revision.</summary>
    internal MotionBinding Resolve(Motion motion)
    {
        if (motionBindings.TryGetValue(motion, out var binding) && binding.MotionRevision == motion.revision) return binding;
        binding = new MotionBinding(motion.revision, [.. motion.RotationTracks
            .Select(t => (joint: IndexOf(t.Key), track: t.Value))
            .Where(t => t.joint >= 0)]);
        motionBindings[motion] = binding;
        return binding;
    }

    /// <summary>The joint indices of the named joints this rig has.</summary>
    internal int[] Resolve(IEnumerable<string> jointSubset) => [.. jointSubset.Select(IndexOf).Where(i => i >= 0)];

    internal void Apply(Pose pose)
    {
        var pelvis = PelvisIndex;
        for (var i = 0; i < joints.Count && i < pose.Rotations.Length; i++)
        {
            var joint = joints[i];
            if (!joint.Bone.alive) continue;
            joint.Bone.localRotation = joint.RestRotation * pose.Rotations[i];
            if (i == pelvis) joint.Bone.localPosition = joint.RestPosition + pose.PelvisOffset;
        }
    }

    static Transform? FindDescendant(Transform parent, string name)
    {
        for (var i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.name == name) return child;
            var deeper = FindDescendant(child, name);
            if (deeper is not null) return deeper;
        }
        return null;
    }

    readonly record struct Joint(string Name, Transform Bone, Quaternion RestRotation, Vector3 RestPosition);
}

/// <summary>A motion's rotation tracks matched to rig joint indices.</summary>
internal sealed record MotionBinding(int MotionRevision, (int joint, KeyTrack<Quaternion> track)[] Tracks);
