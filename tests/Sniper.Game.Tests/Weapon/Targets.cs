using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.Content.World;
using Sniper.Game.Platform;
using Sniper.TestKit.Sandbox;

namespace Sniper.Game.Tests.Weapon;

/// <summary>Test stand-ins placed where the rifle looks: capsule people, plain boxes, and the levels' cars.</summary>
internal static class Targets
{
    /// <summary>A figure whose one collider carries <paramref name="part"/> as its name, tagged like its role.</summary>
    public static AIHandler Person(Vector3 at, string tag, int health, string part = "Body")
    {
        using var scope = World.Current.ActivationScope();
        var person = new GameObject("Target_Char") { tag = tag };
        person.transform.position = at;
        person.AddComponent<Animator>();
        var limb = person.CreateChild(part);
        limb.tag = tag;
        var capsule = limb.AddComponent<CapsuleCollider>();
        capsule.radius = 0.5f;
        capsule.height = 2f;
        capsule.followsTransform = true;
        var handler = person.AddComponent<AIHandler>();
        handler._AIHealth = health;
        return handler;
    }

    public static GameObject Box(Vector3 at, string name, string tag = "Untagged", SurfaceKind? surface = null, float size = 2f, Vector3? extent = null)
    {
        using var scope = World.Current.ActivationScope();
        var box = new GameObject(name) { tag = tag };
        box.transform.position = at;
        box.AddComponent<BoxCollider>().size = extent ?? new Vector3(size, size, size);
        if (surface is { } kind) box.AddComponent<ScenerySurface>().kind = kind;
        return box;
    }

    /// <summary>A car parked across the line of sight at <paramref name="at"/>, on a route that leads away.</summary>
    public static GameObject Car(Vector3 at, bool isTarget)
    {
        using var scope = World.Current.ActivationScope();
        var route = new GameObject("Route");
        route.CreateChild("From", at);
        route.CreateChild("To", at + new Vector3(200f, 0f, 0f));
        var look = isTarget ? VehicleLooks.GreenCar : VehicleLooks.PoliceCar;
        return RouteCar.Build("Car", look, isTarget, route.AddComponent<WaypointPath>(), 8f);
    }

    public static bool IsMoving(GameObject car) => car.GetComponent<WaypointMover>()!.isMoving;
}
