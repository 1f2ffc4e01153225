using System.Numerics;
using Raylib_cs;
using Sniper.Desktop.UI;
using Sniper.Engine;

namespace Sniper.Desktop.Tests.UI;

/// <summary>
/// One small window with the game's canvas renderer, shared by the drawing tests and opened on first
/// use (so that a run without a display, where those tests are skipped, never tries).
/// </summary>
public sealed class CanvasWindow : IDisposable
{
    public const int Width = 640;
    public const int Height = 360;
    CanvasRenderer? renderer;

    internal CanvasRenderer Renderer => renderer ??= Open();

    static CanvasRenderer Open()
    {
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        TestWindow.Open(Width, Height, "canvas tests");
        var root = GameTextSources.FindRepoRoot(AppContext.BaseDirectory);
        return new CanvasRenderer(Path.Combine(root, "content"));
    }

    /// <summary>Draws the world's canvases over black and reads back the pixel colour at each game point (bottom-left origin).</summary>
    internal Raylib_cs.Color[] Draw(World world, params Vector2[] points)
    {
        world.Display.Width = Width;
        world.Display.Height = Height;
        var drawing = Renderer;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        drawing.Draw(world);
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        try
        {
            return [.. points.Select(p => Raylib.GetImageColor(image, (int)p.X, Height - 1 - (int)p.Y))];
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        if (renderer is null) return;
        renderer.Dispose();
        Raylib.CloseWindow();
    }
}
