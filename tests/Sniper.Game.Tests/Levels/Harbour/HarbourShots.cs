using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Levels.Harbour;

/// <summary>How the harbour missions' tests shoot a walker: the view kept on them along their way, the shot taken where they stop.</summary>
internal static class HarbourShots
{
    // A walker stops for a few seconds at most: the shot has to leave within the wait.
    static readonly float[] LooksAtAStop = [1f, 1f];
    const float FollowingLook = 0.25f;

    /// <summary>
    /// Follows <paramref name="who"/> along the next stretch of their way, and when they stop at its end (a wait
    /// of a few seconds begins) aims at <paramref name="joint"/> and fires once; returns what the ray struck.
    /// </summary>
    public static Collider ShootAtNextStop(MissionRun run, AIHandler who, string joint, float limitSeconds = 40f)
    {
        Vector3 Part() => MissionRun.PartOf(who, joint);
        run.Harness.RunUntil(() => who.moving, limitSeconds, $"{who.name} walking");
        var walked = 0f;
        while (who.moving && walked < limitSeconds)
        {
            run.TurnOnto(Part, FollowingLook);
            walked += FollowingLook;
        }
        run.TurnOnto(Part, LooksAtAStop);
        return run.Fire();
    }
}
