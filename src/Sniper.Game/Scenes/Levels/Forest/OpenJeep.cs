/*
 * Builds a drivable jeep model from boxes and cylinders, along with the seat position and hull box
 * a mission needs to put a rider in it and let it be hit. Build makes a new object for each call,
 * gives it the painted body and hangs four spinning wheels on it. The body mesh comes from a cache
 * keyed by paint, so jeeps of one colour share it. Seat, hull and mesh all use the jeep's own axes
 * in metres, so moving one part means checking the others.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.Content.World;

namespace Sniper.Game.Scenes.Levels.Forest;

/// <summary>
/// An open-topped jeep, nose towards +Z: no roof and low sides, so whoever rides in it stays in plain view.
/// Its wheels are children named "Wheel …" and turn as it drives.
/// </summary>
internal static class OpenJeep
{
    /// <summary>Where a seated rider's feet go: the driver's footwell.</summary>
    public static readonly Vector3 DriverSeat = new(-0.42f, 0.57f, 0.45f);

    /// <summary>The body below the riders' shoulders, for shots to meet.</summary>
    public static readonly Vector3 HullCentre = new(0f, 0.75f, 0f);
    /// <summary>
    /// Around HullCentre this spans heights 0.4 to 1.1, leaving the seat backs, windscreen frame
    /// and roll bar outside the box.
    /// </summary>
    public static readonly Vector3 HullSize = new(1.8f, 0.7f, 3.9f);

    const float WheelRadius = 0.4f;
    /// <summary>
    /// Same order as WheelNames, since Build pairs them by index. The height equals WheelRadius, so
    /// the tyres just touch y = 0.
    /// </summary>
    static readonly Vector3[] Wheels = [new(-0.85f, 0.4f, 1.25f), new(0.85f, 0.4f, 1.25f), new(-0.85f, 0.4f, -1.25f), new(0.85f, 0.4f, -1.25f)];
    static readonly string[] WheelNames = ["Wheel FL", "Wheel FR", "Wheel RL", "Wheel RR"];

    public static GameObject Build(Color paint)
    {
        var jeep = new GameObject("jeep");
        jeep.AddComponent<MeshRenderer>().mesh = Body(paint);
        for (var i = 0; i < Wheels.Length; i++)
        {
            var wheel = jeep.CreateChild(WheelNames[i], Wheels[i]);
            wheel.AddComponent<MeshRenderer>().mesh = VehicleMeshes.Wheel(WheelRadius);
            // The spin about the axle is fixed and takes no account of how fast the jeep is
            // driven.
            MissionScript.Turning(wheel, new Vector3(250f, 0f, 0f));
        }
        return jeep;
    }

    static readonly Dictionary<Color, Mesh> Bodies = [];

    /// <summary>
    /// Returns the shared mesh for this paint, building it only on first request; altering the
    /// result would change every jeep of that colour.
    /// </summary>
    static Mesh Body(Color paint)
    {
        if (Bodies.TryGetValue(paint, out var made)) return made;
        var trim = VehiclePalette.Trim;
        var seat = WorldPalette.Bark;
        var mesh = new MeshBuilder()
            .Box(new Vector3(0f, 0.62f, 0f), new Vector3(1.7f, 0.35f, 3.9f), paint)
            .Box(new Vector3(0f, 0.92f, 1.45f), new Vector3(1.6f, 0.3f, 1f), paint)
            .Box(new Vector3(0f, 1.06f, 1.97f), new Vector3(1.2f, 0.06f, 0.06f), VehiclePalette.Headlight)
            .Box(new Vector3(0f, 0.8f, 2.0f), new Vector3(1.5f, 0.35f, 0.1f), trim)
            .Box(new Vector3(0f, 0.8f, 0.35f), new Vector3(1.6f, 0.02f, 2.0f), trim)
            .Box(new Vector3(0f, 1.6f, 0.98f), new Vector3(1.55f, 0.06f, 0.06f), trim)
            .Box(new Vector3(0f, 0.95f, -1.9f), new Vector3(1.7f, 0.3f, 0.1f), paint)
            .Cylinder(new Vector3(0f, 1.05f, -2.05f), 0.36f, 0.22f, 10, VehiclePalette.Tyre, Vector3.UnitZ);
        foreach (var side in new[] { -1f, 1f })
        {
            mesh.Box(new Vector3(side * 0.82f, 0.95f, -0.5f), new Vector3(0.08f, 0.35f, 2.8f), paint);
            mesh.Box(new Vector3(side * 0.42f, 0.95f, -0.1f), new Vector3(0.55f, 0.14f, 0.55f), seat);
            mesh.Box(new Vector3(side * 0.42f, 1.3f, -0.38f), new Vector3(0.55f, 0.6f, 0.12f), seat);
            mesh.Box(new Vector3(side * 0.8f, 1.55f, -0.7f), new Vector3(0.07f, 1.2f, 0.07f), trim);
            // A bare windscreen frame, no glass: the driver shows from the front too.
            mesh.Box(new Vector3(side * 0.76f, 1.3f, 0.92f), new Vector3(0.06f, 0.6f, 0.06f), trim);
            mesh.Box(new Vector3(side * 0.9f, 0.7f, 1.25f), new Vector3(0.2f, 0.1f, 1.05f), trim);
            mesh.Box(new Vector3(side * 0.9f, 0.7f, -1.25f), new Vector3(0.2f, 0.1f, 1.05f), trim);
        }
        // Spans the two posts to their outer faces: 2 × 0.8 + 0.07 = 1.67.
        mesh.Box(new Vector3(0f, 2.12f, -0.7f), new Vector3(1.67f, 0.07f, 0.07f), trim);
        mesh.Box(new Vector3(0f, 0.95f, -1.2f), new Vector3(1.5f, 0.14f, 0.6f), seat);
        // The steering wheel, in line with DriverSeat at x = -0.42, its axis tilted about 30
        // degrees up towards the driver.
        mesh.Cylinder(new Vector3(-0.42f, 1.3f, 0.55f), 0.18f, 0.04f, 10, trim, new Vector3(0f, 0.5f, -0.87f));
        return Bodies[paint] = mesh.Build("open_jeep");
    }
}
