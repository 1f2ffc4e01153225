using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Sound;
using Sniper.Game.State;
using Sniper.Game.Weapon;

namespace Sniper.Game.Actors;

/// <summary>
/// What a bullet in a person leaves: a burst of blood at the wound, grown with the distance like every shot's
/// mark so the scope shows it, and a splat thrown onto what stands behind.
/// </summary>
public static class HitBlood
{
    const float SplatReach = 1.5f;

    /// <param name="facing">The forward axis of the person hit; the splat is thrown from beyond the wound along it.</param>
    public static void Show(RaycastHit hit, Prefab? burst, GameObject? splatProjector, Vector3 facing)
    {
        var struck = hit.collider.transform;
        var spawned = burst is null ? null : EngineObject.Instantiate(burst, hit.point, Quaternion.Identity, struck);
        if (spawned?.GetComponent<ParticleEmitter>() is { } spray) ShotMark.Grow(spray);
        SoundsHandler.Instance?.OnPlayEffect((int)eEffectSoundSource.hit);
        if (splatProjector is null) return;
        splatProjector.SetActive(true);
        var from = spawned?.transform.position ?? hit.point;
        splatProjector.transform.SetParent(struck, worldPositionStays: true);
        splatProjector.transform.position = from + facing * SplatReach;
        splatProjector.transform.LookAt(hit.point);
    }
}
