using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.People.Motions;

/// <summary>
/// The falls: forward, backward, sideways, to the knees, crumpling and spinning, and the fall of a
/// character with a gun. Each ends lying (or slumped) on the ground and holds there.
/// </summary>
internal static class DeathMotions
{
    const float Seconds = 1.5f;

    public static IReadOnlyList<Motion> Variants(BodyBuild build) =>
    [
        Forward(build), Backward(build, "death 1", flingArms: false), Sideways(build), ToTheKnees(build), Crumpling(build), Spinning(build),
    ];

    public static Motion WithGun(BodyBuild build) => Backward(build, "death gun", flingArms: true);

    static Motion Forward(BodyBuild build)
    {
        var lying = build.hipDepth * 0.5f;
        var reaching = JointPose.Rest.Both(HumanJoint.UpperArmL, -70f, 0f, -15f).Both(HumanJoint.LowerArmL, -30f);
        var flat = JointPose.Rest.Both(HumanJoint.UpperArmL, -150f, 0f, -35f).Both(HumanJoint.LowerArmL, -20f)
            .With(HumanJoint.Neck, -15f).With(HumanJoint.Head, -10f, 70f, 0f).With(HumanJoint.FootL, 60f).With(HumanJoint.FootR, 60f);
        return new MotionSketch("death 0", Seconds, loop: false)
            .Key(0f, UpperBodyPoses.ArmsDown)
            .Key(0.12f, UpperBodyPoses.ArmsDown.With(HumanJoint.Spine, 12f).With(HumanJoint.Head, 15f).Stand(build, 0.15f))
            .Key(0.35f, Toppled(reaching.With(HumanJoint.Spine, 10f).Stand(build, 0.2f), build, new Vector3(35f, 0f, 0f), lying))
            .Key(0.62f, Toppled(flat, build, new Vector3(88f, 0f, 0f), lying))
            .Key(0.75f, Toppled(flat.With(HumanJoint.Spine, -4f), build, new Vector3(84f, 0f, 0f), lying))
            .Key(1f, Toppled(flat, build, new Vector3(88f, 0f, 0f), lying))
            .Build();
    }

    static Motion Backward(BodyBuild build, string name, bool flingArms)
    {
        var lying = build.hipDepth * 0.5f;
        var struck = JointPose.Rest.With(HumanJoint.Spine, -15f).With(HumanJoint.Chest, -10f).With(HumanJoint.Head, -20f)
            .Both(HumanJoint.UpperArmL, flingArms ? -60f : -20f, 0f, -40f).Both(HumanJoint.LowerArmL, -30f);
        var flat = JointPose.Rest
            .Both(HumanJoint.UpperArmL, flingArms ? -165f : -20f, 0f, flingArms ? -20f : -80f)
            .Both(HumanJoint.LowerArmL, -15f)
            .With(HumanJoint.Head, -5f, -25f, 0f)
            .With(HumanJoint.UpperLegL, -12f).With(HumanJoint.LowerLegL, 20f)
            .With(HumanJoint.FootL, -20f).With(HumanJoint.FootR, -30f);
        return new MotionSketch(name, Seconds, loop: false)
            .Key(0f, UpperBodyPoses.ArmsDown)
            .Key(0.15f, struck.Stand(build, 0.14f, 0f, -0.15f))
            .Key(0.4f, Toppled(struck.Stand(build, 0.22f, 0.1f, -0.1f), build, new Vector3(-40f, 0f, 0f), lying))
            .Key(0.62f, Toppled(flat, build, new Vector3(-88f, 0f, 0f), lying))
            .Key(0.75f, Toppled(flat.With(HumanJoint.Chest, 5f).With(HumanJoint.Head, 10f, -25f, 0f), build, new Vector3(-84f, 0f, 0f), lying))
            .Key(1f, Toppled(flat, build, new Vector3(-88f, 0f, 0f), lying))
            .Build();
    }

    /// <summary>Falls to the figure's left.</summary>
    static Motion Sideways(BodyBuild build)
    {
        var lying = build.hipWidth * 0.5f;
        var twisted = JointPose.Rest.With(HumanJoint.Spine, 0f, 15f, 10f).With(HumanJoint.Head, 0f, 0f, 20f)
            .With(HumanJoint.UpperArmR, -30f, 0f, 60f).With(HumanJoint.UpperArmL, -20f, 0f, -30f);
        var flat = JointPose.Rest
            .With(HumanJoint.UpperArmL, -100f, 0f, -10f).With(HumanJoint.LowerArmL, -30f)
            .With(HumanJoint.UpperArmR, -40f, 0f, 20f).With(HumanJoint.LowerArmR, -60f)
            .With(HumanJoint.UpperLegR, -35f).With(HumanJoint.LowerLegR, 50f)
            .With(HumanJoint.UpperLegL, -10f).With(HumanJoint.LowerLegL, 20f)
            .With(HumanJoint.Head, 0f, 0f, -15f);
        return new MotionSketch("death 2", Seconds, loop: false)
            .Key(0f, UpperBodyPoses.ArmsDown)
            .Key(0.15f, twisted.Stand(build, 0.14f))
            .Key(0.4f, Toppled(twisted.Stand(build, 0.2f), build, new Vector3(0f, 0f, 40f), lying))
            .Key(0.62f, Toppled(flat, build, new Vector3(0f, 0f, 88f), lying))
            .Key(0.75f, Toppled(flat.With(HumanJoint.Head, 0f, 0f, -5f), build, new Vector3(0f, 0f, 84f), lying))
            .Key(1f, Toppled(flat, build, new Vector3(0f, 0f, 88f), lying))
            .Build();
    }

    static Motion ToTheKnees(BodyBuild build)
    {
        var kneeling = Kneeling(build, 0f);
        var slumped = Kneeling(build, 0.1f)
            .With(HumanJoint.Pelvis, 40f).With(HumanJoint.UpperLegL, -40f).With(HumanJoint.UpperLegR, -40f)
            .With(HumanJoint.Spine, 25f).With(HumanJoint.Chest, 25f).With(HumanJoint.Neck, 20f).With(HumanJoint.Head, 15f)
            .Both(HumanJoint.UpperArmL, -45f, 0f, -5f).Both(HumanJoint.LowerArmL, -10f);
        return new MotionSketch("death 3", 2.2f, loop: false)
            .Key(0f, UpperBodyPoses.ArmsDown)
            .Key(0.12f, UpperBodyPoses.ArmsDown.With(HumanJoint.Spine, 8f).With(HumanJoint.Head, 10f).Stand(build, 0.1f))
            .Key(0.3f, kneeling.With(HumanJoint.Spine, -6f).With(HumanJoint.Head, -15f).Both(HumanJoint.UpperArmL, 5f, 0f, -12f))
            .Key(0.55f, kneeling.With(HumanJoint.Spine, 10f).With(HumanJoint.Head, 20f).Both(HumanJoint.UpperArmL, 0f, 0f, -8f))
            .Key(0.85f, slumped)
            .Key(1f, slumped)
            .Build();
    }

    /// <summary>On both knees, upright; <paramref name="sink"/> lowers the seat towards the heels.</summary>
    static JointPose Kneeling(BodyBuild build, float sink)
    {
        var hipY = build.thighLength + build.shinThickness * 0.5f - sink;
        return JointPose.Rest
            .With(HumanJoint.UpperLegL, -8f).With(HumanJoint.UpperLegR, -8f)
            .With(HumanJoint.LowerLegL, 98f).With(HumanJoint.LowerLegR, 98f)
            .With(HumanJoint.FootL, 60f).With(HumanJoint.FootR, 60f)
            .Shifted(0f, hipY - build.hipHeight, 0f);
    }

    static Motion Crumpling(BodyBuild build)
    {
        var limp = JointPose.Rest.With(HumanJoint.Spine, 20f).With(HumanJoint.Neck, 15f).With(HumanJoint.Head, 20f).Both(HumanJoint.UpperArmL, -5f, 0f, -8f);
        var sitting = limp.With(HumanJoint.Spine, 30f)
            .With(HumanJoint.UpperLegL, -80f).With(HumanJoint.UpperLegR, -70f)
            .With(HumanJoint.LowerLegL, 120f).With(HumanJoint.LowerLegR, 110f)
            .Shifted(0f, 0.16f - build.hipHeight, 0.05f);
        var curled = limp.With(HumanJoint.Pelvis, 0f, 0f, 78f).With(HumanJoint.Spine, 25f, 0f, -10f)
            .With(HumanJoint.UpperLegL, -70f).With(HumanJoint.UpperLegR, -55f)
            .With(HumanJoint.LowerLegL, 100f).With(HumanJoint.LowerLegR, 90f)
            .With(HumanJoint.UpperArmL, -60f, 0f, -10f).With(HumanJoint.UpperArmR, -30f, 0f, 10f)
            .Shifted(-0.3f, build.hipWidth * 0.5f - build.hipHeight, 0.05f);
        return new MotionSketch("death 4", 1.8f, loop: false)
            .Key(0f, UpperBodyPoses.ArmsDown)
            .Key(0.2f, limp.Stand(build, 0.3f))
            .Key(0.45f, sitting)
            .Key(0.8f, curled)
            .Key(1f, curled.With(HumanJoint.Head, 10f, 0f, -10f))
            .Build();
    }

    static Motion Spinning(BodyBuild build)
    {
        var lying = build.hipWidth * 0.5f;
        var flung = JointPose.Rest.Both(HumanJoint.UpperArmL, -10f, 0f, -70f).Both(HumanJoint.LowerArmL, -20f);
        var sketch = new MotionSketch("death 5", 1.8f, loop: false).Key(0f, UpperBodyPoses.ArmsDown);
        (float time, float yaw, float tilt)[] turns = [(0.12f, 70f, 5f), (0.28f, 150f, 15f), (0.44f, 225f, 40f), (0.62f, 280f, 88f), (0.75f, 290f, 84f), (1f, 292f, 88f)];
        foreach (var (time, yaw, tilt) in turns)
        {
            var pose = tilt < 60f ? flung.Stand(build, 0.08f) : flung.With(HumanJoint.UpperLegR, -20f).With(HumanJoint.LowerLegR, 30f);
            sketch.Key(time, Toppled(pose, build, new Vector3(0f, yaw, tilt), lying));
        }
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
        var fallen = Vector3.Transform(standing, turn);
        var tilt = VectorMath.Angle(Vector3.UnitY, Vector3.Transform(Vector3.UnitY, turn));
        var lift = lyingHeight * Math.Clamp(tilt / 88f, 0f, 1f);
        return pose.With(HumanJoint.Pelvis, pelvisTurn).Shifted(fallen - standing + new Vector3(0f, lift, 0f) + pose.pelvisOffset);
    }
}
