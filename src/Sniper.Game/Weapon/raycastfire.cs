#pragma warning disable CS8981 // the game matches on this lower-case class name
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.World;
using Sniper.Game.Diagnostics;
using Sniper.Game.Mission;
using Sniper.Game.Platform;
using Sniper.Game.Sound;
using Sniper.Game.State;

namespace Sniper.Game.Weapon;

/// <summary>
/// Decides what a shot hits and what follows: one physics ray per projectile along the scope's line with
/// a little spread, classified by tag and name and handed to the character, officer, car or scenery it
/// met. A shot that will kill the last target freezes the scene and is resolved by the bullet camera.
/// Every frame it also shows whether the crosshair rests on someone.
/// </summary>
public sealed class raycastfire : Component
{
    public const string TargetTag = "target";
    public const string CiviliansTag = "civilians";
    public const string UntaggedTag = "Untagged";
    public const string EnemyBulletName = "EnemyBullet";
    public const string HoleSuffix = "  BulletShot";
    const float HeadShotFactor = 1.5f;
    const float HoleScale = 4f;
    const float CarMass = 10f;
    const float CarLift = 5000f;
    const float CarPush = 10000f;
    const float PoliceCarFailDelay = 2f;
    const float CarCompleteDelay = 4f;

    public float range = 100f;
    public int projectilecount = 1;
    public float inaccuracy = 0.1f;
    public Prefab? impactnormal;
    public Prefab? impactEffect;
    public static raycastfire? _instance;
    GameObject? obj_RaycastPoint;

    /// <summary>Raised for every shot ray with what it met first, or null when it met nothing.</summary>
    public static event Action<RaycastHit?>? ShotMet;

    /// <summary>The last shot ray's hit, or null when it met nothing; the bullet camera resolves it at landing.</summary>
    public RaycastHit? _hit;

    protected override void OnEnable() => _instance = this;

    protected override void OnDisable()
    {
        if (_instance == this) _instance = null;
    }

    protected override void Start()
    {
        if (genericShooter.myScript?.Scope is { } scope && scope.transform.childCount > 1)
            obj_RaycastPoint = scope.transform.GetChild(1).gameObject;
    }

    protected override void Update()
    {
        if (obj_RaycastPoint is null) return;
        var onSomeone = Physics.Raycast(transform.position, SpreadDirection(), out var aim, range)
            && (aim.collider.CompareTag(TargetTag) || aim.collider.CompareTag(CiviliansTag));
        obj_RaycastPoint.SetActive(!onSomeone);
    }

    public void fire()
    {
        for (var i = 0; i < projectilecount; i++) firebullet();
    }

    Vector3 SpreadDirection()
    {
        var a = GameRandom.Range(-inaccuracy, inaccuracy);
        var b = GameRandom.Range(-inaccuracy, inaccuracy);
        return Vector3.Normalize(transform.forward + transform.up * a + transform.right * b);
    }

    void firebullet()
    {
        _hit = null;
        if (!Physics.Raycast(transform.position, SpreadDirection(), out var hit, range))
        {
            GameEvents.Emit("shot", ("tag", null), ("name", null), ("head", false));
            ShotMet?.Invoke(null);
            return;
        }
        _hit = hit;
        var struck = hit.collider.gameObject;
        Debug.Log($"Shot hit {struck.name} ({struck.tag})");
        GameEvents.Emit("shot", ("tag", struck.tag), ("name", struck.name), ("head", IsHeadShot(struck)));
        ShotMet?.Invoke(hit);
        if (IsKillShot(struck))
        {
            UIHandler.Instance?.SetInGameUIVisibility(false);
            BulletFired();
            return;
        }
        if (struck.CompareTag(UntaggedTag) && struck.name != EnemyBulletName) BulletHole(hit, struck);
        else if (struck.CompareTag(TargetTag) || struck.CompareTag(CiviliansTag)) OnAIShoot();
    }

    public static bool IsHeadShot(GameObject struck) => NameHas(struck, "neck") || NameHas(struck, "head");

    static bool NameHas(GameObject struck, string part) => struck.name.ToLowerInvariant().Contains(part, StringComparison.Ordinal);

    /// <summary>Whether this shot kills the last target; if so the scene is frozen for the bullet camera.</summary>
    bool IsKillShot(GameObject struck)
    {
        if (!struck.CompareTag(TargetTag) || GameManager._instance is not { mi_totalTargetToHit: 1 }) return false;
        if (NameHas(struck, "cartarget"))
        {
            // A burning car was counted when it was set alight; another shot at it kills nothing.
            if (IsBurning(struck)) return false;
            foreach (var mover in FindObjectsOfType<WaypointMover>()) mover.Stop();
            return true;
        }
        var character = struck.GetComponentInParent<AIHandler>();
        if (character is null) return false;
        var damage = StaticVariables._bullethitValues[StaticVariables.iSelectedGun - 1];
        var kills = (IsHeadShot(struck) && damage * HeadShotFactor >= character._AIHealth) || damage >= character._AIHealth;
        if (!kills) return false;
        character.StopMovement(false);
        FreezeScene();
        return true;
    }

    static void FreezeScene()
    {
        foreach (var animator in FindObjectsOfType<Animator>())
        {
            animator.enabled = false;
            if (animator.GetComponent<NavMeshAgent>() is { enabled: true } agent) agent.isStopped = true;
        }
        foreach (var mover in FindObjectsOfType<WaypointMover>()) mover.Stop();
    }

    void BulletHole(RaycastHit hit, GameObject struck)
    {
        // Water closes over the bullet: it splashes but keeps no hole.
        var water = struck.GetComponent<ScenerySurface>() is { kind: SurfaceKind.Water };
        if (impactnormal is not null && !water)
        {
            var hole = Instantiate(impactnormal, hit.point, OnSurface(hit.normal));
            var scale = HoleScale * ShotMark.Enlargement(hit.point);
            hole.transform.localScale = new Vector3(scale, scale, scale);
            hole.name = struck.name + HoleSuffix;
        }
        if (impactEffect is not null) Instantiate(impactEffect, hit.point, OnSurface(hit.normal), struck.transform);
    }

    /// <summary>A rotation whose up axis is the surface normal, turned about it by a whole number of degrees.</summary>
    static Quaternion OnSurface(Vector3 normal)
    {
        var up = normal.Normalized();
        var along = VectorMath.ProjectOnPlane(MathF.Abs(up.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ, up).Normalized();
        var flat = VectorMath.LookRotation(along, up);
        return VectorMath.AngleAxis(GameRandom.Range(-90, 90), up) * flat;
    }

    /// <summary>Resolves the stored hit: a car is shot, a character is hit, an officer or a passer-by falls.</summary>
    public void OnAIShoot()
    {
        if (_hit is not { } hit) return;
        var struck = hit.collider.gameObject;
        if (NameHas(struck, "cartarget") || NameHas(struck, "carbody"))
        {
            if (struck.GetComponentInParent<WaypointMover>() is { } car) OnShootingCar(car, hit.point);
            SoundsHandler.Instance?.OnPlayEffect((int)eEffectSoundSource.hitwall);
            return;
        }
        if (struck.GetComponentInParent<AIHandler>() is { } character)
        {
            character.OnBulletHit(hit, IsHeadShot(struck));
            return;
        }
        if (struck.GetComponentInParent<PoliceController>() is { } officer)
        {
            officer.OnShootByPlayer();
            return;
        }
        struck.GetComponentInParent<Bystander>()?.OnShot(hit, IsHeadShot(struck));
    }

    void OnShootingCar(WaypointMover car, Vector3 point)
    {
        car.Stop();
        var body = car.GetComponent<Rigidbody>() ?? car.gameObject.AddComponent<Rigidbody>();
        body.mass = CarMass;
        body.AddForceAtPosition(car.transform.up * CarLift, point);
        body.AddForceAtPosition(car.transform.forward * CarPush, point);
        Debug.Log("SHooting CAR");
        var vehicle = car.GetComponent<VehicleMovementHandler>();
        var alreadyBurning = vehicle?.obj_FireEffct is { activeSelf: true };
        vehicle?.obj_FireEffct?.SetActive(true);
        if (vehicle is not { isTarget: true })
        {
            UIHandler.AskForFailure("You Shot Police..!!", PoliceCarFailDelay);
            return;
        }
        if (alreadyBurning || GameManager._instance is not { } session) return;
        session.mi_totalTargetToHit--;
        if (session.mi_totalTargetToHit <= 0) UIHandler.AskForCompletion(CarCompleteDelay);
    }

    static bool IsBurning(GameObject carPart) =>
        carPart.GetComponentInParent<WaypointMover>()?.GetComponent<VehicleMovementHandler>()?.obj_FireEffct is { activeSelf: true };

    public void BulletFired()
    {
        if (_hit is { } hit) genericShooter.myScript?.CreateBullet(hit.point);
    }
}
