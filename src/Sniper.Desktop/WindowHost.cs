using System.Diagnostics;
using Raylib_cs;
using Sniper.Desktop.Audio;
using Sniper.Desktop.Bench;
using Sniper.Desktop.Platform;
using Sniper.Desktop.Rendering;
using Sniper.Desktop.UI;
using Sniper.Engine;
using Sniper.Game;

namespace Sniper.Desktop;

/// <summary>The game in a resizable raylib window: input, one engine frame, the scene and the canvases.</summary>
internal static class WindowHost
{
    public static int Run(CommandLine options, GameOptions gameOptions)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Four samples a pixel smooth the stair-stepped edges of the low-poly shapes; software rendering
        // pays about twice the frame for them, so they are asked for.
        Raylib.SetConfigFlags(options.Multisampling ? ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint : ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.Width, options.Height, "狙击手 Sniper");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("The window could not be opened (is there a display?)");
            return 1;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(options.Bench ? 0 : 60);
        if (options.FullScreen) Raylib.ToggleFullscreen();
        try
        {
            return Play(options, gameOptions);
        }
        finally
        {
            // Only after every GPU and audio resource has been released.
            Raylib.CloseWindow();
        }
    }

    /// <summary>Runs the game until the window closes; the exit code (with a scripted run, its own).</summary>
    static int Play(CommandLine options, GameOptions gameOptions)
    {
        var world = new World();
        // A scripted run's lines go to the console; the developer log still goes to game.log.
        using var console = options.Scripted ? null : new ConsoleLog();
        DeviceProfile.Of(world).GraphicsMemoryMegabytes = GraphicsMemory.QueryMegabytes();
        world.Display.FullScreenRequested = wanted =>
        {
            if (wanted != Raylib.IsWindowFullscreen()) Raylib.ToggleFullscreen();
        };
        SyncDisplay(world);
        using var audio = new RaylibAudioBackend();
        AudioDevice.Backend = audio;
        using var scene = new SceneRenderer();
        using var canvases = new CanvasRenderer(gameOptions.ContentFolder);
        using var game = SniperGame.Start(world, gameOptions);
        var script = ScriptedRuns.For(options, gameOptions);
        var frames = 0;
        var running = true;
        while (running)
        {
            var started = Stopwatch.GetTimestamp();
            SyncDisplay(world);
            // A scripted run's hand takes the place of the mouse and keys.
            if (script is not null) script.BeforeFrame(world.Input);
            else
            {
                RaylibInput.Poll(world.Input);
                if (world.Input.GetKeyDown(KeyCode.F11)) world.Display.RequestFullScreen(!world.Display.FullScreen);
            }
            var simulating = Stopwatch.GetTimestamp();
            // The bench steps the same game time whatever a frame costs, so that it measures the same frames each run.
            FrameLoop.RunFrame(world, frames == 0 || options.Bench ? BenchRun.FrameSeconds : Raylib.GetFrameTime());
            var drawing = Stopwatch.GetTimestamp();
            frames++;
            running = !Raylib.WindowShouldClose() && !world.QuitRequested && !(options.Frames is { } n && frames >= n) && script is not { Finished: true };
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            scene.Draw(world);
            canvases.Draw(world);
            // The back buffer is read before it is swapped away.
            if (!running && options.ScreenshotFile is { } file) Screenshot.Save(file);
            Raylib.EndDrawing();
            var done = Stopwatch.GetTimestamp();
            script?.AfterFrame(new FrameCost(Stopwatch.GetElapsedTime(simulating, drawing), Stopwatch.GetElapsedTime(drawing, done), Stopwatch.GetElapsedTime(started, done)));
        }
        return script?.Conclude() ?? 0;
    }

    static void SyncDisplay(World world)
    {
        world.Display.Width = Raylib.GetScreenWidth();
        world.Display.Height = Raylib.GetScreenHeight();
        world.Display.FullScreen = Raylib.IsWindowFullscreen();
    }
}
