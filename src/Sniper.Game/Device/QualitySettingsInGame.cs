using Sniper.Engine;
using Sniper.Game.State;

namespace Sniper.Game.Device;

/// <summary>Classes the device by its graphics memory and picks the graphics quality preset for it.</summary>
public sealed class QualitySettingsInGame : Component
{
    public const int LowPreset = 0;
    public const int GoodPreset = 3;

    /// <summary>The megabytes taken when the driver does not report them; set by the builder from the device settings.</summary>
    public int FallbackGraphicsMemory = DeviceSettings.DefaultGraphicsMemory;

    protected override void Start()
    {
        var reported = SystemInfo.graphicsMemorySize;
        var megabytes = reported > 0 ? reported : FallbackGraphicsMemory;
        StaticVariables.mDeviceQuality = Classify(megabytes);
        Debug.Log($"Graphics memory {megabytes} MB{(reported > 0 ? "" : " (from the settings)")}: {StaticVariables.mDeviceQuality}");
        switch (StaticVariables.mDeviceQuality)
        {
            case eDEVICEQUALITY.Low:
                QualitySettings.SetQualityLevel(LowPreset);
                break;
            case eDEVICEQUALITY.Medium or eDEVICEQUALITY.HighEnd:
                QualitySettings.SetQualityLevel(GoodPreset);
                break;
        }
    }

    public static eDEVICEQUALITY Classify(int megabytes) => megabytes switch
    {
        <= 512 => eDEVICEQUALITY.Low,
        <= 1024 => eDEVICEQUALITY.Medium,
        _ => eDEVICEQUALITY.HighEnd,
    };
}
