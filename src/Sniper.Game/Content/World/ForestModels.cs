/*
 * Builds the forest's larger shapes from primitives, in metres, around an origin that the caller
 * then places. Helipad and Helicopter return a SolidModel, which pairs one drawn mesh with a few
 * coarse boxes, while Hill returns a bare mesh. Nothing is cached, so each call builds a new mesh.
 * The heights of pad and helicopter depend on each other through the offset that ForestDistrict
 * adds.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.World;

/// <summary>The forest's own pieces: the helicopter on its pad and the hills on the horizon.</summary>
internal static class ForestModels
{
    /// <summary>A landing pad with its H, ringed by lights.</summary>
    public static SolidModel Helipad()
    {
        const float radius = 11f;
        // The layers rise in small steps so that none shares a plane with the next: the slab ends
        // at 0.2, the grey disc at 0.21 and the H at 0.23. The H's crossbar is 3.5 m wide, which
        // just fills the gap between the inner edges of the uprights at -1.75 and 1.75.
        var builder = new MeshBuilder()
            .Cylinder(new Vector3(0f, 0.1f, 0f), radius, 0.2f, 20, WorldPalette.Concrete)
            .Cylinder(new Vector3(0f, 0.205f, 0f), radius - 1f, 0.01f, 20, Color.FromHex("#7F817F"))
            .Box(new Vector3(-2.2f, 0.22f, 0f), new Vector3(0.9f, 0.02f, 7f), Color.white)
            .Box(new Vector3(2.2f, 0.22f, 0f), new Vector3(0.9f, 0.02f, 7f), Color.white)
            .Box(new Vector3(0f, 0.22f, 0f), new Vector3(3.5f, 0.02f, 0.9f), Color.white);
        for (var i = 0; i < 12; i++)
        {
            // Twelve steps of 30 degrees close the circle, 0.4 m inside the rim; a different count
            // needs a different step.
            var angle = i * 30f * Mathf.Deg2Rad;
            builder.Box(new Vector3(MathF.Cos(angle) * (radius - 0.4f), 0.3f, MathF.Sin(angle) * (radius - 0.4f)), new Vector3(0.25f, 0.2f, 0.25f), WorldPalette.SafetyYellow);
        }
        return new SolidModel(builder.Build("helipad"), [new SolidBox("Helipad", new Vector3(0f, 0.1f, 0f), new Vector3(radius * 2f, 0.2f, radius * 2f), SurfaceKind.Masonry)]);
    }

    /// <summary>A helicopter standing on its skids, nose towards +Z.</summary>
    public static SolidModel Helicopter()
    {
        var paint = Color.FromHex("#3E4A3A");
        // The two rotor blades cross 1 cm apart in height, so their faces don't coincide at the
        // hub.
        var builder = new MeshBuilder()
            .Capsule(new Vector3(0f, 2f, 0.5f), 1.3f, 6f, 12, paint, Vector3.UnitZ)
            .Sphere(new Vector3(0f, 2.1f, 2.9f), 1.05f, 4, 10, WorldPalette.GlassLight)
            .Cylinder(new Vector3(0f, 2.3f, -5f), 0.35f, 6f, 8, paint, Vector3.UnitZ)
            .Box(new Vector3(0f, 3f, -7.8f), new Vector3(0.15f, 1.8f, 1f), paint)
            .Cylinder(new Vector3(0.2f, 3.2f, -7.9f), 1f, 0.05f, 10, WorldPalette.DarkSteel, Vector3.UnitX)
            .Cylinder(new Vector3(0f, 3.5f, 0.2f), 0.3f, 0.6f, 8, WorldPalette.DarkSteel)
            .Box(new Vector3(0f, 3.85f, 0.2f), new Vector3(13f, 0.06f, 0.4f), WorldPalette.DarkSteel)
            .Box(new Vector3(0f, 3.86f, 0.2f), new Vector3(0.4f, 0.06f, 13f), WorldPalette.DarkSteel);
        foreach (var x in new[] { -1.1f, 1.1f })
        {
            // The skid's underside is at 0.045 m; with the 0.2 m the district adds, it just clears
            // the top of the painted H at 0.23.
            builder.Box(new Vector3(x, 0.12f, 0.4f), new Vector3(0.15f, 0.15f, 5f), WorldPalette.DarkSteel);
            builder.Box(new Vector3(x * 0.9f, 0.55f, 1.5f), new Vector3(0.1f, 0.9f, 0.1f), WorldPalette.DarkSteel);
            builder.Box(new Vector3(x * 0.9f, 0.55f, -0.8f), new Vector3(0.1f, 0.9f, 0.1f), WorldPalette.DarkSteel);
        }
        // The two boxes meet at z = -2.5, one for the cabin and one for the tail. Rotor, skids and
        // struts have none, so the space beneath the body up to 0.6 m is open.
        return new SolidModel(builder.Build("helicopter"),
        [
            new SolidBox("Helicopter", new Vector3(0f, 2f, 0.5f), new Vector3(2.6f, 2.8f, 6f), SurfaceKind.Metal),
            new SolidBox("Helicopter", new Vector3(0f, 2.6f, -5.5f), new Vector3(0.8f, 1.8f, 6f), SurfaceKind.Metal),
        ]);
    }

    /// <summary>A broad low-poly hill, mostly below the ground, for the horizon.</summary>
    public static Mesh Hill(float radius, float height, Color color) => new MeshBuilder()
        .Transform(Matrix4x4.CreateScale(radius, height, radius))
        .Sphere(Vector3.Zero, 1f, 5, 9, color)
        .Build("hill");
}
