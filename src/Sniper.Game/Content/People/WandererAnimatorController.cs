using Sniper.Engine;
using Sniper.Game.Content.People.Motions;
using static Sniper.Engine.AnimatorCondition;

namespace Sniper.Game.Content.People;

/// <summary>A wanderer's state machine: it walks while its agent carries it ("Speed" above a stroll's start), stands otherwise, and a shot one falls.</summary>
public static class WandererAnimatorController
{
    /// <summary>Float: the wanderer's ground speed, in metres per second.</summary>
    public const string Speed = "Speed";

    // Apart, so that an agent easing in or out does not flicker between the two.
    const float StartsWalking = 0.3f;
    const float StopsWalking = 0.12f;
    const float Fade = 0.25f;

    static readonly PerBuildControllers Made = new("wanderer", LayOut);

    public static AnimatorController For(BodyBuild build) => Made.For(build);

    static void LayOut(AnimatorLayer layer, CharacterMotions m)
    {
        var standing = layer.AddState("Standing", m.idles[0]);
        var walking = layer.AddState("Walking", m.walks[0]);
        layer.defaultState = standing;
        var falls = FallRoutes.Add(layer, m);
        StateRoute.Connect([standing, walking], falls);
        standing.AddTransition(walking, Fade, GreaterThan(Speed, StartsWalking));
        walking.AddTransition(standing, Fade, LessThan(Speed, StopsWalking));
    }
}
