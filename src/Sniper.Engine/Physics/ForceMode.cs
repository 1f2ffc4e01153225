namespace Sniper.Engine;

/// <summary>How a force added to a <see cref="Rigidbody"/> is applied.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons acting for one fixed step (mass matters).</summary>
    Force = 0,

    /// <summary>An instant change of momentum (mass matters).</summary>
    Impulse = 1,

    /// <summary>An instant change of velocity (mass ignored).</summary>
    VelocityChange = 2,

    /// <summary>An acceleration acting for one fixed step (mass ignored).</summary>
    Acceleration = 5,
}
