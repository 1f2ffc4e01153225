/*
 * Lays out the officer's three states and the triggers between them, and hands out the controller
 * for a given body build. Walking is the starting state, and callers fire the two public trigger
 * names to leave it.
 */
using Sniper.Engine;
using Sniper.Game.Content.People.Motions;
using static Sniper.Engine.AnimatorCondition;

namespace Sniper.Game.Content.People;

/// <summary>A police officer's state machine: walking the beat, standing guard after "Stand", falling after "Dead".</summary>
public static class OfficerAnimatorController
{
    public const string Stand = "Stand";
    public const string Dead = "Dead";

    static readonly PerBuildControllers Made = new("officer", LayOut);

    public static AnimatorController For(BodyBuild build) => Made.For(build);

    static void LayOut(AnimatorLayer layer, CharacterMotions m)
    {
        var walking = layer.AddState("Walking", m.walks[0]);
        var standing = layer.AddState("Standing", m.idles[4]);
        var dead = layer.AddState("Dead", m.deaths[0]);
        layer.defaultState = walking;
        // The dead state is not among the sources, so no route leads out of it, and none leads
        // back to walking.
        StateRoute.Connect([walking, standing],
        [
            new StateRoute(dead, 0.12f, [Triggered(Dead)]),
            new StateRoute(standing, 0.3f, [Triggered(Stand)]),
        ]);
    }
}
