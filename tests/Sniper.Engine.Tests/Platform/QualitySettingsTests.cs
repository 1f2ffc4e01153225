/*
 * Checks the quality presets and the reported graphics memory, both read through static members
 * that answer for the current world. A new harness starts on the default values, so the tests do
 * not need to restore what they change.
 */
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Platform;

public sealed class QualitySettingsTests : IDisposable
{
    readonly EngineHarness harness = new();
    public void Dispose() => harness.Dispose();

    [Fact]
    public void A_fresh_world_draws_everything_and_knows_no_graphics_memory()
    {
        // Level 3 is the last of the four presets, and a memory size of 0 stands for unknown.
        Assert.Equal(3, QualitySettings.GetQualityLevel());
        Assert.Equal(1f, QualitySettings.current.drawDistanceScale);
        Assert.Equal(0, SystemInfo.graphicsMemorySize);
    }

    [Fact]
    public void The_cheapest_preset_draws_a_shorter_distance_than_the_best()
    {
        QualitySettings.SetQualityLevel(0);
        Assert.Equal("Fastest", QualitySettings.current.name);
        Assert.True(QualitySettings.current.drawDistanceScale < QualitySettings.Presets[3].drawDistanceScale);
        Assert.Equal(QualitySettings.Presets.Count, QualitySettings.names.Length);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    public void An_index_outside_the_presets_changes_nothing(int index)
    {
        // Starts from 0 so that falling back to the default level 3 would be noticed. The rows lie
        // just outside the valid range of 0 to 3.
        QualitySettings.SetQualityLevel(0);
        QualitySettings.SetQualityLevel(index);
        Assert.Equal(0, QualitySettings.GetQualityLevel());
        Assert.Contains(harness.Log.Lines, l => l.level == LogLevel.Error && l.text.Contains($"no quality preset {index}"));
    }

    [Fact]
    public void The_reported_graphics_memory_belongs_to_its_world()
    {
        DeviceProfile.Of(harness.World).GraphicsMemoryMegabytes = 2048;
        Assert.Equal(2048, SystemInfo.graphicsMemorySize);
        // Creating a second harness makes its world the current one, so the 2048 set on the first
        // must no longer be seen.
        using var next = new EngineHarness();
        Assert.Equal(0, SystemInfo.graphicsMemorySize);
    }
}
