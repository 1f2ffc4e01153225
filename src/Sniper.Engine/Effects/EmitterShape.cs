namespace Sniper.Engine;

/// <summary>Where an emitter sends its particles.</summary>
public enum EmitterShape
{
    /// <summary>Within <see cref="ParticleEmitter.coneAngle"/> degrees of the emitter's forward.</summary>
    Cone,

    /// <summary>Any direction.</summary>
    Sphere,
}
