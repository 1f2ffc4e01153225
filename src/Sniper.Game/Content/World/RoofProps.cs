/*
 * Adds roof props to a building still being made: each method draws the same shapes into the near
 * and far meshes and appends one box collider to the list. Positions start from the floor point,
 * the middle of the prop's footprint at roof level, in the building's own coordinates. Call them
 * before the mesh is built.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.World;

/// <summary>What stands on the city's roofs, added to a building's mesh and its far version with its colliders; nothing sees their bottoms.</summary>
internal static class RoofProps
{
    public static void AirConditioner(NearAndFar mesh, List<SolidBox> solids, Vector3 floor)
    {
        var size = new Vector3(1.6f, 1.1f, 2.2f);
        var centre = floor + new Vector3(0f, size.Y * 0.5f, 0f);
        // The dark square lies 1 cm above the top so that the two faces don't coincide.
        mesh.Both(b => b.Box(centre, size, WorldPalette.Steel * 1.2f, sides: BoxSides.Standing)
            .Plane(floor + new Vector3(0f, size.Y + 0.01f, 0.4f), new Vector2(1.1f, 1.1f), WorldPalette.DarkSteel));
        solids.Add(new SolidBox("AirConditioner", centre, size, SurfaceKind.Metal));
    }

    public static void WaterTank(NearAndFar mesh, List<SolidBox> solids, Vector3 floor)
    {
        const float legs = 2f;
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
            mesh.Both(b => b.Box(floor + new Vector3(x, legs * 0.5f, z), new Vector3(0.2f, legs, 0.2f), WorldPalette.DarkSteel, sides: BoxSides.Standing));
        // The tank is 3.2 m high, so its centre is 1.6 m above the legs.
        var tank = floor + new Vector3(0f, legs + 1.6f, 0f);
        mesh.Both(b => b.Cylinder(tank, 1.6f, 3.2f, 8, WorldPalette.Wood)
            .Cone(tank + new Vector3(0f, 2.1f, 0f), 1.7f, 1f, 8, WorldPalette.DarkSteel));
        // Covers the tank only, from 2 to 5.2 m; shots pass between the legs and through the cone.
        solids.Add(new SolidBox("WaterTank", tank, new Vector3(3.2f, 3.2f, 3.2f), SurfaceKind.Wood));
    }

    public static void StairHouse(NearAndFar mesh, List<SolidBox> solids, Vector3 floor, Color facade)
    {
        var size = new Vector3(3.2f, 2.8f, 3.2f);
        var centre = floor + new Vector3(0f, size.Y * 0.5f, 0f);
        // The door stands 2 cm proud of the -Z wall, turned to face outwards.
        mesh.Both(b => b.Box(centre, size, facade * 0.9f, sides: BoxSides.Standing)
            .Plane(floor + new Vector3(0f, 1.05f, -size.Z * 0.5f - 0.02f), new Vector2(1f, 2.1f), WorldPalette.DarkSteel, Euler.ToQuaternion(90f, 180f, 0f)));
        solids.Add(new SolidBox("Wall", centre, size, SurfaceKind.Masonry));
    }
}
