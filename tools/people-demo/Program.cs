/*
 * Renders one still of the demo scene from the command line. The arguments are checked before a
 * window opens, then the scene is built into the current world and played in fixed steps of 1/60 s
 * without drawing; only the last frame is drawn and saved. The exit code is 2 for bad arguments, 1
 * when no window opens and 0 on success.
 */
using System.Globalization;
using Raylib_cs;
using Sniper.Desktop.Platform;
using Sniper.Desktop.Rendering;
using Sniper.Engine;
using Sniper.PeopleDemo;

const string Usage = """
    Usage: PeopleDemo OUTPUT.png [--view all|people|poses|vehicles|scope] [--camera X,Y,Z,PITCH,YAW,FOV] [--seconds S]
      draws the game's people and vehicles at 1280x720 after S seconds of play (default 2.5) and saves the
      frame; prints the draw calls of the frame. --camera places the camera by hand instead of a view.
    """;

if (args.Length == 0 || args[0].StartsWith('-'))
{
    Console.Error.WriteLine(Usage);
    return 2;
}
var output = args[0];
var view = DemoView.All;
var seconds = 2.5f;
float[]? camera = null;
for (var i = 1; i < args.Length; i++)
{
    // An option in last place has no value, so the length test fails and the usage is shown.
    // Otherwise ++i consumes the value, and the loop moves on to the next option.
    var known = i + 1 < args.Length && args[i] switch
    {
        "--view" => Enum.TryParse(args[++i], ignoreCase: true, out view),
        "--camera" => TryNumbers(args[++i], 6, out camera),
        "--seconds" => float.TryParse(args[++i], CultureInfo.InvariantCulture, out seconds) && seconds >= 0f,
        _ => false,
    };
    if (!known)
    {
        Console.Error.WriteLine(Usage);
        return 2;
    }
}

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(1280, 720, "people demo");
if (!Raylib.IsWindowReady())
{
    Console.Error.WriteLine("The window could not be opened (is there a display?)");
    return 1;
}
Raylib.SetTargetFPS(0);
var world = new World();
world.MakeCurrent();
world.Display.Width = Raylib.GetScreenWidth();
world.Display.Height = Raylib.GetScreenHeight();
// A fixed seed starts the game's random numbers at the same point in each run, so pictures can be
// compared.
GameRandom.InitState(7);
var scene = new DemoScene();
scene.Build(view, camera);
using (var renderer = new SceneRenderer())
{
    const float frame = 1f / 60f;
    for (var t = 0f; t < seconds; t += frame)
    {
        FrameLoop.RunFrame(world, frame);
        scene.AfterFrame();
    }
    FrameLoop.RunFrame(world, frame);
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Raylib_cs.Color.Black);
    renderer.Draw(world);
    Screenshot.Save(output);
    Raylib.EndDrawing();
    Console.WriteLine($"{RenderStats.drawCalls} draw calls, {RenderStats.triangles} triangles");
}
Raylib.CloseWindow();
return 0;

// Hands out the array only when the count matches and every part parses; on failure the result
// stays null.
static bool TryNumbers(string text, int count, out float[]? numbers)
{
    var parts = text.Split(',');
    numbers = null;
    if (parts.Length != count) return false;
    var parsed = new float[count];
    for (var i = 0; i < count; i++)
        if (!float.TryParse(parts[i], CultureInfo.InvariantCulture, out parsed[i])) return false;
    numbers = parsed;
    return true;
}
