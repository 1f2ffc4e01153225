using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Platform;

/// <summary>
/// Drives its object from waypoint to waypoint at <see cref="speed"/>, turning smoothly to face the way
/// it goes (pitch included, so vehicles follow slopes). It starts towards the first waypoint, so an
/// object placed on it sets off at once for the second. Without <see cref="loop"/> it stops on the last
/// waypoint and raises <see cref="ReachedEnd"/> once; stopping leaves the object where it is.
/// </summary>
public sealed class WaypointMover : Component
{
    Transform[] path = [];
    int target;
    bool finished;

    /// <summary>Metres per second.</summary>
    public float speed { get; set; } = 10f;
    /// <summary>Degrees per second.</summary>
    public float turnSpeed { get; set; } = 360f;
    /// <summary>Go on from the last waypoint to the first instead of stopping.</summary>
    public bool loop { get; set; }
    public IReadOnlyList<Transform> waypoints => path;
    public bool isMoving { get; private set; }

    public event Action? ReachedEnd;

    /// <summary>A new route, to be driven from its first waypoint on the next start.</summary>
    public void SetPath(IReadOnlyList<Transform> route)
    {
        path = [.. route];
        target = 0;
        finished = false;
    }

    /// <summary>Sets off, or carries on after a stop; a route already driven to its end is driven again.</summary>
    public void StartMove()
    {
        if (path.Length == 0)
        {
            Debug.LogWarning($"{name}: a waypoint mover cannot start without waypoints");
            return;
        }
        if (finished) SetPath(path);
        isMoving = true;
    }

    public void Stop() => isMoving = false;

    protected override void Update()
    {
        if (!isMoving) return;
        var dt = Time.deltaTime;
        var position = transform.position;
        var step = speed * dt;
        // A lap of waypoints that all stand on one spot must not hold the frame.
        for (var passed = 0; passed <= path.Length; passed++)
        {
            var waypoint = path[target].position;
            var distance = Vector3.Distance(position, waypoint);
            if (step < distance)
            {
                position += (waypoint - position) / distance * step;
                break;
            }
            position = waypoint;
            step -= distance;
            if (target < path.Length - 1) target++;
            else if (loop) target = 0;
            else
            {
                Arrive(position);
                return;
            }
        }
        transform.position = position;
        Face(path[target].position - position, dt);
    }

    void Arrive(Vector3 end)
    {
        transform.position = end;
        isMoving = false;
        finished = true;
        ReachedEnd?.Invoke();
    }

    void Face(Vector3 heading, float dt)
    {
        if (heading.LengthSquared() < 1e-8f) return;
        transform.rotation = VectorMath.RotateTowards(transform.rotation, VectorMath.LookRotation(heading), turnSpeed * dt);
    }
}
