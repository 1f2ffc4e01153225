using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.Platform;

namespace Sniper.TestKit.Sandbox;

/// <summary>
/// A car a level puts on one of its roads: the vehicle model (its parts named and tagged for the shot
/// rules as a target's car or one that must not be shot), its wheels and fire handed to the vehicle
/// behaviour, and a waypoint mover that drives it along the route from the route's first point.
/// </summary>
public static class RouteCar
{
    public static GameObject Build(string name, VehicleLook look, bool isTarget, WaypointPath route, float speed)
    {
        var built = VehicleBuilder.Build(look, isTarget);
        var car = built.root;
        car.name = name;
        var start = route.waypoints[0];
        car.transform.position = start.position;
        if (route.waypoints.Count > 1) car.transform.rotation = VectorMath.LookRotation(route.waypoints[1].position - start.position);
        var vehicle = car.AddComponent<VehicleMovementHandler>();
        vehicle._Wheels = built.wheels;
        vehicle.obj_FireEffct = built.fireEffect;
        vehicle.isTarget = isTarget;
        var mover = car.AddComponent<WaypointMover>();
        mover.speed = speed;
        mover.turnSpeed = 90f;
        mover.SetPath(route.waypoints);
        mover.StartMove();
        return car;
    }
}
