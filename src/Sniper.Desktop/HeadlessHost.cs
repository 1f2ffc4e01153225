using System.Diagnostics;
using Sniper.Engine;
using Sniper.Game;

namespace Sniper.Desktop;

/// <summary>The same game without a window: frames at a fixed 60 per second of game time, as fast as they run (with a scripted run, its input).</summary>
internal static class HeadlessHost
{
    const float FrameSeconds = 1f / 60f;

    public static int Run(CommandLine options, GameOptions gameOptions)
    {
        if (options.ScreenshotFile is not null)
        {
            Console.Error.WriteLine("--screenshot needs a window; drop --headless");
            return 2;
        }
        var world = new World();
        // A scripted run's lines go to the console; the developer log still goes to game.log.
        using var console = options.Scripted ? null : new ConsoleLog(options.Verbose);
        using var game = SniperGame.Start(world, gameOptions);
        var script = ScriptedRuns.For(options, gameOptions);
        for (var frame = 0; options.Frames is not { } n || frame < n; frame++)
        {
            var started = Stopwatch.GetTimestamp();
            if (script is not null)
            {
                script.BeforeFrame(world.Input);
                if (script.Finished) break;
                // The host application and the web answer on threads of their own; let them in.
                Thread.Yield();
            }
            var simulating = Stopwatch.GetTimestamp();
            FrameLoop.RunFrame(world, FrameSeconds);
            var done = Stopwatch.GetTimestamp();
            script?.AfterFrame(new FrameCost(Stopwatch.GetElapsedTime(simulating, done), null, Stopwatch.GetElapsedTime(started, done)));
            if (world.QuitRequested) break;
        }
        return script?.Conclude() ?? 0;
    }
}
