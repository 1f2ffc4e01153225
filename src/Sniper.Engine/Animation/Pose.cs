using System.Numerics;

namespace Sniper.Engine;

/// <summary>A figure's pose as turns away from its rest pose, one per rig joint, and a shift of the pelvis.</summary>
internal sealed class Pose
{
    public Quaternion[] Rotations { get; private set; } = [];
    public Vector3 PelvisOffset;

    /// <summary>Back to the rest pose, sized for <paramref name="jointCount"/> joints.</summary>
    public void Reset(int jointCount)
    {
        if (Rotations.Length != jointCount) Rotations = new Quaternion[jointCount];
        Array.Fill(Rotations, Quaternion.Identity);
        PelvisOffset = Vector3.Zero;
    }

    public void CopyFrom(Pose other)
    {
        if (Rotations.Length != other.Rotations.Length) Rotations = new Quaternion[other.Rotations.Length];
        other.Rotations.CopyTo(Rotations, 0);
        PelvisOffset = other.PelvisOffset;
    }

    /// <summary>Moves this pose towards <paramref name="target"/> by <paramref name="weight"/>, on the given joints (all when null).</summary>
    public void BlendToward(Pose target, float weight, int[]? joints, bool pelvis)
    {
        weight = Math.Clamp(weight, 0f, 1f);
        var count = Math.Min(Rotations.Length, target.Rotations.Length);
        if (joints is null)
            for (var i = 0; i < count; i++) Rotations[i] = Quaternion.Slerp(Rotations[i], target.Rotations[i], weight);
        else
            foreach (var i in joints)
                if (i < count) Rotations[i] = Quaternion.Slerp(Rotations[i], target.Rotations[i], weight);
        if (pelvis) PelvisOffset = Vector3.Lerp(PelvisOffset, target.PelvisOffset, weight);
    }
}
