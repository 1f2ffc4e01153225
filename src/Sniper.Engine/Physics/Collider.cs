namespace Sniper.Engine;

/// <summary>A shape of an object in the physics world.</summary>
public abstract class Collider : Component
{
    public bool isTrigger { get; set; }
}
