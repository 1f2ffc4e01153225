using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// Walks its object over the declared walkable areas: a destination plans a path at once (around
/// obstacles, straight where nothing is in the way), and each frame the agent speeds up, brakes before the
/// end, turns towards where it walks and keeps its feet on the ground height plus <see cref="baseOffset"/>.
/// In a world that declares no area at all the ground is open and paths are straight at the agent's height.
/// </summary>
public sealed class NavMeshAgent : Component
{
    // The last step goes this far past the stopping point, so float noise never leaves an agent just short of it.
    const float Overshoot = 5e-4f;
    AgentPath? path;
    NavRegion? region;
    float currentSpeed;
    bool stopped;

    public float speed { get; set; } = 3.5f;
    public float acceleration { get; set; } = 8f;
    /// <summary>Turning rate in degrees per second.</summary>
    public float angularSpeed { get; set; } = 120f;
    public float stoppingDistance { get; set; }
    /// <summary>Height of the object's origin above the ground it walks on.</summary>
    public float baseOffset { get; set; }
    public int areaMask { get; set; } = NavMesh.AllAreas;

    public Vector3 destination
    {
        get => path?.End ?? transform.position;
        set => SetDestination(value);
    }

    /// <summary>Planning is immediate, so a path is never pending.</summary>
    public bool pathPending => false;
    public bool hasPath => path is not null;
    public Vector3 velocity { get; private set; }
    /// <summary>The length of the path still to walk, or 0 without a path.</summary>
    public float remainingDistance => path?.RemainingFrom(transform.position) ?? 0f;
    public Vector3 steeringTarget => path?.SteeringTarget ?? transform.position;
    public IReadOnlyList<Vector3> pathCorners => path?.Corners ?? [];

    /// <summary>A stopped agent keeps its path but stands still until resumed.</summary>
    public bool isStopped
    {
        get => stopped;
        set
        {
            stopped = value;
            if (value) Halt();
        }
    }

    public void Stop() => isStopped = true;
    public void Resume() => isStopped = false;

    /// <summary>Plans a path from where the agent stands; a destination off the walkable ground is moved to the nearest walkable point.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!isActiveAndEnabled)
        {
            Debug.LogWarning($"{name}: a destination needs an active, enabled navigation agent");
            return false;
        }
        var feet = transform.position - Vector3.UnitY * baseOffset;
        var navigation = NavigationSystem.Of(World.Current);
        if (!navigation.HasAreas)
        {
            region = null;
            path = new AgentPath([feet, new Vector3(target.X, feet.Y, target.Z)]);
            return true;
        }
        var allowed = navigation.Region(areaMask);
        if (allowed.IsEmpty)
        {
            Debug.LogWarning($"{name}: no walkable area matches the agent's area mask {areaMask}");
            return false;
        }
        region = allowed;
        path = new AgentPath(allowed.Plan(feet, target, out _));
        return true;
    }

    /// <summary>Puts the agent on the walkable point nearest to <paramref name="position"/> and drops its path.</summary>
    public bool Warp(Vector3 position)
    {
        ResetPath();
        var navigation = NavigationSystem.Of(World.Current);
        if (!navigation.HasAreas)
        {
            transform.position = position;
            return true;
        }
        if (!navigation.Region(areaMask).TryNearest(position, out var ground, out _)) return false;
        transform.position = ground + Vector3.UnitY * baseOffset;
        return true;
    }

    public void ResetPath()
    {
        path = null;
        region = null;
        Halt();
    }

    protected internal override void OnDisable() => ResetPath();

    protected internal override void Update()
    {
        var dt = Time.deltaTime;
        if (path is null || stopped || dt <= 0f) return;
        var position = transform.position;
        var room = path.RemainingFrom(position) - stoppingDistance;
        if (room <= 0f)
        {
            Halt();
            return;
        }
        var brakingSpeed = MathF.Sqrt(2f * acceleration * room);
        currentSpeed = MathF.Min(MathF.Min(speed, brakingSpeed), currentSpeed + acceleration * dt);
        var moved = path.Advance(position, MathF.Min(currentSpeed * dt, room + Overshoot));
        if (region is not null && region.TryHeightAt(new Vector2(moved.X, moved.Z), position.Y - baseOffset, out var ground))
            moved.Y = ground + baseOffset;
        transform.position = moved;
        velocity = (moved - position) / dt;
        Face(moved - position, dt);
        if (path.RemainingFrom(moved) <= stoppingDistance) Halt();
    }

    void Face(Vector3 step, float dt)
    {
        var flat = new Vector3(step.X, 0f, step.Z);
        if (flat.LengthSquared() < 1e-12f) return;
        transform.rotation = VectorMath.RotateTowards(transform.rotation, VectorMath.LookRotation(flat), angularSpeed * dt);
    }

    void Halt()
    {
        currentSpeed = 0f;
        velocity = Vector3.Zero;
    }
}
