using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Sound;
using Sniper.Game.State;
using Sniper.Game.Weapon;

namespace Sniper.Game.Actors;

/// <summary>
/// What a bullet in a person leaves: a burst of blood at the wound spurting on along the shot, grown with the
/// distance like every shot's mark so the scope shows it, and a splat thrown onto what stands behind.
/// </summary>
public static class HitBlood
{
    const float SplatReach = 1.5f;

    /// <param name="facing">The forward axis of the person hit; the splat is thrown from beyond the wound along it.</param>
    public static void Show(RaycastHit hit, Prefab? burst, GameObject? splatProjector, Vector3 facing)
    {
        var struck = hit.collider.transform;
        var spawned = burst is null ? null : EngineObject.Instantiate(burst, hit.point, Quaternion.Identity, struck);
        if (spawned?.GetComponent<ParticleEmitter>() is { } spray)
        {
            spray.transform.rotation = VectorMath.LookRotation(ShotDirection(hit));
            ShotMark.Grow(spray);
        }
        SoundsHandler.Instance?.OnPlayEffect((int)eEffectSoundSource.hit);
        if (splatProjector is null) return;
        splatProjector.SetActive(true);
        var from = spawned?.transform.position ?? hit.point;
        splatProjector.transform.SetParent(struck, worldPositionStays: true);
        splatProjector.transform.position = from + facing * SplatReach;
        splatProjector.transform.LookAt(hit.point);
    }

    /// <summary>From the rifle to the wound; into the body across its surface when no rifle is about.</summary>
    static Vector3 ShotDirection(RaycastHit hit) => raycastfire._instance is { } rifle ? hit.point - rifle.transform.position : -hit.normal;
}
