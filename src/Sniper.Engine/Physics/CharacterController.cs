using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Sniper.Engine;

/// <summary>
/// An upright capsule moved only by <see cref="Move"/>: it slides along what it meets instead of passing through,
/// keeping <see cref="skinWidth"/> away from surfaces. It is itself a kinematic collider, so rays and triggers see
/// it and it pushes dynamic bodies. It applies no gravity of its own except in <see cref="SimpleMove"/>.
/// </summary>
public sealed class CharacterController : Collider
{
    const int SlidePasses = 4;

    /// <summary>Surfaces whose normal points at least this far up count as ground (about 45°).</summary>
    const float GroundNormalY = 0.7f;

    /// <summary>Shallowest approach (as a cosine) for which the skin is kept square to the surface.</summary>
    const float MinimumApproach = 0.1f;

    Vector3 centerValue;
    float radiusValue = 0.5f;
    float heightValue = 2f;
    float fallSpeed;

    public Vector3 center
    {
        get => centerValue;
        set { centerValue = value; ShapeChanged(); }
    }

    public float radius
    {
        get => radiusValue;
        set { radiusValue = value; ShapeChanged(); }
    }

    /// <summary>Total height, caps included.</summary>
    public float height
    {
        get => heightValue;
        set { heightValue = value; ShapeChanged(); }
    }

    public float skinWidth { get; set; } = 0.01f;

    /// <summary>Standing on something after the last move.</summary>
    public bool isGrounded { get; private set; }

    /// <summary>The distance the last move covered, per second.</summary>
    public Vector3 velocity { get; private set; }

    public CollisionFlags collisionFlags { get; private set; }

    internal override bool JoinsRigidbody => false;

    (float radius, float halfSegment) Dimensions() => ColliderGeometry.Capsule(radiusValue, heightValue, AbsoluteScale, 1);

    internal override RigidBodyShape CreateShape(Vector3 scale)
    {
        var (r, halfSegment) = ColliderGeometry.Capsule(radiusValue, heightValue, scale, 1);
        return new CapsuleShape(r, 2f * halfSegment);
    }

    // The capsule stays upright whatever way the character faces.
    internal override (Vector3 position, Quaternion rotation) WorldPose() => (transform.TransformPoint(centerValue), Quaternion.Identity);

    internal override Bounds ComputeBounds(Vector3 scale)
    {
        var (r, halfSegment) = ColliderGeometry.Capsule(radiusValue, heightValue, scale, 1);
        return ColliderGeometry.CapsuleBounds(transform.TransformPoint(centerValue), Vector3.UnitY, r, halfSegment);
    }

    /// <summary>Moves by <paramref name="motion"/> as far as the way is free, sliding along what blocks it.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        var physics = PhysicsWorld.Current;
        physics.PrepareQueries();
        var (r, halfSegment) = Dimensions();
        var self = body?.Body;
        var start = transform.position;
        var toCenter = WorldPose().position - start;
        var position = start;
        var flags = CollisionFlags.None;
        var remaining = motion;
        for (var pass = 0; pass < SlidePasses && remaining.LengthSquared() > 1e-12f; pass++)
        {
            var distance = remaining.Length();
            var direction = remaining / distance;
            var blocked = physics.Queries.SweepCapsule(r, halfSegment, position + toCenter, direction, distance + skinWidth / MinimumApproach, self,
                out var hitDistance, out var normal);
            // The skin is measured square to the surface, however slanted the approach.
            var travel = blocked ? hitDistance - skinWidth / MathF.Max(-Vector3.Dot(direction, normal), MinimumApproach) : distance;
            if (travel >= distance)
            {
                position += remaining;
                break;
            }
            travel = MathF.Max(0f, travel);
            position += direction * travel;
            flags |= Classify(normal);
            remaining = direction * (distance - travel);
            var into = Vector3.Dot(remaining, normal);
            if (into < 0f) remaining -= normal * into;
        }
        transform.position = position;
        var dt = Time.deltaTime;
        velocity = dt > 0f ? (position - start) / dt : Vector3.Zero;
        collisionFlags = flags;
        isGrounded = flags.HasFlag(CollisionFlags.Below) || StandsOnGround(physics, r, halfSegment, position + toCenter, self);
        return flags;
    }

    /// <summary>Moves horizontally at <paramref name="speed"/> per second while gravity pulls; true when grounded.</summary>
    public bool SimpleMove(Vector3 speed)
    {
        var dt = Time.deltaTime;
        fallSpeed = isGrounded ? 0f : fallSpeed + Physics.gravity.Y * dt;
        Move(new Vector3(speed.X * dt, fallSpeed * dt, speed.Z * dt));
        return isGrounded;
    }

    static CollisionFlags Classify(Vector3 normal) =>
        normal.Y >= GroundNormalY ? CollisionFlags.Below : normal.Y <= -GroundNormalY ? CollisionFlags.Above : CollisionFlags.Sides;

    // A move along the floor never touches it; a short look down tells whether it is still there.
    bool StandsOnGround(PhysicsWorld physics, float r, float halfSegment, Vector3 capsuleCenter, Jitter2.Dynamics.RigidBody? self) =>
        physics.Queries.SweepCapsule(r, halfSegment, capsuleCenter, -Vector3.UnitY, 2f * skinWidth, self, out _, out var normal)
        && normal.Y >= GroundNormalY;
}
