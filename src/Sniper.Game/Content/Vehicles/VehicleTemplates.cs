using Sniper.Engine;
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
        vehicle.root.AddComponent<WaypointMover>();
        return vehicle.root;
    });
}
