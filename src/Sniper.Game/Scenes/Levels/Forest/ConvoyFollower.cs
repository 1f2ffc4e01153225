using Sniper.Engine;
using Sniper.Game.Platform;

namespace Sniper.Game.Scenes.Levels.Forest;

/// <summary>A car in a convoy that brakes for good when the car ahead of it is blown off the road.</summary>
internal sealed class ConvoyFollower : Component
{
    public WaypointMover? ahead;
    WaypointMover? own;

    protected override void Start() => own = GetComponent<WaypointMover>();

    protected override void Update()
    {
        // A shot car is thrown by its new physics body; that is what the driver behind sees.
        if (own is not { isMoving: true } || ahead?.GetComponent<Rigidbody>() is null) return;
        own.Stop();
        Debug.Log($"{name} halts behind the wreck of {ahead.name}");
    }
}
