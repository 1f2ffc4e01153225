/*
 * Draws the renderer's test scene with a chosen arrangement of crates and saves one frame,
 * optionally measuring speed first. Arguments are checked before the window opens, with exit code
 * 2 for bad ones and 1 for no window. Warm-up, measurement and the final picture share the local
 * Frame function, so what is timed is the same work as what is saved, apart from the screenshot.
 */
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Sniper.Desktop.Platform;
using Sniper.Desktop.Rendering;
using Sniper.Desktop.Tests.Rendering;
using Sniper.Engine;

const string Usage = """
    Usage: RenderDemo OUTPUT.png [--crates none|separate|static|merged] [--measure SECONDS]
      draws the renderer's test scene at 1280x720 and saves the frame; with --measure, first runs
      that long as fast as it can and prints the frame rate and the draw calls of a frame
    """;

if (args.Length == 0 || args[0].StartsWith('-'))
{
    Console.Error.WriteLine(Usage);
    return 2;
}
var output = args[0];
var crates = DemoCrates.None;
var measureSeconds = 0.0;
for (var i = 1; i < args.Length; i++)
{
    var known = i + 1 < args.Length && args[i] switch
    {
        "--crates" => Enum.TryParse(args[++i], ignoreCase: true, out crates),
        "--measure" => double.TryParse(args[++i], CultureInfo.InvariantCulture, out measureSeconds) && measureSeconds > 0,
        _ => false,
    };
    if (!known)
    {
        Console.Error.WriteLine(Usage);
        return 2;
    }
}

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(1280, 720, "render demo");
if (!Raylib.IsWindowReady())
{
    Console.Error.WriteLine("The window could not be opened (is there a display?)");
    return 1;
}
// Zero lifts the frame rate cap, which would otherwise be what the measurement shows.
Raylib.SetTargetFPS(0);
var world = new World();
world.MakeCurrent();
world.Display.Width = Raylib.GetScreenWidth();
world.Display.Height = Raylib.GetScreenHeight();
DemoScene.Build(crates);
using (var renderer = new SceneRenderer())
{
    void Frame(bool save)
    {
        FrameLoop.RunFrame(world, 1f / 60f);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        renderer.Draw(world);
        if (save) Screenshot.Save(output);
        Raylib.EndDrawing();
    }

    if (measureSeconds > 0)
    {
        // The first frames upload the meshes; they are not what a running game pays.
        for (var i = 0; i < 5; i++) Frame(false);
        var clock = Stopwatch.StartNew();
        var frames = 0;
        // The time is checked between frames, so the last one overruns a little; dividing by the
        // time really elapsed allows for that. For example, 501 frames in 2.004 s give 250.0 fps.
        while (clock.Elapsed.TotalSeconds < measureSeconds)
        {
            Frame(false);
            frames++;
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"crates {crates}: {frames / clock.Elapsed.TotalSeconds:F1} fps over {frames} frames, {RenderStats.drawCalls} draw calls, {RenderStats.triangles} triangles a frame"));
    }
    // Drawn with or without a measurement, and the only frame that is saved.
    Frame(true);
}
Raylib.CloseWindow();
return 0;
