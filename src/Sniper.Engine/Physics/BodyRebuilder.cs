using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// Collects colliders and Rigidbodies whose body must be (re)built and rebuilds them in one go, before the next
/// step or query. Structural changes therefore never happen inside a step or while bodies are iterated.
/// </summary>
internal sealed class BodyRebuilder(BodyRegistry bodies, QueryColliders queryColliders)
{
    readonly HashSet<Collider> dirtyColliders = [];
    readonly HashSet<Rigidbody> dirtyOwners = [];

    public bool Pending => dirtyColliders.Count > 0 || dirtyOwners.Count > 0;

    public void Invalidate(Collider collider) => dirtyColliders.Add(collider);
    public void Invalidate(Rigidbody owner) => dirtyOwners.Add(owner);

    public void Flush()
    {
        if (!Pending) return;
        var colliders = new HashSet<Collider>(dirtyColliders);
        var owners = new HashSet<Rigidbody>(dirtyOwners);
        dirtyColliders.Clear();
        dirtyOwners.Clear();
        CloseOver(colliders, owners);

        // A dynamic owner keeps the speed of its old body, else takes the one given to it, else the mean speed
        // of the moving pieces it is made of (a moving car that is shot keeps rolling).
        var carried = new Dictionary<Rigidbody, (Vector3 linear, Vector3 angular)>();
        foreach (var owner in owners)
        {
            if (owner.body is not { } old) continue;
            carried[owner] = (old.Body.Velocity, old.Body.AngularVelocity);
            bodies.Remove(old);
        }

        var members = new Dictionary<Rigidbody, List<Collider>>();
        var inherited = new Dictionary<Rigidbody, (Vector3 sum, int count)>();
        foreach (var collider in colliders)
        {
            var owner = collider.registered ? collider.DynamicOwner() : null;
            if (collider.body is { } solo)
            {
                if (owner is not null && solo.Kind == BodyKind.Kinematic) Inherit(inherited, owner, solo.Body.Velocity);
                bodies.Remove(solo);
            }
            if (collider.queryShape is { } placed)
            {
                if (owner is not null) Inherit(inherited, owner, placed.Group.Velocity);
                queryColliders.Remove(collider);
            }
            if (!collider.registered) continue;
            if (owner is null)
            {
                if (collider.QueryOnly) queryColliders.Add(collider);
                else bodies.AddSolo(collider, collider.SoloKind);
            }
            else if (members.TryGetValue(owner, out var list)) list.Add(collider);
            else members[owner] = [collider];
        }

        foreach (var owner in owners)
        {
            if (!owner.registered || owner.isKinematic) continue;
            var built = bodies.AddCompound(owner, members.GetValueOrDefault(owner) ?? []);
            var (linear, angular) = StartVelocity(owner, carried, inherited);
            built.Body.Velocity = linear;
            built.Body.AngularVelocity = angular;
        }
    }

    static void Inherit(Dictionary<Rigidbody, (Vector3 sum, int count)> inherited, Rigidbody owner, Vector3 velocity)
    {
        var (sum, count) = inherited.GetValueOrDefault(owner);
        inherited[owner] = (sum + velocity, count + 1);
    }

    static (Vector3 linear, Vector3 angular) StartVelocity(Rigidbody owner,
        Dictionary<Rigidbody, (Vector3 linear, Vector3 angular)> carried, Dictionary<Rigidbody, (Vector3 sum, int count)> inherited)
    {
        if (carried.TryGetValue(owner, out var kept)) return kept;
        if (owner.velocityAssigned)
        {
            owner.velocityAssigned = false;
            return owner.AssignedVelocity;
        }
        return inherited.TryGetValue(owner, out var pieces) ? (pieces.sum / pieces.count, Vector3.Zero) : (Vector3.Zero, Vector3.Zero);
    }

    /// <summary>
    /// Widens the sets until they are closed: every owner a collider leaves or joins is rebuilt, and every
    /// collider of a rebuilt owner is placed again.
    /// </summary>
    static void CloseOver(HashSet<Collider> colliders, HashSet<Rigidbody> owners)
    {
        var colliderQueue = new Queue<Collider>(colliders);
        var ownerQueue = new Queue<Rigidbody>(owners);
        while (colliderQueue.Count > 0 || ownerQueue.Count > 0)
        {
            while (ownerQueue.TryDequeue(out var owner))
            {
                if (owner.body is { } old)
                    foreach (var collider in old.Colliders)
                        if (colliders.Add(collider)) colliderQueue.Enqueue(collider);
                foreach (var collider in owner.GetComponentsInChildren<Collider>())
                    if (colliders.Add(collider)) colliderQueue.Enqueue(collider);
            }
            while (colliderQueue.TryDequeue(out var collider))
            {
                if (collider.body?.Owner is { } current && owners.Add(current)) ownerQueue.Enqueue(current);
                if (collider.registered && collider.DynamicOwner() is { } next && owners.Add(next)) ownerQueue.Enqueue(next);
            }
        }
    }
}
