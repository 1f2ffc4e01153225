using Sniper.Engine;
using Sniper.Game.Content.People.Motions;
using static Sniper.Engine.AnimatorCondition;

namespace Sniper.Game.Content.People;

/// <summary>A crowd member's state machine: it walks, "CurrentAnimationtrig" starts the walk again from its first step, and a shot one falls.</summary>
public static class CrowdAnimatorController
{
    public const string Restart = "CurrentAnimationtrig";

    static readonly Dictionary<BodyBuild, AnimatorController> Made = [];

    public static AnimatorController For(BodyBuild build)
    {
        if (!Made.TryGetValue(build, out var controller)) Made[build] = controller = Create(build);
        return controller;
    }

    static AnimatorController Create(BodyBuild build)
    {
        var m = CharacterMotions.For(build);
        var controller = new AnimatorController($"crowd ({build.name})");
        var walking = controller.baseLayer.AddState("Walking", m.walks[0]);
        controller.baseLayer.defaultState = walking;
        StateRoute.Connect([walking], [.. FallRoutes.Add(controller.baseLayer, m), new StateRoute(walking, 0.2f, [Triggered(Restart)])]);
        return controller;
    }

    /// <summary>The ground speed the crowd's walk plants its feet at.</summary>
    public static float WalkSpeed(BodyBuild build) => CharacterMotions.For(build).strollSpeed;
}
