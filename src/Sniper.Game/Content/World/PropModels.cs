using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.World;

/// <summary>Small props shared by every district; each mesh is built once and placed many times.</summary>
internal static class PropModels
{
    /// <summary>Standing on the ground, with no face beneath; from where its arm is thinner than a pixel, without the arm.</summary>
    static readonly Lazy<Mesh> lamp = new(() =>
    {
        const float arm = 0.12f;
        var mesh = new NearAndFar().Both(b => b
            .Box(new Vector3(0f, 3.5f, 0f), new Vector3(0.16f, 7f, 0.16f), WorldPalette.DarkSteel, sides: BoxSides.Standing)
            .Box(new Vector3(0f, 6.85f, 1.4f), new Vector3(0.35f, 0.18f, 0.6f), Color.FromHex("#E9E2C0")));
        mesh.near.Box(new Vector3(0f, 6.95f, 0.7f), new Vector3(arm, arm, 1.5f), WorldPalette.DarkSteel);
        return mesh.Build("street_lamp", arm);
    });

    static readonly Lazy<Mesh> broadleaf = new(() => new MeshBuilder()
        .Box(new Vector3(0f, 1.5f, 0f), new Vector3(0.38f, 3f, 0.38f), WorldPalette.Bark, sides: BoxSides.Standing)
        .Sphere(new Vector3(0f, 4.2f, 0f), 2.3f, 3, 7, WorldPalette.Leaves)
        .Sphere(new Vector3(0.9f, 3.5f, 0.5f), 1.5f, 3, 5, WorldPalette.Leaves * 0.88f)
        .Build("broadleaf_tree"));

    /// <summary>
    /// Three cones on a trunk; from afar without the cones' bases, which face the ground: only an eye below one
    /// sees it, edge-on, and from the ground at about 140 m the widest of the largest trees is a pixel high in the
    /// wide view, as a difference of 0.25 m is there.
    /// </summary>
    static readonly Lazy<Mesh> pine = new(() =>
    {
        (Vector3 centre, float radius, float height, int segments, Color colour)[] tiers =
        [
            (new Vector3(0f, 3.6f, 0f), 2.6f, 3.6f, 6, WorldPalette.Pine),
            (new Vector3(0f, 5.6f, 0f), 2.0f, 3.2f, 6, WorldPalette.Pine * 1.08f),
            (new Vector3(0f, 7.5f, 0f), 1.3f, 2.6f, 5, WorldPalette.Pine * 1.15f),
        ];
        var mesh = new NearAndFar().Both(b => b.Box(new Vector3(0f, 1.2f, 0f), new Vector3(0.42f, 2.4f, 0.42f), WorldPalette.Bark, sides: BoxSides.Standing));
        foreach (var (centre, radius, height, segments, colour) in tiers)
        {
            mesh.near.Cone(centre, radius, height, segments, colour);
            mesh.far.Lathe([new(radius, -height * 0.5f), new(0f, height * 0.5f)], centre, null, segments, colour);
        }
        return mesh.Build("pine_tree", 0.25f);
    });

    /// <summary>
    /// The band is 4 cm wider than the box, standing 2 cm proud on each side. HarbourDistrict's
    /// solid repeats the 1.2 m size and has to change with it.
    /// </summary>
    static readonly Lazy<Mesh> crate = new(() => new MeshBuilder()
        .Box(new Vector3(0f, 0.6f, 0f), new Vector3(1.2f, 1.2f, 1.2f), WorldPalette.Wood)
        .Box(new Vector3(0f, 0.6f, 0f), new Vector3(1.24f, 0.16f, 1.24f), WorldPalette.Wood * 0.7f)
        .Build("crate"));

    /// <summary>
    /// The band is grey on white, so under any tint it comes out as a darker shade of the barrel's
    /// paint.
    /// </summary>
    static readonly Lazy<Mesh> barrel = new(() => new MeshBuilder()
        .Cylinder(new Vector3(0f, 0.45f, 0f), 0.3f, 0.9f, 8, Color.white)
        .Cylinder(new Vector3(0f, 0.45f, 0f), 0.31f, 0.06f, 8, Color.white * 0.6f)
        .Build("barrel"));

    /// <summary>
    /// With its centre at 0.4 and radius 1, the lower part is sunk in the ground, which hides the
    /// underside.
    /// </summary>
    static readonly Lazy<Mesh> rock = new(() => new MeshBuilder()
        .Sphere(new Vector3(0f, 0.4f, 0f), 1f, 3, 5, WorldPalette.Rock)
        .Build("rock"));

    /// <summary>
    /// The back rest is on the -Z side, so a sitter faces +Z.
    /// </summary>
    static readonly Lazy<Mesh> bench = new(() => new MeshBuilder()
        .Box(new Vector3(0f, 0.45f, 0f), new Vector3(1.8f, 0.08f, 0.5f), WorldPalette.Wood)
        .Box(new Vector3(0f, 0.8f, -0.22f), new Vector3(1.8f, 0.4f, 0.06f), WorldPalette.Wood)
        .Box(new Vector3(-0.75f, 0.22f, 0f), new Vector3(0.08f, 0.45f, 0.45f), WorldPalette.DarkSteel)
        .Box(new Vector3(0.75f, 0.22f, 0f), new Vector3(0.08f, 0.45f, 0.45f), WorldPalette.DarkSteel)
        .Build("bench"));

    /// <summary>From where its lights are smaller than a pixel, the pole and the dark box alone.</summary>
    static readonly Lazy<Mesh> trafficLight = new(() =>
    {
        const float light = 0.2f;
        var mesh = new NearAndFar().Both(b => b
            .Box(new Vector3(0f, 2.4f, 0f), new Vector3(0.14f, 4.8f, 0.14f), WorldPalette.DarkSteel, sides: BoxSides.Standing)
            .Box(new Vector3(0f, 4.4f, 0.15f), new Vector3(0.35f, 1f, 0.3f), Color.FromHex("#202020")));
        mesh.near
            .Plane(new Vector3(0f, 4.72f, 0.305f), new Vector2(light, light), Color.FromHex("#C0392B"), Euler.ToQuaternion(90f, 0f, 0f))
            .Plane(new Vector3(0f, 4.4f, 0.305f), new Vector2(light, light), Color.FromHex("#D4A017"), Euler.ToQuaternion(90f, 0f, 0f))
            .Plane(new Vector3(0f, 4.08f, 0.305f), new Vector2(light, light), Color.FromHex("#2E8B57"), Euler.ToQuaternion(90f, 0f, 0f));
        return mesh.Build("traffic_light", light);
    });

    public static Mesh StreetLamp => lamp.Value;
    public static Mesh BroadleafTree => broadleaf.Value;
    public static Mesh PineTree => pine.Value;
    public static Mesh Crate => crate.Value;

    /// <summary>White, so that a tint gives it its paint.</summary>
    public static Mesh Barrel => barrel.Value;
    public static Mesh Rock => rock.Value;
    public static Mesh Bench => bench.Value;
    public static Mesh TrafficLight => trafficLight.Value;
}
