using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.Content.World;
using Sniper.Game.Platform;

namespace Sniper.Game.Scenes.Levels.RailYard;

/// <summary>
/// A rail trolley carrying a bomb: a target vehicle for the shot rules. The bomb and the deck under it are its
/// "cartarget" box (one hit defuses it, as a target car is stopped); the wheels and frame only take bullet
/// holes. A trolley that rolls to the end of its track has done its work and fails the mission.
/// </summary>
internal static class BombTrolley
{
    const float WheelRadius = 0.3f;
    static readonly Color BombRed = Color.FromHex("#B3261E");
    static readonly Vector3 ChassisCentre = new(0f, 0.45f, 0f);
    static readonly Vector3 ChassisSize = new(1.7f, 0.5f, 2.4f);
    static readonly Vector3 CargoCentre = new(0f, 1.05f, 0f);
    static readonly Vector3 CargoSize = new(1.7f, 0.9f, 2.4f);
    static readonly Vector3[] Axles = [new(-0.75f, WheelRadius, -0.8f), new(0.75f, WheelRadius, -0.8f), new(-0.75f, WheelRadius, 0.8f), new(0.75f, WheelRadius, 0.8f)];

    static readonly Lazy<Mesh> Body = new(() =>
    {
        var builder = new MeshBuilder()
            .Box(new Vector3(0f, 0.55f, 0f), new Vector3(1.6f, 0.12f, 2.4f), WorldPalette.Wood)
            .Box(new Vector3(0f, 0.42f, 0f), new Vector3(1.4f, 0.14f, 2.2f), WorldPalette.DarkSteel)
            .Box(new Vector3(0f, 1.35f, 0.9f), new Vector3(0.06f, 1.5f, 0.06f), WorldPalette.DarkSteel)
            .Box(new Vector3(0f, 2.1f, 0.9f), new Vector3(0.9f, 0.06f, 0.06f), WorldPalette.DarkSteel);
        // Three drums strapped together, wired to a timer box.
        foreach (var x in new[] { -0.42f, 0f, 0.42f })
            builder.Cylinder(new Vector3(x, 0.98f, -0.2f), 0.22f, 0.75f, 10, BombRed);
        builder.Box(new Vector3(0f, 0.98f, -0.2f), new Vector3(1.3f, 0.08f, 0.46f), WorldPalette.Rail)
            .Box(new Vector3(0f, 0.85f, 0.55f), new Vector3(0.55f, 0.45f, 0.35f), WorldPalette.SafetyYellow)
            .Box(new Vector3(0f, 0.95f, 0.73f), new Vector3(0.3f, 0.12f, 0.02f), Color.FromHex("#20E040"))
            .Box(new Vector3(0.12f, 1.12f, 0.2f), new Vector3(0.04f, 0.04f, 0.6f), Color.FromHex("#1060D0"));
        return builder.Build("bomb_trolley");
    });

    static readonly Lazy<Mesh> Wheel = new(() => new MeshBuilder().Cylinder(Vector3.Zero, WheelRadius, 0.1f, 10, WorldPalette.DarkSteel, Vector3.UnitX).Build("trolley_wheel"));

    /// <summary>A bomb trolley rolling at <paramref name="speed"/> along <paramref name="track"/>, its first point where it starts.</summary>
    public static GameObject BombOnTrack(this MissionScript m, string name, float speed, params Vector3[] track)
    {
        var trolley = new GameObject(name);
        trolley.AddComponent<MeshRenderer>().mesh = Body.Value;
        var wheels = Axles.Select((at, i) =>
        {
            var wheel = trolley.CreateChild($"Wheel {i + 1}", at);
            wheel.AddComponent<MeshRenderer>().mesh = Wheel.Value;
            return wheel.transform;
        }).ToArray();
        m.Platform(name, trolley, ChassisCentre, ChassisSize, speed, loop: false, track);

        var cargo = trolley.CreateChild($"{VehicleBuilder.TargetPart}_bomb");
        cargo.tag = VehicleBuilder.TargetTag;
        var box = cargo.AddComponent<BoxCollider>();
        box.center = CargoCentre;
        box.size = CargoSize;
        box.followsTransform = true;
        var fire = trolley.CreateChild("FireEffect", CargoCentre);
        ParticlePresets.Configure(fire, ParticlePreset.Fire);
        fire.SetActive(false);

        var vehicle = trolley.AddComponent<VehicleMovementHandler>();
        vehicle._Wheels = wheels;
        vehicle.obj_FireEffct = fire;
        vehicle.isTarget = true;
        trolley.GetComponent<WaypointMover>()!.ReachedEnd += vehicle.VehicleReachedendPoint;
        return trolley;
    }
}
