using Sniper.Engine;

namespace Sniper.Game.Content.People;

/// <summary>A way into a state: the conditions under which any live state of the machine goes there.</summary>
internal sealed record StateRoute(AnimatorState destination, float fade, AnimatorCondition[] conditions)
{
    /// <summary>Gives each state every route, in order (so the first route that holds wins); final states get none.</summary>
    public static void Connect(IEnumerable<AnimatorState> states, IReadOnlyList<StateRoute> routes)
    {
        foreach (var state in states)
            foreach (var route in routes)
                state.AddTransition(route.destination, route.fade, route.conditions);
    }
}
