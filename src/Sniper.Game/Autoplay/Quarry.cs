using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.State;
using Sniper.Game.Weapon;

namespace Sniper.Game.Autoplay;

/// <summary>
/// One target still to be killed, a character or a car, with the hit shapes worth aiming at: a
/// character's head, then its neck (a head shot either way); a car's target boxes.
/// </summary>
internal sealed class Quarry
{
    const float HeadShotFactor = 1.5f;

    readonly Collider[] aimParts;

    Quarry(Component owner, Collider[] aimParts)
    {
        this.owner = owner;
        this.aimParts = aimParts;
    }

    /// <summary>The character's <see cref="AIHandler"/> or the car's <see cref="VehicleMovementHandler"/>.</summary>
    public Component owner { get; }

    public bool isCar => owner is VehicleMovementHandler;

    public bool alive => owner.alive && owner.gameObject.activeInHierarchy && owner switch
    {
        AIHandler character => !character.dead,
        VehicleMovementHandler car => car.obj_FireEffct is not { activeSelf: true },
        _ => false,
    };

    /// <summary>The parts to aim at, best first, that can be hit now.</summary>
    public IEnumerable<Collider> Parts => aimParts.Where(part => part.enabled && part.gameObject.activeInHierarchy);

    /// <summary>Head shots (or car hits) it takes to kill this target with the chosen gun.</summary>
    public int ShotsToKill()
    {
        if (owner is not AIHandler character) return 1;
        var headDamage = StaticVariables._bullethitValues[StaticVariables.iSelectedGun - 1] * HeadShotFactor;
        return Math.Max(1, (int)MathF.Ceiling(character._AIHealth / headDamage));
    }

    /// <summary>Whether the collider is one of this target's own parts (any of them, aimed at or not).</summary>
    public bool Owns(Collider collider) => owner switch
    {
        AIHandler character => collider.GetComponentInParent<AIHandler>() == character,
        VehicleMovementHandler car => collider.GetComponentInParent<VehicleMovementHandler>() == car,
        _ => false,
    };

    /// <summary>Whether a hit on this collider is the kind of hit the pilot wants: the head or neck, or a car's target box.</summary>
    public bool IsAimPart(Collider collider) => Owns(collider) && aimParts.Contains(collider);

    /// <summary>Every target in the world that is still to be killed.</summary>
    public static List<Quarry> FindAlive()
    {
        var found = new List<Quarry>();
        foreach (var character in EngineObject.FindObjectsOfType<AIHandler>())
        {
            if (!character.CompareTag(raycastfire.TargetTag) || character.dead) continue;
            var colliders = character.GetComponentsInChildren<Collider>();
            Collider[] parts = [.. colliders.Where(c => NameHas(c, "head")), .. colliders.Where(c => NameHas(c, "neck"))];
            if (parts.Length > 0) found.Add(new Quarry(character, parts));
        }
        foreach (var car in EngineObject.FindObjectsOfType<VehicleMovementHandler>())
        {
            if (!car.isTarget) continue;
            var parts = car.GetComponentsInChildren<Collider>().Where(c => NameHas(c, VehicleBuilder.TargetPart)).ToArray();
            var quarry = new Quarry(car, parts);
            if (parts.Length > 0 && quarry.alive) found.Add(quarry);
        }
        return found;
    }

    static bool NameHas(Collider collider, string part) => collider.name.Contains(part, StringComparison.OrdinalIgnoreCase);
}
