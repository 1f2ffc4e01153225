/*
 * Builds the one-shot motions of a figure going down, sized to its BodyBuild. Variants returns the
 * numbered falls and WithGun the armed one; CharacterMotions asks for both once per build and
 * shares the results. A fall is a MotionSketch of poses keyed at shares of its length, running
 * from a standing start through the impact and a small rebound to the resting pose. Falls that tip
 * over about the feet get their pelvis turn and height from Toppled, while those that drop onto
 * knees or seat set the pelvis height themselves, through Kneeling or Shifted.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.People.Motions;

/// <summary>
/// The falls: forward, backward, sideways, to the knees, crumpling and spinning, and the fall of a
/// character with a gun. Each ends lying (or slumped) on the ground and holds there.
/// </summary>
internal static class DeathMotions
{
    /// <summary>
    /// Length of the forward, backward and sideways falls; the others pass their own. Key times are
    /// shares of the length, so the landing at 0.62 comes 0.93 seconds in.
    /// </summary>
    const float Seconds = 1.5f;

    /// <summary>
    /// The order is a contract: the animators compare "AnimVal" or "DeadNumber" with a fall's index
    /// here, so 3 must stay the fall to the knees. Index 0 also serves as the last route in
    /// FallRoutes, which asks for no number. The motion names become state names.
    /// </summary>
    public static IReadOnlyList<Motion> Variants(BodyBuild build) =>
    [
        Forward(build), Backward(build, "death 1", withGun: false), Sideways(build), ToTheKnees(build), Crumpling(build), Spinning(build),
    ];

    /// <summary>
    /// Kept out of Variants, so no fall number leads to it.
    /// </summary>
    public static Motion WithGun(BodyBuild build) => Backward(build, "death gun", withGun: true);

    /// <summary>
    /// Tips over the toes: a positive X turn leans the figure forward. The knees bend first, and
    /// the turn starts only after the 0.12 key.
    /// </summary>
    static Motion Forward(BodyBuild build)
    {
        // Lying on its front, the body has half its depth between the pelvis centre and the
        // ground.
        var lying = build.hipDepth * 0.5f;
        var reaching = JointPose.Rest.Both(HumanJoint.UpperArmL, -70f, 0f, -15f).Both(HumanJoint.LowerArmL, -30f);
        // Face down, the head is turned 70 degrees aside and the feet are stretched toes down,
        // since at a right angle to the shins they would point into the ground.
        var flat = JointPose.Rest.Both(HumanJoint.UpperArmL, -150f, 0f, -35f).Both(HumanJoint.LowerArmL, -20f)
            .With(HumanJoint.Neck, -15f).With(HumanJoint.Head, -10f, 70f, 0f).With(HumanJoint.FootL, 60f).With(HumanJoint.FootR, 60f);
        // The body lands at 88 degrees, springs back to 84 and settles at 88 again; without the
        // 0.75 key it would hit and simply stop.
        return new MotionSketch("death 0", Seconds, loop: false)
            .Key(0f, UpperBodyPoses.ArmsDown)
            .Key(0.12f, UpperBodyPoses.ArmsDown.With(HumanJoint.Spine, 12f).With(HumanJoint.Head, 15f).Stand(build, 0.15f))
            .Key(0.35f, Toppled(reaching.With(HumanJoint.Spine, 10f).Stand(build, 0.2f), build, new Vector3(35f, 0f, 0f), lying))
            .Key(0.62f, Toppled(flat, build, new Vector3(88f, 0f, 0f), lying))
            .Key(0.75f, Toppled(flat.With(HumanJoint.Spine, -4f), build, new Vector3(84f, 0f, 0f), lying))
            .Key(1f, Toppled(flat, build, new Vector3(88f, 0f, 0f), lying))
            .Build();
    }

    /// <summary>
    /// Thrown back, the knees buckling. One with a gun still holds it as the shot lands, the gun jerked up, and
    /// flings it away as the body goes over.
    /// </summary>
    static Motion Backward(BodyBuild build, string name, bool withGun)
    {
        // On the back, as on the front, half the depth lies under the pelvis centre.
        var lying = build.hipDepth * 0.5f;
        var thrownBack = JointPose.Rest.With(HumanJoint.Spine, -15f).With(HumanJoint.Chest, -10f).With(HumanJoint.Head, -20f);
        var flung = thrownBack.Both(HumanJoint.UpperArmL, withGun ? -60f : -20f, 0f, -40f).Both(HumanJoint.LowerArmL, -30f);
        // With a gun, only the trunk comes from thrownBack at the 0.15 key; the arms keep a raised
        // version of the low-ready hold, and the 0.4 key then throws them wide. Unarmed, the arms
        // are already flung at 0.15.
        var struck = withGun
            ? thrownBack.Over(UpperBodyPoses.GunLowReady.With(HumanJoint.UpperArmR, -32f, 0f, 18f).With(HumanJoint.UpperArmL, -45f, 30f, -10f))
            : flung;
        // The left leg alone is bent, so the resting body is not symmetrical.
        var flat = JointPose.Rest
            .Both(HumanJoint.UpperArmL, withGun ? -35f : -20f, 0f, withGun ? -95f : -80f)
            .Both(HumanJoint.LowerArmL, -15f)
            .With(HumanJoint.Head, -5f, -25f, 0f)
            .With(HumanJoint.UpperLegL, -12f).With(HumanJoint.LowerLegL, 20f)
            .With(HumanJoint.FootL, -20f).With(HumanJoint.FootR, -30f);
        // The armed fall must open on GunLowReady and the unarmed one on ArmsDown, so that the
        // hands start where the figure held them. Negative X turns tip it backward.
        return new MotionSketch(name, Seconds, loop: false)
            .Key(0f, withGun ? UpperBodyPoses.GunLowReady : UpperBodyPoses.ArmsDown)
            .Key(0.15f, struck.Stand(build, 0.14f, 0f, -0.15f))
            .Key(0.4f, Toppled(flung.Stand(build, 0.22f, 0.1f, -0.1f), build, new Vector3(-40f, 0f, 0f), lying))
            .Key(0.62f, Toppled(flat, build, new Vector3(-88f, 0f, 0f), lying))
            .Key(0.75f, Toppled(flat.With(HumanJoint.Chest, 5f).With(HumanJoint.Head, 10f, -25f, 0f), build, new Vector3(-84f, 0f, 0f), lying))
            .Key(1f, Toppled(flat, build, new Vector3(-88f, 0f, 0f), lying))
            .Build();
    }

    /// <summary>Falls to the figure's left.</summary>
    static Motion Sideways(BodyBuild build)
    {
        // On its side, the body rests on half its hip width instead of half its depth.
        var lying = build.hipWidth * 0.5f;
        var twisted = JointPose.Rest.With(HumanJoint.Spine, 0f, 15f, 10f).With(HumanJoint.Head, 0f, 0f, 20f)
            .With(HumanJoint.UpperArmR, -30f, 0f, 60f).With(HumanJoint.UpperArmL, -20f, 0f, -30f);
        // The left side is underneath: the left arm reaches up past the head, while the right arm
        // and the more strongly bent right leg lie on top.
        var flat = JointPose.Rest
            .With(HumanJoint.UpperArmL, -100f, 0f, -10f).With(HumanJoint.LowerArmL, -30f)
            .With(HumanJoint.UpperArmR, -40f, 0f, 20f).With(HumanJoint.LowerArmR, -60f)
            .With(HumanJoint.UpperLegR, -35f).With(HumanJoint.LowerLegR, 50f)
            .With(HumanJoint.UpperLegL, -10f).With(HumanJoint.LowerLegL, 20f)
            .With(HumanJoint.Head, 0f, 0f, -15f);
        // A positive Z turn tips the figure to its left, towards -X. The rebound to 84 degrees
        // also lets the head swing from -15 to -5 and back.
        return new MotionSketch("death 2", Seconds, loop: false)
            .Key(0f, UpperBodyPoses.ArmsDown)
            .Key(0.15f, twisted.Stand(build, 0.14f))
            .Key(0.4f, Toppled(twisted.Stand(build, 0.2f), build, new Vector3(0f, 0f, 40f), lying))
            .Key(0.62f, Toppled(flat, build, new Vector3(0f, 0f, 88f), lying))
            .Key(0.75f, Toppled(flat.With(HumanJoint.Head, 0f, 0f, -5f), build, new Vector3(0f, 0f, 84f), lying))
            .Key(1f, Toppled(flat, build, new Vector3(0f, 0f, 88f), lying))
            .Build();
    }

    /// <summary>The knees give, hit the ground with a jolt, the body sways on them, then folds forward over them.</summary>
    static Motion ToTheKnees(BodyBuild build)
    {
        var hanging = UpperBodyPoses.ArmsDown.Both(HumanJoint.UpperArmL, 8f, 0f, -8f);
        // The thighs turn back by the 40 degrees the pelvis pitches forward, so they stay upright
        // while the trunk folds. Pelvis, spine and chest add up to 40 + 25 + 25 = 90 degrees,
        // which brings the chest level.
        var slumped = Kneeling(build, 0.1f)
            .With(HumanJoint.Pelvis, 40f).With(HumanJoint.UpperLegL, -40f).With(HumanJoint.UpperLegR, -40f)
            .With(HumanJoint.Spine, 25f).With(HumanJoint.Chest, 25f).With(HumanJoint.Neck, 20f).With(HumanJoint.Head, 15f)
            .Both(HumanJoint.UpperArmL, -45f, 0f, -5f).Both(HumanJoint.LowerArmL, -10f);
        // Lays the hanging arms over the kneeling legs, then bends the trunk, the chest taking
        // half the spine's angle: a spine of 20 gives a chest of 10.
        JointPose Kneel(float sink, float spine, float head) =>
            hanging.Over(Kneeling(build, sink)).With(HumanJoint.Spine, spine).With(HumanJoint.Chest, spine * 0.5f).With(HumanJoint.Head, head);
        // The knees land at 0.27 with the seat sunk by 0.05, rise to full kneeling height at 0.36,
        // then sway. At 0.84 the folded body dips 0.04 below its resting offset, which is why that
        // key starts from slumped.pelvisOffset.
        return new MotionSketch("death 3", 2.2f, loop: false)
            .Key(0f, UpperBodyPoses.ArmsDown)
            .Key(0.07f, UpperBodyPoses.ArmsDown.With(HumanJoint.Spine, -6f).With(HumanJoint.Head, -12f).Stand(build, 0.1f))
            .Key(0.19f, hanging.With(HumanJoint.Spine, 14f).With(HumanJoint.Head, 10f).Stand(build, 0.38f, 0.08f, -0.04f))
            .Key(0.27f, Kneel(0.05f, 20f, 22f))
            .Key(0.36f, Kneel(0f, 2f, 6f))
            .Key(0.55f, Kneel(0.02f, 12f, 24f))
            .Key(0.74f, slumped.With(HumanJoint.Spine, 15f).With(HumanJoint.Chest, 12f))
            .Key(0.84f, slumped.Shifted(slumped.pelvisOffset - new Vector3(0f, 0.04f, 0f)).With(HumanJoint.Head, 25f))
            .Key(0.92f, slumped.With(HumanJoint.Chest, 20f))
            .Key(1f, slumped)
            .Build();
    }

    /// <summary>On both knees, upright; <paramref name="sink"/> lowers the seat towards the heels.</summary>
    static JointPose Kneeling(BodyBuild build, float sink)
    {
        // Upright on its knees, the hip is a thigh's length above knees that rest on half the
        // shin's thickness. Shifted counts from the standing hip, so hipHeight is taken off below.
        var hipY = build.thighLength + build.shinThickness * 0.5f - sink;
        // Thigh and knee angles belong together: -8 + 98 = 90 degrees leaves the shins level along
        // the ground.
        return JointPose.Rest
            .With(HumanJoint.UpperLegL, -8f).With(HumanJoint.UpperLegR, -8f)
            .With(HumanJoint.LowerLegL, 98f).With(HumanJoint.LowerLegR, 98f)
            .With(HumanJoint.FootL, 60f).With(HumanJoint.FootR, 60f)
            .Shifted(0f, hipY - build.hipHeight, 0f);
    }

    /// <summary>The legs go, the body folds down onto its seat with a bump, then rolls onto its side and settles.</summary>
    static Motion Crumpling(BodyBuild build)
    {
        var limp = JointPose.Rest.With(HumanJoint.Spine, 20f).With(HumanJoint.Neck, 15f).With(HumanJoint.Head, 20f).Both(HumanJoint.UpperArmL, -5f, 0f, -8f);
        // Puts the pelvis 0.16 above the ground whatever the build's leg length, less the drop.
        // The bump comes from calling it with a drop of 0.03 and then 0, so the pelvis goes from
        // 0.13 back up to 0.16.
        JointPose Sitting(float fold, float drop) => limp.With(HumanJoint.Spine, fold).With(HumanJoint.Chest, fold * 0.4f)
            .With(HumanJoint.UpperLegL, -80f).With(HumanJoint.UpperLegR, -70f)
            .With(HumanJoint.LowerLegL, 120f).With(HumanJoint.LowerLegR, 110f)
            .Shifted(0f, 0.16f - drop - build.hipHeight, 0.05f);
        // Rolled 78 degrees onto the left side, with the pelvis at half the hip width and 0.3 to
        // the left. Toppled is no use here, because the body rolls from its seat and not about its
        // feet.
        var curled = limp.With(HumanJoint.Pelvis, 0f, 0f, 78f).With(HumanJoint.Spine, 25f, 0f, -10f)
            .With(HumanJoint.UpperLegL, -70f).With(HumanJoint.UpperLegR, -55f)
            .With(HumanJoint.LowerLegL, 100f).With(HumanJoint.LowerLegR, 90f)
            .With(HumanJoint.UpperArmL, -60f, 0f, -10f).With(HumanJoint.UpperArmR, -30f, 0f, 10f)
            .Shifted(-0.3f, build.hipWidth * 0.5f - build.hipHeight, 0.05f);
        // Halfway through the roll. The pelvis height is the mean of the seated and lying heights
        // plus 0.04, to rise over the hip: a hip width of 0.3 gives (0.16 + 0.15) / 2 + 0.04 =
        // 0.195.
        var tipping = Sitting(28f, 0f).With(HumanJoint.Pelvis, 0f, 0f, 35f).With(HumanJoint.Spine, 28f, 0f, -5f)
            .With(HumanJoint.UpperArmL, -40f, 0f, -25f)
            .Shifted(-0.12f, (0.16f + build.hipWidth * 0.5f) * 0.5f + 0.04f - build.hipHeight, 0.05f);
        // The last three keys keep the curled legs and move only trunk, head and, at 0.74, the
        // pelvis, 0.02 lower as the side lands.
        return new MotionSketch("death 4", 1.8f, loop: false)
            .Key(0f, UpperBodyPoses.ArmsDown)
            .Key(0.08f, limp.With(HumanJoint.Spine, 8f).Stand(build, 0.14f))
            .Key(0.22f, limp.With(HumanJoint.Spine, 30f).With(HumanJoint.Head, 28f).Stand(build, 0.45f, 0.1f, 0.02f))
            .Key(0.33f, Sitting(42f, 0.03f))
            .Key(0.42f, Sitting(30f, 0f))
            .Key(0.6f, tipping)
            .Key(0.74f, curled.With(HumanJoint.Spine, 32f, 0f, -10f).Shifted(curled.pelvisOffset - new Vector3(0f, 0.02f, 0f)))
            .Key(0.84f, curled.With(HumanJoint.Spine, 20f, 0f, -10f).With(HumanJoint.Head, 5f))
            .Key(1f, curled.With(HumanJoint.Head, 10f, 0f, -10f))
            .Build();
    }

    /// <summary>
    /// Spun round by the shot, slowing as it goes, the knees giving and the arms flung out; it lands on its side,
    /// bounces a little and settles.
    /// </summary>
    static Motion Spinning(BodyBuild build)
    {
        // It ends on its left side, so half the hip width counts, as in Sideways.
        var lying = build.hipWidth * 0.5f;
        var flung = JointPose.Rest.Both(HumanJoint.UpperArmL, -10f, 0f, -70f).Both(HumanJoint.LowerArmL, -20f);
        // Lying on its left side: the right arm, on top, falls over the body instead of pointing at the sky.
        var down = flung.With(HumanJoint.UpperLegR, -20f).With(HumanJoint.LowerLegR, 30f)
            .With(HumanJoint.UpperArmR, -40f, 0f, 15f).With(HumanJoint.LowerArmR, -45f);
        // Yaw is the total turn so far, not a step. Its steps shrink from 80 degrees to 2, which
        // slows the spin, and stay well under 180, so its direction is never ambiguous. Tilt lands
        // at 88, rebounds to 82 and returns.
        var sketch = new MotionSketch("death 5", 1.8f, loop: false).Key(0f, UpperBodyPoses.ArmsDown);
        (float time, float yaw, float tilt, JointPose pose)[] turns =
        [
            (0.1f, 65f, 4f, flung.With(HumanJoint.Spine, 8f).Stand(build, 0.12f)),
            (0.25f, 145f, 12f, flung.Both(HumanJoint.UpperArmL, -15f, 0f, -85f).With(HumanJoint.Spine, 16f).With(HumanJoint.Head, 14f).Stand(build, 0.26f, 0.06f, -0.04f)),
            (0.42f, 212f, 38f, flung.With(HumanJoint.Spine, 24f).With(HumanJoint.Head, 18f).Stand(build, 0.36f, 0.1f, 0f)),
            (0.58f, 262f, 88f, down.With(HumanJoint.Spine, 10f).With(HumanJoint.UpperArmL, -25f, 0f, -95f).With(HumanJoint.UpperArmR, -25f, 0f, 50f)),
            (0.68f, 280f, 82f, down.With(HumanJoint.Spine, -4f).With(HumanJoint.Head, 10f)),
            (0.8f, 288f, 88f, down),
            (1f, 290f, 88f, down.With(HumanJoint.Head, 0f, 0f, -8f)),
        ];
        // Key adds to the sketch itself, so its return value can be dropped here.
        foreach (var (time, yaw, tilt, pose) in turns) sketch.Key(time, Toppled(pose, build, new Vector3(0f, yaw, tilt), lying));
        return sketch.Build();
    }

    /// <summary>
    /// The whole figure turned by <paramref name="pelvisTurn"/> about its feet (which stay where they were),
    /// lifted at the end of the fall so that the body lies on the ground instead of in it.
    /// </summary>
    static JointPose Toppled(JointPose pose, BodyBuild build, Vector3 pelvisTurn, float lyingHeight)
    {
        var turn = JointPose.ToRotation(pelvisTurn);
        var standing = new Vector3(0f, build.hipHeight, 0f);
        // Treats the hip as the end of a rod standing on the ground between the feet. At 88
        // degrees a hip height of 0.9 leaves it only about 0.03 up, too low for a body with
        // thickness.
        var fallen = Vector3.Transform(standing, turn);
        // Measured between the upright and the turned up axis, so yaw does not count: a yaw of 290
        // with a tilt of 88 still gives 88.
        var tilt = VectorMath.Angle(Vector3.UnitY, Vector3.Transform(Vector3.UnitY, turn));
        // The lift grows with the tilt, so a standing figure is not raised off its feet: 40
        // degrees gives 0.45 of the lying height, 88 or more gives all of it.
        var lift = lyingHeight * Math.Clamp(tilt / 88f, 0f, 1f);
        // The pose's own offset, such as the sink from bent knees, is added back unturned; leaving
        // it out would lose that sink.
        return pose.With(HumanJoint.Pelvis, pelvisTurn).Shifted(fallen - standing + new Vector3(0f, lift, 0f) + pose.pelvisOffset);
    }
}
