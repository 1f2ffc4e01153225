using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.Rifles;
using Sniper.Game.Weapon;

namespace Sniper.Game.Scenes;

/// <summary>The templates every rifle shares: the bullet hole, the impact puff, the spent case and the bullet-camera round.</summary>
internal sealed class RigTemplates
{
    /// <summary>The layer rays pass through: cases and the round in flight must not catch the next shot.</summary>
    const int IgnoreRaycast = 2;

    /// <summary>Before the resolver's scale of 4, so a hole is about 10 cm across.</summary>
    const float HoleSize = 0.025f;
    const float CaseLifetime = 4f;

    /// <summary>The round of the bullet camera is drawn larger than life, so that it reads from a hand's breadth behind.</summary>
    const float RoundScale = 2.5f;

    public Prefab BulletHole { get; } = new("impactnormal", () =>
    {
        var hole = new GameObject("BulletHole");
        var decal = hole.AddComponent<Decal>();
        decal.kind = DecalKind.BulletHole;
        decal.size = HoleSize;
        return hole;
    });

    public Prefab Impact { get; } = new("impactEffect", () => new GameObject("Impact", typeof(ImpactEffect)));

    public Prefab Shell { get; } = new("shell", () =>
    {
        var spent = new GameObject("Shell") { layer = IgnoreRaycast };
        spent.AddComponent<MeshRenderer>().mesh = AmmunitionModels.SpentCase;
        spent.AddComponent<BoxCollider>().size = new Vector3(0.012f, 0.012f, 0.05f);
        var body = spent.AddComponent<Rigidbody>();
        body.drag = 0.2f;
        EngineObject.Destroy(spent, CaseLifetime);
        return spent;
    });

    /// <summary>Puffs of disturbed air left hanging along the bullet's path, swelling and fading behind it.</summary>
    static void AirTrail(GameObject trail)
    {
        var air = trail.AddComponent<ParticleEmitter>();
        air.rate = 140f;
        air.lifetime = new FloatRange(0.5f, 0.8f);
        air.startSpeed = new FloatRange(0.02f, 0.08f);
        air.startSize = new FloatRange(0.006f, 0.01f);
        air.endSizeScale = 4f;
        air.startColor = new Color(0.92f, 0.95f, 1f, 0.3f);
        air.endColor = new Color(0.92f, 0.95f, 1f, 0f);
        air.shape = EmitterShape.Sphere;
        air.drag = 2f;
        air.simulationSpace = SimulationSpace.World;
        air.playOnEnable = true;
    }

    public Prefab Bullet { get; } = new("Bullet", () =>
    {
        var round = new GameObject("Bullet") { layer = IgnoreRaycast };
        var trigger = round.AddComponent<SphereCollider>();
        trigger.isTrigger = true;
        trigger.radius = 0.02f;
        var mesh = round.CreateChild("BulletMesh", Vector3.Zero, Euler.ToQuaternion(90f, 0f, 0f));
        mesh.transform.localScale = new Vector3(RoundScale, RoundScale, RoundScale);
        mesh.layer = IgnoreRaycast;
        mesh.AddComponent<MeshRenderer>().mesh = AmmunitionModels.Bullet;
        var trail = round.CreateChild("Trail");
        trail.transform.localScale = new Vector3(RoundScale, RoundScale, 1f);
        trail.layer = IgnoreRaycast;
        var tracer = trail.AddComponent<MeshRenderer>();
        tracer.mesh = AmmunitionModels.Trail;
        // Brighter than any lit surface, so the streak glows against the scene.
        tracer.color = new Color(2.6f, 2f, 1.4f);
        AirTrail(trail);
        var control = round.AddComponent<BulletControl>();
        control._bulletMesh = mesh.transform;
        control._bulletMeshEffect = trail;
        round.SetActive(false);
        return round;
    });
}
