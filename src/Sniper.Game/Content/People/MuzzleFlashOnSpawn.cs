using Sniper.Engine;

namespace Sniper.Game.Content.People;

/// <summary>Leaves a muzzle flash where its bullet appeared, at the character's gun.</summary>
public sealed class MuzzleFlashOnSpawn : Component
{
    protected override void Start() => ParticlePresets.Create(ParticlePreset.MuzzleFlash, transform.position, transform.rotation);
}
