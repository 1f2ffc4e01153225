using System.Numerics;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Sniper.Engine;

/// <summary>
/// Ray casts and capsule sweeps through the library's tree of shapes and the query colliders, which the caller has
/// refreshed. The filter delegates are made once and read the current query's settings from fields, so a query
/// allocates nothing.
/// </summary>
internal sealed class ShapeQueries
{
    readonly BodyRegistry bodies;
    readonly QueryColliders queryColliders;
    readonly DynamicTree tree;
    readonly DynamicTree.RayCastFilterPre acceptRayCandidate;
    readonly DynamicTree.RayCastFilterPost acceptRayHit;
    readonly DynamicTree.RayCastFilterPost collectRayHit;
    readonly DynamicTree.SweepCastFilterPre acceptSweepCandidate;
    readonly DynamicTree.SweepCastFilterPost acceptSweepHit;
    readonly List<RaycastHit> collected = [];

    int layerMask;
    bool meetTriggers;
    RigidBody? excluded;
    Vector3 rayOrigin;
    Vector3 rayDirection;

    public ShapeQueries(BodyRegistry bodies, QueryColliders queryColliders, DynamicTree tree)
    {
        this.bodies = bodies;
        this.queryColliders = queryColliders;
        this.tree = tree;
        acceptRayCandidate = Accepts;
        acceptRayHit = result => result.Lambda > 0f;
        collectRayHit = Collect;
        acceptSweepCandidate = Accepts;
        // A shape the capsule already overlaps has no usable normal; moving out of it must stay possible.
        acceptSweepHit = result => result.Lambda > 0f;
    }

    bool Accepts(IDynamicTreeProxy proxy) =>
        bodies.ColliderOf(proxy) is { registered: true, alive: true } collider
        && (layerMask & (1 << collider.gameObject.layer)) != 0
        && (meetTriggers || !collider.isTrigger)
        && (excluded is null || collider.body?.Body != excluded);

    void Use(int mask, bool triggers, RigidBody? exclude)
    {
        layerMask = mask;
        meetTriggers = triggers;
        excluded = exclude;
    }

    /// <summary>The nearest hit; rays starting inside a collider do not meet it.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int mask, bool triggers, out RaycastHit hit)
    {
        hit = default;
        if (!Normalize(ref direction) || !(maxDistance > 0f)) return false;
        Use(mask, triggers, null);
        var simulated = tree.RayCast(origin, direction, maxDistance, acceptRayCandidate, acceptRayHit, out var proxy, out var normal, out var lambda);
        if (simulated) hit = new RaycastHit(bodies.ColliderOf(proxy)!, origin + direction * lambda, normal, lambda);
        var queried = queryColliders.Raycast(origin, direction, simulated ? lambda : maxDistance, mask, out var nearer);
        if (queried) hit = nearer;
        return simulated || queried;
    }

    /// <summary>Every hit along the ray, nearest first. The list is reused by the next call.</summary>
    public List<RaycastHit> RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int mask, bool triggers)
    {
        if (CollectFromBodies(origin, ref direction, maxDistance, mask, triggers, null))
            queryColliders.RaycastAll(origin, direction, maxDistance, mask, collected);
        return SortedHits();
    }

    /// <summary>
    /// Every simulated collider along the ray but <paramref name="exclude"/>'s, nearest first: what a moving body can
    /// run into, which leaves out query colliders. The list is reused by the next call.
    /// </summary>
    public List<RaycastHit> RaycastAllBodies(Vector3 origin, Vector3 direction, float maxDistance, int mask, bool triggers, RigidBody exclude)
    {
        CollectFromBodies(origin, ref direction, maxDistance, mask, triggers, exclude);
        return SortedHits();
    }

    /// <summary>Starts <see cref="collected"/> afresh with the tree's hits; false when the ray is empty.</summary>
    bool CollectFromBodies(Vector3 origin, ref Vector3 direction, float maxDistance, int mask, bool triggers, RigidBody? exclude)
    {
        collected.Clear();
        if (!Normalize(ref direction) || !(maxDistance > 0f)) return false;
        Use(mask, triggers, exclude);
        rayOrigin = origin;
        rayDirection = direction;
        tree.RayCast(origin, direction, maxDistance, acceptRayCandidate, collectRayHit, out _, out _, out _);
        return true;
    }

    List<RaycastHit> SortedHits()
    {
        collected.Sort(static (a, b) => a.distance.CompareTo(b.distance));
        return collected;
    }

    bool Collect(DynamicTree.RayCastResult result)
    {
        if (result.Lambda > 0f)
            collected.Add(new RaycastHit(bodies.ColliderOf(result.Entity)!, rayOrigin + rayDirection * result.Lambda, result.Normal, result.Lambda));
        // Turning every hit down keeps the tree walking to the end of the ray.
        return false;
    }

    /// <summary>The first solid collider an upright capsule meets moving along <paramref name="direction"/>.</summary>
    public bool SweepCapsule(float radius, float halfSegment, Vector3 center, Vector3 direction, float maxDistance, RigidBody? exclude,
        out float distance, out Vector3 surfaceNormal)
    {
        distance = 0f;
        surfaceNormal = Vector3.Zero;
        if (!Normalize(ref direction)) return false;
        Use(Physics.AllLayers, false, exclude);
        JVector position = center;
        JVector sweep = direction;
        var upright = JQuaternion.Identity;
        var simulated = tree.SweepCastCapsule(radius, halfSegment, upright, position, sweep, maxDistance, acceptSweepCandidate, acceptSweepHit,
            out _, out _, out _, out var normal, out var lambda);
        if (simulated) (distance, surfaceNormal) = (lambda, normal);
        var queried = queryColliders.SweepCapsule(radius, halfSegment, center, direction, simulated ? lambda : maxDistance, out var nearer, out var towardShape);
        if (queried) (distance, surfaceNormal) = (nearer, towardShape);
        if (!simulated && !queried) return false;
        // The library's normal points from the capsule into what it hit.
        surfaceNormal = -Vector3.Normalize(surfaceNormal);
        return true;
    }

    static bool Normalize(ref Vector3 direction)
    {
        var length = direction.Length();
        if (length < 1e-8f || !float.IsFinite(length)) return false;
        direction /= length;
        return true;
    }
}
