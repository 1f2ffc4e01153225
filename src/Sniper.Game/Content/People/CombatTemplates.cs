using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Mission;

namespace Sniper.Game.Content.People;

/// <summary>What a character's hits and shots leave in the world: the blood burst, and the bullet it fires at the player with its tracer and flash.</summary>
public static class CombatTemplates
{
    /// <summary>The layer rays pass through, so the player's own shots are not caught by a bullet in flight.</summary>
    const int IgnoreRaycast = 2;
    const float BulletRadius = 0.15f;

    static readonly Lazy<Mesh> Tracer = new(() => new MeshBuilder()
        .Cylinder(new Vector3(0f, 0f, -0.6f), 0.02f, 1.2f, 6, Color.FromHex("#FFE08A"), Vector3.UnitZ)
        .Build("enemy_tracer"));

    public static readonly Prefab BloodBurst = new("obj_BloodParticle", () => ParticlePresets.Create(ParticlePreset.BloodBurst, Vector3.Zero, Quaternion.Identity).gameObject);

    /// <summary>A trigger sphere on a body without gravity, drawn as a glowing streak along its flight, with a flash where it leaves the gun.</summary>
    public static readonly Prefab EnemyBullet = new("_EnemyBullet", () =>
    {
        var bullet = new GameObject(EnemyBulletController.LiveName) { layer = IgnoreRaycast };
        var trigger = bullet.AddComponent<SphereCollider>();
        trigger.isTrigger = true;
        trigger.radius = BulletRadius;
        var body = bullet.AddComponent<Rigidbody>();
        body.useGravity = false;
        body.mass = 1f;
        var tracer = bullet.CreateChild("Tracer");
        tracer.layer = IgnoreRaycast;
        tracer.AddComponent<MeshRenderer>().mesh = Tracer.Value;
        bullet.AddComponent<EnemyBulletController>();
        bullet.AddComponent<MuzzleFlashOnSpawn>();
        return bullet;
    });
}
