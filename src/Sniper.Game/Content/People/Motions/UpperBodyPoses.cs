using Sniper.Engine;

namespace Sniper.Game.Content.People.Motions;

/// <summary>The arm and torso poses that several motions share (holding a gun, a phone at the ear, a hand on a wound...).</summary>
internal static class UpperBodyPoses
{
    public static readonly JointPose ArmsDown = JointPose.Rest
        .Both(HumanJoint.UpperArmL, 2f, 0f, -5f)
        .Both(HumanJoint.LowerArmL, -10f);

    /// <summary>The gun in the right hand across the body, pointing ahead and down, the left hand on it.</summary>
    public static readonly JointPose GunLowReady = JointPose.Rest
        .With(HumanJoint.Chest, 0f, -6f, 0f)
        .With(HumanJoint.UpperArmR, -12f, 0f, 10f)
        .With(HumanJoint.LowerArmR, -62f, -10f, 0f)
        .With(HumanJoint.HandR, 0f, 0f, 0f)
        .With(HumanJoint.UpperArmL, -28f, 30f, -6f)
        .With(HumanJoint.LowerArmL, -68f, 30f, 0f);

    /// <summary>The gun raised to the shoulder and aimed ahead and a little up, the left hand under it.</summary>
    public static readonly JointPose GunAim = JointPose.Rest
        .With(HumanJoint.Spine, -3f)
        .With(HumanJoint.Chest, -2f, -12f, 0f)
        .With(HumanJoint.Neck, -4f, 8f, 0f)
        .With(HumanJoint.Head, -6f, 6f, 0f)
        .With(HumanJoint.UpperArmR, -88f, -6f, 8f)
        .With(HumanJoint.LowerArmR, -14f, 0f, 0f)
        .With(HumanJoint.UpperArmL, -78f, 38f, 0f)
        .With(HumanJoint.LowerArmL, -38f, 12f, 0f);

    /// <summary><see cref="GunAim"/> thrown up by a shot.</summary>
    public static readonly JointPose GunRecoil = GunAim
        .With(HumanJoint.Spine, -6f)
        .With(HumanJoint.Head, -9f, 6f, 0f)
        .With(HumanJoint.UpperArmR, -97f, -6f, 8f)
        .With(HumanJoint.UpperArmL, -86f, 38f, 0f);

    /// <summary>A phone held to the right ear, elbow out.</summary>
    public static readonly JointPose PhoneAtEar = JointPose.Rest
        .With(HumanJoint.Head, 0f, 0f, -10f)
        .With(HumanJoint.UpperArmR, -65f, -25f, 15f)
        .With(HumanJoint.LowerArmR, -150f)
        .With(HumanJoint.HandR, -20f);

    /// <summary>The left arm carrying a heavy case, held a little away from the leg.</summary>
    public static readonly JointPose CaseInLeftHand = JointPose.Rest
        .With(HumanJoint.Spine, 0f, 0f, -3f)
        .With(HumanJoint.UpperArmL, 0f, 0f, -12f)
        .With(HumanJoint.LowerArmL, -4f);

    /// <summary>Both hands pressed on the belly, bent over the wound.</summary>
    public static readonly JointPose ClutchingBelly = JointPose.Rest
        .With(HumanJoint.Spine, 14f)
        .With(HumanJoint.Chest, 10f)
        .With(HumanJoint.Head, -10f)
        .With(HumanJoint.UpperArmR, -18f, 0f, 12f)
        .With(HumanJoint.LowerArmR, -95f, -70f, 0f)
        .With(HumanJoint.UpperArmL, -10f, 0f, -10f)
        .With(HumanJoint.LowerArmL, -85f, 65f, 0f);

    public static readonly JointPose ArmsCrossed = JointPose.Rest
        .Both(HumanJoint.UpperArmL, -22f, 0f, -8f)
        .With(HumanJoint.LowerArmL, -95f, 80f, 0f)
        .With(HumanJoint.LowerArmR, -102f, -80f, 0f);

    public static readonly JointPose HandsOnHips = JointPose.Rest
        .Both(HumanJoint.UpperArmL, 10f, -20f, -40f)
        .Both(HumanJoint.LowerArmL, -95f, 30f, 0f)
        .Both(HumanJoint.HandL, 0f, 0f, -20f);

    public static readonly JointPose HandsBehindBack = JointPose.Rest
        .Both(HumanJoint.UpperArmL, 25f, 0f, -8f)
        .Both(HumanJoint.LowerArmL, 10f, 0f, 80f);

    /// <summary>The left wrist raised before the eyes.</summary>
    public static readonly JointPose CheckingWatch = JointPose.Rest
        .With(HumanJoint.Neck, 12f)
        .With(HumanJoint.Head, 18f, -15f, 0f)
        .With(HumanJoint.UpperArmL, -30f, 10f, -15f)
        .With(HumanJoint.LowerArmL, -100f, 70f, 0f)
        .With(HumanJoint.UpperArmR, 2f, 0f, 5f);

    /// <summary>Hands in the trouser pockets.</summary>
    public static readonly JointPose HandsInPockets = JointPose.Rest
        .Both(HumanJoint.UpperArmL, 8f, 0f, -10f)
        .Both(HumanJoint.LowerArmL, -22f, 0f, 0f)
        .Both(HumanJoint.HandL, 0f, 0f, 10f);

    public static readonly JointPose ArmsUp = JointPose.Rest
        .Both(HumanJoint.UpperArmL, -170f, 0f, -12f)
        .Both(HumanJoint.LowerArmL, -10f);

    /// <summary>One hand cupped at the mouth, leaning to tell someone on the right.</summary>
    public static readonly JointPose Whispering = JointPose.Rest
        .With(HumanJoint.Spine, 4f, 0f, -6f)
        .With(HumanJoint.Chest, 4f, 0f, -6f)
        .With(HumanJoint.Head, 5f, 25f, -10f)
        .With(HumanJoint.UpperArmL, -35f, 0f, -5f)
        .With(HumanJoint.LowerArmL, -125f, 55f, 0f)
        .With(HumanJoint.UpperArmR, 0f, 0f, 5f);
}
