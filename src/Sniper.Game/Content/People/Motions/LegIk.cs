using Sniper.Engine;

namespace Sniper.Game.Content.People.Motions;

/// <summary>
/// Bends a leg in its own forward-up plane so that the ankle reaches a point: the thigh and knee turns
/// (about X, degrees) and the foot turn that keeps the sole level. The knee always bends forward.
/// </summary>
internal static class LegIk
{
    /// <summary>Never quite straight, so a reached target does not snap the knee.</summary>
    const float Reach = 0.999f;

    public readonly record struct LegTurns(float hip, float knee, float foot);

    /// <param name="forward">How far ahead of the hip joint the ankle is.</param>
    /// <param name="up">How far above the hip joint the ankle is (negative: below).</param>
    /// <param name="footTilt">Extra turn of the foot beyond level, toes down when positive.</param>
    public static LegTurns Solve(BodyBuild build, float forward, float up, float footTilt = 0f)
    {
        var a = build.thighLength;
        var b = build.shinLength;
        var distance = Math.Clamp(MathF.Sqrt(forward * forward + up * up), MathF.Abs(a - b) + 1e-3f, (a + b) * Reach);
        // Straight down is 0; a bone turned by +X swings its lower end backwards.
        var towardAnkle = MathF.Atan2(-forward, -up);
        var thighOffset = MathF.Acos(Math.Clamp((a * a + distance * distance - b * b) / (2f * a * distance), -1f, 1f));
        var kneeInside = MathF.Acos(Math.Clamp((a * a + b * b - distance * distance) / (2f * a * b), -1f, 1f));
        var hip = (towardAnkle - thighOffset) * Mathf.Rad2Deg;
        var knee = (MathF.PI - kneeInside) * Mathf.Rad2Deg;
        return new LegTurns(hip, knee, -(hip + knee) + footTilt);
    }

    /// <summary>The pose of one leg (".L" or ".R" joints) with its ankle at the given point.</summary>
    public static JointPose Place(this JointPose pose, BodyBuild build, bool left, float forward, float up, float footTilt = 0f)
    {
        var turns = Solve(build, forward, up, footTilt);
        return pose
            .With(left ? HumanJoint.UpperLegL : HumanJoint.UpperLegR, turns.hip)
            .With(left ? HumanJoint.LowerLegL : HumanJoint.LowerLegR, turns.knee)
            .With(left ? HumanJoint.FootL : HumanJoint.FootR, turns.foot);
    }

    /// <summary>Both feet flat on the ground (<paramref name="leftForward"/> and <paramref name="rightForward"/> ahead of the hips) with the pelvis lowered by <paramref name="drop"/>.</summary>
    public static JointPose Stand(this JointPose pose, BodyBuild build, float drop, float leftForward = 0f, float rightForward = 0f)
    {
        var up = -(build.legLength - drop);
        return pose.Place(build, true, leftForward, up).Place(build, false, rightForward, up).Shifted(pose.pelvisOffset with { Y = -drop });
    }
}
