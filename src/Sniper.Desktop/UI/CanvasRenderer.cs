using Sniper.Engine;

namespace Sniper.Desktop.UI;

/// <summary>Draws the world's canvases over the scene.</summary>
internal sealed class CanvasRenderer : IDisposable
{
    public CanvasRenderer(string contentFolder) => _ = contentFolder;

    public void Draw(World world)
    {
        _ = world;
    }

    public void Dispose()
    {
    }
}
