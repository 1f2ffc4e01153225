using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Sniper.Engine;

/// <summary>
/// Decides which shape pairs the library keeps track of at all: only pairs that can make a solid contact, that
/// is with a dynamic body on one side, no trigger and not two shapes of one body. Overlapping limbs of a walking
/// figure would otherwise cost every step for nothing; triggers are found by their own overlap pass.
/// </summary>
internal sealed class ContactPairFilter(BodyRegistry bodies)
{
    public bool MayTouch(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape { RigidBody: { } a } || proxyB is not RigidBodyShape { RigidBody: { } b }) return false;
        if (a == b || (a.MotionType != MotionType.Dynamic && b.MotionType != MotionType.Dynamic)) return false;
        return bodies.ColliderOf(proxyA) is not { isTrigger: true } && bodies.ColliderOf(proxyB) is not { isTrigger: true };
    }
}
