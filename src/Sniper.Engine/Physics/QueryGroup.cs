using System.Numerics;
using System.Runtime.InteropServices;

namespace Sniper.Engine;

/// <summary>
/// The query shapes of one moving thing (a figure's body parts, a car's hit boxes), gathered under the object they
/// hang from, so a ray that passes the thing by skips all of its shapes with one box test. The grouping only
/// saves time: the box is always worked out from where the members stand.
/// </summary>
internal sealed class QueryGroup(Transform anchor)
{
    readonly List<QueryShape> members = [];

    // Kept beside the members, so that seeing whether anything moved reads little more than the transforms.
    readonly List<Transform> placements = [];
    readonly List<Matrix4x4> placedMatrices = [];
    bool boundsStale = true;
    Vector3 lastAnchorPosition = anchor.position;

    public Transform Anchor { get; } = anchor;
    public ReadOnlySpan<QueryShape> Members => CollectionsMarshal.AsSpan(members);
    public int Count => members.Count;
    public Vector3 Min { get; private set; }
    public Vector3 Max { get; private set; }

    /// <summary>How fast the anchor went over the last fixed step: what a body built from the group starts with.</summary>
    public Vector3 Velocity { get; private set; }

    public void Add(QueryShape shape)
    {
        var placement = shape.Collider.transform;
        members.Add(shape);
        placements.Add(placement);
        placedMatrices.Add(placement.localToWorldMatrix);
        boundsStale = true;
    }

    public void Remove(QueryShape shape)
    {
        var index = members.IndexOf(shape);
        members.RemoveAt(index);
        placements.RemoveAt(index);
        placedMatrices.RemoveAt(index);
        boundsStale = true;
    }

    /// <summary>Places every member whose transform moved, and the box around them.</summary>
    public void Refresh()
    {
        var moved = boundsStale;
        var placed = CollectionsMarshal.AsSpan(placedMatrices);
        for (var i = 0; i < placed.Length; i++)
        {
            var matrix = placements[i].localToWorldMatrix;
            if (matrix == placed[i]) continue;
            placed[i] = matrix;
            members[i].Place();
            moved = true;
        }
        if (!moved) return;
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        foreach (var member in Members)
        {
            var reach = new Vector3(member.Reach);
            min = Vector3.Min(min, member.Position - reach);
            max = Vector3.Max(max, member.Position + reach);
        }
        (Min, Max, boundsStale) = (min, max, false);
    }

    public bool Overlaps(Vector3 min, Vector3 max) => ColliderGeometry.BoxesOverlap(Min, Max, min, max);

    public void TrackMotion(float deltaTime)
    {
        var position = Anchor.position;
        var travel = position - lastAnchorPosition;
        Velocity = travel.LengthSquared() > PhysicsBody.TeleportDistance * PhysicsBody.TeleportDistance ? Vector3.Zero : travel / deltaTime;
        lastAnchorPosition = position;
    }
}
