namespace Sniper.Engine;

/// <summary>Facts about the device the game runs on.</summary>
public static class SystemInfo
{
    /// <summary>Megabytes of graphics memory as the driver reports it; 0 when the driver does not say.</summary>
    public static int graphicsMemorySize => DeviceProfile.Of(World.Current).GraphicsMemoryMegabytes;
}
