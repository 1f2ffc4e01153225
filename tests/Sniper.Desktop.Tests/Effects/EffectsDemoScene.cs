using System.Numerics;
using Sniper.Engine;

namespace Sniper.Desktop.Tests.Effects;

/// <summary>
/// A lit yard for looking at the effects: a concrete wall ahead with bullet holes, dust and a blood
/// splat, a burning car on the left with sparks off its door, a smoke column on the right, a dust puff
/// and a blood stain on the ground, a rifle firing from the bottom right, a fire hidden behind the wall
/// whose smoke rises over it, and the blood overlay at 0.6.
/// </summary>
public sealed class EffectsDemoScene
{
    public const float OverlayIntensity = 0.6f;
    const float FrameSeconds = 1f / 60f;
    static readonly Color Concrete = new(0.68f, 0.66f, 0.62f);
    static readonly Vector3 WallFace = new(0f, 0f, 5.85f);
    static readonly Vector3 HiddenFirePlace = new(1.5f, 1.7f, 8.5f);

    /// <summary>A point on the car's right side, the one turned to the camera, in the car's own space.</summary>
    static readonly Vector3 CarDoor = new(0.91f, 0.75f, 0.4f);

    readonly List<(ParticleEmitter emitter, ParticlePreset preset)> impacts = [];
    Transform carBody = null!;

    public Camera camera { get; private set; } = null!;
    public ParticleEmitter carFire { get; private set; } = null!;
    public ParticleEmitter hiddenFire { get; private set; } = null!;
    public ParticleEmitter muzzleFlash { get; private set; } = null!;
    public ParticleEmitter sparks { get; private set; } = null!;
    public BloodOverlay overlay { get; private set; } = null!;

    /// <summary>Where the first bullet hole on the wall is, in the world.</summary>
    public Vector3 wallHole { get; private set; }

    public static EffectsDemoScene Build()
    {
        var scene = new EffectsDemoScene();
        scene.Environment();
        scene.Scenery();
        scene.Emitters();
        scene.Marks();
        scene.Viewpoint();
        var overlayObject = new GameObject("blood overlay");
        scene.overlay = overlayObject.AddComponent<BloodOverlay>();
        // Held still, so that the picture shows it at the strength asked for.
        scene.overlay.fadePerSecond = 0f;
        scene.overlay.Show(OverlayIntensity);
        return scene;
    }

    /// <summary>
    /// Runs the world until the fires burn steadily, then sets off the impacts and the shot a few frames
    /// before the end, so that one picture catches every effect alive.
    /// </summary>
    public void PlayToShowcase(World world)
    {
        Run(world, 90);
        BurstImpacts();
        Run(world, 8);
        FireRifle();
        Run(world, 3);
    }

    public void BurstImpacts()
    {
        foreach (var (emitter, preset) in impacts) emitter.Emit(ParticlePresets.BurstSize(preset));
    }

    /// <summary>A shot: the flash at the muzzle and sparks where the bullet strikes the car.</summary>
    public void FireRifle()
    {
        muzzleFlash.Emit(ParticlePresets.BurstSize(ParticlePreset.MuzzleFlash));
        sparks.Emit(ParticlePresets.BurstSize(ParticlePreset.Sparks));
    }

    /// <summary>Adds burning fires (with their smoke) in rows in front of the wall: about 60 live particles each.</summary>
    public void AddFires(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var position = new Vector3(-4.5f + i % 10 * 1f, 0f, 1.5f + i / 10 * 1.2f);
            ParticlePresets.Create(ParticlePreset.Fire, position, Quaternion.Identity);
        }
    }

    public static void Run(World world, int frames)
    {
        for (var i = 0; i < frames; i++) FrameLoop.RunFrame(world, FrameSeconds);
    }

    void Environment()
    {
        var haze = new Color(0.74f, 0.78f, 0.82f);
        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.Linear;
        RenderSettings.fogStartDistance = 30f;
        RenderSettings.fogEndDistance = 160f;
        RenderSettings.fogColor = haze;
        RenderSettings.skyHorizon = haze;
        RenderSettings.skyTop = new Color(0.3f, 0.48f, 0.78f);
        RenderSettings.ambientLight = new Color(0.38f, 0.39f, 0.43f);
        var sun = new GameObject("sun").AddComponent<Light>();
        sun.transform.eulerAngles = new Vector3(40f, 30f, 0f);
        sun.color = new Color(1f, 0.96f, 0.88f);
        sun.intensity = 0.85f;
    }

    void Scenery()
    {
        Place("ground", new MeshBuilder().Plane(Vector3.Zero, new Vector2(400f, 400f), new Color(0.46f, 0.42f, 0.34f)), Vector3.Zero);
        Place("wall", new MeshBuilder()
            .Box(new Vector3(0f, 1.5f, 0f), new Vector3(12f, 3f, 0.3f), Concrete)
            .Box(new Vector3(0f, 3.05f, 0f), new Vector3(12.2f, 0.1f, 0.4f), new Color(0.58f, 0.56f, 0.53f)), new Vector3(0f, 0f, 6f));

        var paint = new Color(0.22f, 0.3f, 0.36f);
        var tyre = new Color(0.08f, 0.08f, 0.09f);
        var car = new MeshBuilder()
            .Box(new Vector3(0f, 0.65f, 0f), new Vector3(1.8f, 0.7f, 4.2f), paint)
            .Box(new Vector3(0f, 1.3f, -0.3f), new Vector3(1.6f, 0.6f, 2.1f), new Color(0.16f, 0.2f, 0.24f));
        foreach (var (x, z) in new[] { (-0.9f, 1.35f), (0.9f, 1.35f), (-0.9f, -1.35f), (0.9f, -1.35f) })
            car.Cylinder(new Vector3(x, 0.35f, z), 0.35f, 0.25f, 12, tyre, Vector3.UnitX);
        carBody = Place("car", car, new Vector3(-3.1f, 0f, 3f)).transform;
        carBody.eulerAngles = new Vector3(0f, 70f, 0f);
        Place("crate behind the wall", new MeshBuilder().Box(new Vector3(0f, 0.8f, 0f), Vector3.One * 1.6f, new Color(0.45f, 0.35f, 0.22f)), HiddenFirePlace - new Vector3(0f, 1.6f, 0f));

        var steel = new Color(0.12f, 0.12f, 0.13f);
        Place("rifle", new MeshBuilder()
            .Cylinder(Vector3.Zero, 0.025f, 1.1f, 8, steel, Vector3.UnitZ)
            .Box(new Vector3(0f, -0.04f, -0.55f), new Vector3(0.09f, 0.12f, 0.5f), new Color(0.36f, 0.24f, 0.14f)), new Vector3(0.55f, 1.28f, -1.45f));
    }

    void Emitters()
    {
        carFire = ParticlePresets.Create(ParticlePreset.Fire, carBody.TransformPoint(new Vector3(0f, 1.1f, 1.3f)), Quaternion.Identity);
        hiddenFire = ParticlePresets.Create(ParticlePreset.Fire, HiddenFirePlace, Quaternion.Identity);
        ParticlePresets.Create(ParticlePreset.Smoke, new Vector3(4.2f, 0.2f, 4.5f), Quaternion.Identity);

        var outOfWall = VectorMath.LookRotation(-Vector3.UnitZ, Vector3.UnitY);
        var upFromGround = VectorMath.LookRotation(Vector3.UnitY, -Vector3.UnitZ);
        var carSide = carBody.TransformDirection(Vector3.UnitX);
        var sparksObject = new GameObject("sparks");
        sparksObject.transform.SetPositionAndRotation(carBody.TransformPoint(CarDoor), VectorMath.LookRotation(carSide, Vector3.UnitY));
        sparks = ParticlePresets.Configure(sparksObject, ParticlePreset.Sparks);
        Impact(ParticlePreset.DustPuff, WallFace + new Vector3(1.2f, 0.9f, 0f), outOfWall);
        Impact(ParticlePreset.DustPuff, new Vector3(0.6f, 0f, 2.4f), upFromGround);
        Impact(ParticlePreset.BloodBurst, WallFace + new Vector3(-1.1f, 1.45f, -0.25f), outOfWall);

        var muzzle = new GameObject("muzzle");
        muzzle.transform.position = new Vector3(0.55f, 1.28f, -0.9f);
        muzzleFlash = ParticlePresets.Configure(muzzle, ParticlePreset.MuzzleFlash);
    }

    void Impact(ParticlePreset preset, Vector3 position, Quaternion rotation)
    {
        var go = new GameObject(preset.ToString());
        go.transform.SetPositionAndRotation(position, rotation);
        impacts.Add((ParticlePresets.Configure(go, preset), preset));
    }

    void Marks()
    {
        var outOfWall = -Vector3.UnitZ;
        wallHole = WallFace + new Vector3(1.4f, 1.5f, 0f);
        Decal.Place(wallHole, outOfWall, DecalKind.BulletHole, 0.16f);
        foreach (var (x, y) in new[] { (1.75f, 1.62f), (1.55f, 1.2f), (2.0f, 1.35f), (1.2f, 0.9f) })
            Decal.Place(WallFace + new Vector3(x, y, 0f), outOfWall, DecalKind.BulletHole, 0.16f);
        Decal.Place(new Vector3(0.6f, 0f, 2.4f), Vector3.UnitY, DecalKind.BulletHole, 0.2f);
        Decal.Place(new Vector3(0.25f, 0f, 1.9f), Vector3.UnitY, DecalKind.BulletHole, 0.2f);
        Decal.Place(carBody.TransformPoint(CarDoor), carBody.TransformDirection(Vector3.UnitX), DecalKind.BulletHole, 0.16f);
        Decal.Place(WallFace + new Vector3(-1.1f, 1.45f, 0f), outOfWall, DecalKind.BloodSplat, 0.9f);
        Decal.Place(new Vector3(-1f, 0f, 3.6f), Vector3.UnitY, DecalKind.BloodSplat, 1.1f);
    }

    void Viewpoint()
    {
        var go = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        go.transform.position = new Vector3(0f, 1.65f, -3f);
        go.transform.eulerAngles = new Vector3(6f, 0f, 0f);
        camera = go.AddComponent<Camera>();
        camera.fieldOfView = 60f;
        camera.nearClipPlane = 0.1f;
        camera.farClipPlane = 300f;
    }

    static GameObject Place(string name, MeshBuilder mesh, Vector3 position)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.AddComponent<MeshRenderer>().mesh = mesh.Build(name);
        return go;
    }
}
