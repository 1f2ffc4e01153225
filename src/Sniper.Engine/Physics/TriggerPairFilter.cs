using Jitter2.Collision;

namespace Sniper.Engine;

/// <summary>Keeps triggers out of the library's contacts: they are found by their own overlap pass.</summary>
internal sealed class TriggerPairFilter(BodyRegistry bodies) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        bodies.ColliderOf(proxyA) is not { isTrigger: true } && bodies.ColliderOf(proxyB) is not { isTrigger: true };
}
