namespace Sniper.Engine;

/// <summary>The particle looks the game uses.</summary>
public enum ParticlePreset
{
    /// <summary>A short bright burst along the emitter's forward.</summary>
    MuzzleFlash,

    /// <summary>A grey-brown puff thrown out of the ground or a wall where a bullet hits it, with its chips.</summary>
    DustPuff,

    /// <summary>Small dark bits thrown out along the emitter's forward, falling back.</summary>
    Chips,

    /// <summary>Fast bright yellow streaks out along the emitter's forward that arc down.</summary>
    Sparks,

    /// <summary>A dark red spurt along the emitter's forward that falls, with a mist blown back the other way.</summary>
    BloodBurst,

    /// <summary>A soft red puff along the emitter's forward that hangs and fades.</summary>
    BloodMist,

    /// <summary>A white column of droplets thrown up where a bullet hits water, falling back.</summary>
    Splash,

    /// <summary>Looping orange and yellow flames that rise, with smoke above them.</summary>
    Fire,

    /// <summary>Looping grey smoke that rises and spreads.</summary>
    Smoke,
}
