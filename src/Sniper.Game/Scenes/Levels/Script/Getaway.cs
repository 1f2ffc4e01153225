using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.Mission;
using Sniper.Game.Platform;
using Sniper.Game.State;

namespace Sniper.Game.Scenes.Levels;

/// <summary>A phrase for a mission whose clock is something on the move: a platform carrying the targets off, a car they wait for.</summary>
internal static class Getaway
{
    /// <summary>The targets escape when <paramref name="platform"/> reaches the end of its route with any of them alive, whatever they are doing then.</summary>
    public static void TargetsGetAwayOn(this MissionScript m, GameObject platform)
    {
        var name = platform.name;
        platform.GetComponent<WaypointMover>()!.ReachedEnd += () => GotAway(name);
    }

    /// <summary>
    /// A car parked at the start of <paramref name="road"/> that a target drives off in (<see cref="PersonPlan.GetsAwayIn"/>):
    /// scenery that takes bullet holes until then, and its arrival at the road's end is the escape.
    /// </summary>
    public static GameObject GetawayCar(this MissionScript m, string name, VehicleLook look, float speed, params Vector3[] road)
    {
        var car = m.Car(name, look, VehicleRole.Traffic, speed, loop: false, road);
        var mover = car.GetComponent<WaypointMover>()!;
        mover.Stop();
        mover.ReachedEnd += car.GetComponent<VehicleMovementHandler>()!.VehicleReachedendPoint;
        return car;
    }

    static void GotAway(string platform)
    {
        if (StaticVariables.mGameState != eGameState.GamePlay || GameManager._instance is not { mi_totalTargetToHit: > 0 }) return;
        ActorEvents.Escaped("platform", platform);
        if (UIHandler.AskForFailure("Enemy Escaped..!!", 0f)) UIHandler.Instance?.ShowLevelFail();
    }
}
