using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Sniper.Engine;

/// <summary>
/// A shape of an object in the physics world. Each collider is one of four kinds, settled when it wakes and
/// again whenever a <see cref="Rigidbody"/> above it appears, goes away or changes <see cref="Rigidbody.isKinematic"/>,
/// or its own <see cref="followsTransform"/> or <see cref="isTrigger"/> changes:
/// <list type="bullet">
/// <item><b>dynamic</b>: the nearest enabled Rigidbody on its object or a parent is not kinematic. Every
/// collider under that Rigidbody is a shape of its one body, so a car built from several boxes tumbles as one;</item>
/// <item><b>query</b>: <see cref="followsTransform"/> is set, there is no Rigidbody above it and it is not a trigger
/// (animated limbs, the hit boxes of vehicles moved by code). It is kept out of the simulation, which costs nothing
/// per step: ray casts, <see cref="CharacterController"/> moves and triggers meet it exactly where its transform
/// stands at the moment they ask, even between fixed steps. Dynamic bodies pass through it and it has no collision
/// messages. Once a dynamic Rigidbody is added above it, it becomes part of that body, which starts with the speed
/// its object had over the last fixed step;</item>
/// <item><b>kinematic</b>: the nearest enabled Rigidbody is kinematic, or there is none and the collider is a
/// trigger with <see cref="followsTransform"/> set; a <see cref="CharacterController"/> always is. It follows its
/// transform every fixed step, driven by velocity, so it pushes the dynamic bodies it meets;</item>
/// <item><b>static</b>: everything else. A static collider moved by code is re-placed at the next fixed step
/// without pushing anything.</item>
/// </list>
/// The shape takes the transform's scale when the collider wakes or one of its values changes. A collider that is
/// switched off, deactivated or destroyed leaves ray casts, triggers and contacts at once.
/// </summary>
public abstract class Collider : Component
{
    bool triggerFlag;
    bool followsFlag;

    internal PhysicsBody? body;
    internal RigidBodyShape? shape;
    internal QueryShape? queryShape;
    internal bool registered;
    internal int physicsId;

    /// <summary>
    /// A trigger never blocks bodies; it reports each collider that starts to overlap it
    /// (<see cref="Component.OnTriggerEnter"/>, to both sides), except colliders of its own Rigidbody and,
    /// when both are static, scenery. Rays meet triggers unless the query says otherwise.
    /// </summary>
    public bool isTrigger
    {
        get => triggerFlag;
        set
        {
            if (triggerFlag == value) return;
            triggerFlag = value;
            ShapeChanged();
        }
    }

    /// <summary>
    /// Opt-in for colliders without a Rigidbody that move with animation or code. They become query colliders, met
    /// by queries wherever their transform stands (a trigger that follows its transform becomes kinematic instead).
    /// </summary>
    public bool followsTransform
    {
        get => followsFlag;
        set
        {
            if (followsFlag == value) return;
            followsFlag = value;
            ShapeChanged();
        }
    }

    /// <summary>The nearest enabled Rigidbody on this object or a parent.</summary>
    public Rigidbody? attachedRigidbody
    {
        get
        {
            for (var t = transform; t is not null; t = t.parent)
                if (t.gameObject.GetComponent<Rigidbody>() is { registered: true } rigidbody) return rigidbody;
            return null;
        }
    }

    /// <summary>The world-space box around the shape as the transform stands now.</summary>
    public Bounds bounds => ComputeBounds(Vector3.Abs(transform.lossyScale));

    protected internal sealed override void OnEnable() => PhysicsWorld.Current.Register(this);
    protected internal sealed override void OnDisable() => PhysicsWorld.Current.Unregister(this);

    private protected void ShapeChanged()
    {
        if (registered) PhysicsWorld.Current.Invalidate(this);
    }

    /// <summary>False for colliders that never become part of a Rigidbody's body.</summary>
    internal virtual bool JoinsRigidbody => true;

    internal Rigidbody? DynamicOwner() => JoinsRigidbody && attachedRigidbody is { isKinematic: false } owner ? owner : null;

    /// <summary>Whether the collider is kept out of the simulation and only met by queries (see the kinds above).</summary>
    internal bool QueryOnly => followsFlag && !triggerFlag && JoinsRigidbody && attachedRigidbody is null;

    internal BodyKind SoloKind => attachedRigidbody is not null || followsFlag || !JoinsRigidbody ? BodyKind.Kinematic : BodyKind.Static;

    internal Vector3 AbsoluteScale => Vector3.Abs(transform.lossyScale);

    /// <summary>The shape centred on the origin of its own frame (see <see cref="WorldPose"/>), at the given scale.</summary>
    internal abstract RigidBodyShape CreateShape(Vector3 scale);

    internal abstract Bounds ComputeBounds(Vector3 scale);

    /// <summary>Where the shape's frame stands in the world.</summary>
    internal abstract (Vector3 position, Quaternion rotation) WorldPose();
}
