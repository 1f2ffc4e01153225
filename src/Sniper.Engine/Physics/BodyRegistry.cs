/*
 * Keeps the library's bodies, the per-kind lists and the shape-to-collider map in step as bodies
 * come and go. Adding builds a body through BodyFactory, which sets each collider's shape, and
 * then records it here; removing undoes all of that. Around a step, PrepareStep carries transforms
 * and forces into the bodies, and WriteBackDynamics handles the results of the dynamic ones.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using JitterWorld = Jitter2.World;

namespace Sniper.Engine;

/// <summary>The bodies in the library's world, by kind, and which collider each shape belongs to.</summary>
internal sealed class BodyRegistry(PhysicsWorld world, JitterWorld jitter)
{
    readonly Dictionary<ulong, Collider> colliderByShape = [];
    readonly List<PhysicsBody> statics = [];
    readonly List<PhysicsBody> kinematics = [];
    readonly List<PhysicsBody> dynamics = [];
    readonly List<Collider> triggers = [];

    /// <summary>
    /// A live view of the list, so adding or removing a dynamic body while enumerating it throws.
    /// </summary>
    public IReadOnlyList<PhysicsBody> Dynamics => dynamics;
    public IReadOnlyList<Collider> Triggers => triggers;

    /// <summary>Raised for every dynamic body, so contact starts can be watched.</summary>
    public event Action<PhysicsBody>? DynamicAdded;

    /// <summary>Raised for every collider whose body goes away (rebuilt or removed).</summary>
    public event Action<Collider>? ColliderDetached;

    public Collider? ColliderOf(IDynamicTreeProxy? proxy) =>
        proxy is Shape shape && colliderByShape.TryGetValue(shape.ShapeId, out var collider) ? collider : null;

    public Collider? ColliderOf(ulong shapeId) => colliderByShape.TryGetValue(shapeId, out var collider) ? collider : null;

    public void AddSolo(Collider collider, BodyKind kind) => Add(BodyFactory.CreateSolo(world, jitter, collider, kind));

    public PhysicsBody AddCompound(Rigidbody owner, IReadOnlyList<Collider> colliders)
    {
        var built = BodyFactory.CreateCompound(world, jitter, owner, colliders);
        owner.body = built;
        Add(built);
        // Raised after registration, so a listener already finds the owner's body and the shape
        // lookups in place.
        DynamicAdded?.Invoke(built);
        return built;
    }

    void Add(PhysicsBody built)
    {
        ListOf(built.Kind).Add(built);
        foreach (var collider in built.Colliders)
        {
            collider.body = built;
            colliderByShape[collider.shape!.ShapeId] = collider;
            // Trigger state is read only here; a later change reaches this list only when the
            // collider is added again.
            if (collider.isTrigger) triggers.Add(collider);
        }
    }

    public void Remove(PhysicsBody built)
    {
        jitter.Remove(built.Body);
        ListOf(built.Kind).Remove(built);
        // The owner is cleared only if it still points at this body, so a newer one is left alone.
        if (built.Owner is { } owner && owner.body == built) owner.body = null;
        foreach (var collider in built.Colliders)
        {
            // The shape id is the map key, so it must be read before the shape is cleared below.
            colliderByShape.Remove(collider.shape!.ShapeId);
            triggers.Remove(collider);
            collider.body = null;
            collider.shape = null;
            // Listeners see this collider already without body or shape, though later colliders of
            // the same body may still have theirs.
            ColliderDetached?.Invoke(collider);
        }
    }

    List<PhysicsBody> ListOf(BodyKind kind) => kind switch
    {
        BodyKind.Static => statics,
        BodyKind.Kinematic => kinematics,
        _ => dynamics,
    };

    /// <summary>Brings every body onto its transform (or its forces into its velocity) before a step.</summary>
    public void PrepareStep(float deltaTime)
    {
        foreach (var body in statics)
            if (body.MovedByCode) body.Place();
        foreach (var body in kinematics) body.Follow(deltaTime);
        foreach (var body in dynamics) body.PrepareDynamic();
    }

    public void WriteBackDynamics()
    {
        // Bodies the library has put to sleep are skipped, leaving their transforms untouched.
        foreach (var body in dynamics)
            if (body.Body.IsActive) body.WriteBack();
    }
}
