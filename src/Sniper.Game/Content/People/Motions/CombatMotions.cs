using Sniper.Engine;

namespace Sniper.Game.Content.People.Motions;

/// <summary>Raising the gun, aiming and firing at the player, and kneeling.</summary>
internal static class CombatMotions
{
    /// <summary>The two shooting cues of one aiming cycle; a bullet leaves on every second one, at the recoil.</summary>
    public const float SettleCue = 0.05f;
    public const float FireCue = 0.5f;

    static JointPose AimingStance(BodyBuild build) => UpperBodyPoses.GunAim.Stand(build, 0.03f, 0.12f, -0.1f);

    public static Motion Raise(BodyBuild build) => new MotionSketch("raise gun", 0.4f, loop: false)
        .Key(0f, UpperBodyPoses.GunLowReady)
        .Key(1f, AimingStance(build))
        .Build();

    /// <summary>Aiming with a kick of recoil at the fire cue; both cues are sent as events named <paramref name="cue"/>.</summary>
    public static Motion AimAndFire(BodyBuild build, string cue)
    {
        var aim = AimingStance(build);
        var recoil = UpperBodyPoses.GunRecoil.Over(aim);
        return new MotionSketch("aim and fire", 1f, loop: true)
            .Key(0f, aim)
            .Key(FireCue, aim)
            .Key(FireCue + 0.06f, recoil)
            .Key(FireCue + 0.25f, aim)
            .Event(SettleCue, cue)
            .Event(FireCue, cue)
            .Build();
    }

    /// <summary>Down on the right knee, the left foot ahead, forearm on the left knee.</summary>
    static JointPose KneelingPose(BodyBuild build)
    {
        var hipY = build.thighLength + build.shinThickness * 0.5f;
        return JointPose.Rest
            .With(HumanJoint.Spine, 8f)
            .With(HumanJoint.UpperArmL, -35f, 0f, -5f).With(HumanJoint.LowerArmL, -40f)
            .With(HumanJoint.UpperArmR, -10f, 0f, 8f).With(HumanJoint.LowerArmR, -30f)
            .Place(build, true, build.thighLength * 0.9f, build.ankleHeight - hipY)
            .With(HumanJoint.UpperLegR, 5f).With(HumanJoint.LowerLegR, 85f).With(HumanJoint.FootR, 45f)
            .Shifted(0f, hipY - build.hipHeight, 0f);
    }

    public static Motion Kneel(BodyBuild build)
    {
        var kneeling = KneelingPose(build);
        return new MotionSketch("kneel", 0.7f, loop: false)
            .Key(0f, UpperBodyPoses.ArmsDown)
            .Key(0.5f, kneeling.Plus(JointPose.Rest.With(HumanJoint.Spine, 8f)))
            .Key(1f, kneeling)
            .Build();
    }
}
