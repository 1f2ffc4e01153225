using System.Numerics;
using Sniper.Engine;

namespace Sniper.Desktop.Tests.Rendering;

/// <summary>How the demo's field of crates is made, to compare draw calls against merged meshes.</summary>
public enum DemoCrates
{
    None,

    /// <summary>Each crate its own renderer and draw call.</summary>
    Separate,

    /// <summary>Each crate its own renderer, marked static so that the engine merges them per region.</summary>
    Static,

    /// <summary>All crates merged by the scene into one mesh.</summary>
    Merged,
}

/// <summary>
/// A lit low-poly test scene that shows at a glance whether the renderer is right: a red box to the right
/// (+X), a yellow ball up on the left (+Y), a blue pillar straight ahead (+Z), the sun from behind on the
/// right (right and front faces bright, left faces dark), a row of towers fading into the fog, a figure,
/// a weapon drawn over everything by a second camera and a top-down view in a corner.
/// </summary>
public static class DemoScene
{
    public const int WeaponLayer = 8;

    /// <summary>The map in the corner shows landmarks only, so the crate field is drawn (and counted) once.</summary>
    public const int CrateLayer = 9;
    public const int CrateCount = 500;
    public static readonly Color Red = new(0.85f, 0.12f, 0.1f);
    public static readonly Color Yellow = new(0.95f, 0.85f, 0.1f);
    public static readonly Color Blue = new(0.1f, 0.25f, 0.9f);
    public static readonly Color Sky = new(0.7f, 0.8f, 0.9f);

    public static Camera Build(DemoCrates crates = DemoCrates.None)
    {
        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.Linear;
        RenderSettings.fogStartDistance = 25f;
        RenderSettings.fogEndDistance = 170f;
        RenderSettings.fogColor = Sky;
        RenderSettings.skyHorizon = Sky;
        RenderSettings.skyTop = new Color(0.2f, 0.4f, 0.8f);
        RenderSettings.ambientLight = new Color(0.35f, 0.37f, 0.42f);

        var sun = new GameObject("sun").AddComponent<Light>();
        sun.transform.eulerAngles = new Vector3(45f, -35f, 0f);
        sun.intensity = 0.9f;

        Scenery();
        Crates(crates);
        Figure(new Vector3(-1.5f, 0f, 3f));
        var main = MainCamera();
        Weapon(main.transform);
        TopDownCamera();
        return main;
    }

    static MeshRenderer Place(string name, Mesh mesh, Vector3 position, bool isStatic = false, int layer = 0, Transform? parent = null)
    {
        var go = new GameObject(name) { layer = layer };
        if (parent is not null) go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.isStatic = isStatic;
        return renderer;
    }

    static void Scenery()
    {
        Place("ground", new MeshBuilder().Plane(Vector3.Zero, new Vector2(600f, 600f), new Color(0.35f, 0.5f, 0.25f)).Build("ground"), Vector3.Zero, isStatic: true);
        Place("red box on the right", new MeshBuilder().Box(new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 2f), Red).Build("red box"), new Vector3(4.5f, 0f, 2f));
        Place("yellow ball up on the left", new MeshBuilder().Sphere(Vector3.Zero, 1.2f, 8, 12, Yellow).Build("ball"), new Vector3(-4.5f, 5f, 4f));
        Place("blue pillar ahead", new MeshBuilder().Cylinder(new Vector3(0f, 2f, 0f), 0.8f, 4f, 10, Blue).Build("pillar"), new Vector3(0f, 0f, 10f));

        var tower = new MeshBuilder()
            .Box(new Vector3(0f, 6f, 0f), new Vector3(5f, 12f, 5f), new Color(0.75f, 0.72f, 0.68f))
            .Box(new Vector3(0f, 12.5f, 0f), new Vector3(6f, 1f, 6f), new Color(0.55f, 0.3f, 0.25f))
            .Build("tower");
        for (var i = 0; i < 8; i++) Place($"tower {i}", tower, new Vector3(14f, 0f, 15f + i * 22f), isStatic: true);

        var tree = new MeshBuilder()
            .Cylinder(new Vector3(0f, 0.75f, 0f), 0.2f, 1.5f, 6, new Color(0.45f, 0.3f, 0.15f))
            .Cone(new Vector3(0f, 3f, 0f), 1.3f, 3.5f, 7, new Color(0.15f, 0.45f, 0.2f))
            .Build("tree");
        for (var i = 0; i < 10; i++) Place($"tree {i}", tree, new Vector3(-12f - (i % 3) * 3f, 0f, 8f + i * 14f), isStatic: true);
    }

    static void Crates(DemoCrates crates)
    {
        if (crates == DemoCrates.None) return;
        var crate = new MeshBuilder().Box(new Vector3(0f, 0.5f, 0f), new Vector3(1f, 1f, 1f), Color.white).Build("crate");
        var merged = new MeshBuilder();
        for (var i = 0; i < CrateCount; i++)
        {
            var position = new Vector3(-24f + i % 25 * 2f, 0f, 14f + i / 25 * 2.5f);
            var tint = Color.Lerp(new Color(0.6f, 0.45f, 0.25f), new Color(0.9f, 0.8f, 0.6f), i % 7 / 6f);
            if (crates == DemoCrates.Merged)
            {
                merged.Merge(crate, Matrix4x4.CreateTranslation(position), tint);
                continue;
            }
            Place($"crate {i}", crate, position, isStatic: crates == DemoCrates.Static, layer: CrateLayer).color = tint;
        }
        if (crates == DemoCrates.Merged) Place("crates", merged.Build("crates"), Vector3.Zero, layer: CrateLayer);
    }

    /// <summary>A jointed person of capsules and a ball, facing the camera.</summary>
    static void Figure(Vector3 feet)
    {
        var skin = new Color(0.9f, 0.7f, 0.55f);
        var shirt = new Color(0.2f, 0.55f, 0.6f);
        var trousers = new Color(0.2f, 0.2f, 0.3f);
        var body = new MeshBuilder()
            .Capsule(new Vector3(-0.15f, 0.45f, 0f), 0.11f, 0.9f, 8, trousers)
            .Capsule(new Vector3(0.15f, 0.45f, 0f), 0.11f, 0.9f, 8, trousers)
            .Capsule(new Vector3(0f, 1.2f, 0f), 0.25f, 0.8f, 10, shirt)
            .Capsule(new Vector3(-0.38f, 1.15f, 0f), 0.08f, 0.7f, 8, shirt)
            .Capsule(new Vector3(0.38f, 1.15f, 0f), 0.08f, 0.7f, 8, skin, new Vector3(0.3f, 1f, -0.4f))
            .Sphere(new Vector3(0f, 1.8f, 0f), 0.18f, 6, 10, skin)
            .Box(new Vector3(0f, 1.98f, 0f), new Vector3(0.4f, 0.06f, 0.4f), Red)
            .Build("figure");
        Place("figure", body, feet);
    }

    static Camera MainCamera()
    {
        var go = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        go.transform.position = new Vector3(0f, 5f, -10f);
        go.transform.eulerAngles = new Vector3(14f, 0f, 0f);
        var camera = go.AddComponent<Camera>();
        camera.fieldOfView = 60f;
        camera.farClipPlane = 400f;
        camera.cullingMask = ~(1 << WeaponLayer);
        return camera;
    }

    /// <summary>The rifle in hand, on its own layer, drawn over the scene by a camera that only clears depth.</summary>
    static void Weapon(Transform eye)
    {
        var weaponCamera = eye.gameObject.CreateChild("Weapon Camera").AddComponent<Camera>();
        weaponCamera.depth = 1f;
        weaponCamera.clearFlags = CameraClearFlags.Depth;
        weaponCamera.cullingMask = 1 << WeaponLayer;
        weaponCamera.fieldOfView = 50f;
        weaponCamera.nearClipPlane = 0.05f;
        weaponCamera.farClipPlane = 10f;

        var dark = new Color(0.15f, 0.15f, 0.17f);
        var wood = new Color(0.45f, 0.28f, 0.15f);
        var rifle = new MeshBuilder()
            .Box(new Vector3(0f, 0f, 0f), new Vector3(0.08f, 0.1f, 0.6f), wood)
            .Cylinder(new Vector3(0f, 0.03f, 0.55f), 0.018f, 0.6f, 8, dark, Vector3.UnitZ)
            .Cylinder(new Vector3(0f, 0.11f, 0.15f), 0.035f, 0.35f, 10, dark, Vector3.UnitZ)
            .Box(new Vector3(0f, -0.09f, 0.05f), new Vector3(0.04f, 0.12f, 0.05f), dark)
            .Build("rifle");
        // The main camera leaves the weapon layer out, so only the weapon camera draws it, over the scene.
        Place("rifle", rifle, new Vector3(0.28f, -0.25f, 0.6f), layer: WeaponLayer, parent: weaponCamera.transform);
    }

    static void TopDownCamera()
    {
        var go = new GameObject("Map Camera");
        go.transform.position = new Vector3(0f, 60f, 30f);
        go.transform.eulerAngles = new Vector3(90f, 0f, 0f);
        var map = go.AddComponent<Camera>();
        map.depth = 2f;
        map.clearFlags = CameraClearFlags.SolidColor;
        map.backgroundColor = new Color(0.1f, 0.1f, 0.1f);
        map.rect = new Rect(0.74f, 0.7f, 0.24f, 0.27f);
        map.cullingMask = ~(1 << WeaponLayer | 1 << CrateLayer);
        map.farClipPlane = 100f;
    }
}
