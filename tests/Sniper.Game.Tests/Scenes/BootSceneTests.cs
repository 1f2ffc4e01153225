/*
 * Loads the Boot scene, advances it one step and checks what that leaves behind: both Chinese
 * texts on screen, a live SoundsHandler, a scene_loaded event and no exceptions. The objects are
 * found by name, so renaming one breaks the test.
 */
using Sniper.Engine;
using Sniper.Game.Sound;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Scenes;

public sealed class BootSceneTests : IDisposable
{
    readonly GameHarness harness = new();
    public void Dispose() => harness.Dispose();

    [Fact]
    public void The_boot_scene_shows_the_title_and_a_translated_loading_line_and_starts_the_services()
    {
        harness.Load("Boot");
        harness.Step();
        Assert.Equal("狙击手", GameObject.Find("Title")!.GetComponent<Text>()!.text);
        Assert.Equal("加载中...", GameObject.Find("LoadingText")!.GetComponent<Text>()!.text);
        Assert.NotNull(SoundsHandler.Instance);
        Assert.Contains("scene_loaded", harness.EventNames);
        Assert.Empty(harness.Exceptions);
    }
}
