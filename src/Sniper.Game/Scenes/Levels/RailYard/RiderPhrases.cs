using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Mission;
using Sniper.Game.Platform;
using Sniper.Game.State;

namespace Sniper.Game.Scenes.Levels.RailYard;

/// <summary>Phrases for people carried on a moving platform, and for targets that get away with it.</summary>
internal static class RiderPhrases
{
    /// <summary>
    /// Rides <paramref name="platform"/> standing (or sitting) at <paramref name="place"/> in the platform's own
    /// frame. The start is kept on the platform, so it is right wherever the platform has got to by the spawn.
    /// </summary>
    public static PersonPlan RidesAt(this PersonPlan plan, GameObject platform, Vector3 place, float facing = 0f)
    {
        var spawner = plan.Spawner;
        spawner._StPt = platform.CreateChild(spawner.name + "Place", place, Euler.ToQuaternion(0f, facing, 0f)).transform;
        spawner.Parent_Obj = platform.transform;
        return plan;
    }

    /// <summary>The targets escape when <paramref name="platform"/> reaches the end of its route with any of them alive.</summary>
    public static void TargetsGetAwayOn(this MissionScript m, GameObject platform)
    {
        var name = platform.name;
        platform.GetComponent<WaypointMover>()!.ReachedEnd += () => GotAway(name);
    }

    static void GotAway(string platform)
    {
        if (StaticVariables.mGameState != eGameState.GamePlay || GameManager._instance is not { mi_totalTargetToHit: > 0 }) return;
        StaticVariables.str_DeathReason = "Enemy Escaped..!!";
        ActorEvents.Escaped("platform", platform);
        ActorEvents.OutcomeRequested(false, StaticVariables.str_DeathReason, 0f);
        UIHandler.Instance?.ShowLevelFail();
    }
}
