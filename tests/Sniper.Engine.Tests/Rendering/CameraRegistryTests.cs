/*
 * Tests which cameras count as present, which one is the main camera, and which are drawn in what
 * order. Cameras are created in the harness's world, and CamerasShown on that world's rendering
 * system gives the result. It sorts by depth and leaves out a camera whose picture a later one
 * would wholly clear. Changes to a camera take effect at the next call, so tests alter one and ask
 * again.
 */
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Rendering;

public sealed class CameraRegistryTests : IDisposable
{
    readonly EngineHarness harness = new();

    public void Dispose() => harness.Dispose();

    static Camera MakeCamera(string name, float depth = 0f, string tag = "Untagged")
    {
        var camera = new GameObject(name) { tag = tag }.AddComponent<Camera>();
        camera.depth = depth;
        return camera;
    }

    [Fact]
    public void Main_is_the_first_enabled_camera_tagged_main_camera()
    {
        var untagged = MakeCamera("untagged");
        // A camera without the tag is not used as a substitute, even when it is the only one.
        Assert.Null(Camera.main);
        var first = MakeCamera("first", tag: Camera.MainCameraTag);
        var second = MakeCamera("second", tag: Camera.MainCameraTag);
        Assert.Same(first, Camera.main);

        first.enabled = false;
        Assert.Same(second, Camera.main);
        // Deactivating the object takes its camera out just as disabling the component does, so
        // only the untagged one is left in the list below.
        second.gameObject.SetActive(false);
        Assert.Null(Camera.main);
        Assert.Equal([untagged], Camera.allCameras);
        Assert.Equal(1, Camera.allCamerasCount);
    }

    [Fact]
    public void Cameras_draw_by_increasing_depth_and_equal_depths_keep_their_order()
    {
        var weapon = MakeCamera("weapon", depth: 1f);
        var sceneA = MakeCamera("sceneA", depth: 0f);
        // Created after cameras of greater depth, so creation order alone would give the wrong
        // result. The two scene cameras share depth 0 and keep the order they were made in.
        MakeCamera("background", depth: -1f);
        MakeCamera("sceneB", depth: 0f);
        // Keeping the picture beneath, no camera paints over another.
        foreach (var camera in Camera.allCameras) camera.clearFlags = CameraClearFlags.Depth;
        var system = RenderingSystem.Of(harness.World);

        Assert.Equal(["background", "sceneA", "sceneB", "weapon"], system.CamerasShown().Select(c => c.name));

        // Depth is read at each call: at -2 the weapon moves from last to first without being
        // registered again.
        weapon.depth = -2f;
        sceneA.enabled = false;
        Assert.Equal(["weapon", "background", "sceneB"], system.CamerasShown().Select(c => c.name));
    }

    [Fact]
    public void The_cameras_shown_come_in_one_list_refilled_on_each_call_without_allocating()
    {
        MakeCamera("behind", depth: 0f).rect = new Rect(0.25f, 0.25f, 0.5f, 0.5f);
        var player = MakeCamera("player", depth: 1f);
        var system = RenderingSystem.Of(harness.World);
        // This first call sets up the list outside the measurement. It holds only "player", which
        // clears the whole picture over "behind".
        var first = system.CamerasShown();
        player.clearFlags = CameraClearFlags.Depth;

        // Counts this thread's allocations only, so tests running beside it do not disturb the
        // number. The second call has to grow the list from one camera to two within it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = system.CamerasShown();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Same(first, again);
        // Names are compared after the measurement, because the LINQ query allocates.
        Assert.Equal(["behind", "player"], again.Select(c => c.name));
        Assert.Equal(0, allocated);
    }

    [Theory]
    [InlineData(CameraClearFlags.Skybox, 0f, 0f, 1f, 1f, new[] { "bullet" })]
    [InlineData(CameraClearFlags.SolidColor, 0f, 0f, 1f, 1f, new[] { "bullet" })]
    [InlineData(CameraClearFlags.Depth, 0f, 0f, 1f, 1f, new[] { "player", "bullet" })]
    [InlineData(CameraClearFlags.Nothing, 0f, 0f, 1f, 1f, new[] { "player", "bullet" })]
    [InlineData(CameraClearFlags.Skybox, 0.5f, 0f, 0.5f, 1f, new[] { "player", "bullet" })]
    [InlineData(CameraClearFlags.Skybox, 0f, 0f, 0f, 0f, new[] { "player", "bullet" })]
    public void A_camera_wholly_painted_over_by_a_later_clearing_camera_is_not_drawn(CameraClearFlags clear, float x, float y, float width, float height, string[] shown)
    {
        MakeCamera("player", depth: 0f);
        var bullet = MakeCamera("bullet", depth: 1f);
        // The earlier camera is hidden only if the later one both clears colour and covers its
        // whole area. Depth and Nothing keep the picture; a rect from x 0.5 leaves the left half
        // visible, and an empty rect covers nothing.
        bullet.clearFlags = clear;
        bullet.rect = new Rect(x, y, width, height);

        Assert.Equal(shown, RenderingSystem.Of(harness.World).CamerasShown().Select(c => c.name));
    }

    [Fact]
    public void A_smaller_camera_behind_is_hidden_until_the_one_in_front_keeps_the_picture()
    {
        // Made first but drawn second, since depth 1 comes after depth 0. What counts is that the
        // later camera covers the smaller rect, not that the two are equal.
        var player = MakeCamera("player", depth: 1f);
        MakeCamera("behind", depth: 0f).rect = new Rect(0.25f, 0.25f, 0.5f, 0.5f);

        Assert.Equal(["player"], RenderingSystem.Of(harness.World).CamerasShown().Select(c => c.name));
        player.clearFlags = CameraClearFlags.Depth;
        Assert.Equal(["behind", "player"], RenderingSystem.Of(harness.World).CamerasShown().Select(c => c.name));
    }
}
