using System.Numerics;

namespace Sniper.Engine;

/// <summary>What a ray met: the collider, the point and surface normal there, and how far along the ray.</summary>
public readonly struct RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
{
    public Collider collider { get; } = collider;
    public Vector3 point { get; } = point;
    public Vector3 normal { get; } = normal;
    public float distance { get; } = distance;
    public Rigidbody? rigidbody => collider.attachedRigidbody;

    /// <summary>The transform of the Rigidbody that was hit, or of the collider when it has none.</summary>
    public Transform transform => rigidbody?.transform ?? collider.transform;
}
