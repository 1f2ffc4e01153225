using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.World;

namespace Sniper.Game.Scenes.Levels.Forest;

/// <summary>A crag of stacked boulders rising above the treetops, with a flat ledge on top to lie on.</summary>
internal static class RockLedge
{
    public const float LedgeHeight = 13f;
    const float Top = 5f;

    /// <summary>Sets the crag on <paramref name="foot"/>, turned <paramref name="yaw"/> degrees; returns the middle of its ledge.</summary>
    public static Vector3 Raise(GameObject parent, Vector3 foot, float yaw)
    {
        var crag = parent.CreateChild("Crag", foot, Euler.ToQuaternion(0f, yaw, 0f));
        var renderer = crag.AddComponent<MeshRenderer>();
        renderer.mesh = Model.Value;
        renderer.isStatic = true;
        Solid(crag, "Crag ledge", new Vector3(0f, LedgeHeight - 0.5f, 0f), new Vector3(Top, 1f, Top));
        Solid(crag, "Crag body", new Vector3(0f, (LedgeHeight - 1f) * 0.5f, 0f), new Vector3(Top + 1f, LedgeHeight - 1f, Top + 1f));
        return foot + new Vector3(0f, LedgeHeight, 0f);
    }

    static void Solid(GameObject crag, string name, Vector3 centre, Vector3 size)
    {
        var solid = crag.CreateChild(name, centre);
        solid.AddComponent<BoxCollider>().size = size;
        solid.AddComponent<ScenerySurface>().kind = SurfaceKind.Masonry;
    }

    static readonly Lazy<Mesh> Model = new(() =>
    {
        var mesh = new MeshBuilder();
        // Boulders narrowing upwards, each a shade apart and twisted against the one below.
        (float y, float size, float twist, float shade)[] tiers =
            [(1.6f, 9f, 0f, 0.9f), (4.6f, 7.8f, 23f, 1f), (7.4f, 7f, -14f, 0.94f), (10.2f, 6.4f, 31f, 1.05f)];
        foreach (var (y, size, twist, shade) in tiers)
            mesh.Box(new Vector3(0f, y, 0f), new Vector3(size, 3.4f, size * 0.9f), WorldPalette.Rock * shade, Euler.ToQuaternion(4f, twist, -3f));
        mesh.Box(new Vector3(0f, LedgeHeight - 0.5f, 0f), new Vector3(Top + 0.6f, 1f, Top + 0.4f), WorldPalette.Rock * 1.1f, Euler.ToQuaternion(0f, 8f, 0f));
        foreach (var (x, z, s) in new[] { (4.8f, 2.5f, 1.8f), (-4.5f, -3f, 2.2f), (2f, -5f, 1.4f), (-3f, 4.6f, 1.6f) })
            mesh.Box(new Vector3(x, s * 0.45f, z), new Vector3(s, s * 0.9f, s * 1.1f), WorldPalette.Rock * 0.85f, Euler.ToQuaternion(0f, x * 9f, 6f));
        // Moss and a few shrubs where soil has caught in the cracks.
        mesh.Box(new Vector3(1.2f, LedgeHeight + 0.02f, -1.8f), new Vector3(1.6f, 0.06f, 1.1f), WorldPalette.Pine * 1.1f);
        foreach (var (x, y, z) in new[] { (3.6f, 6.2f, 2.4f), (-3.4f, 3.3f, 3.1f), (-2.9f, 9f, -2.7f) })
            mesh.Sphere(new Vector3(x, y, z), 0.9f, 4, 6, WorldPalette.Leaves * 0.9f);
        return mesh.Build("forest_crag");
    });
}
