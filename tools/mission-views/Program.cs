using System.Numerics;
using Sniper.Desktop;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.World;
using Sniper.Game.Mission;
using Sniper.Game.Platform;
using Sniper.Game.Weapon;

// Plays a mission from its briefing and, at each given second of play, saves the rifle's view and a scope
// view (a narrow field of view from the rifle's eye) of every living target, and of every civilian when
// the FOCUS environment variable says "all", with CENSUS=1 what each view draws by kind of mesh; with ALERT=1 every
// target is alerted as the mission starts, so the ones that shoot back can be seen firing, with FELL=1 the first
// target dies as it starts, to see the fall, and with IMPACTS=1 the rifle fires at the ground before the first
// target, past it at what stands behind, at a vehicle (or other metal) and at a passer-by, with scope views of each
// hit as its burst goes off:
//   xvfb-run -a -s "-screen 0 1280x720x24" dotnet run --project tools/mission-views -- LEVEL GUN FOLDER SECONDS...
if (args.Length < 4)
{
    Console.Error.WriteLine("usage: mission-views LEVEL GUN FOLDER SECONDS...");
    return 2;
}
var level = int.Parse(args[0]);
var gun = int.Parse(args[1]);
var folder = Path.GetFullPath(args[2]);
var moments = args.Skip(3).Select(float.Parse).ToArray();
const float ScopeFieldOfView = 7f;
using var session = ToolSession.Open("mission-views", "Mission views", folder,
    o => o with { StartScene = "KorvoGamePlay", Level = level, Gun = gun, Windowed = true, Seed = 7 });
if (session is null) return 1;
void Show(string? shot, bool withCanvases = true) => session.Draw(shot, withCanvases);
void Run(Func<bool> until) => session.RunUntil(until, 120f);

void Scope(string shot, Vector3 eye, Vector3 at)
{
    var scope = new GameObject("MissionViewsScope");
    // A little ahead of the eye, past the rifle that rests in front of it.
    scope.transform.position = eye + Vector3.Normalize(at - eye) * 2.5f;
    scope.transform.LookAt(at);
    var camera = scope.AddComponent<Camera>();
    camera.fieldOfView = ScopeFieldOfView;
    camera.depth = 50f;
    camera.farClipPlane = 900f;
    Show(shot, withCanvases: false);
    if (Environment.GetEnvironmentVariable("CENSUS") == "1") ViewCensus.Print(shot, camera, session.World);
    EngineObject.Destroy(scope);
    FrameLoop.RunFrame(session.World, 0f);
}

Run(() => UIHandler.Instance?.obj_Taskpopup is { activeSelf: true });
Show("briefing.png");
GameObject.Find("StartMission")!.GetComponent<Button>()!.onClick.Invoke();
var started = Time.time;
if (Environment.GetEnvironmentVariable("ALERT") == "1")
{
    Run(() => Time.time - started >= 1f);
    foreach (var target in EngineObject.FindObjectsOfType<AIHandler>().Where(c => c.gameObject.CompareTag("target"))) target.AlertOthers();
}
if (Environment.GetEnvironmentVariable("FELL") == "1")
{
    Run(() => Time.time - started >= 1f);
    EngineObject.FindObjectsOfType<AIHandler>().FirstOrDefault(c => c.gameObject.CompareTag("target"))?.OnEnemyDeath();
}
if (Environment.GetEnvironmentVariable("KILL") == "1")
{
    Run(() => Time.time - started >= 1f);
    var victim = EngineObject.FindObjectsOfType<AIHandler>().First(c => c.gameObject.CompareTag("target"));
    var head = victim.GetComponentsInChildren<Collider>().First(c => c.name == "head");
    var resolver = raycastfire._instance!;
    resolver.inaccuracy = 0f;
    resolver.transform.LookAt(head.bounds.center);
    resolver.fire();
    var shot = Time.time;
    var landed = float.PositiveInfinity;
    for (var i = 0; Time.time < landed + 1f && i < 80; i++)
    {
        session.Run(0.25f, $"bullet-{i:00}.png");
        if (float.IsPositiveInfinity(landed) && EngineObject.FindObjectOfType<BulletControl>() is { isMoveBullet: false }) landed = Time.time;
    }
    Console.WriteLine($"shot at {shot:0.00} s, landed at {landed:0.00} s");
    return 0;
}
if (Environment.GetEnvironmentVariable("IMPACTS") == "1")
{
    Run(() => Time.time - started >= 1f);
    var resolver = raycastfire._instance!;
    resolver.inaccuracy = 0f;
    var eye = resolver.transform.position;
    var target = EngineObject.FindObjectsOfType<AIHandler>().First(c => c.gameObject.CompareTag("target")).transform.position;
    var towardsEye = Vector3.Normalize(new Vector3(eye.X - target.X, 0f, eye.Z - target.Z));
    var beside = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, towardsEye));
    var aims = new List<(string name, Vector3 at)>
    {
        ("ground", target + towardsEye * 2f + beside * 1.5f),
        ("behind", target + new Vector3(0f, 1.4f, 0f) + beside * 1.2f),
    };
    // The bulk of a thing: the centre of its largest collider.
    static Vector3? Bulk(Component of) =>
        of.GetComponentsInChildren<Collider>().OrderByDescending(c => c.bounds.size.X * c.bounds.size.Y * c.bounds.size.Z).FirstOrDefault()?.bounds.center;
    var traffic = EngineObject.FindObjectsOfType<ScenerySurface>().FirstOrDefault(s => s.kind == SurfaceKind.Metal && s.GetComponentInParent<WaypointMover>() is not null);
    if ((traffic ?? EngineObject.FindObjectsOfType<ScenerySurface>().FirstOrDefault(s => s.kind == SurfaceKind.Metal)) is { } metal && Bulk(metal) is { } steel)
        aims.Add(("metal", steel));
    var passerBy = EngineObject.FindObjectsOfType<AIHandler>().Where(c => c.gameObject.CompareTag("civilians")).Cast<Component>()
        .Concat(EngineObject.FindObjectsOfType<Bystander>()).OrderBy(c => Vector3.Distance(c.transform.position, target)).FirstOrDefault();
    if (passerBy is not null && Bulk(passerBy) is { } body) aims.Add(("person", body));
    foreach (var (name, at) in aims)
    {
        resolver.transform.LookAt(at);
        resolver.fire();
        if (resolver._hit is not { } hit)
        {
            Console.WriteLine($"{name}: the shot at {at} met nothing");
            continue;
        }
        Console.WriteLine($"{name}: aimed at {at}, hit {hit.collider.name} at {Vector3.Distance(eye, hit.point):0} m");
        var shown = 0f;
        foreach (var after in new[] { 0.05f, 0.2f, 0.45f })
        {
            session.Run(after - shown);
            shown = after;
            Scope($"impact-{name}-{hit.collider.name}-{after * 1000f:000}ms.png", eye, hit.point);
        }
    }
    return 0;
}
foreach (var moment in moments)
{
    Run(() => Time.time - started >= moment);
    var label = $"t{moment:00}";
    Show($"{label}-rifle.png");
    if (Camera.main is not { } eye) continue;
    if (Environment.GetEnvironmentVariable("CENSUS") == "1") ViewCensus.Print(label, eye, session.World);
    var everyone = Environment.GetEnvironmentVariable("FOCUS") == "all";
    var targets = EngineObject.FindObjectsOfType<AIHandler>().Where(c => everyone || c.gameObject.CompareTag("target")).Select(c => (name: $"{c.name}-{c.tag}", at: c.transform.position + new Vector3(0f, 1.2f, 0f)))
        .Concat(EngineObject.FindObjectsOfType<VehicleMovementHandler>().Where(v => v.isTarget).Select(v => (v.name, at: v.transform.position + new Vector3(0f, 0.8f, 0f))));
    var n = 0;
    foreach (var (name, at) in targets)
    {
        Scope($"{label}-scope{++n}-{name}.png", eye.transform.position, at);
        Console.WriteLine($"{label} {name} at {at} {Vector3.Distance(eye.transform.position, at):0} m");
    }
}
return 0;
