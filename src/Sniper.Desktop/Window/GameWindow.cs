using Raylib_cs;
using Sniper.Desktop.Platform;
using Sniper.Desktop.Rendering;
using Sniper.Desktop.UI;
using Sniper.Engine;
using Sniper.Game.State;

namespace Sniper.Desktop.Window;

/// <summary>
/// The game's resizable window with its title and icon, and the renderers that draw a world into it. Each frame
/// the world's display is told the window's drawable size, so the canvases lay themselves out for it and the
/// cameras keep its aspect.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "狙击手 Sniper";

    readonly SceneRenderer scene = new();
    readonly CanvasRenderer canvases;
    readonly bool multisampled;

    GameWindow(string contentFolder, bool multisampled)
    {
        canvases = new CanvasRenderer(contentFolder);
        this.multisampled = multisampled;
    }

    /// <summary>Opens the window; null, with a message on the console, when there is no display.</summary>
    /// <param name="multisampling">
    /// Four samples a pixel, smoothing every edge, the interface's too, in place of the smoothing of the
    /// finished scene (<see cref="PlayerSettings.SmoothEdges"/>); software rendering pays about three times the
    /// frame for them, so they are only taken when asked for.
    /// </param>
    public static GameWindow? Open(int width, int height, string title, string contentFolder, bool multisampling = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(multisampling ? ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint : ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("The window could not be opened (is there a display?)");
            return null;
        }
        // The smallest size --windowed takes: below it the pages no longer fit.
        Raylib.SetWindowMinSize(320, 240);
        Raylib.SetExitKey(KeyboardKey.Null);
        WindowIcon.Apply(contentFolder);
        return new GameWindow(contentFolder, multisampling);
    }

    /// <summary>How the last frame's scene reached the window.</summary>
    public ScenePath LastScenePath => scene.lastPath;

    /// <summary>Characters drawn as "?" so far.</summary>
    public int MissingGlyphs => canvases.MissingGlyphs;

    /// <summary>Tells the world the window's drawable size and screen mode; called before each frame of the game.</summary>
    public static void Sync(World world)
    {
        // raylib keeps the size a window had before it went full screen as its "screen" size; what is drawn on is the frame buffer.
        var width = Raylib.GetRenderWidth();
        var height = Raylib.GetRenderHeight();
        FrameBuffer.Follow(width, height);
        world.Display.Width = width;
        world.Display.Height = height;
        world.Display.FullScreen = FullScreenSwitch.IsFullScreen;
    }

    /// <summary>Draws the scene and the canvases; saves the frame first when <paramref name="screenshot"/> names a file.</summary>
    public void Draw(World world, string? screenshot = null, bool withCanvases = true)
    {
        Raylib.BeginDrawing();
        scene.Draw(world, smoothEdges: PlayerSettings.SmoothEdges, multisampled);
        if (withCanvases) canvases.Draw(world);
        // The back buffer is read before it is swapped away.
        if (screenshot is not null) Screenshot.Save(screenshot);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        canvases.Dispose();
        scene.Dispose();
        // Only after every GPU resource has been released.
        Raylib.CloseWindow();
    }
}
