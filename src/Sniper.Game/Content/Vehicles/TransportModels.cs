/*
 * Builds scenery vehicles as new game objects whose meshes come from a shared cache. Each public
 * method makes a fresh root, asks Shared for the mesh of its model and paint, and returns the root
 * for the caller to place. The build delegate runs only when that pair is first asked for, so
 * later copies cost objects but no new geometry. The helicopter's rotors are separate children
 * with their own meshes, because they must turn while the body stays still.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.Vehicles;

/// <summary>
/// Models the levels place as scenery: a helicopter (its rotors children named "Rotor" and "TailRotor", to
/// be turned), a motor boat and a train wagon. They have no behaviour of their own.
/// </summary>
public static class TransportModels
{
    /// <summary>
    /// Entries are never removed, so a mesh stays referenced once made, and altering one would show
    /// on every object that uses it. The dictionary has no lock, so calls must not overlap on
    /// several threads.
    /// </summary>
    static readonly Dictionary<(string model, Color paint), Mesh> Made = [];

    /// <summary>One mesh per model and paint, however many of them a level places.</summary>
    static Mesh Shared(string model, Color paint, Func<Mesh> create)
    {
        // The key must stand for everything the delegate builds: on a hit the delegate is ignored,
        // so two different shapes under one name and paint would both show the first. If create
        // throws, nothing is stored and the next call tries again.
        if (!Made.TryGetValue((model, paint), out var mesh)) Made[(model, paint)] = mesh = create();
        return mesh;
    }

    public static GameObject Helicopter(Color paint)
    {
        var root = new GameObject("helicopter");
        root.AddComponent<MeshRenderer>().mesh = Shared("helicopter", paint, () => new MeshBuilder()
            .Slab(0.6f, 2.3f, 0.8f, 0.7f, (-1.6f, 1.4f), (-1.3f, 0.9f), paint)
            .Slab(0.75f, 2.0f, 0.72f, 0.6f, (1.4f, 2.4f), (0.9f, 1.6f), VehiclePalette.Glass)
            .Slab(1.4f, 1.9f, 0.22f, 0.16f, (-6.2f, -1.5f), (-6.2f, -1.5f), paint)
            .Slab(1.6f, 3.0f, 0.05f, 0.05f, (-6.3f, -5.6f), (-6.0f, -5.7f), paint)
            .Box(new Vector3(0f, 2.45f, -0.1f), new Vector3(0.7f, 0.35f, 1.2f), VehiclePalette.Trim)
            .Box(new Vector3(-0.9f, 0.1f, 0f), new Vector3(0.1f, 0.08f, 3.4f), VehiclePalette.Trim)
            .Box(new Vector3(0.9f, 0.1f, 0f), new Vector3(0.1f, 0.08f, 3.4f), VehiclePalette.Trim)
            .Box(new Vector3(-0.75f, 0.35f, 0.8f), new Vector3(0.06f, 0.5f, 0.06f), VehiclePalette.Trim)
            .Box(new Vector3(0.75f, 0.35f, 0.8f), new Vector3(0.06f, 0.5f, 0.06f), VehiclePalette.Trim)
            .Box(new Vector3(-0.75f, 0.35f, -0.8f), new Vector3(0.06f, 0.5f, 0.06f), VehiclePalette.Trim)
            .Box(new Vector3(0.75f, 0.35f, -0.8f), new Vector3(0.06f, 0.5f, 0.06f), VehiclePalette.Trim)
            .Build("helicopter"));
        // The child sits at the hub and its mesh is built around its own origin, so turning the
        // child spins the blades in place. These blades lie flat in X and Z, which makes Y the
        // axis to turn.
        var rotor = root.CreateChild("Rotor", new Vector3(0f, 2.7f, -0.1f));
        // The rotor's colours are fixed, so white serves only as a constant key and helicopters of
        // different paints share this mesh.
        rotor.AddComponent<MeshRenderer>().mesh = Shared("main rotor", Color.white, () => new MeshBuilder()
            .Box(Vector3.Zero, new Vector3(10f, 0.05f, 0.3f), VehiclePalette.Trim)
            .Box(Vector3.Zero, new Vector3(0.3f, 0.05f, 10f), VehiclePalette.Trim)
            .Cylinder(Vector3.Zero, 0.18f, 0.25f, 8, VehiclePalette.Hub)
            .Build("main rotor"));
        // These blades stand in Y and Z, so this one turns about X. The 0.12 offset sets it beside
        // the tail fin, whose half width is 0.05.
        var tailRotor = root.CreateChild("TailRotor", new Vector3(0.12f, 2.4f, -6.1f));
        tailRotor.AddComponent<MeshRenderer>().mesh = Shared("tail rotor", Color.white, () => new MeshBuilder()
            .Box(Vector3.Zero, new Vector3(0.04f, 1.6f, 0.16f), VehiclePalette.Trim)
            .Box(Vector3.Zero, new Vector3(0.04f, 0.16f, 1.6f), VehiclePalette.Trim)
            .Build("tail rotor"));
        return root;
    }

    /// <summary>A motor boat sitting with its waterline at y = 0.</summary>
    public static GameObject Boat(Color paint)
    {
        var root = new GameObject("boat");
        // The hull's corners follow the order Solid expects, bottom four then top four. The bow
        // narrows to a thin edge instead of a point, so its front face keeps some area. The keel
        // lies 0.5 below the waterline.
        root.AddComponent<MeshRenderer>().mesh = Shared("boat", paint, () => new MeshBuilder()
            .Solid(
            [
                new(-0.5f, -0.5f, -3f), new(0.5f, -0.5f, -3f), new(0.1f, -0.3f, 3.2f), new(-0.1f, -0.3f, 3.2f),
                new(-1.2f, 0.6f, -3f), new(1.2f, 0.6f, -3f), new(0.05f, 0.9f, 3.6f), new(-0.05f, 0.9f, 3.6f),
            ], paint)
            .Slab(0.6f, 0.7f, 1.15f, 1.15f, (-2.9f, 1.2f), (-2.9f, 1.2f), VehiclePalette.White)
            .Slab(0.7f, 1.5f, 0.8f, 0.7f, (-1.2f, 0.6f), (-1.0f, 0.1f), VehiclePalette.White)
            .Slab(0.8f, 1.4f, 0.82f, 0.72f, (0.3f, 0.65f), (0.05f, 0.15f), VehiclePalette.Glass)
            .Box(new Vector3(0f, 0.5f, -3.1f), new Vector3(0.5f, 0.7f, 0.4f), VehiclePalette.Trim)
            .Build("boat"));
        return root;
    }

    /// <summary>A passenger wagon standing on rails at y = 0, 14 m long.</summary>
    public static GameObject TrainWagon(Color paint)
    {
        var root = new GameObject("train wagon");
        root.AddComponent<MeshRenderer>().mesh = Shared("train wagon", paint, () => WagonMesh(paint));
        return root;
    }

    static Mesh WagonMesh(Color paint)
    {
        // Heights stack up from the rails: the body spans 0.8 to 3.4, where the roof begins, and
        // the underframe spans 0.6 to 0.9, overlapping the body by 0.1.
        var builder = new MeshBuilder()
            .Box(new Vector3(0f, 2.1f, 0f), new Vector3(2.9f, 2.6f, 14f), paint)
            .Slab(3.4f, 3.8f, 1.45f, 1.1f, (-7f, 7f), (-7f, 7f), VehiclePalette.Silver)
            .Box(new Vector3(0f, 0.75f, 0f), new Vector3(2.5f, 0.3f, 13.6f), VehiclePalette.Trim);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The body's side is at 1.45 and this strip spans 1.45 to 1.47, so the glass stands 2
            // cm proud instead of being hidden in the wall.
            builder.Box(new Vector3(side * 1.46f, 2.5f, 0f), new Vector3(0.02f, 0.9f, 12.4f), VehiclePalette.Glass);
            builder.Box(new Vector3(side * 1.46f, 1.3f, 0f), new Vector3(0.02f, 0.18f, 14f), VehiclePalette.White);
        }
        foreach (var end in (ReadOnlySpan<float>)[-1f, 1f])
        {
            builder.Box(new Vector3(0f, 0.5f, end * 5f), new Vector3(2.2f, 0.5f, 2.6f), VehiclePalette.Trim);
            // Each bogie has two axles, at 4.2 and 5.8 from the middle. Wheel radius and centre
            // height are both 0.45, which rests the wheels on y = 0, so change them together.
            foreach (var axle in (ReadOnlySpan<float>)[-0.8f, 0.8f])
                builder.Cylinder(new Vector3(0f, 0.45f, end * 5f + axle), 0.45f, 1.6f, 10, VehiclePalette.Tyre, Vector3.UnitX);
            // The coupling reaches from the body's end at 7 to 7.4, so wagons in a row touch
            // couplings when placed 14.8 apart, not 14.
            builder.Box(new Vector3(0f, 1f, end * 7.2f), new Vector3(0.3f, 0.3f, 0.4f), VehiclePalette.Trim);
        }
        return builder.Build("train wagon");
    }
}
