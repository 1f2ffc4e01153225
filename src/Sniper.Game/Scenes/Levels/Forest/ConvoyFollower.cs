using Sniper.Engine;
using Sniper.Game.Platform;

namespace Sniper.Game.Scenes.Levels.Forest;

/// <summary>
/// A car in a convoy that brakes for good when the car ahead of it stops: blown off the road, or halted
/// behind a wreck itself, so a hit at the front holds up the whole column behind it.
/// </summary>
internal sealed class ConvoyFollower : Component
{
    public WaypointMover? ahead;
    WaypointMover? own;

    protected override void Start() => own = GetComponent<WaypointMover>();

    protected override void Update()
    {
        if (own is not { isMoving: true } || ahead is null || ahead.isMoving) return;
        own.Stop();
        Debug.Log($"{name} halts behind {ahead.name}");
    }
}
