/*
 * Builds the looping motions for figures that hold one activity. Most methods define a base pose,
 * or a local function that gives the pose for one side, and key it at two or more times. Where the
 * feet stand on the ground, the legs are solved from the body build; rope climbing and hanging use
 * fixed angles and need no build. The motions move joints and at most shift the pelvis, so placing
 * the figure on its rope or support is left to the caller.
 */
using Sniper.Engine;

namespace Sniper.Game.Content.People.Motions;

/// <summary>The activities decorative figures hold: dancing, crouching, climbing a rope, sitting on the road, hanging and the like.</summary>
internal static class PoseMotions
{
    public static Motion Dancing(BodyBuild build)
    {
        // Side runs from -1 to 1 and swings the arms in opposition: at 1 the left upper arm is at
        // -120 and the right at -180, at 0 both are at -150. Stand must come after Shifted,
        // because it keeps the sideways shift and sets only the height, whereas a later Shifted
        // would wipe out the drop.
        JointPose Beat(float side, float drop) => JointPose.Rest
            .With(HumanJoint.Spine, 0f, side * 10f, side * 6f)
            .With(HumanJoint.Chest, 0f, side * 10f, 0f)
            .With(HumanJoint.Head, 0f, -side * 10f, side * 8f)
            .With(HumanJoint.UpperArmL, -150f + side * 30f, 0f, -20f).With(HumanJoint.LowerArmL, -30f)
            .With(HumanJoint.UpperArmR, -150f - side * 30f, 0f, 20f).With(HumanJoint.LowerArmR, -30f)
            .Shifted(side * 0.05f, 0f, 0f)
            .Stand(build, drop, 0.04f, -0.04f);
        // The pelvis sinks to 0.09 each time it passes the middle, so the knees bend twice per
        // loop while the sway goes across and back once.
        return new MotionSketch("dancing", 1.2f, loop: true)
            .Key(0f, Beat(1f, 0.02f))
            .Key(0.25f, Beat(0f, 0.09f))
            .Key(0.5f, Beat(-1f, 0.02f))
            .Key(0.75f, Beat(0f, 0.09f))
            .Build();
    }

    public static Motion Crouch(BodyBuild build)
    {
        // The drop is a share of the leg, so the knees fold alike on any build: a leg of 0.9 sinks
        // by 0.432. The head turns back by 25 to offset the spine's forward bend.
        var squat = JointPose.Rest.With(HumanJoint.Spine, 25f).With(HumanJoint.Chest, 10f).With(HumanJoint.Head, -25f)
            .Both(HumanJoint.UpperArmL, -50f, 0f, -10f).Both(HumanJoint.LowerArmL, -40f)
            .Stand(build, build.legLength * 0.48f, 0.12f, 0.08f);
        // Plus keeps the head's backward turn of -25 and adds the look to the right; With would
        // replace it and let the face drop.
        return new MotionSketch("crouch", 3f, loop: true)
            .Key(0f, squat)
            .Key(0.5f, squat.Plus(JointPose.Rest.With(HumanJoint.Head, 0f, 20f, 0f)))
            .Build();
    }

    /// <summary>Hand over hand up a rope in front of the chest, the feet gripping it below.</summary>
    public static Motion ClimbingRope()
    {
        // At side 1 the right arm is the high one, at -190 and nearly straight, with the right
        // thigh raised to -70; the left arm is at -140 with its elbow bent by 45. Side -1 swaps
        // the two, giving the hand-over-hand change.
        JointPose Reach(float side) => JointPose.Rest
            .With(HumanJoint.Head, -15f)
            .With(HumanJoint.UpperArmL, -165f + side * 25f, 0f, 8f).With(HumanJoint.LowerArmL, -20f - side * 25f)
            .With(HumanJoint.UpperArmR, -165f - side * 25f, 0f, -8f).With(HumanJoint.LowerArmR, -20f + side * 25f)
            .With(HumanJoint.UpperLegL, -50f + side * 20f, 0f, -5f).With(HumanJoint.LowerLegL, 70f - side * 20f)
            .With(HumanJoint.UpperLegR, -50f - side * 20f, 0f, 5f).With(HumanJoint.LowerLegR, 70f + side * 20f);
        return new MotionSketch("climbing rope", 1.6f, loop: true)
            .Key(0f, Reach(1f))
            .Key(0.5f, Reach(-1f))
            .Build();
    }

    /// <summary>Sitting on the ground, legs out, leaning back on the hands.</summary>
    public static Motion SittingOnRoad(BodyBuild build)
    {
        // The pelvis sinks until the hip joint is half a thigh's thickness above the ground: with
        // a hip height of 0.9 and a thigh 0.16 thick the shift is -0.82. The legs differ slightly
        // on purpose of variety in the angles, the right knee bent more than the left.
        var sitting = JointPose.Rest
            .With(HumanJoint.Spine, -18f).With(HumanJoint.Head, 12f)
            .Both(HumanJoint.UpperArmL, 35f, 0f, -12f).Both(HumanJoint.LowerArmL, 5f)
            .With(HumanJoint.UpperLegL, -88f, 0f, -4f).With(HumanJoint.UpperLegR, -80f, 0f, 4f)
            .With(HumanJoint.LowerLegL, 10f).With(HumanJoint.LowerLegR, 25f)
            .With(HumanJoint.FootL, -10f).With(HumanJoint.FootR, -10f)
            .Shifted(0f, build.thighThickness * 0.5f - build.hipHeight, 0f);
        return new MotionSketch("sitting on road", 4f, loop: true)
            .Key(0f, sitting)
            .Key(0.5f, sitting.Plus(JointPose.Rest.With(HumanJoint.Head, 0f, -20f, 0f)))
            .Build();
    }

    /// <summary>Hanging by both hands from something above, legs swinging.</summary>
    public static Motion Hanging()
    {
        // The arms stay fixed while pelvis and legs swing. The thighs move in opposition: left 0
        // and right -18 at side 1, left -20 and right -2 at side -1.
        JointPose Swing(float side) => JointPose.Rest
            .Both(HumanJoint.UpperArmL, -175f, 0f, 10f).Both(HumanJoint.LowerArmL, -5f)
            .With(HumanJoint.Head, -10f)
            .With(HumanJoint.Pelvis, side * 6f)
            .With(HumanJoint.UpperLegL, -10f + side * 10f).With(HumanJoint.LowerLegL, 15f)
            .With(HumanJoint.UpperLegR, -10f - side * 8f).With(HumanJoint.LowerLegR, 20f)
            .With(HumanJoint.FootL, 30f).With(HumanJoint.FootR, 30f);
        return new MotionSketch("hanging", 2.4f, loop: true)
            .Key(0f, Swing(1f))
            .Key(0.5f, Swing(-1f))
            .Build();
    }

    /// <summary>Chatting with a hand on the hip and the other one talking.</summary>
    public static Motion GirlTalking(BodyBuild build)
    {
        // Holds what stays still: the left hand on the hip, the tilted torso and the legs. The
        // right arm and head are left out, so each key must supply them.
        var stance = JointPose.Rest
            .With(HumanJoint.Spine, 0f, 0f, 4f).With(HumanJoint.Chest, 0f, 0f, -6f)
            .With(HumanJoint.UpperArmL, 10f, -20f, -40f).With(HumanJoint.LowerArmL, -95f, 30f, 0f)
            .Shifted(0.04f, 0f, 0f)
            .Stand(build, 0.02f, -0.02f, 0.08f);
        return new MotionSketch("girl talking", 2.2f, loop: true)
            .Key(0f, stance.With(HumanJoint.UpperArmR, -25f, -10f, 12f).With(HumanJoint.LowerArmR, -80f, -20f, 0f).With(HumanJoint.Head, 0f, 10f, 6f))
            .Key(0.3f, stance.With(HumanJoint.UpperArmR, -35f, -20f, 22f).With(HumanJoint.LowerArmR, -95f, -30f, 0f).With(HumanJoint.Head, 4f, -5f, 10f))
            .Key(0.6f, stance.With(HumanJoint.UpperArmR, -15f, 0f, 10f).With(HumanJoint.LowerArmR, -70f).With(HumanJoint.Head, -3f, 15f, 4f))
            .Build();
    }
}
