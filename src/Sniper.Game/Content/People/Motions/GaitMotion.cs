using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.People.Motions;

/// <summary>
/// Builds a walking or running cycle for one build. While a foot is down, the point it stands on (heel,
/// then the whole sole, then the toes as it rolls off) moves back at ground speed, so in a figure moving
/// at that speed it stays put; a swinging foot is lifted forward to its next landing. The legs reach the
/// feet by inverse kinematics, the pelvis sinks only as far as that needs, and the arms swing against
/// the legs.
/// </summary>
internal static class GaitMotion
{
    const int Keys = 24;

    /// <summary>Never stretch a leg beyond this share of its length, so the knee keeps a little bend.</summary>
    const float Reach = 0.985f;

    /// <summary>How long after landing the foot lies flat, and from when it rolls onto its toes, as shares of the stance.</summary>
    const float FlatFrom = 0.2f;
    const float RollFrom = 0.55f;

    /// <summary>One foot's place at one moment: the ankle relative to the ground below the hip, and the foot's pitch.</summary>
    readonly record struct FootPlace(float forward, float height, float pitch);

    public static Motion Build(GaitStyle style, BodyBuild build)
    {
        var leftDuty = style.duty * (1f + 0.1f * style.limp);
        var rightDuty = style.duty * (1f - 0.2f * style.limp);
        var samples = Enumerable.Range(0, Keys).Select(k => (float)k / Keys).ToArray();
        var (placement, drop) = BestPlacement(style, build, samples, leftDuty, rightDuty);
        var sketch = new MotionSketch(style.name, style.cycle, loop: true);
        foreach (var t in samples)
        {
            var hipY = build.hipHeight - drop + Bob(style, t, leftDuty, rightDuty);
            var left = Foot(style, build, t, leftDuty, placement);
            var right = Foot(style, build, Frac(t - 0.5f), rightDuty, placement);
            var pose = JointPose.Rest
                .Place(build, true, left.forward, left.height - hipY, left.pitch)
                .Place(build, false, right.forward, right.height - hipY, right.pitch);
            sketch.Key(t, UpperBody(pose, style, t).Shifted(0f, hipY - build.hipHeight, 0f));
        }
        return sketch.Build(CurveInterpolation.Linear);
    }

    /// <summary>
    /// Where the stride sits under the hip (the heel's landing point ahead of it) and how far the pelvis
    /// sinks: the placement that lets the pelvis stand highest while every key stays within reach.
    /// </summary>
    static (float placement, float drop) BestPlacement(GaitStyle style, BodyBuild build, float[] samples, float leftDuty, float rightDuty)
    {
        var stride = style.speed * style.duty * style.cycle;
        var best = (placement: 0f, drop: float.MaxValue);
        for (var placement = -0.2f; placement <= stride + 0.1f; placement += 0.01f)
        {
            var drop = style.minimumDrop;
            foreach (var t in samples)
            {
                var bob = Bob(style, t, leftDuty, rightDuty);
                foreach (var foot in (ReadOnlySpan<FootPlace>)[Foot(style, build, t, leftDuty, placement), Foot(style, build, Frac(t - 0.5f), rightDuty, placement)])
                {
                    var reach = Reach * build.legLength;
                    var level = MathF.Sqrt(MathF.Max(reach * reach - foot.forward * foot.forward, 0.01f));
                    drop = MathF.Max(drop, build.hipHeight + bob - foot.height - level);
                }
            }
            if (drop < best.drop) best = (placement, drop);
        }
        return best;
    }

    static float Bob(GaitStyle style, float t, float leftDuty, float rightDuty)
    {
        var bob = style.bob * MathF.Cos(2f * MathF.Tau * (t - leftDuty * 0.5f));
        var dip = style.limp * 0.035f * Bump(Frac(t - 0.5f - rightDuty * 0.5f), 0.25f);
        return bob - dip;
    }

    /// <summary>The foot at <paramref name="phase"/> of its own cycle: landing at 0, on the ground until <paramref name="duty"/>, then swinging.</summary>
    static FootPlace Foot(GaitStyle style, BodyBuild build, float phase, float duty, float placement)
    {
        var stride = style.speed * duty * style.cycle;
        if (phase < duty) return Planted(style, build, phase / duty, placement, stride);
        var s = (phase - duty) / (1f - duty);
        var eased = s * s * (3f - 2f * s);
        var off = Planted(style, build, 1f, placement, stride);
        var on = Planted(style, build, 0f, placement, stride);
        return new FootPlace(
            Mathf.Lerp(off.forward, on.forward, eased),
            Mathf.Lerp(off.height, on.height, eased) + style.lift * MathF.Sin(MathF.PI * s),
            Mathf.Lerp(off.pitch, on.pitch, eased));
    }

    /// <summary>A foot on the ground, <paramref name="s"/> of the way through its stance, rolling heel to toe.</summary>
    static FootPlace Planted(GaitStyle style, BodyBuild build, float s, float placement, float stride)
    {
        var pitch = s < FlatFrom ? Mathf.Lerp(style.strike, 0f, s / FlatFrom)
            : s < RollFrom ? 0f
            : Mathf.Lerp(0f, style.pushOff, (s - RollFrom) / (1f - RollFrom));
        var heel = new Vector2(-0.06f, -build.ankleHeight);
        var toe = new Vector2(build.footLength - 0.06f, -build.ankleHeight);
        // The heel's ground point moves back at ground speed; the ankle hangs from whichever end bears the weight.
        var heelOnGround = new Vector2(placement - stride * s, 0f);
        var ankle = pitch < 0f ? heelOnGround - Pitched(heel, pitch) : heelOnGround + (toe - heel) - Pitched(toe, pitch);
        return new FootPlace(ankle.X, ankle.Y, pitch);
    }

    /// <summary>A (forward, up) point of the foot turned by <paramref name="degrees"/> of pitch, toes down positive.</summary>
    static Vector2 Pitched(Vector2 point, float degrees)
    {
        var a = degrees * Mathf.Deg2Rad;
        return new Vector2(point.Y * MathF.Sin(a) + point.X * MathF.Cos(a), point.Y * MathF.Cos(a) - point.X * MathF.Sin(a));
    }

    static JointPose UpperBody(JointPose pose, GaitStyle style, float t)
    {
        var swing = style.armSwing * MathF.Cos(MathF.Tau * t);
        var body = JointPose.Rest
            .With(HumanJoint.Spine, style.lean * 0.5f, 0f, -6f * style.limp)
            .With(HumanJoint.Chest, style.lean * 0.5f, -style.twist * MathF.Cos(MathF.Tau * t), 0f)
            .With(HumanJoint.Neck, -style.lean * 0.4f)
            .With(HumanJoint.Head, -style.lean * 0.4f, style.twist * 0.5f * MathF.Cos(MathF.Tau * t), 0f)
            .With(HumanJoint.UpperArmL, swing, 0f, -style.armSpread)
            .With(HumanJoint.UpperArmR, -swing, 0f, style.armSpread)
            .With(HumanJoint.LowerArmL, style.elbow + 0.4f * MathF.Min(0f, swing))
            .With(HumanJoint.LowerArmR, style.elbow + 0.4f * MathF.Min(0f, -swing));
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
