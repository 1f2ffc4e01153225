using Sniper.Engine;

namespace Sniper.Game.Content.People.Motions;

/// <summary>
/// Builds a walking or running cycle for one build: the feet follow a planted stance and a lifted swing,
/// the legs reach them by inverse kinematics, the arms swing against the legs.
/// </summary>
internal static class GaitMotion
{
    const int Keys = 20;

    /// <summary>Never stretch a leg beyond this share of its length, so the knee keeps a little bend.</summary>
    const float Reach = 0.985f;

    public static Motion Build(GaitStyle style, BodyBuild build)
    {
        var leftDuty = style.duty * (1f + 0.1f * style.limp);
        var rightDuty = style.duty * (1f - 0.2f * style.limp);
        var drop = Drop(style, build, Math.Max(leftDuty, rightDuty));
        var sketch = new MotionSketch(style.name, style.cycle, loop: true);
        for (var k = 0; k < Keys; k++)
        {
            var t = (float)k / Keys;
            var hipY = build.legLength - drop + Bob(style, t, leftDuty, rightDuty);
            var pose = JointPose.Rest;
            pose = Leg(pose, style, build, true, t, leftDuty, hipY);
            pose = Leg(pose, style, build, false, Frac(t - 0.5f), rightDuty, hipY);
            pose = UpperBody(pose, style, t).Shifted(0f, hipY - build.legLength, 0f);
            sketch.Key(t, pose);
        }
        return sketch.Build(CurveInterpolation.Linear);
    }

    /// <summary>How far the pelvis sinks so that the legs reach the ends of the longest stance.</summary>
    static float Drop(GaitStyle style, BodyBuild build, float longestDuty)
    {
        var halfStride = 0.5f * style.speed * longestDuty * style.cycle;
        var reach = Reach * build.legLength;
        var height = MathF.Sqrt(MathF.Max(reach * reach - halfStride * halfStride, 0.01f));
        var bobAtEnds = style.bob * MathF.Cos(MathF.Tau * longestDuty);
        return MathF.Max(style.minimumDrop, build.legLength + bobAtEnds - height);
    }

    static float Bob(GaitStyle style, float t, float leftDuty, float rightDuty)
    {
        var bob = style.bob * MathF.Cos(2f * MathF.Tau * (t - leftDuty * 0.5f));
        var dip = style.limp * 0.035f * Bump(Frac(t - 0.5f - rightDuty * 0.5f), 0.25f);
        return bob - dip;
    }

    static JointPose Leg(JointPose pose, GaitStyle style, BodyBuild build, bool left, float phase, float duty, float hipY)
    {
        var stride = style.speed * duty * style.cycle;
        float forward, lift, tilt;
        if (phase < duty)
        {
            forward = stride * (0.5f - phase / duty);
            lift = 0f;
            tilt = 0f;
        }
        else
        {
            var s = (phase - duty) / (1f - duty);
            var eased = s * s * (3f - 2f * s);
            forward = stride * (eased - 0.5f);
            lift = style.lift * MathF.Sin(MathF.PI * s);
            tilt = style.toeDrop * MathF.Sin(MathF.PI * MathF.Min(1f, s * 1.5f));
        }
        return pose.Place(build, left, forward, lift - hipY, tilt);
    }

    static JointPose UpperBody(JointPose pose, GaitStyle style, float t)
    {
        var swing = style.armSwing * MathF.Cos(MathF.Tau * t);
        var body = JointPose.Rest
            .With(HumanJoint.Spine, style.lean * 0.5f, 0f, 0f)
            .With(HumanJoint.Chest, style.lean * 0.5f, -style.twist * MathF.Cos(MathF.Tau * t), 0f)
            .With(HumanJoint.Neck, -style.lean * 0.4f)
            .With(HumanJoint.Head, -style.lean * 0.4f, style.twist * 0.5f * MathF.Cos(MathF.Tau * t), 0f)
            .With(HumanJoint.UpperArmL, swing, 0f, -style.armSpread)
            .With(HumanJoint.UpperArmR, -swing, 0f, style.armSpread)
            .With(HumanJoint.LowerArmL, style.elbow + 0.4f * MathF.Min(0f, swing))
            .With(HumanJoint.LowerArmR, style.elbow + 0.4f * MathF.Min(0f, -swing));
        if (style.limp > 0f) body = body.With(HumanJoint.Spine, style.lean * 0.5f, 0f, -6f * style.limp);
        if (style.upperBody is { } held) body = held.Over(body);
        return body.Over(pose);
    }

    /// <summary>A smooth hump of the given half-width around phase 0 (wrapping).</summary>
    static float Bump(float phase, float halfWidth)
    {
        var distance = MathF.Min(phase, 1f - phase);
        return distance >= halfWidth ? 0f : 0.5f + 0.5f * MathF.Cos(MathF.PI * distance / halfWidth);
    }

    static float Frac(float x) => x - MathF.Floor(x);
}
