using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Sniper.Engine;

/// <summary>
/// Forces and impulses gathered between fixed steps and turned into velocity right before the next step, so a
/// force added in FixedUpdate acts in that very step (the library itself would apply it one step late).
/// </summary>
internal struct PendingForces
{
    Vector3 linearImpulse;
    Vector3 linearVelocityChange;
    Vector3 angularImpulse;
    Vector3 angularVelocityChange;

    public void AddLinear(Vector3 amount, ForceMode mode, float fixedDeltaTime) =>
        Add(ref linearImpulse, ref linearVelocityChange, amount, mode, fixedDeltaTime);

    public void AddAngular(Vector3 amount, ForceMode mode, float fixedDeltaTime) =>
        Add(ref angularImpulse, ref angularVelocityChange, amount, mode, fixedDeltaTime);

    static void Add(ref Vector3 impulse, ref Vector3 velocityChange, Vector3 amount, ForceMode mode, float dt)
    {
        switch (mode)
        {
            case ForceMode.Force: impulse += amount * dt; break;
            case ForceMode.Impulse: impulse += amount; break;
            case ForceMode.Acceleration: velocityChange += amount * dt; break;
            case ForceMode.VelocityChange: velocityChange += amount; break;
            default: throw new ArgumentOutOfRangeException(nameof(mode), mode, null);
        }
    }

    public readonly bool IsEmpty =>
        linearImpulse == Vector3.Zero && linearVelocityChange == Vector3.Zero && angularImpulse == Vector3.Zero && angularVelocityChange == Vector3.Zero;

    public void ApplyTo(RigidBody body, float mass)
    {
        if (IsEmpty) return;
        body.Velocity = (Vector3)body.Velocity + linearImpulse / mass + linearVelocityChange;
        // World inverse inertia is R * I⁻¹ * Rᵀ, applied piecewise so a fresh body needs no solved step first.
        JVector momentum = angularImpulse;
        var orientation = body.Orientation;
        var inverseInertia = body.InverseInertia;
        var local = JVector.ConjugatedTransform(momentum, orientation);
        var spin = JVector.Transform(JVector.Transform(local, inverseInertia), orientation);
        body.AngularVelocity = (Vector3)body.AngularVelocity + (Vector3)spin + angularVelocityChange;
        this = default;
    }
}
