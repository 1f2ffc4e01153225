using System.Text.Json;
using Sniper.Engine;
using Sniper.Game.Config;

namespace Sniper.Game.Device;

/// <summary>The device defaults of the settings file config/device.json: the graphics memory taken when the driver does not report it.</summary>
public static class DeviceSettings
{
    public const string FileName = "device.json";
    public const int DefaultGraphicsMemory = 1024;

    public static int ReadGraphicsMemory(string contentFolder)
    {
        if (SettingsFile.Read(contentFolder, FileName) is { } settings
            && settings.TryGetProperty("GraphicsMemoryMegabytes", out var value)
            && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var megabytes) && megabytes > 0)
            return megabytes;
        Debug.LogError($"{FileName} has no positive GraphicsMemoryMegabytes; taking {DefaultGraphicsMemory}");
        return DefaultGraphicsMemory;
    }
}
