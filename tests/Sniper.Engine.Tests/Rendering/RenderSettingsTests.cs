/*
 * Checks that the static RenderSettings and RenderStats follow the current world, and that the
 * rendering system picks its sun from the enabled lights. Each test opens a harness, which
 * supplies the world those statics read.
 */
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Rendering;

public sealed class RenderSettingsTests
{
    [Fact]
    public void Each_world_has_its_own_scene_look_and_counts()
    {
        // The block disposes the first world before the second is opened, so anything left over
        // would show in the checks after it.
        using (var first = new EngineHarness())
        {
            RenderSettings.fog = true;
            RenderSettings.fogColor = Color.red;
            RenderingSystem.Of(first.World).CountDraw(12);
            RenderingSystem.Of(first.World).CountDraw(30);
            Assert.True(RenderSettings.fog);
            Assert.Equal(2, RenderStats.drawCalls);
            Assert.Equal(42, RenderStats.triangles);
        }
        using var second = new EngineHarness();
        Assert.False(RenderSettings.fog);
        Assert.NotEqual(Color.red, RenderSettings.fogColor);
        Assert.Equal(0, RenderStats.drawCalls);
    }

    [Fact]
    public void The_first_enabled_light_is_the_sun()
    {
        using var harness = new EngineHarness();
        var system = RenderingSystem.Of(harness.World);
        Assert.Null(system.sun);
        var low = new GameObject("low").AddComponent<Light>();
        var high = new GameObject("high").AddComponent<Light>();
        Assert.Same(low, system.sun);
        // Disabling the first light passes the role to the next one added, without removing
        // anything.
        low.enabled = false;
        Assert.Same(high, system.sun);
    }
}
