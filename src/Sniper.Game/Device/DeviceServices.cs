using Sniper.Engine;

namespace Sniper.Game.Device;

/// <summary>The device adaptation of a launch: the quality preset from the graphics memory, and the first launch's switch to full screen.</summary>
public static class DeviceServices
{
    public static void Create(GameOptions options)
    {
        using var scope = World.Current.ActivationScope();
        var root = new GameObject("DeviceSettings");
        // Kept, so that the switch to full screen a second after the start is not lost with the boot scene.
        EngineObject.DontDestroyOnLoad(root);
        root.AddComponent<QualitySettingsInGame>().FallbackGraphicsMemory = DeviceSettings.ReadGraphicsMemory(options.ContentFolder);
        root.AddComponent<FullScreenController>().WindowedByPlayer = options.Windowed;
    }
}
