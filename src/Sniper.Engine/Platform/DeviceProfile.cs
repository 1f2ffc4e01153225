namespace Sniper.Engine;

/// <summary>
/// What the platform knows of the device and the graphics settings in use, kept by the world so that
/// each test starts from a fresh one. The window fills it in at start; the game reads it through
/// <see cref="SystemInfo"/> and <see cref="QualitySettings"/>.
/// </summary>
public sealed class DeviceProfile : IEngineSystem
{
    public static DeviceProfile Of(World world) => world.GetSystem<DeviceProfile>() ?? world.AddSystem(new DeviceProfile());

    /// <summary>Megabytes of graphics memory as the driver reports it; 0 when it does not say (headless, some drivers).</summary>
    public int GraphicsMemoryMegabytes { get; set; }

    /// <summary>The index of the preset in use in <see cref="QualitySettings.Presets"/>.</summary>
    public int QualityLevel { get; set; } = QualitySettings.DefaultLevel;
}
