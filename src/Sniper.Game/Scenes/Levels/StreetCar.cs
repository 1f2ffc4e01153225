/*
 * Builds a drivable car as one GameObject: two solid parts, four wheels, an unlit fire, then the
 * components that run it. Build is the entry point; it takes one of the preset styles, a route and
 * a speed, and hands back a car already moving. Solid pairs each visible mesh with a simpler box
 * for shots, and BodyMesh and CabinMesh draw those parts in the car's own frame, with +Z as the
 * front and y = 0 as the road. The wheel mesh is shared between cars, while body and cabin meshes
 * are built anew on each call.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Platform;

namespace Sniper.Game.Scenes.Levels;

/// <summary>
/// A saloon car for a level's roads: body and cabin that shots meet, named with the part name the shot
/// resolver reads ("cartarget" for a target's car, "carbody" for a car that must not be shot), turning
/// wheels, a fire that lights when it is shot, and a waypoint mover to drive it.
/// </summary>
internal static class StreetCar
{
    const float WheelRadius = 0.34f;
    static readonly Color Glass = Color.FromHex("#24303C");
    static readonly Color Tyre = Color.FromHex("#1A1A1A");
    static readonly Color Chrome = Color.FromHex("#B8BCC2");
    static readonly Color Headlight = Color.FromHex("#F4F0D8");
    static readonly Color Taillight = Color.FromHex("#A31818");

    /// <summary>
    /// Built on first use and reused for all wheels. The chrome disc sits at +X only, just past the
    /// tyre's half width (0.24 / 2 = 0.12), so a wheel has one outer face and must be turned to
    /// suit its side.
    /// </summary>
    static readonly Lazy<Mesh> wheel = new(() => new MeshBuilder()
        .Cylinder(Vector3.Zero, WheelRadius, 0.24f, 12, Tyre, Vector3.UnitX)
        .Cylinder(new Vector3(0.122f, 0f, 0f), WheelRadius * 0.55f, 0.01f, 10, Chrome, Vector3.UnitX)
        .Build("car_wheel"));

    /// <summary>
    /// The car's role is spread over separate values: partName and tag mark the parts that are hit,
    /// isTarget goes to the movement handler. Nothing here checks that they agree, so change them
    /// together.
    /// </summary>
    public sealed record Style(string partName, string tag, Color paint, bool isTarget, bool lightBar);

    public static readonly Style TargetCar = new("cartarget", "target", Color.FromHex("#3E8E41"), true, false);
    public static readonly Style PoliceCar = new("carbody", "civilians", Color.FromHex("#ECEFF1"), false, true);

    /// <summary>
    /// The route needs at least one waypoint, since the first gives the start position. With two or
    /// more the car begins facing the second; with one it keeps its default rotation.
    /// </summary>
    public static GameObject Build(string name, Style style, WaypointPath route, float speed)
    {
        var car = new GameObject(name);
        var start = route.waypoints[0];
        car.transform.position = start.position;
        if (route.waypoints.Count > 1) car.transform.rotation = VectorMath.LookRotation(route.waypoints[1].position - start.position);
        // The box reaches from 0.25 to 0.99 m in height, and the cabin's box below from 0.99 to
        // 1.61 m, so the two meet without a gap. Resize one and the other must follow.
        Solid(car, style.partName + "_body", BodyMesh(style), new Vector3(0f, 0.62f, 0f), new Vector3(1.8f, 0.74f, 4.5f), style.tag);
        Solid(car, style.partName + "_cabin", CabinMesh(style), new Vector3(0f, 1.3f, -0.25f), new Vector3(1.6f, 0.62f, 2.3f), style.tag);
        var wheels = new List<Transform>();
        foreach (var (x, z) in new[] { (-0.86f, 1.4f), (0.86f, 1.4f), (-0.86f, -1.4f), (0.86f, -1.4f) })
        {
            // Centred one radius up, so the tyre touches y = 0. Left wheels (x < 0) are turned
            // half round to bring the chrome disc outwards.
            var w = car.CreateChild("Wheel", new Vector3(x, WheelRadius, z), x < 0f ? Euler.ToQuaternion(0f, 180f, 0f) : null);
            w.AddComponent<MeshRenderer>().mesh = wheel.Value;
            wheels.Add(w.transform);
        }
        // Over the bonnet: z = 1.3 lies ahead of the cabin box, which ends at z = 0.9.
        var fire = car.CreateChild("Fire", new Vector3(0f, 1.1f, 1.3f));
        ParticlePresets.Configure(fire, ParticlePreset.Fire);
        fire.SetActive(false);

        var vehicle = car.AddComponent<VehicleMovementHandler>();
        vehicle._Wheels = [.. wheels];
        vehicle.obj_FireEffct = fire;
        vehicle.isTarget = style.isTarget;
        var mover = car.AddComponent<WaypointMover>();
        mover.speed = speed;
        mover.turnSpeed = 90f;
        // The path must be in place before the mover starts.
        mover.SetPath(route.waypoints);
        mover.StartMove();
        return car;
    }

    static void Solid(GameObject car, string name, Mesh mesh, Vector3 centre, Vector3 size, string tag)
    {
        // The child has no offset of its own, so mesh and box coordinates are both measured from
        // the car's origin.
        var part = car.CreateChild(name);
        part.tag = tag;
        part.AddComponent<MeshRenderer>().mesh = mesh;
        var box = part.AddComponent<BoxCollider>();
        box.center = centre;
        box.size = size;
        box.followsTransform = true;
    }

    static Mesh BodyMesh(Style style) => new MeshBuilder()
        .Box(new Vector3(0f, 0.62f, 0f), new Vector3(1.8f, 0.62f, 4.5f), style.paint)
        .Box(new Vector3(0f, 0.42f, 2.27f), new Vector3(1.82f, 0.22f, 0.08f), Chrome)
        .Box(new Vector3(0f, 0.42f, -2.27f), new Vector3(1.82f, 0.22f, 0.08f), Chrome)
        .Box(new Vector3(-0.62f, 0.72f, 2.26f), new Vector3(0.34f, 0.14f, 0.04f), Headlight)
        .Box(new Vector3(0.62f, 0.72f, 2.26f), new Vector3(0.34f, 0.14f, 0.04f), Headlight)
        .Box(new Vector3(-0.66f, 0.74f, -2.26f), new Vector3(0.3f, 0.12f, 0.04f), Taillight)
        .Box(new Vector3(0.66f, 0.74f, -2.26f), new Vector3(0.3f, 0.12f, 0.04f), Taillight)
        .Box(new Vector3(0f, 0.34f, 0f), new Vector3(1.7f, 0.12f, 4.2f), Tyre)
        .Build(style.partName + "_body");

    static Mesh CabinMesh(Style style)
    {
        var builder = new MeshBuilder()
            .Box(new Vector3(0f, 1.28f, -0.25f), new Vector3(1.56f, 0.58f, 2.3f), Glass)
            .Box(new Vector3(0f, 1.6f, -0.3f), new Vector3(1.6f, 0.08f, 1.9f), style.paint);
        foreach (var z in new[] { -1.32f, 0.15f, 0.82f })
            foreach (var x in new[] { -0.79f, 0.79f })
                builder.Box(new Vector3(x, 1.28f, z), new Vector3(0.05f, 0.6f, 0.12f), style.paint);
        if (style.lightBar)
        {
            // The dark band is wider than the body (1.82 against 1.8 m), standing 1 cm proud on
            // each side so that it shows over the paint.
            builder.Box(new Vector3(-0.3f, 1.72f, -0.2f), new Vector3(0.55f, 0.14f, 0.24f), Color.FromHex("#1565C0"))
                .Box(new Vector3(0.3f, 1.72f, -0.2f), new Vector3(0.55f, 0.14f, 0.24f), Color.FromHex("#C62828"))
                .Box(new Vector3(0f, 0.64f, 0f), new Vector3(1.82f, 0.3f, 2.2f), Color.FromHex("#1C1F24"));
        }
        return builder.Build(style.partName + "_cabin");
    }
}
