using System.Diagnostics;
using Sniper.Desktop.Window;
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

    readonly GameWindow window;
    readonly IDisposable game;
    readonly string folder;
    readonly string data;
    bool closed;

    ToolSession(GameWindow window, string name, string folder, string content, Func<GameOptions, GameOptions> adjust)
    {
        this.window = window;
        this.folder = folder;
        Directory.CreateDirectory(folder);
        data = Path.Combine(Path.GetTempPath(), $"{name}-{Environment.ProcessId}");
        World = new World();
        GameWindow.Sync(World);
        game = SniperGame.Start(World, adjust(new GameOptions { DataFolder = data, ContentFolder = content }));
    }

    /// <summary>Opens the window and starts the game; null, with a message, when there is no display.</summary>
    public static ToolSession? Open(string name, string title, string folder, Func<GameOptions, GameOptions>? adjust = null, int width = 1280, int height = 720)
    {
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        return GameWindow.Open(width, height, title, content) is { } window ? new ToolSession(window, name, folder, content, adjust ?? (o => o)) : null;
    }

    public World World { get; }

    /// <summary>Characters drawn as "?" so far.</summary>
    public int MissingGlyphs => window.MissingGlyphs;

    /// <summary>Runs the game for <paramref name="seconds"/> and saves the last frame as <paramref name="shot"/> when one is named.</summary>
    public void Run(float seconds, string? shot = null)
    {
        var frames = Math.Max(1, (int)MathF.Ceiling(seconds / Frame));
        for (var i = 0; i < frames; i++)
        {
            GameWindow.Sync(World);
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
    public void Draw(string? shot, bool withCanvases = true) =>
        window.Draw(World, shot is null ? null : Path.Combine(folder, shot), withCanvases);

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
        window.Dispose();
        if (Directory.Exists(data)) Directory.Delete(data, true);
    }
}
