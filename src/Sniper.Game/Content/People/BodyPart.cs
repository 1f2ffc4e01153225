/*
 * Reduces a figure's joint names to kinds of body part, so that shapes and colours are chosen once
 * for both sides of the body. BodyParts.Of does the lookup, and code that builds a part then
 * switches on the enum value.
 */
using Sniper.Engine;

namespace Sniper.Game.Content.People;

/// <summary>The kinds of body part; the left and right limbs of a pair share one.</summary>
public enum BodyPart
{
    Pelvis,
    Spine,
    Chest,
    Neck,
    Head,
    UpperArm,
    LowerArm,
    Hand,
    UpperLeg,
    LowerLeg,
    Foot,
}

public static class BodyParts
{
    /// <summary>
    /// Matches the exact, case-sensitive name: HandL and HandR both give Hand, while null or an
    /// unknown name ends in the exception.
    /// </summary>
    public static BodyPart Of(string joint) => joint switch
    {
        HumanJoint.Pelvis => BodyPart.Pelvis,
        HumanJoint.Spine => BodyPart.Spine,
        HumanJoint.Chest => BodyPart.Chest,
        HumanJoint.Neck => BodyPart.Neck,
        HumanJoint.Head => BodyPart.Head,
        HumanJoint.UpperArmL or HumanJoint.UpperArmR => BodyPart.UpperArm,
        HumanJoint.LowerArmL or HumanJoint.LowerArmR => BodyPart.LowerArm,
        HumanJoint.HandL or HumanJoint.HandR => BodyPart.Hand,
        HumanJoint.UpperLegL or HumanJoint.UpperLegR => BodyPart.UpperLeg,
        HumanJoint.LowerLegL or HumanJoint.LowerLegR => BodyPart.LowerLeg,
        HumanJoint.FootL or HumanJoint.FootR => BodyPart.Foot,
        _ => throw new ArgumentOutOfRangeException(nameof(joint), joint, "not a joint of the figures"),
    };
}
