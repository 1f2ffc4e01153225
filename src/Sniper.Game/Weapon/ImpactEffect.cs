using Sniper.Engine;
using Sniper.Game.Content.World;

namespace Sniper.Game.Weapon;

/// <summary>
/// The burst where a bullet struck scenery, thrown out of the surface towards the side the shot came from: sparks
/// off metal, a splash off water, dust and chips off everything else, grown with the distance from the eye so that
/// it reads through the scope at any range.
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
        // The mark lies on the surface, its up axis the normal; a burst goes off along its forward.
        transform.rotation = VectorMath.LookRotation(transform.up, transform.forward);
        ShotMark.Grow(ParticlePresets.Burst(gameObject, preset));
    }
}
