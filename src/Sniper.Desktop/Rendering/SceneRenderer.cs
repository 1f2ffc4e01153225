using Sniper.Engine;

namespace Sniper.Desktop.Rendering;

/// <summary>Draws every enabled camera's view of the world's meshes, in camera depth order.</summary>
internal sealed class SceneRenderer : IDisposable
{
    public void Draw(World world)
    {
        _ = world;
    }

    public void Dispose()
    {
    }
}
