using Sniper.Engine;
using Sniper.Game.Content.World;

namespace Sniper.Game.Weapon;

/// <summary>The puff where a bullet struck scenery: sparks off metal, dust off everything else.</summary>
public sealed class ImpactEffect : Component
{
    protected override void Start()
    {
        var metal = GetComponentInParent<ScenerySurface>() is { kind: SurfaceKind.Metal };
        var preset = metal ? ParticlePreset.Sparks : ParticlePreset.DustPuff;
        var burst = ParticlePresets.Configure(gameObject, preset);
        burst.destroyWhenDone = true;
        burst.Emit(ParticlePresets.BurstSize(preset));
    }
}
