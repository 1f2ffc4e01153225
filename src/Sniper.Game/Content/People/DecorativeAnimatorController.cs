using Sniper.Engine;
using Sniper.Game.Content.People.Motions;
using static Sniper.Engine.AnimatorCondition;
using D = Sniper.Game.Content.People.DecorativeParameters;

namespace Sniper.Game.Content.People;

/// <summary>
/// The state machine of a decorative figure: one state per pose flag, the earlier poses of
/// <see cref="DecorativeParameters.Poses"/> winning when several flags are set, the idle when none is.
/// A dead figure plays the fall "DeadNumber" picks.
/// </summary>
public static class DecorativeAnimatorController
{
    const float Fade = 0.3f;

    static readonly PerBuildControllers Made = new("decorative", LayOut);

    public static AnimatorController For(BodyBuild build) => Made.For(build);

    static void LayOut(AnimatorLayer layer, CharacterMotions m)
    {
        var idle = layer.AddState("Idle", m.idles[0]);
        layer.defaultState = idle;
        var poses = D.Poses.Select(flag => flag switch
        {
            D.Dead => m.deaths.Select(d => layer.AddState(d.name, d)).ToArray(),
            D.Idle => [idle],
            _ => [layer.AddState(flag, MotionOf(flag, m))],
        }).ToArray();

        for (var rank = 0; rank < poses.Length; rank++)
            foreach (var state in poses[rank])
                for (var other = 0; other < poses.Length; other++)
                {
                    if (other == rank) continue;
                    // A pose gives way to a preferred one at once, to a lesser one only once its own flag is off.
                    AnimatorCondition[] conditions = other < rank ? [IsTrue(D.Poses[other])] : [IsFalse(D.Poses[rank]), IsTrue(D.Poses[other])];
                    AddRoutes(state, poses[other], D.Poses[other], conditions);
                }
        foreach (var state in poses.SelectMany(p => p).Where(s => s != idle)) state.AddTransition(idle, Fade, IsFalse(StateFlag(state, m)));
    }

    static void AddRoutes(AnimatorState from, AnimatorState[] to, string flag, AnimatorCondition[] conditions)
    {
        if (flag != D.Dead)
        {
            from.AddTransition(to[0], Fade, conditions);
            return;
        }
        for (var k = 0; k < to.Length; k++) from.AddTransition(to[k], 0.12f, [.. conditions, EqualTo(D.DeadNumber, k)]);
    }

    static string StateFlag(AnimatorState state, CharacterMotions m) => m.deaths.Contains(state.motion!) ? D.Dead : state.name;

    static Motion MotionOf(string flag, CharacterMotions m) => flag switch
    {
        D.WithGun => m.idleGun,
        D.ClimbingRope => m.climbingRope,
        D.Dancing => m.dancing,
        D.Sitting => m.idleSeated,
        D.PsycoRun => m.psychoRun,
        D.TalkingOnPhone => m.idlePhone,
        D.GirlTalking => m.girlTalking,
        D.TellingSecret => m.idles[8],
        D.SittingOnRoad => m.sittingOnRoad,
        D.Yelling => m.idles[7],
        D.Hanging => m.hanging,
        D.Run => m.runs[0],
        D.Walk => m.walks[0],
        D.Crouch => m.crouch,
        D.Shoot => m.aimAndFire,
        D.SlowRun => m.slowRun,
        _ => throw new ArgumentOutOfRangeException(nameof(flag), flag, "not a decorative pose"),
    };
}
