using System.Numerics;

namespace Sniper.Engine;

/// <summary>The answer of <see cref="NavMesh.SamplePosition"/>: the walkable point found and how far it is.</summary>
public readonly record struct NavMeshHit(Vector3 position, float distance, bool hit)
{
    public static readonly NavMeshHit None = new(new Vector3(float.PositiveInfinity), float.PositiveInfinity, false);
}
