using Sniper.Engine;

namespace Sniper.Game.Device;

/// <summary>Gives the camera of its object per-layer drawing distances: objects on the higher layers stop being drawn beyond short distances.</summary>
public sealed class CameraRenderingScript : Component
{
    /// <summary>For layers 0 to 31; 0 means the camera's far plane.</summary>
    public static IReadOnlyList<float> Distances { get; } =
        [.. Enumerable.Repeat(0f, 25), 10f, 15f, 20f, 40f, 50f, 75f, 100f];

    protected override void Start()
    {
        if (GetComponent<Camera>() is { } camera) camera.layerCullDistances = [.. Distances];
        else Debug.LogError($"{name} has no camera to give layer distances");
    }
}
