using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Sniper.Engine;

/// <summary>
/// One body of the physics library: a lone collider (static or kinematic), or every collider of one dynamic
/// <see cref="Rigidbody"/>. Keeps the body and its transform in step.
/// </summary>
internal sealed class PhysicsBody
{
    /// <summary>A kinematic body that would have to move farther than this in one step jumps there instead.</summary>
    public const float TeleportDistance = 2f;

    Matrix4x4 placedMatrix;
    bool resting;

    public PhysicsBody(PhysicsWorld world, RigidBody body, BodyKind kind, Collider? solo, Rigidbody? owner, IReadOnlyList<Collider> colliders, Vector3 centerOfMass)
    {
        World = world;
        Body = body;
        Kind = kind;
        Solo = solo;
        Owner = owner;
        Colliders = colliders;
        CenterOfMass = centerOfMass;
        Thickness = ComputeThickness();
    }

    /// <summary>Holds the world alive while any body is reachable: its memory goes with it.</summary>
    public PhysicsWorld World { get; }
    public RigidBody Body { get; }
    public BodyKind Kind { get; }
    public Collider? Solo { get; }
    public Rigidbody? Owner { get; }
    public IReadOnlyList<Collider> Colliders { get; }

    /// <summary>Offset of the centre of mass from the owner's origin, in the owner's rotated frame.</summary>
    public Vector3 CenterOfMass { get; }

    /// <summary>Half of the body's thinnest dimension: moving farther in a step risks passing through things.</summary>
    public float Thickness { get; }

    public Vector3 PositionBeforeStep { get; private set; }

    public Vector3 WorldCenterOfMass => Body.Position;

    Transform Anchor => Owner?.transform ?? Solo!.transform;

    (Vector3 position, Quaternion rotation) TargetPose()
    {
        if (Solo is not null) return Solo.WorldPose();
        var root = Anchor;
        var rotation = root.rotation;
        return (root.position + Vector3.Transform(CenterOfMass, rotation), rotation);
    }

    /// <summary>Puts the body where its transform is, without moving through anything on the way.</summary>
    public void Place()
    {
        var (position, rotation) = TargetPose();
        Body.Position = position;
        Body.Orientation = rotation;
        placedMatrix = Anchor.localToWorldMatrix;
    }

    public bool MovedByCode => Anchor.localToWorldMatrix != placedMatrix;

    /// <summary>Sets the velocities that carry the body onto its transform during the next step.</summary>
    public void Follow(float deltaTime)
    {
        var matrix = Anchor.localToWorldMatrix;
        if (matrix == placedMatrix)
        {
            if (resting) return;
            Body.Velocity = JVector.Zero;
            Body.AngularVelocity = JVector.Zero;
            resting = true;
            return;
        }
        resting = false;
        var (position, rotation) = TargetPose();
        var offset = position - (Vector3)Body.Position;
        if (offset.LengthSquared() > TeleportDistance * TeleportDistance)
        {
            Place();
            Body.Velocity = JVector.Zero;
            Body.AngularVelocity = JVector.Zero;
            return;
        }
        placedMatrix = matrix;
        Body.Velocity = offset / deltaTime;
        Body.AngularVelocity = AngularVelocityBetween(Body.Orientation, rotation, deltaTime);
    }

    static Vector3 AngularVelocityBetween(Quaternion from, Quaternion to, float deltaTime)
    {
        var delta = to * Quaternion.Conjugate(from);
        if (delta.W < 0f) delta = -delta;
        var axis = new Vector3(delta.X, delta.Y, delta.Z);
        var sine = axis.Length();
        if (sine < 1e-6f) return axis * (2f / deltaTime);
        return axis / sine * (2f * MathF.Atan2(sine, delta.W) / deltaTime);
    }

    /// <summary>Before a step: follow code that moved the body, turn gathered forces into velocity.</summary>
    public void PrepareDynamic()
    {
        if (MovedByCode) Place();
        if (!Owner!.pending.IsEmpty) Owner.pending.ApplyTo(Body, Owner.mass);
        Vector3 spin = Body.AngularVelocity;
        var limit = Owner.maxAngularVelocity;
        if (spin.LengthSquared() > limit * limit) Body.AngularVelocity = spin * (limit / spin.Length());
        PositionBeforeStep = Body.Position;
    }

    /// <summary>After a step: the owner's transform takes the body's place.</summary>
    public void WriteBack()
    {
        Quaternion rotation = Body.Orientation;
        var position = (Vector3)Body.Position - Vector3.Transform(CenterOfMass, rotation);
        var root = Anchor;
        root.SetPositionAndRotation(position, rotation);
        placedMatrix = root.localToWorldMatrix;
    }

    /// <summary>How far the body reaches from its centre along a world direction.</summary>
    public float ExtentAlong(Vector3 direction)
    {
        var local = JVector.ConjugatedTransform(direction, Body.Orientation);
        var reach = 0f;
        foreach (var shape in Body.Shapes)
        {
            shape.SupportMap(local, out var farthest);
            reach = MathF.Max(reach, JVector.Dot(farthest, local));
        }
        return reach;
    }

    /// <summary>Pushes the owner's mass, damping, gravity and axis locks into the body.</summary>
    public void ApplySettings()
    {
        if (Owner is null) return;
        Body.SetMassInertia(Owner.mass);
        var dt = Time.fixedDeltaTime;
        Body.Damping = (DampingPerStep(Owner.drag, dt), DampingPerStep(Owner.angularDrag, dt));
        Body.AffectedByGravity = Owner.useGravity;
        Body.AllowedMotion = AllowedMotion(Owner.constraints);
    }

    static float DampingPerStep(float perSecond, float dt) => Math.Clamp(perSecond * dt / (1f + perSecond * dt), 0f, 1f);

    static MotionAxes AllowedMotion(RigidbodyConstraints frozen)
    {
        var allowed = MotionAxes.All;
        if (frozen.HasFlag(RigidbodyConstraints.FreezePositionX)) allowed &= ~MotionAxes.LinearX;
        if (frozen.HasFlag(RigidbodyConstraints.FreezePositionY)) allowed &= ~MotionAxes.LinearY;
        if (frozen.HasFlag(RigidbodyConstraints.FreezePositionZ)) allowed &= ~MotionAxes.LinearZ;
        if (frozen.HasFlag(RigidbodyConstraints.FreezeRotationX)) allowed &= ~MotionAxes.AngularX;
        if (frozen.HasFlag(RigidbodyConstraints.FreezeRotationY)) allowed &= ~MotionAxes.AngularY;
        if (frozen.HasFlag(RigidbodyConstraints.FreezeRotationZ)) allowed &= ~MotionAxes.AngularZ;
        return allowed;
    }

    float ComputeThickness()
    {
        var thinnest = float.PositiveInfinity;
        var identity = JQuaternion.Identity;
        var origin = JVector.Zero;
        foreach (var shape in Body.Shapes)
        {
            shape.CalculateBoundingBox(identity, origin, out var box);
            var half = (box.Max - box.Min) * 0.5f;
            thinnest = MathF.Min(thinnest, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        }
        return thinnest;
    }
}
