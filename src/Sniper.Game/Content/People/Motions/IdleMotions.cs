/*
 * Builds the looping motions of figures that stay in place, from shared upper-body poses and a few
 * key times between 0 and 1. Each method makes a new motion on each call. Those that take a body
 * build solve the legs for its measurements, so their result fits that build; the others set fixed
 * angles and fit any. In the list of variants the position matches the number in the motion's
 * name, so an entry must not be moved or inserted in the middle. No sketch has a key at 1: the
 * loop leads from the last key back to the first.
 */
using Sniper.Engine;

namespace Sniper.Game.Content.People.Motions;

/// <summary>Standing, sitting and waiting motions: the idle variants and the carrying ones.</summary>
internal static class IdleMotions
{
    /// <summary>The idles 0 to 5, then the extra ones a spawner may fix (6 talking, 7 yelling, 8 whispering, 9 stretching).</summary>
    public static IReadOnlyList<Motion> Variants(BodyBuild build) =>
    [
        Breathing("idle 0", UpperBodyPoses.ArmsDown, 3.4f),
        Breathing("idle 1", UpperBodyPoses.ArmsCrossed, 3.8f),
        Breathing("idle 2", UpperBodyPoses.HandsOnHips.Stand(build, 0.01f, 0.06f, -0.06f), 3.6f),
        LookingAround(),
        WeightShift(),
        CheckingWatch(),
        Talking(),
        Yelling(),
        Breathing("idle 8", UpperBodyPoses.Whispering, 2.6f),
        Stretching(),
    ];

    /// <summary>
    /// Setting the feet 0.08 ahead and behind lengthens the reach from hip to ankle, so the pelvis
    /// drops 0.01 to allow for it. With a leg of 0.9 the reach is about 0.894; without the drop it
    /// would be about 0.904, more than the leg has.
    /// </summary>
    public static Motion WithGun(BodyBuild build) => Breathing("idle gun", UpperBodyPoses.GunLowReady.Stand(build, 0.01f, 0.08f, -0.08f), 3f);

    public static Motion WithCase() => Breathing("idle suitcase", UpperBodyPoses.CaseInLeftHand, 3.6f);

    /// <summary>
    /// The phone arm stays as the shared pose has it while the left arm gestures. With replaces a
    /// joint's whole turn, so the keys that move the head must repeat a sideways tilt, here -6 in
    /// place of the pose's -10.
    /// </summary>
    public static Motion OnPhone() => new MotionSketch("idle phone", 4f, loop: true)
        .Key(0f, UpperBodyPoses.PhoneAtEar.With(HumanJoint.UpperArmL, -10f, 0f, -8f).With(HumanJoint.LowerArmL, -40f))
        .Key(0.3f, UpperBodyPoses.PhoneAtEar.With(HumanJoint.UpperArmL, -25f, 15f, -12f).With(HumanJoint.LowerArmL, -80f, 30f, 0f).With(HumanJoint.Head, 4f, 10f, -6f))
        .Key(0.55f, UpperBodyPoses.PhoneAtEar.With(HumanJoint.UpperArmL, -18f, 5f, -20f).With(HumanJoint.LowerArmL, -70f).With(HumanJoint.Head, 0f, -12f, -6f))
        .Key(0.8f, UpperBodyPoses.PhoneAtEar.With(HumanJoint.UpperArmL, -10f, 0f, -8f).With(HumanJoint.LowerArmL, -40f))
        .Build();

    /// <summary>Sitting on a seat behind the figure's origin, hands on the thighs.</summary>
    public static Motion Seated(BodyBuild build)
    {
        // The pose leaves out chest and head, so the sketch keys them at rest at 0 and they move
        // only toward the middle key.
        var seated = SeatedPose(build);
        return new MotionSketch("idle seated", 4f, loop: true)
            .Key(0f, seated)
            .Key(0.5f, seated.With(HumanJoint.Chest, 3f).With(HumanJoint.Head, 4f, 12f, 0f))
            .Build();
    }

    static JointPose SeatedPose(BodyBuild build)
    {
        // Height of the seat's surface above the ground. The hip joint goes half a thigh's
        // thickness higher, so that the underside of the thigh rests on the seat.
        const float seatHeight = 0.45f;
        var hipY = seatHeight + build.thighThickness * 0.5f;
        // How far the pelvis must sink from standing. For a hip height of 0.9 and a thigh 0.16
        // thick, the hip sits at 0.53 and the drop is 0.37.
        var drop = build.hipHeight - hipY;
        // The ankle's height measured from the lowered hip, as the leg solver expects, hence
        // negative. With an ankle at 0.08 and the hip at 0.53 it is -0.45, which leaves the soles
        // on the ground.
        var below = build.ankleHeight - hipY;
        return JointPose.Rest
            .With(HumanJoint.Spine, -4f)
            .Both(HumanJoint.UpperArmL, -30f, 0f, -8f)
            .Both(HumanJoint.LowerArmL, -45f)
            .Place(build, true, build.thighLength * 0.95f, below)
            .Place(build, false, build.thighLength * 0.95f, below)
            .Shifted(0f, -drop, 0f);
    }

    /// <summary>Doubled up over a wound, knees giving a little.</summary>
    public static Motion Injured(BodyBuild build)
    {
        // Plus adds to this pose instead of replacing it: at the middle key the spine goes from 14
        // to 19 and the head from -10 to -6, while the legs and the pelvis drop of 0.06 stay the
        // same.
        var hurt = UpperBodyPoses.ClutchingBelly.Stand(build, 0.06f, 0.05f, -0.05f);
        return new MotionSketch("idle injured", 1.6f, loop: true)
            .Key(0f, hurt)
            .Key(0.5f, hurt.Plus(JointPose.Rest.With(HumanJoint.Spine, 5f).With(HumanJoint.Head, 4f)))
            .Build();
    }

    /// <summary>
    /// The added turns are small and relative, so any pose can breathe without losing its shape.
    /// Both mirrors the arm turn, moving the upper arms outward by 1.5 degrees on each side, even
    /// an arm the pose leaves at rest.
    /// </summary>
    static Motion Breathing(string name, JointPose pose, float seconds) => new MotionSketch(name, seconds, loop: true)
        .Key(0f, pose)
        .Key(0.5f, pose.Plus(JointPose.Rest.With(HumanJoint.Chest, -2f).With(HumanJoint.Head, 1.5f).Both(HumanJoint.UpperArmL, 0f, 0f, -1.5f)))
        .Build();

    /// <summary>
    /// Equal keys in pairs make the figure dwell on each side: from 0.2 to 0.45 to the left, 1.25
    /// seconds of the 5, then from 0.65 to 0.85 to the right.
    /// </summary>
    static Motion LookingAround() => new MotionSketch("idle 3", 5f, loop: true)
        .Key(0f, UpperBodyPoses.ArmsDown)
        .Key(0.2f, UpperBodyPoses.ArmsDown.With(HumanJoint.Neck, 0f, -20f, 0f).With(HumanJoint.Head, 0f, -30f, 0f))
        .Key(0.45f, UpperBodyPoses.ArmsDown.With(HumanJoint.Neck, 0f, -20f, 0f).With(HumanJoint.Head, 0f, -30f, 0f))
        .Key(0.65f, UpperBodyPoses.ArmsDown.With(HumanJoint.Neck, 0f, 20f, 0f).With(HumanJoint.Head, -5f, 30f, 0f))
        .Key(0.85f, UpperBodyPoses.ArmsDown.With(HumanJoint.Neck, 0f, 20f, 0f).With(HumanJoint.Head, -5f, 30f, 0f))
        .Build();

    /// <summary>Hands behind the back, the weight moving from one leg to the other.</summary>
    static Motion WeightShift()
    {
        // The legs roll against the pelvis shift to keep the feet in place: a leg of 0.8 rolled by
        // 3 degrees moves its end about 0.042, close to the 0.04 shift. The feet roll back by the
        // same 3 degrees to stay level. Both legs turn the same way, so Both, which mirrors, would
        // not do here.
        JointPose Leaning(float side) => UpperBodyPoses.HandsBehindBack
            .With(HumanJoint.Spine, 0f, 0f, side * 3f)
            .Shifted(side * -0.04f, 0f, 0f)
            .With(HumanJoint.UpperLegL, 0f, 0f, side * 3f)
            .With(HumanJoint.UpperLegR, 0f, 0f, side * 3f)
            .With(HumanJoint.FootL, 0f, 0f, -side * 3f)
            .With(HumanJoint.FootR, 0f, 0f, -side * 3f);
        // Each side is held for 0.4 of the loop, and the change takes 0.1, or 0.6 seconds; the
        // second change runs over the loop's end.
        return new MotionSketch("idle 4", 6f, loop: true)
            .Key(0f, Leaning(1f))
            .Key(0.4f, Leaning(1f))
            .Key(0.5f, Leaning(-1f))
            .Key(0.9f, Leaning(-1f))
            .Build();
    }

    /// <summary>
    /// The arms hang for 3 seconds, the wrist comes up in 0.6 and stays for 1.5, and the last 0.9
    /// seconds lower it again.
    /// </summary>
    static Motion CheckingWatch() => new MotionSketch("idle 5", 6f, loop: true)
        .Key(0f, UpperBodyPoses.ArmsDown)
        .Key(0.5f, UpperBodyPoses.ArmsDown)
        .Key(0.6f, UpperBodyPoses.CheckingWatch)
        .Key(0.85f, UpperBodyPoses.CheckingWatch)
        .Build();

    /// <summary>
    /// The hands take turns: the right arm leads at 0.25 and the left at 0.75, with both raised
    /// alike in between. An upper arm that a key does not name falls back to its hanging turn.
    /// </summary>
    static Motion Talking() => new MotionSketch("idle 6", 2.4f, loop: true)
        .Key(0f, UpperBodyPoses.ArmsDown.Both(HumanJoint.LowerArmL, -70f).Both(HumanJoint.UpperArmL, -10f, 0f, -10f))
        .Key(0.25f, UpperBodyPoses.ArmsDown.With(HumanJoint.UpperArmR, -35f, -10f, 20f).With(HumanJoint.LowerArmR, -60f).With(HumanJoint.LowerArmL, -70f).With(HumanJoint.Head, 5f, 8f, 4f))
        .Key(0.5f, UpperBodyPoses.ArmsDown.Both(HumanJoint.LowerArmL, -80f).Both(HumanJoint.UpperArmL, -15f, 0f, -15f).With(HumanJoint.Head, -3f, -6f, 0f))
        .Key(0.75f, UpperBodyPoses.ArmsDown.With(HumanJoint.UpperArmL, -40f, 10f, -20f).With(HumanJoint.LowerArmL, -55f).With(HumanJoint.LowerArmR, -70f).With(HumanJoint.Head, 3f, -10f, -3f))
        .Build();

    static Motion Yelling()
    {
        // The arms pump twice per loop, by different amounts so the beats do not look alike: the
        // upper arms go from -170 to -145 at the first and to -155 at the second.
        var shout = UpperBodyPoses.ArmsUp.With(HumanJoint.Neck, -10f).With(HumanJoint.Head, -15f).With(HumanJoint.Chest, -6f);
        return new MotionSketch("idle 7", 1.2f, loop: true)
            .Key(0f, shout)
            .Key(0.25f, shout.Plus(JointPose.Rest.Both(HumanJoint.UpperArmL, 25f, 0f, -10f).Both(HumanJoint.LowerArmL, -40f)))
            .Key(0.5f, shout)
            .Key(0.75f, shout.Plus(JointPose.Rest.Both(HumanJoint.UpperArmL, 15f, 0f, 5f).With(HumanJoint.Head, -5f)))
            .Build();
    }

    /// <summary>
    /// The spine's sideways bend appears only in the third key, so the arms are up before the
    /// figure leans.
    /// </summary>
    static Motion Stretching() => new MotionSketch("idle 9", 5f, loop: true)
        .Key(0f, UpperBodyPoses.ArmsDown)
        .Key(0.3f, UpperBodyPoses.ArmsUp.With(HumanJoint.Chest, -8f).With(HumanJoint.Head, -10f))
        .Key(0.55f, UpperBodyPoses.ArmsUp.With(HumanJoint.Chest, -8f).With(HumanJoint.Spine, 0f, 0f, 8f).With(HumanJoint.Head, -10f))
        .Key(0.8f, UpperBodyPoses.ArmsDown)
        .Build();
}
