/*
 * Holds one fixed layout per body type, in the same frame as the meshes of VehicleMeshes, so a
 * change to a body's size there needs a matching change here.
 */
using System.Numerics;

namespace Sniper.Game.Content.Vehicles;

/// <summary>Where a kind of vehicle has its wheels, its hit boxes and its engine (where a shot car burns).</summary>
public sealed record VehicleShape(float wheelRadius, Vector3[] wheels, (string part, Vector3 center, Vector3 size)[] hitBoxes, Vector3 engine)
{
    /// <summary>
    /// Returns the shared instance, arrays included, so a caller that altered an array would alter
    /// it for all vehicles of that type.
    /// </summary>
    public static VehicleShape Of(VehicleKind kind) => kind switch
    {
        VehicleKind.Car or VehicleKind.PoliceCar => Car,
        VehicleKind.Van => Van,
        VehicleKind.Truck => Truck,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    /// <summary>
    /// Each wheel centre's height equals the wheel radius, which puts the tyre's lowest point at y
    /// = 0; change both together.
    /// </summary>
    static readonly VehicleShape Car = new(0.34f,
        [new(-0.82f, 0.34f, 1.3f), new(0.82f, 0.34f, 1.3f), new(-0.82f, 0.34f, -1.3f), new(0.82f, 0.34f, -1.3f)],
        [("lower", new(0f, 0.58f, 0f), new(1.8f, 0.66f, 4.3f)), ("cabin", new(0f, 1.17f, -0.4f), new(1.62f, 0.58f, 2.2f))],
        new(0f, 1f, 1.5f));

    static readonly VehicleShape Van = new(0.36f,
        [new(-0.88f, 0.36f, 1.55f), new(0.88f, 0.36f, 1.55f), new(-0.88f, 0.36f, -1.6f), new(0.88f, 0.36f, -1.6f)],
        [("lower", new(0f, 0.72f, 0f), new(1.96f, 0.85f, 4.8f)), ("upper", new(0f, 1.62f, -0.2f), new(1.92f, 0.95f, 4.4f))],
        new(0f, 1.3f, 1.9f));

    /// <summary>
    /// The two rear axles are 1.15 apart, more than the wheel diameter of 1, so the wheels do not
    /// touch.
    /// </summary>
    static readonly VehicleShape Truck = new(0.5f,
        [new(-1.05f, 0.5f, 2.55f), new(1.05f, 0.5f, 2.55f), new(-1.05f, 0.5f, -1.6f), new(1.05f, 0.5f, -1.6f), new(-1.05f, 0.5f, -2.75f), new(1.05f, 0.5f, -2.75f)],
        [("cab", new(0f, 1.85f, 2.5f), new(2.4f, 2f, 1.8f)), ("cargo", new(0f, 2.15f, -1.35f), new(2.5f, 2.7f, 5.6f)), ("chassis", new(0f, 0.72f, -0.3f), new(2.1f, 0.4f, 7.2f))],
        new(0f, 2.2f, 2.6f));
}
