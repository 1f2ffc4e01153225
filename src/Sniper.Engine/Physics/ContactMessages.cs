namespace Sniper.Engine;

/// <summary>
/// Delivers trigger and collision messages to the components on the collider's object and on its Rigidbody's
/// object. Like the engines the game's code was written for, components that are switched off still hear them,
/// so a handler can switch itself on in response.
/// </summary>
internal static class ContactMessages
{
    public static void TriggerEnter(ColliderPair pair)
    {
        Send(pair.A, component => component.OnTriggerEnter(pair.B));
        Send(pair.B, component => component.OnTriggerEnter(pair.A));
    }

    public static void CollisionEnter(ContactStart start)
    {
        var toA = new Collision(start.B, start.Point, -start.NormalTowardB, start.VelocityB - start.VelocityA);
        var toB = new Collision(start.A, start.Point, start.NormalTowardB, start.VelocityA - start.VelocityB);
        Send(start.A, component => component.OnCollisionEnter(toA));
        Send(start.B, component => component.OnCollisionEnter(toB));
    }

    static void Send(Collider receiver, Action<Component> message)
    {
        if (!receiver.alive) return;
        var own = receiver.gameObject;
        var ownerObject = receiver.attachedRigidbody?.gameObject;
        Deliver(own, message);
        if (ownerObject is not null && ownerObject != own) Deliver(ownerObject, message);
    }

    static void Deliver(GameObject target, Action<Component> message)
    {
        var world = World.Current;
        foreach (var component in target.GetComponents<Component>())
            if (component.awoken && component.alive) world.Guard(component, () => message(component));
    }
}
