using System.Numerics;

namespace Sniper.Engine;

/// <summary>Queries and settings of the current world's physics.</summary>
public static class Physics
{
    /// <summary>The mask of the "Ignore Raycast" layer (2).</summary>
    public const int IgnoreRaycastLayer = 1 << 2;

    /// <summary>Every layer but "Ignore Raycast": what rays meet unless told otherwise.</summary>
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;

    public const int AllLayers = ~0;

    public static Vector3 gravity
    {
        get => PhysicsWorld.Current.Gravity;
        set => PhysicsWorld.Current.Gravity = value;
    }

    /// <summary>Whether rays meet triggers when a query does not say (true by default).</summary>
    public static bool queriesHitTriggers
    {
        get => PhysicsWorld.Current.QueriesHitTriggers;
        set => PhysicsWorld.Current.QueriesHitTriggers = value;
    }

    /// <summary>The nearest collider along the ray. Colliders the ray starts inside are not met.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var physics = Prepared();
        return physics.Queries.Raycast(origin, direction, maxDistance, layerMask, MeetsTriggers(physics, queryTriggerInteraction), out hitInfo);
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Every collider along the ray, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var physics = Prepared();
        return [.. physics.Queries.RaycastAll(origin, direction, maxDistance, layerMask, MeetsTriggers(physics, queryTriggerInteraction))];
    }

    static PhysicsWorld Prepared()
    {
        var physics = PhysicsWorld.Current;
        physics.PrepareQueries();
        return physics;
    }

    static bool MeetsTriggers(PhysicsWorld physics, QueryTriggerInteraction interaction) => interaction switch
    {
        QueryTriggerInteraction.Ignore => false,
        QueryTriggerInteraction.Collide => true,
        _ => physics.QueriesHitTriggers,
    };
}
