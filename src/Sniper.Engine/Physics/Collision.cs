using System.Numerics;

namespace Sniper.Engine;

/// <summary>What a collision-enter message tells about the contact, seen from the receiving collider.</summary>
public sealed class Collision(Collider collider, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
{
    /// <summary>The other collider.</summary>
    public Collider collider { get; } = collider;
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    public Rigidbody? rigidbody => collider.attachedRigidbody;

    /// <summary>Where the two touched, in world space.</summary>
    public Vector3 point { get; } = point;

    /// <summary>The contact normal, pointing from the other collider toward the receiver.</summary>
    public Vector3 normal { get; } = normal;

    /// <summary>The other body's velocity minus the receiver's, as the contact began.</summary>
    public Vector3 relativeVelocity { get; } = relativeVelocity;
}
