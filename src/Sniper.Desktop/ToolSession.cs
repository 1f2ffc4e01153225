using System.Diagnostics;
using Raylib_cs;
using Sniper.Desktop.Platform;
using Sniper.Desktop.Rendering;
using Sniper.Desktop.UI;
using Sniper.Engine;
using Sniper.Game;

namespace Sniper.Desktop;

/// <summary>
/// The real game in a window (1280×720 unless told) for the screenshot tools in tools/: fixed 1/60 s frames drawn as the
/// program draws them, pictures of chosen frames, and at the end the count of characters the font lacked.
/// </summary>
internal sealed class ToolSession : IDisposable
{
    public const float Frame = 1f / 60f;

    readonly SceneRenderer scene;
    readonly CanvasRenderer canvases;
    readonly IDisposable game;
    readonly string folder;
    readonly string data;
    bool closed;

    ToolSession(string name, string folder, Func<GameOptions, GameOptions> adjust)
    {
        this.folder = folder;
        Directory.CreateDirectory(folder);
        data = Path.Combine(Path.GetTempPath(), $"{name}-{Environment.ProcessId}");
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        World = new World();
        World.Display.Width = Raylib.GetScreenWidth();
        World.Display.Height = Raylib.GetScreenHeight();
        scene = new SceneRenderer();
        canvases = new CanvasRenderer(content);
        game = SniperGame.Start(World, adjust(new GameOptions { DataFolder = data, ContentFolder = content }));
    }

    /// <summary>Opens the window and starts the game; null, with a message, when there is no display.</summary>
    public static ToolSession? Open(string name, string title, string folder, Func<GameOptions, GameOptions>? adjust = null, int width = 1280, int height = 720)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(width, height, title);
        if (Raylib.IsWindowReady()) return new ToolSession(name, folder, adjust ?? (o => o));
        Console.Error.WriteLine("The window could not be opened (is there a display?)");
        return null;
    }

    public World World { get; }

    /// <summary>Characters drawn as "?" so far.</summary>
    public int MissingGlyphs => canvases.MissingGlyphs;

    /// <summary>Runs the game for <paramref name="seconds"/> and saves the last frame as <paramref name="shot"/> when one is named.</summary>
    public void Run(float seconds, string? shot = null)
    {
        var frames = Math.Max(1, (int)MathF.Ceiling(seconds / Frame));
        for (var i = 0; i < frames; i++)
        {
            FrameLoop.RunFrame(World, Frame);
            Draw(i == frames - 1 ? shot : null);
        }
    }

    /// <summary>Runs frames until the condition holds, for at most <paramref name="limitSeconds"/> of real time; false when it never did.</summary>
    public bool RunUntil(Func<bool> condition, float limitSeconds)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > limitSeconds) return false;
            Run(Frame);
        }
        return true;
    }

    /// <summary>Draws the current state once without stepping the game, the canvases too unless told otherwise.</summary>
    public void Draw(string? shot, bool withCanvases = true)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        scene.Draw(World);
        if (withCanvases) canvases.Draw(World);
        if (shot is not null) Screenshot.Save(Path.Combine(folder, shot));
        Raylib.EndDrawing();
    }

    /// <summary>The tool's exit code: 1 when a character was missing from the font.</summary>
    public int Finish()
    {
        var missing = MissingGlyphs;
        Dispose();
        if (missing > 0) Console.Error.WriteLine($"{missing} characters were drawn as '?'");
        return missing > 0 ? 1 : 0;
    }

    public void Dispose()
    {
        if (closed) return;
        closed = true;
        game.Dispose();
        canvases.Dispose();
        scene.Dispose();
        // Only after every GPU resource has been released.
        Raylib.CloseWindow();
        if (Directory.Exists(data)) Directory.Delete(data, true);
    }
}
