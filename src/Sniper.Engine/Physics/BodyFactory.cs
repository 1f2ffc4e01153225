using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JitterWorld = Jitter2.World;

namespace Sniper.Engine;

/// <summary>Builds library bodies for lone colliders and for the colliders of one dynamic Rigidbody.</summary>
internal static class BodyFactory
{
    /// <summary>The library's default is slippery; boxes knocked over should come to rest in a few metres.</summary>
    const float Friction = 0.6f;

    public static PhysicsBody CreateSolo(PhysicsWorld world, JitterWorld jitter, Collider collider, BodyKind kind)
    {
        var body = jitter.CreateRigidBody();
        body.MotionType = kind == BodyKind.Static ? MotionType.Static : MotionType.Kinematic;
        body.Friction = Friction;
        var shape = collider.CreateShape(collider.AbsoluteScale);
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        collider.shape = shape;
        var built = new PhysicsBody(world, body, kind, collider, null, [collider], Vector3.Zero);
        built.Place();
        return built;
    }

    /// <summary>
    /// One body for all <paramref name="colliders"/>, centred on their common centre of mass (the library turns a
    /// body about its origin), each shape held at its place relative to the owner.
    /// </summary>
    public static PhysicsBody CreateCompound(PhysicsWorld world, JitterWorld jitter, Rigidbody owner, IReadOnlyList<Collider> colliders)
    {
        var root = owner.transform;
        var rootPosition = root.position;
        var toRoot = Quaternion.Inverse(root.rotation);
        var parts = new (RigidBodyShape shape, Vector3 offset, Quaternion rotation)[colliders.Count];
        var weighted = Vector3.Zero;
        var volume = 0f;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            var (position, rotation) = collider.WorldPose();
            var shape = collider.CreateShape(collider.AbsoluteScale);
            shape.CalculateMassInertia(out _, out _, out var partVolume);
            var offset = Vector3.Transform(position - rootPosition, toRoot);
            parts[i] = (shape, offset, toRoot * rotation);
            weighted += offset * partVolume;
            volume += partVolume;
        }
        var centerOfMass = volume > 0f ? weighted / volume : Vector3.Zero;

        var body = jitter.CreateRigidBody();
        body.Friction = Friction;
        for (var i = 0; i < parts.Length; i++)
        {
            var (shape, offset, rotation) = parts[i];
            var placed = new TransformedShape(shape, offset - centerOfMass, JMatrix.CreateFromQuaternion(rotation));
            body.AddShape(placed, MassInertiaUpdateMode.Preserve);
            colliders[i].shape = placed;
        }
        var built = new PhysicsBody(world, body, BodyKind.Dynamic, null, owner, colliders, centerOfMass);
        built.ApplySettings();
        built.Place();
        return built;
    }
}
