using System.Numerics;

namespace Sniper.Engine;

/// <summary>One live particle. Position and velocity are in the emitter's <see cref="SimulationSpace"/>.</summary>
public struct Particle
{
    public Vector3 position { get; internal set; }
    public Vector3 velocity { get; internal set; }
    public float age { get; internal set; }
    public float lifetime { get; internal set; }
    public float startSize { get; internal set; }

    /// <summary>0 when emitted, 1 when it dies.</summary>
    public readonly float normalizedAge => lifetime > 0f ? Mathf.Clamp01(age / lifetime) : 1f;
}
