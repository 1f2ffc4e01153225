namespace Sniper.Engine;

/// <summary>The particle looks the game uses.</summary>
public enum ParticlePreset
{
    /// <summary>A short bright burst along the emitter's forward.</summary>
    MuzzleFlash,

    /// <summary>A grey-brown puff where a bullet hits the ground or a wall.</summary>
    DustPuff,

    /// <summary>Fast bright yellow sparks that fall.</summary>
    Sparks,

    /// <summary>A dark red spray in every direction.</summary>
    BloodBurst,

    /// <summary>A white column of droplets thrown up where a bullet hits water, falling back.</summary>
    Splash,

    /// <summary>Looping orange and yellow flames that rise, with smoke above them.</summary>
    Fire,

    /// <summary>Looping grey smoke that rises and spreads.</summary>
    Smoke,
}
