using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.Audio;
using Sniper.Game.Content.Rifles;
using Sniper.Game.Content.World;
using Sniper.Game.Weapon;

namespace Sniper.Game.Scenes;

/// <summary>
/// One gun's rig, placed at a level's firing point: the aiming pivot with the camera controller, the main
/// camera (whose field of view the rifle blends) with the shot resolver on its line of sight, the weapon
/// camera that draws the rifle over the world, and the rifle itself with hands, magazine, bolt, muzzle
/// flash, case ejection and the bullet camera's nodes.
/// </summary>
internal static class PlayerRig
{
    /// <summary>The layer only the weapon camera draws.</summary>
    public const int WeaponLayer = 8;

    /// <summary>How far the shots reach, in metres: the whole city and the harbour's quay from any roof.</summary>
    public const float ShotRange = 600f;

    public const float EyeHeight = 1.6f;

    static readonly Vector3 NormalPosition = new(0.19f, -0.19f, 0.58f);
    static readonly Vector3 AimPosition = new(0f, -0.1f, 0.42f);
    static readonly Vector3 RetractPosition = new(0.25f, -0.45f, 0.1f);
    static readonly Vector3 FollowCameraOffset = new(0.55f, 0.12f, 0.35f);

    public static (GameObject rig, GameObject rifle) Build(RifleSpec spec, MissionHud hud, RigTemplates templates)
    {
        var rig = new GameObject($"PlayerRig_{spec.gun}");
        var pivot = rig.CreateChild("AimPivot", new Vector3(0f, EyeHeight, 0f));
        var controller = pivot.AddComponent<CameraController>();
        pivot.AddComponent<MouseScope>();
        controller._Raycaster = hud.Raycaster;
        // The controller's own camera only carries the field of view it steers; the main camera draws.
        pivot.AddComponent<Camera>().enabled = false;

        var main = pivot.CreateChild("MainCamera").AddComponent<Camera>();
        main.tag = Camera.MainCameraTag;
        main.fieldOfView = 65f;
        main.farClipPlane = 900f;
        main.nearClipPlane = 0.2f;
        main.cullingMask = ~(1 << WeaponLayer);
        main.layerCullDistances = SceneryLayers.CullDistances();
        var resolver = main.gameObject.CreateChild("RayFirer").AddComponent<raycastfire>();
        resolver.range = ShotRange;
        resolver.impactnormal = templates.BulletHole;
        resolver.impactEffect = templates.Impact;

        var weaponCamera = pivot.CreateChild("WeaponCamera").AddComponent<Camera>();
        weaponCamera.depth = 1f;
        weaponCamera.clearFlags = CameraClearFlags.Depth;
        weaponCamera.cullingMask = 1 << WeaponLayer;
        weaponCamera.nearClipPlane = 0.01f;
        weaponCamera.farClipPlane = 5f;
        weaponCamera.fieldOfView = 32f;

        var rifle = Rifle(spec, pivot, hud.Scope, templates, resolver.transform, weaponCamera);
        rifle.GetComponent<weaponSway>()!.myCamera = main.transform;
        pivot.CreateChild("CameraPosition", FollowCameraOffset, Euler.ToQuaternion(8f, -40f, 0f));
        rifle.GetComponent<genericShooter>()!.CameraPosition = pivot.transform.Find("CameraPosition");
        rifle.SetActive(false);
        rig.SetActive(false);
        return (rig, rifle);
    }

    static GameObject Rifle(RifleSpec spec, GameObject pivot, GameObject scope, RigTemplates templates, Transform resolver, Camera weaponCamera)
    {
        var model = RifleModel.Build(spec);
        var layout = model.Layout;
        var rifle = pivot.CreateChild($"Rifle_{spec.gun}", NormalPosition);
        var root = rifle.CreateChild(RifleMotions.ModelPath);
        root.AddComponent<Animator>();
        var body = Part(root, "Body", model.Body, Vector3.Zero);
        var bolt = Part(root, "Bolt", model.Bolt, layout.BoltPivot);
        var magazine = Part(root, "Magazine", model.Magazine, layout.MagazinePivot);
        var hands = Part(root, "Hands", HandsModel.Build(layout), Vector3.Zero);
        var muzzle = root.CreateChild("Muzzle", layout.Muzzle);
        ParticlePresets.Configure(muzzle.CreateChild("Flash"), ParticlePreset.MuzzleFlash);
        var shellPos = root.CreateChild("ShellPos", layout.EjectionPort);
        var bulletPosition = rifle.CreateChild("BulletPosition", layout.Muzzle + new Vector3(0f, 0f, 0.05f));
        SetLayer(rifle.transform, WeaponLayer);

        var sounds = GameSounds.Shared;
        var shooter = rifle.AddComponent<genericShooter>();
        shooter.normalposition = NormalPosition;
        shooter.aimposition = AimPosition;
        shooter.retractPos = RetractPosition;
        shooter.speed = 2f;
        shooter.weaponRoot = root;
        shooter.twohanded = true;
        shooter.myAudioSource = rifle.CreateChild("RifleSounds").AddComponent<AudioSource>();
        shooter.fireAudioSource = rifle.CreateChild("FireSound").AddComponent<AudioSource>();
        shooter.emptySound = sounds.EmptyClick();
        shooter.fireSound = sounds.RifleShot();
        shooter.readySound = sounds.Ready();
        shooter.reloadSound = sounds.Reload();
        shooter.ammoToReload = spec.magazineSize;
        shooter.currentammo = spec.magazineSize;
        shooter.inaccuracy = spec.spreadAim;
        shooter.spreadAim = spec.spreadAim;
        shooter.spreadNormal = spec.spreadAim * 8f;
        shooter.fireAnim = RifleMotions.Fire(layout);
        shooter.reloadAnim = RifleMotions.Reload(layout, spec.reloadSeconds);
        shooter.readyAnim = RifleMotions.Ready();
        shooter.shell = templates.Shell;
        shooter.shellPos = shellPos.transform;
        shooter.muzzle = muzzle.transform;
        shooter.Bullet = templates.Bullet;
        shooter.BulletPosition = bulletPosition.transform;
        shooter.clipShell = magazine;
        shooter.weaponcamera = weaponCamera;
        shooter.rayfirer = resolver;
        shooter.Is_ReadyShoot = true;
        // Counted once the fire motion has settled but before it ends, so a reload it asks for is not cut short.
        shooter.DelayForShoot = RifleMotions.FireSettled / shooter.fireAnimSpeed + 0.15f;
        shooter.Scope = scope;
        shooter.Hands = hands;
        shooter.GunMesh = [body, bolt, magazine];
        rifle.AddComponent<weaponSway>();
        rifle.AddComponent<ScopeSteadiness>();
        return rifle;
    }

    static GameObject Part(GameObject parent, string name, Mesh mesh, Vector3 at)
    {
        var part = parent.CreateChild(name, at);
        part.AddComponent<MeshRenderer>().mesh = mesh;
        return part;
    }

    static void SetLayer(Transform node, int layer)
    {
        node.gameObject.layer = layer;
        for (var i = 0; i < node.childCount; i++) SetLayer(node.GetChild(i), layer);
    }
}
