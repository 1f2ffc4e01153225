using System.Numerics;

namespace Sniper.Engine;

/// <summary>The walkable ground of the current world: the areas levels declare, and queries on them.</summary>
public static class NavMesh
{
    /// <summary>The mask that allows every area kind.</summary>
    public const int AllAreas = -1;

    /// <summary>How far agents' centres stay from obstacles, in metres (0.3 unless set).</summary>
    public static float agentRadius
    {
        get => Ground.AgentRadius;
        set => Ground.AgentRadius = value;
    }

    public static void AddArea(NavArea area) => Ground.Add(area);

    public static bool RemoveArea(NavArea area) => Ground.Remove(area);

    /// <summary>
    /// The walkable point nearest to <paramref name="sourcePosition"/> on the areas in <paramref name="areaMask"/>;
    /// false (and <see cref="NavMeshHit.None"/>) when none lies within <paramref name="maxDistance"/>.
    /// </summary>
    public static bool SamplePosition(Vector3 sourcePosition, out NavMeshHit hit, float maxDistance, int areaMask)
    {
        if (Ground.Region(areaMask).TryNearest(sourcePosition, out var nearest, out var distance) && distance <= maxDistance)
        {
            hit = new NavMeshHit(nearest, distance, true);
            return true;
        }
        hit = NavMeshHit.None;
        return false;
    }

    static NavigationSystem Ground => NavigationSystem.Of(World.Current);
}
