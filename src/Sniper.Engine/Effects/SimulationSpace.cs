namespace Sniper.Engine;

/// <summary>Whether live particles stay where they were emitted or follow the emitter.</summary>
public enum SimulationSpace
{
    /// <summary>Particles stay in the world: a moving emitter leaves a trail.</summary>
    World,

    /// <summary>Particles move and turn with the emitter (its scale is ignored).</summary>
    Local,
}
