using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Platform;

namespace Sniper.Game.Content.Vehicles;

/// <summary>
/// The templates of vehicles for <c>GameManager.mg_AICars</c>: each carries the waypoint mover that
/// drives it along its route. A target vehicle's parts are the ones whose shooting counts for the mission;
/// a police car's must not be shot.
/// </summary>
public static class VehicleTemplates
{
    public static Prefab[] TargetCars => Targets([.. VehicleLooks.Traffic]);

    public static Prefab[] PoliceCars => [Vehicle(VehicleLooks.PoliceCar, isTarget: false)];

    public static Prefab[] Targets(params VehicleLook[] looks) => [.. looks.Select(look => Vehicle(look, isTarget: true))];

    public static Prefab Vehicle(VehicleLook look, bool isTarget) => new(look.name, () =>
    {
        var vehicle = VehicleBuilder.Build(look, isTarget);
        var mover = vehicle.root.AddComponent<WaypointMover>();
        var handler = vehicle.root.AddComponent<VehicleMovementHandler>();
        handler._Wheels = vehicle.wheels;
        handler.obj_FireEffct = vehicle.fireEffect;
        handler.isTarget = isTarget;
        // A target that reaches the end of its road has got away.
        if (isTarget) mover.ReachedEnd += handler.VehicleReachedendPoint;
        return vehicle.root;
    });
}
