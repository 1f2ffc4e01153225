using Sniper.Engine;
using Sniper.Game.Content.People.Motions;
using static Sniper.Engine.AnimatorCondition;
using P = Sniper.Game.Content.People.CharacterParameters;

namespace Sniper.Game.Content.People;

/// <summary>The ways down of an unarmed passer-by: "Dead" with "AnimVal" 0–5 picks the fall; a fall has no way out.</summary>
internal static class FallRoutes
{
    const float Fade = 0.12f;

    public static IReadOnlyList<StateRoute> Add(AnimatorLayer layer, CharacterMotions m)
    {
        var falls = m.deaths.Select(d => layer.AddState(d.name, d)).ToArray();
        var routes = new List<StateRoute>();
        for (var k = 0; k < falls.Length; k++) routes.Add(new StateRoute(falls[k], Fade, [Triggered(P.Dead), EqualTo(P.AnimVal, k)]));
        routes.Add(new StateRoute(falls[0], Fade, [Triggered(P.Dead)]));
        return routes;
    }
}
