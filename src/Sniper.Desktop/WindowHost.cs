using System.Diagnostics;
using Raylib_cs;
using Sniper.Desktop.Audio;
using Sniper.Desktop.Bench;
using Sniper.Desktop.Platform;
using Sniper.Desktop.Window;
using Sniper.Engine;
using Sniper.Game;

namespace Sniper.Desktop;

/// <summary>The game in a resizable raylib window: input, one engine frame, the scene and the canvases.</summary>
internal static class WindowHost
{
    public static int Run(CommandLine options, GameOptions gameOptions)
    {
        // A scripted run's lines go to the console; the developer log still goes to game.log.
        using var console = options.Scripted ? null : new ConsoleLog(options.Verbose);
        NativeHeap.ShareArenas();
        using var window = GameWindow.Open(options.Width, options.Height, GameWindow.Title, gameOptions.ContentFolder, options.Multisampling);
        if (window is null) return 1;
        Raylib.SetTargetFPS(options.Bench ? 0 : 60);
        return Play(window, options, gameOptions);
    }

    /// <summary>Runs the game until the window closes; the exit code (with a scripted run, its own).</summary>
    static int Play(GameWindow window, CommandLine options, GameOptions gameOptions)
    {
        var world = new World();
        DeviceProfile.Of(world).GraphicsMemoryMegabytes = GraphicsMemory.QueryMegabytes();
        var fullScreen = new FullScreenSwitch();
        fullScreen.Connect(world);
        GameWindow.Sync(world);
        using var audio = new RaylibAudioBackend();
        AudioDevice.Backend = audio;
        using var game = SniperGame.Start(world, gameOptions);
        fullScreen.Start(options.FullScreen ? true : options.WindowSizeGiven ? false : null);
        var script = ScriptedRuns.For(options, gameOptions);
        var youngObjects = new YoungObjectBudget();
        var frames = 0;
        var running = true;
        while (running)
        {
            var started = Stopwatch.GetTimestamp();
            youngObjects.Check();
            fullScreen.Follow();
            GameWindow.Sync(world);
            // A scripted run's hand takes the place of the mouse and keys.
            if (script is not null) script.BeforeFrame(world.Input);
            else
            {
                RaylibInput.Poll(world.Input);
                if (world.Input.GetKeyDown(KeyCode.F11)) fullScreen.Toggle();
            }
            var simulating = Stopwatch.GetTimestamp();
            // The bench steps the same game time whatever a frame costs, so that it measures the same frames each run.
            FrameLoop.RunFrame(world, frames == 0 || options.Bench ? BenchRun.FrameSeconds : Raylib.GetFrameTime());
            var drawing = Stopwatch.GetTimestamp();
            frames++;
            running = !Raylib.WindowShouldClose() && !world.QuitRequested && !(options.Frames is { } n && frames >= n) && script is not { Finished: true };
            window.Draw(world, running ? null : options.ScreenshotFile);
            var done = Stopwatch.GetTimestamp();
            script?.AfterFrame(new FrameCost(Stopwatch.GetElapsedTime(simulating, drawing), Stopwatch.GetElapsedTime(drawing, done), Stopwatch.GetElapsedTime(started, done)));
        }
        return script?.Conclude() ?? 0;
    }
}
