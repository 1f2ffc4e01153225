using Sniper.Engine;
using Sniper.Game;

namespace Sniper.Desktop;

/// <summary>The same game without a window: frames at a fixed 60 per second of game time, as fast as they run (with --autoplay, the scripted player's).</summary>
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
        // With --autoplay the console carries the missions' lines; the developer log still goes to game.log.
        using var console = options.Autoplay ? null : new ConsoleLog();
        using var game = SniperGame.Start(world, gameOptions);
        var autoplay = options.Autoplay ? new AutoplayRun(options) : null;
        for (var frame = 0; options.Frames is not { } n || frame < n; frame++)
        {
            if (autoplay is not null)
            {
                if (autoplay.Finished) break;
                autoplay.BeforeFrame(world.Input);
                // The host application and the web answer on threads of their own; let them in.
                Thread.Yield();
            }
            FrameLoop.RunFrame(world, FrameSeconds);
            if (world.QuitRequested) break;
        }
        return autoplay?.Conclude() ?? 0;
    }
}
