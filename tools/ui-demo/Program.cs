/*
 * Opens a window, builds the demo screen in a fresh world and runs 20 frames at a fixed step of
 * 1/60 second. In each frame the scripted input is set first, then the world is advanced and
 * drawn. The exit code is 1 if the window fails to open or glyphs were missing, else 0.
 */
using Raylib_cs;
using Sniper.Desktop.Platform;
using Sniper.Desktop.UI;
using Sniper.Engine;
using Sniper.UiDemo;

// Builds a screen of every widget and icon, runs a few frames in a window and saves the last one:
//   xvfb-run -a -s "-screen 0 1280x720x24" dotnet run --project tools/ui-demo -- /tmp/ui.png [WIDTHxHEIGHT]
var output = args.Length > 0 ? args[0] : "ui.png";
var size = args.Length > 1 ? args[1].Split('x').Select(int.Parse).ToArray() : [1280, 720];
const int Frames = 20;

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(size[0], size[1], "UI demo");
if (!Raylib.IsWindowReady())
{
    Console.Error.WriteLine("The window could not be opened (is there a display?)");
    return 1;
}

var world = new World();
world.MakeCurrent();
world.Display.Width = Raylib.GetScreenWidth();
world.Display.Height = Raylib.GetScreenHeight();
var log = new TextLogSink(Console.Out);
Debug.AddSink(log);
var missing = 0;
try
{
    var started = System.Diagnostics.Stopwatch.StartNew();
    // Scoped to the try block, so it is disposed before the finally block closes the window.
    using var renderer = new CanvasRenderer(DemoContent.Folder());
    Console.WriteLine($"Font and icons ready in {started.ElapsedMilliseconds} ms");
    var screen = DemoScreen.Build();
    for (var frame = 0; frame < Frames; frame++)
    {
        screen.Script(world.Input, frame);
        FrameLoop.RunFrame(world, 1f / 60f);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Raylib_cs.Color(24, 30, 40, 255));
        renderer.Draw(world);
        // Taken after drawing but before EndDrawing swaps the buffers.
        if (frame == Frames - 1) Screenshot.Save(output);
        Raylib.EndDrawing();
    }
    missing = renderer.MissingGlyphs;
}
finally
{
    Debug.RemoveSink(log);
    Raylib.CloseWindow();
}
if (missing > 0) Console.Error.WriteLine($"{missing} characters were drawn as '?'");
return missing > 0 ? 1 : 0;
