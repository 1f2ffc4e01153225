/*
 * Boots the game in a window, loads the requested level and pictures it at chosen seconds of play.
 * Simulation, drawing and saving all go through the local Run, so game time moves only while it is
 * called. At each moment the main view is saved first; then time is frozen and a second camera,
 * active only for these shots, is aimed from the rifle's eye at one target after another. The exit
 * code is 2 for bad arguments, 1 without a window and 0 when done.
 */
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Sniper.CityViews;
using Sniper.Engine;
using Sniper.Game;
using Sniper.Game.Actors;
using Sniper.Game.Mission;
using Sniper.Game.Scenes;
using Sniper.Game.State;
using Sniper.Game.Weapon;

// Plays one mission from its briefing and, at each given second of play, saves what the rifle sees and a
// scope's view of every living target and vehicle from the rifle's eye:
//   xvfb-run -a -s "-screen 0 1280x720x24" dotnet run --project tools/city-views -- LEVEL FOLDER [SECONDS...]
if (args.Length < 2 || !int.TryParse(args[0], out var level))
{
    Console.Error.WriteLine("Usage: CityViews LEVEL FOLDER [SECONDS...]  (seconds of play to picture, default 1 10 20)");
    return 2;
}
var folder = args[1];
// Seconds counted from the closing of the briefing, given in ascending order: a moment already
// past gets a single frame and is pictured late. The invariant culture makes 1.5 parse alike on
// every machine.
float[] moments = args.Length > 2 ? [.. args.Skip(2).Select(a => float.Parse(a, CultureInfo.InvariantCulture))] : [1f, 10f, 20f];
const float Frame = 1f / 60f;
const float ScopeFieldOfView = 5f;
Directory.CreateDirectory(folder);

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(1280, 720, "City views");
if (!Raylib.IsWindowReady())
{
    Console.Error.WriteLine("The window could not be opened (is there a display?)");
    return 1;
}

var content = Path.Combine(AppContext.BaseDirectory, "content");
// The process id keeps runs in progress at the same time from sharing saved state; the folder is
// deleted at the end.
var data = Path.Combine(Path.GetTempPath(), $"city-views-{Environment.ProcessId}");
var world = new World();
world.Display.Width = Raylib.GetScreenWidth();
world.Display.Height = Raylib.GetScreenHeight();
using (var scene = new DesktopSceneRenderer())
using (var game = SniperGame.Start(world, new GameOptions { DataFolder = data, ContentFolder = content }))
{
    void Run(float seconds, string? shot = null)
    {
        // Rounds up to whole frames and runs at least one: 0.02 s is 1.2 frames, so two are run.
        // Only the last is saved, so a picture shows the end of the period.
        var frames = Math.Max(1, (int)MathF.Ceiling(seconds / Frame));
        for (var i = 0; i < frames; i++)
        {
            FrameLoop.RunFrame(world, Frame);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            scene.Draw(world);
            Raylib.EndDrawing();
            if (shot is not null && i == frames - 1) Save(Path.Combine(folder, shot));
        }
    }

    // Through the boot scene to the menu, whose services the mission finds in place, as a player comes.
    while (SceneManager.GetActiveScene().name != SceneNames.Menu) Run(Frame);
    // Level, unlocks and gun are set before the scene loads, so they are in place when the mission
    // starts.
    StaticVariables.iCurrentLevel = level;
    StaticVariables.iUnlockLevels = level;
    StaticVariables.iSelectedGun = LevelGunBands.RequiredGun(level);
    SceneManager.LoadScene(SceneNames.GamePlay);
    while (UIHandler.Instance is not { isActiveAndEnabled: true } screens || !screens.obj_Taskpopup!.activeSelf) Run(Frame);
    // Hides the briefing for one unobstructed picture; CloseTaskpopup then closes it through the
    // game's own path, and play is timed from there.
    UIHandler.Instance.obj_Taskpopup!.SetActive(false);
    Run(Frame, "preview.png");
    UIHandler.Instance.CloseTaskpopup();
    var started = Time.time;

    var scope = new GameObject("CityViewsScope");
    var lens = scope.AddComponent<Camera>();
    lens.depth = 100f;
    lens.fieldOfView = ScopeFieldOfView;
    lens.farClipPlane = 900f;
    // Like the scope, it does not see the rifle held in front of it.
    lens.cullingMask = Camera.main!.cullingMask;
    scope.SetActive(false);
    foreach (var moment in moments)
    {
        // Runs only the time still missing: after a picture at 1 s, the moment 10 needs about 9 s
        // more. Scope shots add nothing to the clock because time stands still for them.
        Run(Math.Max(Frame, started + moment - Time.time), $"t{moment:0}-rifle.png");
        var eye = CameraController.myScript!.transform.position;
        // Aims 1.5 above a person's origin and 0.8 above a vehicle's. People are numbered among
        // those alive at this moment, so target0 may be someone else in the next set.
        var sights = EngineObject.FindObjectsOfType<AIHandler>().Where(c => c.gameObject.CompareTag("target") && !c.dead)
            .Select((c, i) => (name: $"target{i}", point: c.transform.position + new Vector3(0f, 1.5f, 0f)))
            .Concat(EngineObject.FindObjectsOfType<VehicleMovementHandler>().Select(v => (name: v.name, point: v.transform.position + new Vector3(0f, 0.8f, 0f))));
        var paused = Time.timeScale;
        // Each scope shot runs a frame of the game, so time is stopped to keep all shots of one
        // moment consistent; the former scale is put back afterwards.
        Time.timeScale = 0f;
        foreach (var (name, point) in sights.ToList())
        {
            scope.SetActive(true);
            scope.transform.position = eye;
            scope.transform.LookAt(point);
            // Up to 80 units away the view stays at 5 degrees; beyond that it widens in
            // proportion, so 160 units gives 10 degrees.
            lens.fieldOfView = ScopeFieldOfView * MathF.Max(1f, Vector3.Distance(eye, point) / 80f);
            Run(Frame, $"t{moment:0}-scope-{name}.png");
            scope.SetActive(false);
        }
        Time.timeScale = paused;
    }
}
Raylib.CloseWindow();
// Comes after the using block, once the game that works in this folder has been disposed.
Directory.Delete(data, true);
return 0;

static void Save(string path)
{
    // The image lives in native memory, which the garbage collector does not free, hence the
    // explicit unload.
    var image = Raylib.LoadImageFromScreen();
    Raylib.ExportImage(image, path);
    Raylib.UnloadImage(image);
}
