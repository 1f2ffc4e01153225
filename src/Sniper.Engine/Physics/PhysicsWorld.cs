using System.Numerics;
using JitterWorld = Jitter2.World;

namespace Sniper.Engine;

/// <summary>
/// The physics of one <see cref="World"/>, registered the first time anything asks for it. Each fixed step:
/// rebuild changed bodies, bring bodies onto their transforms, note how fast the query colliders' things move,
/// step the library, stop fast bodies at what their rays met, write dynamic bodies back to their transforms, find
/// new trigger overlaps, then send the messages.
/// </summary>
internal sealed class PhysicsWorld : IEngineSystem
{
    readonly JitterWorld jitter = new();
    readonly QueryColliders queryColliders = new();
    readonly BodyRebuilder rebuilder;
    readonly TriggerTracker triggers;
    readonly ContactTracker contacts;
    readonly FastBodyGuard guard;
    Vector3 gravity = new(0f, -9.81f, 0f);
    int nextColliderId;
    int stepCount;

    PhysicsWorld()
    {
        Bodies = new BodyRegistry(this, jitter);
        Queries = new ShapeQueries(Bodies, queryColliders, jitter.DynamicTree);
        rebuilder = new BodyRebuilder(Bodies, queryColliders);
        triggers = new TriggerTracker(Bodies, queryColliders, jitter.DynamicTree);
        contacts = new ContactTracker(Bodies);
        guard = new FastBodyGuard(Bodies, Queries, contacts, triggers);
        jitter.Gravity = gravity;
        jitter.DynamicTree.Filter = new ContactPairFilter(Bodies).MayTouch;
    }

    // The library keeps its bodies in unmanaged memory; it goes when the world that owned it is collected.
    ~PhysicsWorld() => jitter.Dispose();

    public static PhysicsWorld Current => World.Current.GetSystem<PhysicsWorld>() ?? World.Current.AddSystem(new PhysicsWorld());

    public BodyRegistry Bodies { get; }
    public ShapeQueries Queries { get; }
    public bool QueriesHitTriggers { get; set; } = true;

    public Vector3 Gravity
    {
        get => gravity;
        set
        {
            gravity = value;
            jitter.Gravity = value;
        }
    }

    public void Register(Collider collider)
    {
        if (collider.physicsId == 0) collider.physicsId = ++nextColliderId;
        collider.registered = true;
        rebuilder.Invalidate(collider);
    }

    public void Unregister(Collider collider)
    {
        collider.registered = false;
        rebuilder.Invalidate(collider);
        triggers.Forget(collider);
    }

    public void Register(Rigidbody owner)
    {
        owner.registered = true;
        rebuilder.Invalidate(owner);
    }

    public void Unregister(Rigidbody owner)
    {
        owner.registered = false;
        rebuilder.Invalidate(owner);
    }

    public void Invalidate(Collider collider) => rebuilder.Invalidate(collider);
    public void Invalidate(Rigidbody owner) => rebuilder.Invalidate(owner);

    /// <summary>Builds what changed since the last step, so nothing reads a stale body.</summary>
    public void Flush() => rebuilder.Flush();

    /// <summary>What a query asked from outside needs first: current bodies, and query colliders where their transforms stand.</summary>
    public void PrepareQueries()
    {
        Flush();
        queryColliders.Refresh();
    }

    public void FixedStep(float deltaTime)
    {
        Flush();
        Bodies.PrepareStep(deltaTime);
        queryColliders.TrackMotion(deltaTime);
        jitter.Step(deltaTime, false);
        stepCount++;
        guard.Guard(stepCount);
        Bodies.WriteBackDynamics();
        var entered = triggers.FindEntered().ToArray();
        var started = contacts.TakeStarted();
        contacts.ExpireSweeps(stepCount);
        foreach (var start in started) ContactMessages.CollisionEnter(start);
        foreach (var pair in entered) ContactMessages.TriggerEnter(pair);
    }
}
