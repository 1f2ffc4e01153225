namespace Sniper.Desktop.Rendering;

/// <summary>One layer of a camera's picture (the meshes, the sky where they leave it, effects over them), drawn in order for every camera.</summary>
internal interface IRenderPass : IDisposable
{
    void Draw(CameraView view);
}
