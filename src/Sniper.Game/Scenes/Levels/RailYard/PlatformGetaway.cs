using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Mission;
using Sniper.Game.Platform;
using Sniper.Game.State;

namespace Sniper.Game.Scenes.Levels.RailYard;

/// <summary>A phrase for targets carried on a moving platform: they get away with it.</summary>
internal static class PlatformGetaway
{
    /// <summary>The targets escape when <paramref name="platform"/> reaches the end of its route with any of them alive.</summary>
    public static void TargetsGetAwayOn(this MissionScript m, GameObject platform)
    {
        var name = platform.name;
        platform.GetComponent<WaypointMover>()!.ReachedEnd += () => GotAway(name);
    }

    static void GotAway(string platform)
    {
        if (StaticVariables.mGameState != eGameState.GamePlay || GameManager._instance is not { mi_totalTargetToHit: > 0 }) return;
        ActorEvents.Escaped("platform", platform);
        if (UIHandler.AskForFailure("Enemy Escaped..!!", 0f)) UIHandler.Instance?.ShowLevelFail();
    }
}
