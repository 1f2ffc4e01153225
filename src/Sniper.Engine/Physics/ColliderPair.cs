namespace Sniper.Engine;

/// <summary>Two colliders in a fixed order, so a pair found from either side is the same pair.</summary>
internal readonly record struct ColliderPair
{
    public ColliderPair(Collider a, Collider b) => (A, B) = a.physicsId <= b.physicsId ? (a, b) : (b, a);

    public Collider A { get; }
    public Collider B { get; }

    public bool Has(Collider collider) => A == collider || B == collider;
}
