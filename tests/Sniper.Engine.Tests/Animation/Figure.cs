using System.Numerics;

namespace Sniper.Engine.Tests.Animation;

/// <summary>A small jointed figure (pelvis, one arm, one leg) with a rig, for the animation tests.</summary>
internal sealed class Figure
{
    public Figure()
    {
        Root = new GameObject("figure");
        var pelvis = Root.CreateChild(HumanJoint.Pelvis, new Vector3(0f, 1f, 0f));
        Arm = pelvis.CreateChild(HumanJoint.UpperArmL, new Vector3(-0.3f, 0.5f, 0f)).transform;
        Leg = pelvis.CreateChild(HumanJoint.UpperLegL, new Vector3(-0.1f, 0f, 0f)).transform;
        Pelvis = pelvis.transform;
        Rig = Root.AddComponent<PoseRig>();
        Rig.BindDescendants(HumanJoint.All);
        Animator = Root.AddComponent<Animator>();
    }

    public GameObject Root { get; }
    public Transform Pelvis { get; }
    public Transform Arm { get; }
    public Transform Leg { get; }
    public PoseRig Rig { get; }
    public Animator Animator { get; }

    /// <summary>How far a bone is turned from its rest pose, in degrees.</summary>
    public static float Turn(Transform bone) => VectorMath.Angle(Quaternion.Identity, bone.localRotation);

    /// <summary>A motion that holds the arm (and optionally the leg) raised by the given degrees about X.</summary>
    public static Motion Holding(string name, float armDegrees, float legDegrees = 0f, float length = 1f, bool loop = true) =>
        new Motion(name, length, loop)
            .Rotate(HumanJoint.UpperArmL, [(0f, new Vector3(armDegrees, 0f, 0f))])
            .Rotate(HumanJoint.UpperLegL, [(0f, new Vector3(legDegrees, 0f, 0f))]);
}
