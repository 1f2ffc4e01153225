/*
 * Checks how the game adapts to its device at start-up: the quality class, the delayed switch to
 * full screen, and a camera's culling distances. The launch tests set up the harness world or
 * stored preferences first, call Launch, and only then read the static engine state. xUnit builds
 * a new instance for each case, so the harness and the request list start fresh.
 */
using Sniper.Engine;
using Sniper.Game.Device;
using Sniper.Game.State;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Device;

public sealed class DeviceAdaptationTests : IDisposable
{
    readonly GameHarness harness = new();
    public void Dispose() => harness.Dispose();

    readonly List<bool> screenModeRequests = [];

    void Launch(bool windowed = false)
    {
        // Hooked up before the services are created, so that a request made during creation is
        // recorded too and an empty list means there was none.
        harness.World.Display.FullScreenRequested = screenModeRequests.Add;
        DeviceServices.Create(harness.Options with { Windowed = windowed });
        harness.Step();
    }

    /// <summary>
    /// The cases sit on the class borders: 512 MB is still Low and 513 already Medium, while 1025
    /// is the first HighEnd value, since 1024 gives Medium in the next test.
    /// </summary>
    [Theory]
    [InlineData(512, eDEVICEQUALITY.Low, 0)]
    [InlineData(513, eDEVICEQUALITY.Medium, 3)]
    [InlineData(1025, eDEVICEQUALITY.HighEnd, 3)]
    public void The_graphics_memory_picks_the_device_class_and_the_quality_preset(int megabytes, eDEVICEQUALITY quality, int preset)
    {
        // Starts on preset 1, which no case expects, so a launch that left the preset alone would
        // fail.
        QualitySettings.SetQualityLevel(1);
        DeviceProfile.Of(harness.World).GraphicsMemoryMegabytes = megabytes;
        Launch();
        Assert.Equal(quality, StaticVariables.mDeviceQuality);
        Assert.Equal(preset, QualitySettings.GetQualityLevel());
    }

    [Fact]
    public void A_driver_that_does_not_report_its_memory_leaves_the_choice_to_the_device_settings()
    {
        Launch();
        Assert.Equal(1024, DeviceSettings.ReadGraphicsMemory(harness.Options.ContentFolder));
        Assert.Equal(eDEVICEQUALITY.Medium, StaticVariables.mDeviceQuality);
    }

    [Fact]
    public void The_first_launch_leaves_full_screen_and_switches_to_it_a_second_later()
    {
        Launch();
        Assert.Equal([false], screenModeRequests);
        harness.StepSeconds(0.9f);
        Assert.False(Screen.fullScreen);
        harness.StepSeconds(0.2f);
        Assert.True(Screen.fullScreen);
        Assert.Equal([false, true], screenModeRequests);
        Assert.Equal(1, PlayerPrefs.GetInt(FullScreenController.EnableFullScreenKey));
    }

    [Fact]
    public void The_second_launch_keeps_the_screen_mode_the_window_restored()
    {
        // The stored key marks the first launch as done; waiting 1.5 s outlasts the one-second
        // delay, so a late request would show.
        PlayerPrefs.SetInt(FullScreenController.EnableFullScreenKey, 1);
        harness.World.Display.FullScreen = true;
        Launch();
        harness.StepSeconds(1.5f);
        Assert.Empty(screenModeRequests);
        Assert.True(Screen.fullScreen);
    }

    [Fact]
    public void A_window_asked_for_on_the_command_line_is_not_taken_away_on_the_first_launch()
    {
        Launch(windowed: true);
        harness.StepSeconds(1.5f);
        Assert.Empty(screenModeRequests);
        Assert.False(PlayerPrefs.HasKey(FullScreenController.EnableFullScreenKey));
    }

    [Fact]
    public void A_camera_gets_the_thirty_two_layer_distances()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.gameObject.AddComponent<CameraRenderingScript>();
        harness.Step();
        var distances = camera.layerCullDistances;
        Assert.Equal(32, distances.Length);
        Assert.All(distances[..25], d => Assert.Equal(0f, d));
        Assert.Equal([10f, 15f, 20f, 40f, 50f, 75f, 100f], distances[25..]);
    }
}
