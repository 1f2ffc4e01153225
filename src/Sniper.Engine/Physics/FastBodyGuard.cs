using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// Keeps fast small bodies (bullets) from passing through thin colliders. The library's own continuous detection
/// misses a 0.1 m wall at 100 m/s, so every dynamic body that moved farther than its own thickness in a step is
/// checked by a ray from where it was to where it went: it stops at the first solid collider on the way, and the
/// triggers it crossed before that count as entered. Query colliders are not in its way, as they are not in the
/// simulation's.
/// </summary>
internal sealed class FastBodyGuard(BodyRegistry bodies, ShapeQueries queries, ContactTracker contacts, TriggerTracker triggers)
{
    /// <summary>
    /// How deep a stopped body is left in what stopped it: the library starts a contact only for shapes that
    /// overlap, so the next step takes the contact over and pushes the body out.
    /// </summary>
    const float Overlap = 0.005f;

    /// <summary>Shallowest approach angle (as a cosine) the stop distance is worked out for.</summary>
    const float MinimumApproach = 0.1f;

    public void Guard(int step)
    {
        foreach (var body in bodies.Dynamics)
        {
            if (!body.Body.IsActive || body.Colliders.Count == 0) continue;
            var start = body.PositionBeforeStep;
            var travel = (Vector3)body.Body.Position - start;
            var distance = travel.Length();
            if (distance <= body.Thickness) continue;
            var direction = travel / distance;
            var hits = queries.RaycastAllBodies(start, direction, distance + body.ExtentAlong(direction), Physics.AllLayers, true, body.Body);
            var mover = body.Colliders[0];
            foreach (var hit in hits)
            {
                if (hit.collider.isTrigger || mover.isTrigger)
                {
                    if (hit.distance <= distance) triggers.NoteCrossing(mover, hit.collider);
                    continue;
                }
                if (TryStop(body, start, direction, distance, hit, mover, step)) break;
            }
        }
    }

    /// <summary>Stops the body where its surface meets the hit surface, if that happens within this step.</summary>
    bool TryStop(PhysicsBody body, Vector3 start, Vector3 direction, float distance, RaycastHit hit, Collider mover, int step)
    {
        var approach = MathF.Max(-Vector3.Dot(direction, hit.normal), MinimumApproach);
        var touchAt = hit.distance - body.ExtentAlong(-hit.normal) / approach;
        if (touchAt >= distance) return false;
        body.Body.Position = start + direction * Math.Clamp(touchAt + Overlap / approach, 0f, distance);
        Vector3 velocity = body.Body.Velocity;
        var into = Vector3.Dot(velocity, hit.normal);
        if (into < 0f) body.Body.Velocity = velocity - hit.normal * into;
        var otherVelocity = hit.collider.body is { Kind: not BodyKind.Static } other ? (Vector3)other.Body.Velocity : Vector3.Zero;
        contacts.NoteSweptHit(mover, hit.collider, hit.point, hit.normal, velocity, otherVelocity, step);
        return true;
    }
}
