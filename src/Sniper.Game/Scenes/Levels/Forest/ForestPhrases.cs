using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.Platform;

namespace Sniper.Game.Scenes.Levels.Forest;

/// <summary>Phrases the forest's missions need beyond the common vocabulary: parked cars, and getting away with a car.</summary>
internal static class ForestPhrases
{
    /// <summary>A car standing at <paramref name="at"/>, facing <paramref name="heading"/> degrees from north: scenery that takes bullet holes.</summary>
    public static GameObject Parked(this MissionScript m, string name, VehicleLook look, Vector3 at, float heading)
    {
        var ahead = Vector3.Transform(Vector3.UnitZ, Euler.ToQuaternion(0f, heading, 0f)) * 0.05f;
        return m.Car(name, look, VehicleRole.Traffic, 1f, loop: false, at, at + ahead);
    }

    /// <summary>Stays aboard for as long as <paramref name="car"/> takes to drive its road; a target still alive then has got away.</summary>
    public static PersonPlan GetsAwayWith(this PersonPlan person, GameObject car)
    {
        var mover = car.GetComponent<WaypointMover>()!;
        return person.Wait(ForestRoad.Distance([.. mover.waypoints.Select(w => w.position)]) / mover.speed);
    }
}
