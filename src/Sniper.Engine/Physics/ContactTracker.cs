using System.Numerics;
using Jitter2.Dynamics;

namespace Sniper.Engine;

/// <summary>A solid contact that began this step, with the velocities the two bodies had as it began.</summary>
internal readonly record struct ContactStart(Collider A, Collider B, Vector3 Point, Vector3 NormalTowardB, Vector3 VelocityA, Vector3 VelocityB);

/// <summary>
/// Turns the library's contact starts (and the hits of fast bodies' rays) into one start per collider pair.
/// Starts are only recorded during the step; messages go out after it.
/// </summary>
internal sealed class ContactTracker
{
    /// <summary>Steps a ray-found contact waits for the library to take it over before it is dropped.</summary>
    const int SweptContactLifetime = 5;

    readonly BodyRegistry bodies;
    readonly HashSet<ColliderPair> touching = [];
    readonly Dictionary<ColliderPair, int> sweptAtStep = [];
    readonly List<ContactStart> started = [];
    readonly Action<Arbiter> onBegin;
    readonly Action<Arbiter> onEnd;

    public ContactTracker(BodyRegistry bodies)
    {
        this.bodies = bodies;
        onBegin = OnBegin;
        onEnd = OnEnd;
        bodies.DynamicAdded += built =>
        {
            built.Body.BeginCollide += onBegin;
            built.Body.EndCollide += onEnd;
        };
        bodies.ColliderDetached += Forget;
    }

    void OnBegin(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (bodies.ColliderOf(data.Key.Key1) is not { } a || bodies.ColliderOf(data.Key.Key2) is not { } b) return;
        var pair = new ColliderPair(a, b);
        // Two dynamic bodies both report the same start.
        if (!touching.Add(pair)) return;
        if (sweptAtStep.Remove(pair)) return;
        var body1 = arbiter.Body1;
        var point = (Vector3)body1.Position + (Vector3)data.Contact0.RelativePosition1;
        started.Add(new ContactStart(a, b, point, data.Contact0.Normal, VelocityOf(body1), VelocityOf(arbiter.Body2)));
    }

    void OnEnd(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (bodies.ColliderOf(data.Key.Key1) is { } a && bodies.ColliderOf(data.Key.Key2) is { } b) touching.Remove(new ColliderPair(a, b));
    }

    static Vector3 VelocityOf(RigidBody body) => body.MotionType == MotionType.Static ? Vector3.Zero : body.Velocity;

    /// <summary>A fast body's ray stopped it on <paramref name="other"/>.</summary>
    public void NoteSweptHit(Collider mover, Collider other, Vector3 point, Vector3 normalTowardMover, Vector3 moverVelocity, Vector3 otherVelocity, int step)
    {
        var pair = new ColliderPair(mover, other);
        if (touching.Contains(pair) || !sweptAtStep.TryAdd(pair, step)) return;
        started.Add(new ContactStart(other, mover, point, normalTowardMover, otherVelocity, moverVelocity));
    }

    public void ExpireSweeps(int step)
    {
        foreach (var (pair, at) in sweptAtStep)
            if (step - at >= SweptContactLifetime) sweptAtStep.Remove(pair);
    }

    /// <summary>The starts recorded since the last call; the caller owns the returned list.</summary>
    public List<ContactStart> TakeStarted()
    {
        var taken = new List<ContactStart>(started);
        started.Clear();
        return taken;
    }

    public void Forget(Collider collider)
    {
        touching.RemoveWhere(pair => pair.Has(collider));
        foreach (var pair in sweptAtStep.Keys)
            if (pair.Has(collider)) sweptAtStep.Remove(pair);
    }
}
