/*
 * Makes the meshes that VehicleBuilder hangs on its vehicles and keeps them in static caches, so
 * each is built on first request and then handed out again. Body looks up a kind and paint and, on
 * a miss, runs CreateBody, which picks one shape method; those stack boxes and slabs in metres and
 * share Bumpers and Lights. Wheel and Lamp are centred on their own origin, and the caller places
 * them. As the meshes are shared, a change to one shows on every vehicle that uses it.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.Vehicles;

/// <summary>
/// The bodies of the road vehicles (in the vehicle's frame: +Z forward, the ground at y = 0) and their
/// wheels (turning about their own X axis), shared by every vehicle of the same kind and paint.
/// </summary>
public static class VehicleMeshes
{
    /// <summary>
    /// Entries are never removed here, so the cache grows by one mesh for each new pair of kind and
    /// paint.
    /// </summary>
    static readonly Dictionary<(VehicleKind kind, Color paint), Mesh> Bodies = [];
    /// <summary>
    /// Keyed by the exact float: 0.350 and 0.351 get separate meshes although both are named "wheel
    /// 0.35".
    /// </summary>
    static readonly Dictionary<float, Mesh> Wheels = [];
    static Mesh? lamp;

    public static Mesh Body(VehicleKind kind, Color paint)
    {
        if (!Bodies.TryGetValue((kind, paint), out var mesh)) Bodies[(kind, paint)] = mesh = CreateBody(kind, paint);
        return mesh;
    }

    /// <summary>A tyre with its hub and spoke; its far version has six sides and no spoke, which differ by under a quarter of the radius.</summary>
    public static Mesh Wheel(float radius)
    {
        // The spoke is 0.76 of the radius thick, against 0.74 for the hub and 0.7 for the tyre, so
        // each part stands out from the one around it on both sides. At radius 0.35 that is 0.266,
        // 0.259 and 0.245.
        if (!Wheels.TryGetValue(radius, out var mesh))
            Wheels[radius] = mesh = WheelShape(radius, 10, 8)
                .Box(Vector3.Zero, new Vector3(radius * 0.76f, radius * 0.22f, radius * 0.9f), VehiclePalette.Trim)
                .Build($"wheel {radius:F2}")
                .WithFarVersion(WheelShape(radius, 6, 6).Build($"far wheel {radius:F2}"), radius * 0.25f);
        return mesh;
    }

    static MeshBuilder WheelShape(float radius, int tyreSides, int hubSides) => new MeshBuilder()
        .Cylinder(Vector3.Zero, radius, radius * 0.7f, tyreSides, VehiclePalette.Tyre, Vector3.UnitX)
        .Cylinder(Vector3.Zero, radius * 0.55f, radius * 0.74f, hubSides, VehiclePalette.Hub, Vector3.UnitX);

    /// <summary>One lamp of a light bar; its renderer's colour lights it.</summary>
    public static Mesh Lamp => lamp ??= new MeshBuilder().Box(Vector3.Zero, new Vector3(0.5f, 0.14f, 0.26f), Color.white).Build("lamp");

    /// <summary>
    /// A kind without a case adds no shapes, so a new VehicleKind needs one here.
    /// </summary>
    static Mesh CreateBody(VehicleKind kind, Color paint)
    {
        var builder = new MeshBuilder();
        switch (kind)
        {
            case VehicleKind.Car: Car(builder, paint); break;
            case VehicleKind.PoliceCar: PoliceCar(builder, paint); break;
            case VehicleKind.Van: Van(builder, paint); break;
            case VehicleKind.Truck: Truck(builder, paint); break;
        }
        return builder.Build($"{kind} body");
    }

    static void Car(MeshBuilder b, Color paint)
    {
        b.Slab(0.26f, 0.9f, 0.9f, 0.88f, (-2.15f, 2.15f), (-2.08f, 2.02f), paint);
        b.Slab(0.9f, 1.4f, 0.84f, 0.7f, (-1.45f, 0.8f), (-1.12f, 0.25f), VehiclePalette.Glass);
        // The roof starts 1 cm below the top of the glass and is slightly larger all round, so it
        // closes the cabin without a seam.
        b.Slab(1.39f, 1.47f, 0.72f, 0.7f, (-1.14f, 0.28f), (-1.08f, 0.22f), paint);
        // Pillars between the windows keep the cabin from reading as one dark block.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            b.Box(new Vector3(side * 0.79f, 1.15f, -0.42f), new Vector3(0.04f, 0.5f, 0.12f), paint);
        Bumpers(b, 2.16f, 0.9f, 0.4f);
        Lights(b, 2.16f, 0.62f, 0.72f);
    }

    static void PoliceCar(MeshBuilder b, Color paint)
    {
        // The plain car comes first; the police parts only lie on top, so a change to Car's size
        // means moving them too.
        Car(b, paint);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            b.Box(new Vector3(side * 0.9f, 0.62f, 0f), new Vector3(0.02f, 0.2f, 3.6f), VehiclePalette.PoliceBlue);
        // The light bar's base spans 1.48 to 1.56, just above the roof at 1.47. VehicleBuilder
        // centres the 0.14 high lamps at 1.63, so they rest exactly on it; move both together.
        b.Box(new Vector3(0f, 1.25f + 0.27f, -0.42f), new Vector3(1.25f, 0.08f, 0.3f), VehiclePalette.Trim);
        b.Box(new Vector3(0f, 0.91f, 1.5f), new Vector3(1.7f, 0.02f, 1.1f), VehiclePalette.PoliceBlue);
    }

    static void Van(MeshBuilder b, Color paint)
    {
        b.Slab(0.3f, 1.15f, 0.98f, 0.98f, (-2.4f, 2.38f), (-2.4f, 2.3f), paint);
        b.Slab(1.15f, 2.1f, 0.98f, 0.94f, (-2.4f, 2.3f), (-2.36f, 1.55f), paint);
        b.Slab(1.22f, 1.98f, 0.9f, 0.87f, (1.95f, 2.33f), (1.6f, 1.62f), VehiclePalette.Glass);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            b.Box(new Vector3(side * 0.985f, 1.62f, 1.45f), new Vector3(0.02f, 0.5f, 0.75f), VehiclePalette.Glass);
        Bumpers(b, 2.4f, 1f, 0.42f);
        Lights(b, 2.35f, 0.66f, 0.85f);
    }

    static void Truck(MeshBuilder b, Color paint)
    {
        b.Box(new Vector3(0f, 0.72f, -0.3f), new Vector3(2.1f, 0.36f, 7.2f), VehiclePalette.Trim);
        b.Slab(0.9f, 2.85f, 1.2f, 1.12f, (1.6f, 3.4f), (1.7f, 3.25f), paint);
        // The upright windscreen has its front at 3.33, just ahead of the leaning cab, which is at
        // 3.325 by the foot of the glass.
        b.Box(new Vector3(0f, 2.25f, 3.3f), new Vector3(2.0f, 0.75f, 0.06f), VehiclePalette.Glass);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            b.Box(new Vector3(side * 1.17f, 2.25f, 2.6f), new Vector3(0.02f, 0.6f, 0.8f), VehiclePalette.Glass);
        // The load box ends at 1.45, leaving a gap of 0.15 to the foot of the cab at 1.6.
        b.Box(new Vector3(0f, 2.15f, -1.35f), new Vector3(2.5f, 2.7f, 5.6f), VehiclePalette.White);
        // Being 1 cm larger on each side and at the top keeps its faces off the planes of the load
        // box.
        b.Box(new Vector3(0f, 3.45f, -1.35f), new Vector3(2.52f, 0.12f, 5.62f), paint);
        Bumpers(b, 3.45f, 1.15f, 0.7f);
        Lights(b, 3.42f, 0.8f, 1.0f);
    }

    /// <summary>
    /// Mirrors front and rear about z = 0, so the body should be roughly centred there. Each bumper
    /// is 2% wider than the body (1.836 for a half width of 0.9) and reaches from 3 cm inside
    /// halfLength to 9 cm beyond it.
    /// </summary>
    static void Bumpers(MeshBuilder b, float halfLength, float halfWidth, float height)
    {
        b.Box(new Vector3(0f, height, halfLength + 0.03f), new Vector3(halfWidth * 2.04f, 0.18f, 0.12f), VehiclePalette.Trim);
        b.Box(new Vector3(0f, height, -halfLength - 0.03f), new Vector3(halfWidth * 2.04f, 0.18f, 0.12f), VehiclePalette.Trim);
    }

    /// <summary>
    /// Takes its own halfLength, which may differ from the bumpers': the van passes 2.35 here and
    /// 2.4 there. x is each lamp's distance from the centre line.
    /// </summary>
    static void Lights(MeshBuilder b, float halfLength, float x, float height)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.Box(new Vector3(side * x, height, halfLength + 0.01f), new Vector3(0.34f, 0.14f, 0.04f), VehiclePalette.Headlight);
            b.Box(new Vector3(side * x, height, -halfLength - 0.01f), new Vector3(0.3f, 0.12f, 0.04f), VehiclePalette.Taillight);
        }
    }
}
