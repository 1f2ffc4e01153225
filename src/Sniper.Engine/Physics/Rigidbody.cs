using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// Makes its object and the colliders under it one simulated body. Dynamic bodies fall, collide and write their
/// world position and rotation back to the transform after every fixed step; a kinematic one leaves its colliders
/// following their transforms (see <see cref="Collider"/>). Adding one at run time to an object whose colliders
/// follow it as it moves (a car driven by code) keeps the speed it had. Forces added in FixedUpdate act in that
/// step; forces added in Update in the next one.
/// </summary>
public sealed class Rigidbody : Component
{
    float massValue = 1f;
    float dragValue;
    float angularDragValue = 0.05f;
    bool gravityFlag = true;
    bool kinematicFlag;
    float maxAngularVelocityValue = 7f;
    RigidbodyConstraints constraintsValue;
    Vector3 velocityValue;
    Vector3 angularVelocityValue;

    internal PhysicsBody? body;
    internal bool registered;
    internal PendingForces pending;

    /// <summary>Set before the body exists; overrides the speed inherited from the object's motion.</summary>
    internal bool velocityAssigned;

    public float mass
    {
        get => massValue;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            massValue = value;
            body?.ApplySettings();
        }
    }

    /// <summary>Linear damping per second.</summary>
    public float drag
    {
        get => dragValue;
        set { dragValue = Math.Max(0f, value); body?.ApplySettings(); }
    }

    /// <summary>Angular damping per second.</summary>
    public float angularDrag
    {
        get => angularDragValue;
        set { angularDragValue = Math.Max(0f, value); body?.ApplySettings(); }
    }

    public bool useGravity
    {
        get => gravityFlag;
        set { gravityFlag = value; body?.ApplySettings(); }
    }

    public bool isKinematic
    {
        get => kinematicFlag;
        set
        {
            if (kinematicFlag == value) return;
            kinematicFlag = value;
            if (registered) PhysicsWorld.Current.Invalidate(this);
        }
    }

    /// <summary>Spin is held to this many radians per second, so a hard knock tumbles a body instead of whirling it.</summary>
    public float maxAngularVelocity
    {
        get => maxAngularVelocityValue;
        set => maxAngularVelocityValue = Math.Max(0f, value);
    }

    public RigidbodyConstraints constraints
    {
        get => constraintsValue;
        set { constraintsValue = value; body?.ApplySettings(); }
    }

    public Vector3 velocity
    {
        get => Built()?.Body.Velocity ?? velocityValue;
        set
        {
            if (Built() is { } b) b.Body.Velocity = value;
            else (velocityValue, velocityAssigned) = (value, true);
        }
    }

    /// <summary>Radians per second around each world axis.</summary>
    public Vector3 angularVelocity
    {
        get => Built()?.Body.AngularVelocity ?? angularVelocityValue;
        set
        {
            if (Built() is { } b) b.Body.AngularVelocity = value;
            else (angularVelocityValue, velocityAssigned) = (value, true);
        }
    }

    public Vector3 worldCenterOfMass => Built()?.WorldCenterOfMass ?? transform.position;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!kinematicFlag) pending.AddLinear(force, mode, Time.fixedDeltaTime);
    }

    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(transform.TransformDirection(force), mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!kinematicFlag) pending.AddAngular(torque, mode, Time.fixedDeltaTime);
    }

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => AddTorque(transform.TransformDirection(torque), mode);

    /// <summary>A force at a world point: it pushes the body and turns it around its centre of mass.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - worldCenterOfMass, force), mode);
    }

    internal (Vector3 linear, Vector3 angular) AssignedVelocity => (velocityValue, angularVelocityValue);

    PhysicsBody? Built()
    {
        if (!registered) return body;
        PhysicsWorld.Current.Flush();
        return body;
    }

    protected internal override void OnEnable() => PhysicsWorld.Current.Register(this);
    protected internal override void OnDisable() => PhysicsWorld.Current.Unregister(this);
}
