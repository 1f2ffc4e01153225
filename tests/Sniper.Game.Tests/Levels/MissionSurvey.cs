using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.World;
using Sniper.Game.Mission;
using Sniper.Game.Platform;
using Sniper.Game.Scenes;
using Sniper.Game.Scenes.Levels;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Levels;

/// <summary>
/// One level laid on the map without playing it: the four districts and the level root switched on, nobody
/// spawned yet. It answers what a level designer checks — can the rifle see this spot, is it walkable.
/// </summary>
internal sealed class MissionSurvey : IDisposable
{
    public const float HeadHeight = 1.55f;
    public const float CarAimHeight = 0.8f;

    readonly EngineHarness harness = new();

    public MissionSurvey(int level)
    {
        Level = level;
        Pieces = WorldMap.BuildPieces();
        foreach (var piece in Pieces) piece.SetActive(true);
        using (World.Current.ActivationScope()) Root = LevelCatalog.Build(level);
        Data = Root.GetComponent<LevelData>()!;
        // Spawners wait for the next frame's timers, so switching the root on here places nobody.
        Root.SetActive(true);
    }

    public int Level { get; }
    public GameObject Root { get; }
    public IReadOnlyList<GameObject> Pieces { get; }
    public LevelData Data { get; }

    /// <summary>Lets the level run for <paramref name="seconds"/> of game time: its people appear and go, its vehicles drive.</summary>
    public void Play(float seconds) => harness.StepSeconds(seconds);

    public Vector3 Eye => Data._playerPoint.position + Vector3.Transform(new Vector3(0f, PlayerRig.EyeHeight, 0f), Data._playerPoint.rotation);

    /// <summary>Every collider of the map and the level, switched on or not.</summary>
    public IEnumerable<Collider> Colliders => Pieces.Append(Root).SelectMany(p => p.GetComponentsInChildren<Collider>(includeInactive: true));

    public IEnumerable<AICreator> Spawners => Root.GetComponentsInChildren<AICreator>(includeInactive: true);

    public IEnumerable<VehicleMovementHandler> Cars => Root.GetComponentsInChildren<VehicleMovementHandler>(includeInactive: true);

    /// <summary>Whether nothing fixed stands between the eye and <paramref name="point"/> (moving things and people come and go).</summary>
    public bool Sees(Vector3 point)
    {
        var eye = Eye;
        var towards = point - eye;
        var hits = Physics.RaycastAll(eye, towards.Normalized(), towards.Length() - 0.3f);
        return !hits.Any(h => h.collider.GetComponent<ScenerySurface>() is not null && h.collider.GetComponentInParent<WaypointMover>() is null);
    }

    public static bool OnGround(Vector3 point) =>
        NavMesh.SamplePosition(point, out var hit, 1f, NavMesh.AllAreas)
        && new Vector2(hit.position.X - point.X, hit.position.Z - point.Z).Length() < 0.3f
        && MathF.Abs(hit.position.Y - point.Y) < 0.5f;

    /// <summary>Points every metre along a path through <paramref name="points"/>.</summary>
    public static IEnumerable<Vector3> Along(IReadOnlyList<Vector3> points)
    {
        if (points.Count == 0) yield break;
        yield return points[0];
        for (var i = 1; i < points.Count; i++)
        {
            var from = points[i - 1];
            var length = Vector3.Distance(from, points[i]);
            for (var d = 1f; d < length; d += 1f) yield return Vector3.Lerp(from, points[i], d / length);
            yield return points[i];
        }
    }

    /// <summary>Where the person walks: the start, then each travel point in order.</summary>
    public static IReadOnlyList<Vector3> Route(AICreator spawner) =>
        [spawner._StPt!.position, .. spawner._AiMovementProperties.Where(p => p._pointToReach is not null).Select(p => p._pointToReach!.position)];

    /// <summary>Where a rider's feet go: its place on the platform carried along the platform's route.</summary>
    public static IReadOnlyList<Vector3> RiderRoute(AICreator spawner)
    {
        var platform = spawner.Parent_Obj!;
        var local = platform.InverseTransformPoint(spawner._StPt!.position);
        var mover = platform.GetComponent<WaypointMover>();
        if (mover is null || mover.waypoints.Count < 2) return [spawner._StPt.position];
        var samples = Along([.. mover.waypoints.Select(w => w.position)]).ToList();
        return [.. samples.Select((p, i) =>
        {
            var ahead = samples[Math.Min(i + 1, samples.Count - 1)] - samples[Math.Max(i - 1, 0)];
            var heading = ahead.LengthSquared() > 0f ? VectorMath.LookRotation(ahead) : platform.rotation;
            return p + Vector3.Transform(local, heading);
        })];
    }

    /// <summary>Where the rifle must aim along each target's whole way: heads of people, the middle of target cars.</summary>
    public IEnumerable<(string who, IEnumerable<Vector3> aims)> TargetWays()
    {
        foreach (var spawner in Spawners.Where(s => s.isTarget))
        {
            var way = spawner.Parent_Obj is null ? Along(Route(spawner)) : RiderRoute(spawner);
            yield return (spawner.name, way.Select(p => p + new Vector3(0f, HeadHeight, 0f)));
            if (spawner._AlertEscapePoint is { } escape) yield return (spawner.name + "'s escape", [escape.position + new Vector3(0f, HeadHeight, 0f)]);
        }
        foreach (var car in Cars.Where(c => c.isTarget))
            yield return (car.name, Along(Road(car)).Select(p => p + new Vector3(0f, CarAimHeight, 0f)));
    }

    public static IReadOnlyList<Vector3> Road(VehicleMovementHandler car) => [.. car.GetComponent<WaypointMover>()!.waypoints.Select(w => w.position)];

    public void Dispose() => harness.Dispose();
}
