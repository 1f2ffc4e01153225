/*
 * Drives the real game from its menu into each requested level and photographs it through a camera
 * of its own. Everything advances through Run, which plays and draws fixed frames, so waiting for
 * a scene and taking a picture are the same operation. For each level the static state is set, the
 * scene loaded and the briefing awaited, saved and closed; then the program plays on to each look
 * time and aims the lens at the view ahead, the targets and the target vehicles in turn.
 */
using System.Numerics;
using Raylib_cs;
using Sniper.Desktop.Rendering;
using Sniper.Desktop.UI;
using Sniper.Engine;
using Sniper.Desktop.Platform;
using Sniper.Game;
using Sniper.Game.Mission;
using Sniper.Game.Scenes;
using Sniper.Game.State;

// Plays each rail yard mission and saves the briefing, the rifle's wide view and, a few times over, each
// living target seen from the rifle's eye through a scope-narrow lens:
//   xvfb-run -a -s "-screen 0 1280x720x24" dotnet run --project tools/railyard-views -- /tmp/railyard 3 7 10 13
var folder = args.Length > 0 ? args[0] : "railyard-views";
int[] levels = args.Length > 1 ? [.. args.Skip(1).Select(int.Parse)] : [3, 7, 10, 13];
// Seconds of play since the briefing closed. They must rise, as only the difference from the
// previous one is played: 3, then 9, then 10 s. The frames spent on pictures are not counted.
float[] lookTimes = [3f, 12f, 22f];
const float Frame = 1f / 60f;
const float ScopeFieldOfView = 5f;
const float EyeHeight = 1.6f;
Directory.CreateDirectory(folder);

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(1280, 720, "Rail yard views");
if (!Raylib.IsWindowReady())
{
    Console.Error.WriteLine("The window could not be opened (is there a display?)");
    return 1;
}

var content = Path.Combine(AppContext.BaseDirectory, "content");
// The process id keeps the saved data of runs side by side apart; the folder is deleted at the
// end, once the game has been disposed.
var data = Path.Combine(Path.GetTempPath(), $"railyard-views-{Environment.ProcessId}");
var world = new World();
world.Display.Width = Raylib.GetScreenWidth();
world.Display.Height = Raylib.GetScreenHeight();
using (var scene = new SceneRenderer())
using (var canvases = new CanvasRenderer(content))
using (var game = SniperGame.Start(world, new GameOptions { DataFolder = data, ContentFolder = content }))
{
    // Rounds up to whole frames and plays at least one: 3 s gives 180 frames, and a zero or
    // negative time still gives one. The picture is taken on the last frame, before EndDrawing
    // swaps the buffers.
    void Run(float seconds, string? shot = null, bool withScreens = true)
    {
        var frames = Math.Max(1, (int)MathF.Ceiling(seconds / Frame));
        for (var i = 0; i < frames; i++)
        {
            FrameLoop.RunFrame(world, Frame);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            scene.Draw(world);
            if (withScreens) canvases.Draw(world);
            if (shot is not null && i == frames - 1) Screenshot.Save(Path.Combine(folder, shot));
            Raylib.EndDrawing();
        }
    }

    // A camera of our own above every other, at the rifle's eye.
    Camera Lens(Vector3 eye, Vector3 lookAt, float fieldOfView)
    {
        // The lens is found by name and reused, and is created again whenever the current scene
        // has none.
        var lens = GameObject.Find("ViewLens") ?? new GameObject("ViewLens");
        var camera = lens.GetComponent<Camera>() ?? lens.AddComponent<Camera>();
        camera.depth = 100f;
        camera.farClipPlane = 900f;
        camera.fieldOfView = fieldOfView;
        // Ahead of the rifle and the tower's rail, which would fill a lens at the eye itself.
        lens.transform.position = eye + (lookAt - eye).Normalized() * 2f;
        lens.transform.LookAt(lookAt);
        return camera;
    }

    while (SceneManager.GetActiveScene().name != SceneNames.Menu) Run(Frame);
    Console.WriteLine("the game is up");
    foreach (var level in levels)
    {
        // The level, the unlocked count and the gun are set before the load, so that the gameplay
        // scene finds them when it starts.
        StaticVariables.iCurrentLevel = level;
        StaticVariables.iUnlockLevels = StaticVariables.iTotalLevels;
        StaticVariables.iSelectedGun = 1;
        PlayerPrefs.SetString(StaticVariables.reloadvideo, "false");
        SceneManager.LoadScene(SceneNames.GamePlay);
        // The wait has no limit, so a status line every 120 frames, two seconds of play, shows
        // where it stands.
        var waited = 0;
        while (UIHandler.Instance is not { isActiveAndEnabled: true } opened || !opened.obj_Taskpopup!.activeSelf)
        {
            Run(Frame);
            if (++waited % 120 == 0) Console.WriteLine($"{SceneManager.GetActiveScene().name} {UIHandler.Instance?.isActiveAndEnabled} {UIHandler.Instance?.obj_Taskpopup?.activeSelf} t={Time.time}");
        }
        Run(1f, $"l{level}-briefing.png");
        Console.WriteLine($"level {level}: briefing");
        UIHandler.Instance!.CloseTaskpopup();
        var point = LevelData.Instance!._playerPoint;
        var eye = point.position + new Vector3(0f, EyeHeight, 0f);
        var elapsed = 0f;
        foreach (var at in lookTimes)
        {
            Run(at - elapsed, withScreens: false);
            elapsed = at;
            Lens(eye, eye + point.forward * 100f, 50f);
            Run(Frame, $"l{level}-t{at:0}-wide.png", withScreens: false);
            // The list is a snapshot, since each picture plays a frame in which the enemies may
            // change. Positions are read just before each picture, so a moving target stays in
            // view.
            var targets = GameManager._instance!._Enemies.Where(t => t is not null && t.gameObject.activeInHierarchy).ToList();
            for (var i = 0; i < targets.Count; i++)
            {
                Lens(eye, targets[i].position + new Vector3(0f, 1.2f, 0f), ScopeFieldOfView);
                Run(Frame, $"l{level}-t{at:0}-target{i + 1}.png", withScreens: false);
            }
            var trolleys = EngineObject.FindObjectsOfType<Sniper.Game.Actors.VehicleMovementHandler>().Where(v => v.isTarget).ToList();
            for (var i = 0; i < trolleys.Count; i++)
            {
                // Vehicles get a 7.5 degree lens, half as wide again as the one for people.
                Lens(eye, trolleys[i].transform.position + new Vector3(0f, 1f, 0f), ScopeFieldOfView * 1.5f);
                Run(Frame, $"l{level}-t{at:0}-car{i + 1}.png", withScreens: false);
            }
        }
    }
}
Raylib.CloseWindow();
Directory.Delete(data, true);
return 0;
