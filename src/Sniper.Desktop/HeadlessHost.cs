using Sniper.Engine;
using Sniper.Game;

namespace Sniper.Desktop;

/// <summary>The same game without a window: frames at a fixed 60 per second of game time, as fast as they run.</summary>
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
        using var console = new ConsoleLog();
        using var game = SniperGame.Start(world, gameOptions);
        for (var frame = 0; options.Frames is not { } n || frame < n; frame++)
        {
            FrameLoop.RunFrame(world, FrameSeconds);
            if (world.QuitRequested) break;
        }
        return 0;
    }
}
