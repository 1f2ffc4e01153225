namespace Sniper.Engine;

/// <summary>How a body moves: not at all, after its transform, or by the simulation.</summary>
internal enum BodyKind
{
    Static,
    Kinematic,
    Dynamic,
}
