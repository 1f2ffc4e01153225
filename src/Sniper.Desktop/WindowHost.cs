using Raylib_cs;
using Sniper.Desktop.Audio;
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
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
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
            Play(options, gameOptions);
        }
        finally
        {
            // Only after every GPU and audio resource has been released.
            Raylib.CloseWindow();
        }
        return 0;
    }

    static void Play(CommandLine options, GameOptions gameOptions)
    {
        var world = new World();
        using var console = new ConsoleLog();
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
        var frames = 0;
        var running = true;
        while (running)
        {
            RaylibInput.Poll(world.Input);
            SyncDisplay(world);
            if (world.Input.GetKeyDown(KeyCode.F11)) world.Display.RequestFullScreen(!world.Display.FullScreen);
            FrameLoop.RunFrame(world, frames == 0 ? 1f / 60f : Raylib.GetFrameTime());
            frames++;
            running = !Raylib.WindowShouldClose() && !world.QuitRequested && !(options.Frames is { } n && frames >= n);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            scene.Draw(world);
            canvases.Draw(world);
            // The back buffer is read before it is swapped away.
            if (!running && options.ScreenshotFile is { } file) Screenshot.Save(file);
            Raylib.EndDrawing();
        }
    }

    static void SyncDisplay(World world)
    {
        world.Display.Width = Raylib.GetScreenWidth();
        world.Display.Height = Raylib.GetScreenHeight();
        world.Display.FullScreen = Raylib.IsWindowFullscreen();
    }
}
