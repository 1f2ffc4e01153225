using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Platform;

namespace Sniper.Game.Scenes.Levels.Forest;

/// <summary>
/// A car in a convoy that drives up behind the car ahead once it has stopped (blown off the road, or halted
/// behind a wreck itself) and brakes there for good, so a hit at the front holds up the whole column behind it.
/// </summary>
internal sealed class ConvoyFollower : Component
{
    /// <summary>How far behind a stopped car the next one pulls up.</summary>
    const float Gap = 12f;

    public WaypointMover? ahead;
    WaypointMover? own;

    protected override void Start() => own = GetComponent<WaypointMover>();

    protected override void Update()
    {
        if (own is not { isMoving: true } || ahead is null || ahead.isMoving) return;
        if (Vector3.Distance(own.transform.position, ahead.transform.position) > Gap) return;
        own.Stop();
        Debug.Log($"{name} halts behind {ahead.name}");
    }
}
