using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.People.Motions;

/// <summary>
/// A figure's pose as turns of its joints away from the rest pose (Euler degrees: +X bends a bone that
/// hangs down backwards and one that stands up forwards, +Y turns it right, +Z rolls its lower end to the
/// right) and a shift of the pelvis. Poses combine: <see cref="Over"/> lays one on another, <see cref="Plus"/>
/// adds small turns, <see cref="Mirrored"/> swaps left and right.
/// </summary>
internal sealed class JointPose
{
    readonly Dictionary<string, Vector3> turns;

    JointPose(Dictionary<string, Vector3> turns, Vector3 pelvisOffset)
    {
        this.turns = turns;
        this.pelvisOffset = pelvisOffset;
    }

    public static readonly JointPose Rest = new([], Vector3.Zero);

    public Vector3 pelvisOffset { get; }
    public IEnumerable<string> joints => turns.Keys;
    public Vector3 this[string joint] => turns.GetValueOrDefault(joint);

    public JointPose With(string joint, float x, float y = 0f, float z = 0f) => With(joint, new Vector3(x, y, z));

    public JointPose With(string joint, Vector3 degrees) => new(new(turns) { [joint] = degrees }, pelvisOffset);

    public JointPose Shifted(Vector3 offset) => new(new(turns), offset);

    public JointPose Shifted(float x, float y, float z) => Shifted(new Vector3(x, y, z));

    /// <summary>This pose's joints (and pelvis shift, when it has one) replacing those of <paramref name="under"/>.</summary>
    public JointPose Over(JointPose under)
    {
        var merged = new Dictionary<string, Vector3>(under.turns);
        foreach (var (joint, turn) in turns) merged[joint] = turn;
        return new(merged, pelvisOffset == Vector3.Zero ? under.pelvisOffset : pelvisOffset);
    }

    /// <summary>The turns and shifts of both poses added up (good for small additions such as breathing).</summary>
    public JointPose Plus(JointPose other)
    {
        var sum = new Dictionary<string, Vector3>(turns);
        foreach (var (joint, turn) in other.turns) sum[joint] = sum.GetValueOrDefault(joint) + turn;
        return new(sum, pelvisOffset + other.pelvisOffset);
    }

    /// <summary>The same pose seen in a mirror: left and right swapped, sideways turns reversed.</summary>
    public JointPose Mirrored()
    {
        var mirrored = new Dictionary<string, Vector3>();
        foreach (var (joint, turn) in turns) mirrored[OtherSide(joint)] = new Vector3(turn.X, -turn.Y, -turn.Z);
        return new(mirrored, pelvisOffset with { X = -pelvisOffset.X });
    }

    static string OtherSide(string joint) =>
        joint.EndsWith(".L", StringComparison.Ordinal) ? joint[..^2] + ".R"
        : joint.EndsWith(".R", StringComparison.Ordinal) ? joint[..^2] + ".L"
        : joint;

    /// <summary>Sets both sides of a joint pair from the left side's turn, mirrored for the right.</summary>
    public JointPose Both(string leftJoint, float x, float y = 0f, float z = 0f) =>
        With(leftJoint, x, y, z).With(OtherSide(leftJoint), x, -y, -z);

    public static Quaternion ToRotation(Vector3 degrees) => Euler.ToQuaternion(degrees);
}
