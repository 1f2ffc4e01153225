using Sniper.Engine;
using Sniper.Game.Mission;
using Sniper.Game.Platform;

namespace Sniper.Game.Actors;

/// <summary>After its delay, puts one vehicle from the session's templates on the first waypoint of its route and sets it driving.</summary>
public sealed class VehicleCreator : Component
{
    const int SlowestSpeed = 13;
    const int FastestSpeed = 16;

    public WaypointPath? _PathForVehicle;
    public float _fDelayToCreate;

    /// <summary>The templates this spawner picks from instead of the session's, so a level can choose a target car or a police car.</summary>
    public Prefab[] _Templates = [];

    public GameObject? spawned { get; private set; }

    protected override void Awake() => Invoke(CreateVehicle, _fDelayToCreate);

    public void CreateVehicle()
    {
        var templates = _Templates.Length > 0 ? _Templates : GameManager._instance?.mg_AICars ?? [];
        if (templates.Length == 0 || _PathForVehicle is not { waypoints.Count: > 0 } path)
        {
            Debug.LogWarning($"{name}: a vehicle needs templates and a route");
            return;
        }
        var vehicle = Instantiate(templates[GameRandom.Range(0, templates.Length)], path.waypoints[0].position, System.Numerics.Quaternion.Identity);
        spawned = vehicle;
        if (vehicle.GetComponent<WaypointMover>() is not { } mover)
        {
            Debug.LogError($"{name}: vehicle {vehicle.name} has no waypoint mover");
            return;
        }
        mover.SetPath(path.waypoints);
        mover.speed = GameRandom.Range(SlowestSpeed, FastestSpeed + 1);
        mover.enabled = true;
        mover.StartMove();
    }
}
