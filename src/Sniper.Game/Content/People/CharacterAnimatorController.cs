/*
 * Lays out the animator of a spawned character for a given build. LayOut first adds the states,
 * then lists routes, each a target with a fade and conditions, and finally connects the living
 * states to them. Within each trigger the routes go from special cases to numbered variants to a
 * plain fallback, so their order decides which motion wins when several fit.
 */
using Sniper.Engine;
using Sniper.Game.Content.People.Motions;
using static Sniper.Engine.AnimatorCondition;
using P = Sniper.Game.Content.People.CharacterParameters;

namespace Sniper.Game.Content.People;

/// <summary>
/// The state machine of a spawned character: each motion trigger picks its state by "AnimVal", and the
/// carrying variant (10) by what the character carries. Death states have no way out, so a late trigger
/// never raises the dead.
/// </summary>
public static class CharacterAnimatorController
{
    const float Fade = 0.2f;
    const float GaitFade = 0.25f;
    const float DeathFade = 0.12f;

    static readonly PerBuildControllers Made = new("character", LayOut);

    public static AnimatorController For(BodyBuild build) => Made.For(build);

    static void LayOut(AnimatorLayer layer, CharacterMotions m)
    {
        var live = new List<AnimatorState>();
        // Adds a state and records it as one that routes may leave. Death states bypass this and
        // so get no way out.
        AnimatorState Live(Motion motion)
        {
            var state = layer.AddState(motion.name, motion);
            live.Add(state);
            return state;
        }

        var idles = m.idles.Select(Live).ToArray();
        layer.defaultState = idles[0];
        var walks = m.walks.Select(Live).ToArray();
        var runs = m.runs.Select(Live).ToArray();
        var raise = Live(m.raiseGun);
        var aim = Live(m.aimAndFire);
        // Needs no trigger: firing follows once the raising motion has played to its end.
        raise.AddTransition(aim, 0.08f).exitTime = 1f;
        var kneel = Live(m.kneel);
        var deaths = m.deaths.Select(d => layer.AddState(d.name, d)).ToArray();
        var deathGun = layer.AddState(m.deathGun.name, m.deathGun);

        var routes = new List<StateRoute>();
        void Route(AnimatorState to, float fade, params AnimatorCondition[] conditions) => routes.Add(new StateRoute(to, fade, conditions));
        var carrying = EqualTo(P.AnimVal, P.CarryingVariant);

        // For Dead, AnimVal 10 picks the gun death, 3 picks deaths[3], and a number without a
        // route falls back to deaths[0].
        Route(deathGun, DeathFade, Triggered(P.Dead), carrying);
        for (var k = 0; k < deaths.Length; k++) Route(deaths[k], DeathFade, Triggered(P.Dead), EqualTo(P.AnimVal, k));
        Route(deaths[0], DeathFade, Triggered(P.Dead));

        Route(raise, 0.15f, Triggered(P.ShootPlayer));
        Route(kneel, Fade, Triggered(P.KneeDown));

        Route(Live(m.idleGun), Fade, Triggered(P.Idle), carrying, IsTrue(P.Gun));
        Route(Live(m.idleCase), Fade, Triggered(P.Idle), carrying, IsTrue(P.Suitcase));
        Route(Live(m.idleSeated), 0.4f, Triggered(P.Idle), carrying, IsTrue(P.Sit));
        Route(Live(m.idlePhone), Fade, Triggered(P.Idle), carrying, IsTrue(P.Phone));
        // Ignores AnimVal but comes after the carrying idles, so an injured character with variant
        // 10 and Gun set still plays the gun idle.
        Route(Live(m.idleInjured), Fade, Triggered(P.Idle), IsTrue(P.Injury));
        for (var k = 0; k < idles.Length; k++) Route(idles[k], Fade, Triggered(P.Idle), EqualTo(P.AnimVal, k));
        Route(idles[0], Fade, Triggered(P.Idle));

        // Here and for Run the injury comes first, so it wins over whatever is carried.
        Route(Live(m.walkInjured), GaitFade, Triggered(P.Walk), IsTrue(P.Injury));
        Route(Live(m.walkGun), GaitFade, Triggered(P.Walk), carrying, IsTrue(P.Gun));
        Route(Live(m.walkCase), GaitFade, Triggered(P.Walk), carrying, IsTrue(P.Suitcase));
        Route(Live(m.walkPhone), GaitFade, Triggered(P.Walk), carrying, IsTrue(P.Phone));
        for (var k = 0; k < walks.Length; k++) Route(walks[k], GaitFade, Triggered(P.Walk), EqualTo(P.AnimVal, k));
        Route(walks[0], GaitFade, Triggered(P.Walk));

        Route(Live(m.runInjured), GaitFade, Triggered(P.Run), IsTrue(P.Injury));
        // There is no running motion with a case, so a suitcase carrier falls through to the plain
        // runs.
        Route(Live(m.runGun), GaitFade, Triggered(P.Run), carrying, IsTrue(P.Gun));
        Route(Live(m.runPhone), GaitFade, Triggered(P.Run), carrying, IsTrue(P.Phone));
        for (var k = 0; k < runs.Length; k++) Route(runs[k], GaitFade, Triggered(P.Run), EqualTo(P.AnimVal, k));
        Route(runs[0], GaitFade, Triggered(P.Run));

        // Must come last, because the Live calls inside the routes above are still adding to the
        // list.
        StateRoute.Connect(live, routes);
    }
}
