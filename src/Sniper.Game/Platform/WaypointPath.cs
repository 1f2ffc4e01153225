using Sniper.Engine;

namespace Sniper.Game.Platform;

/// <summary>A route for waypoint movers: the children of its object in order, unless set explicitly.</summary>
public sealed class WaypointPath : Component
{
    Transform[]? points;

    public IReadOnlyList<Transform> waypoints
    {
        get => points ??= [.. Enumerable.Range(0, transform.childCount).Select(transform.GetChild)];
        set => points = [.. value];
    }
}
