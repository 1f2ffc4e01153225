using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Sniper.Engine;

/// <summary>
/// Finds which colliders overlap each trigger after a step and which of those overlaps are new. The library
/// tests contacts only when a dynamic body is involved, so triggers get this pass of their own, which also meets
/// the query colliders where their transforms stand.
/// </summary>
internal sealed class TriggerTracker(BodyRegistry bodies, QueryColliders queryColliders, DynamicTree tree)
{
    HashSet<ColliderPair> previous = [];
    HashSet<ColliderPair> current = [];
    readonly List<ColliderPair> entered = [];
    readonly List<IDynamicTreeProxy> candidates = [];
    readonly List<Collider> queried = [];

    /// <summary>A fast body's ray went through a trigger during the step.</summary>
    public void NoteCrossing(Collider a, Collider b) => current.Add(new ColliderPair(a, b));

    /// <summary>Overlaps that began this step, in the order they were found.</summary>
    public List<ColliderPair> FindEntered()
    {
        if (bodies.Triggers.Count > 0) queryColliders.Refresh();
        foreach (var trigger in bodies.Triggers) CollectOverlaps(trigger);
        entered.Clear();
        foreach (var pair in current)
            if (!previous.Contains(pair) && !OnePiece(pair)) entered.Add(pair);
        (previous, current) = (current, previous);
        current.Clear();
        return entered;
    }

    void CollectOverlaps(Collider trigger)
    {
        if (trigger.shape is not { RigidBody: { } triggerBody } triggerShape) return;
        var box = triggerShape.WorldBoundingBox;
        candidates.Clear();
        tree.Query(candidates, box);
        foreach (var proxy in candidates)
        {
            if (proxy is not RigidBodyShape { RigidBody: { } otherBody } otherShape || otherBody == triggerBody) continue;
            if (bodies.ColliderOf(proxy) is not { registered: true, alive: true } other) continue;
            // Scenery resting inside a static trigger zone is not news.
            if (trigger.body!.Kind == BodyKind.Static && other.body!.Kind == BodyKind.Static) continue;
            if (NarrowPhase.Overlap(triggerShape, otherShape, triggerBody.Orientation, otherBody.Orientation, triggerBody.Position, otherBody.Position))
                current.Add(new ColliderPair(trigger, other));
        }
        queried.Clear();
        queryColliders.Overlapping(triggerShape, triggerBody.Orientation, triggerBody.Position, queried);
        foreach (var other in queried) current.Add(new ColliderPair(trigger, other));
    }

    // Colliders under one Rigidbody are parts of one thing: a figure's own trigger does not hear its limbs.
    static bool OnePiece(ColliderPair pair) => pair.A.attachedRigidbody is { } owner && owner == pair.B.attachedRigidbody;

    /// <summary>A collider switched off: entering again later is news again.</summary>
    public void Forget(Collider collider)
    {
        previous.RemoveWhere(pair => pair.Has(collider));
        current.RemoveWhere(pair => pair.Has(collider));
    }
}
