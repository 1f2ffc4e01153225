using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Sniper.Engine;

/// <summary>
/// The query colliders of a world (see <see cref="Collider"/>), in groups by the thing they belong to. A query first
/// has them <see cref="Refresh"/>ed onto their transforms, then tests only the groups whose box it reaches.
/// </summary>
internal sealed class QueryColliders
{
    readonly Dictionary<Transform, QueryGroup> groupByAnchor = [];
    readonly List<QueryGroup> groups = [];

    public bool IsEmpty => groups.Count == 0;

    public void Add(Collider collider)
    {
        var anchor = AnchorOf(collider.transform);
        if (!groupByAnchor.TryGetValue(anchor, out var group))
        {
            group = new QueryGroup(anchor);
            groupByAnchor[anchor] = group;
            groups.Add(group);
        }
        var shape = new QueryShape(collider, collider.CreateShape(collider.AbsoluteScale), group);
        group.Add(shape);
        collider.queryShape = shape;
    }

    public void Remove(Collider collider)
    {
        if (collider.queryShape is not { } shape) return;
        collider.queryShape = null;
        var group = shape.Group;
        group.Remove(shape);
        if (group.Count > 0) return;
        groupByAnchor.Remove(group.Anchor);
        groups.Remove(group);
    }

    /// <summary>
    /// The nearest object above the collider that carries no collider itself (the root of a figure whose every bone
    /// has one, a car's root), else the topmost one.
    /// </summary>
    static Transform AnchorOf(Transform own)
    {
        var anchor = own;
        for (var t = own.parent; t is not null; t = t.parent)
        {
            anchor = t;
            if (t.gameObject.GetComponent<Collider>() is null) break;
        }
        return anchor;
    }

    /// <summary>Places every shape where its transform stands now. Nothing tells the physics when a transform moves, so each query asks.</summary>
    public void Refresh()
    {
        foreach (var group in groups) group.Refresh();
    }

    public void TrackMotion(float deltaTime)
    {
        foreach (var group in groups) group.TrackMotion(deltaTime);
    }

    /// <summary>The nearest hit no farther than <paramref name="maxDistance"/>; the direction is a unit vector.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit)
    {
        hit = default;
        var inverse = RayIntersection.Inverse(direction);
        var nearest = maxDistance;
        QueryShape? met = null;
        var metNormal = Vector3.Zero;
        foreach (var group in groups)
        {
            if (!RayIntersection.CrossesBox(origin, inverse, nearest, group.Min, group.Max)) continue;
            foreach (var shape in group.Members)
            {
                if (!RayIntersection.NearSphere(origin, direction, nearest, shape.Position, shape.Reach) || !shape.Accepts(layerMask)) continue;
                if (!shape.Raycast(origin, direction, out var distance, out var normal) || distance > nearest) continue;
                (nearest, met, metNormal) = (distance, shape, normal);
            }
        }
        if (met is null) return false;
        hit = new RaycastHit(met.Collider, origin + direction * nearest, metNormal, nearest);
        return true;
    }

    /// <summary>Adds every hit no farther than <paramref name="maxDistance"/>, unsorted.</summary>
    public void RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, List<RaycastHit> into)
    {
        var inverse = RayIntersection.Inverse(direction);
        foreach (var group in groups)
        {
            if (!RayIntersection.CrossesBox(origin, inverse, maxDistance, group.Min, group.Max)) continue;
            foreach (var shape in group.Members)
            {
                if (!RayIntersection.NearSphere(origin, direction, maxDistance, shape.Position, shape.Reach) || !shape.Accepts(layerMask)) continue;
                if (shape.Raycast(origin, direction, out var distance, out var normal) && distance <= maxDistance)
                    into.Add(new RaycastHit(shape.Collider, origin + direction * distance, normal, distance));
            }
        }
    }

    /// <summary>
    /// The first shape an upright capsule meets moving along the unit <paramref name="direction"/>, as the library's
    /// tree sweep reports it: the normal points from the capsule into the shape, and shapes it already overlaps are
    /// passed over.
    /// </summary>
    public bool SweepCapsule(float radius, float halfSegment, Vector3 center, Vector3 direction, float maxDistance,
        out float distance, out Vector3 normal)
    {
        distance = maxDistance;
        normal = Vector3.Zero;
        var capsule = SupportPrimitives.CreateCapsule(radius, halfSegment);
        var halfSize = new Vector3(radius, halfSegment + radius, radius);
        var end = center + direction * maxDistance;
        var min = Vector3.Min(center, end) - halfSize;
        var max = Vector3.Max(center, end) + halfSize;
        var met = false;
        foreach (var group in groups)
        {
            if (!group.Overlaps(min, max)) continue;
            foreach (var shape in group.Members)
            {
                if (!WithinBox(shape, min, max) || !shape.Accepts(Physics.AllLayers)) continue;
                if (!NarrowPhase.Sweep(capsule, shape.Shape, JQuaternion.Identity, shape.Rotation, center, shape.Position,
                        direction, JVector.Zero, out _, out _, out var towardShape, out var lambda)) continue;
                if (!(lambda > 0f) || lambda > distance) continue;
                (distance, normal, met) = (lambda, towardShape, true);
            }
        }
        return met;
    }

    /// <summary>Adds the colliders that overlap <paramref name="shape"/> of a body at the given pose.</summary>
    public void Overlapping(RigidBodyShape shape, JQuaternion orientation, JVector position, List<Collider> into)
    {
        var box = shape.WorldBoundingBox;
        Vector3 min = box.Min;
        Vector3 max = box.Max;
        foreach (var group in groups)
        {
            if (!group.Overlaps(min, max)) continue;
            foreach (var member in group.Members)
                if (WithinBox(member, min, max) && member.Accepts(Physics.AllLayers)
                    && NarrowPhase.Overlap(shape, member.Shape, orientation, member.Rotation, position, member.Position))
                    into.Add(member.Collider);
        }
    }

    static bool WithinBox(QueryShape shape, Vector3 min, Vector3 max)
    {
        var reach = new Vector3(shape.Reach);
        return ColliderGeometry.BoxesOverlap(shape.Position - reach, shape.Position + reach, min, max);
    }
}
