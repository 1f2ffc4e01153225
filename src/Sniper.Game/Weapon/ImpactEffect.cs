using Sniper.Engine;
using Sniper.Game.Content.World;

namespace Sniper.Game.Weapon;

/// <summary>
/// The puff where a bullet struck scenery: sparks off metal, a splash off water, dust off everything else, grown with the
/// distance from the eye so that it reads through the scope at any range.
/// </summary>
public sealed class ImpactEffect : Component
{
    protected override void Start()
    {
        var preset = GetComponentInParent<ScenerySurface>()?.kind switch
        {
            SurfaceKind.Metal => ParticlePreset.Sparks,
            SurfaceKind.Water => ParticlePreset.Splash,
            _ => ParticlePreset.DustPuff,
        };
        // The mark lies on the surface with its forward along it; a splash is thrown straight out of the water.
        if (preset == ParticlePreset.Splash) transform.rotation = VectorMath.LookRotation(transform.up, transform.forward);
        var burst = ParticlePresets.Configure(gameObject, preset);
        ShotMark.Grow(burst);
        burst.destroyWhenDone = true;
        burst.Emit(ParticlePresets.BurstSize(preset));
    }
}
