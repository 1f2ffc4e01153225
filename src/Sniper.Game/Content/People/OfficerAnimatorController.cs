using Sniper.Engine;
using Sniper.Game.Content.People.Motions;
using static Sniper.Engine.AnimatorCondition;

namespace Sniper.Game.Content.People;

/// <summary>A police officer's state machine: walking the beat, standing guard after "Stand", falling after "Dead".</summary>
public static class OfficerAnimatorController
{
    public const string Stand = "Stand";
    public const string Dead = "Dead";

    static readonly Dictionary<BodyBuild, AnimatorController> Made = [];

    public static AnimatorController For(BodyBuild build)
    {
        if (!Made.TryGetValue(build, out var controller)) Made[build] = controller = Create(build);
        return controller;
    }

    static AnimatorController Create(BodyBuild build)
    {
        var m = CharacterMotions.For(build);
        var controller = new AnimatorController($"officer ({build.name})");
        var layer = controller.baseLayer;
        var walking = layer.AddState("Walking", m.walks[0]);
        var standing = layer.AddState("Standing", m.idles[4]);
        var dead = layer.AddState("Dead", m.deaths[0]);
        layer.defaultState = walking;
        StateRoute.Connect([walking, standing],
        [
            new StateRoute(dead, 0.12f, [Triggered(Dead)]),
            new StateRoute(standing, 0.3f, [Triggered(Stand)]),
        ]);
        return controller;
    }
}
