using Sniper.Engine;
using Sniper.Game.Content.People.Motions;
using static Sniper.Engine.AnimatorCondition;

namespace Sniper.Game.Content.People;

/// <summary>A crowd member's state machine: it walks, "CurrentAnimationtrig" starts the walk again from its first step, and a shot one falls.</summary>
public static class CrowdAnimatorController
{
    public const string Restart = "CurrentAnimationtrig";

    static readonly PerBuildControllers Made = new("crowd", LayOut);

    public static AnimatorController For(BodyBuild build) => Made.For(build);

    static void LayOut(AnimatorLayer layer, CharacterMotions m)
    {
        var walking = layer.AddState("Walking", m.walks[0]);
        layer.defaultState = walking;
        StateRoute.Connect([walking], [.. FallRoutes.Add(layer, m), new StateRoute(walking, 0.2f, [Triggered(Restart)])]);
    }

    /// <summary>The ground speed the crowd's walk plants its feet at.</summary>
    public static float WalkSpeed(BodyBuild build) => CharacterMotions.For(build).strollSpeed;
}
