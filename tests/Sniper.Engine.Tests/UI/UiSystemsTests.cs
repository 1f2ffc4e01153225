/*
 * Checks how the UI systems fit into the engine's frame: a canvas may appear in the middle of an
 * update, clicks work with time stopped, and a layout can be forced between frames. The first test
 * adds its own system to the world to create the canvas at that moment, while the others build
 * widgets directly.
 */
using System.Numerics;

namespace Sniper.Engine.Tests.UI;

public sealed class UiSystemsTests : UiTestScene
{
    /// <summary>Builds the first canvas from inside another system's update, as a click that opens the first pop-up would.</summary>
    sealed class LateBuilder : IEngineSystem
    {
        public Canvas? built;

        public void Update()
        {
            // The null check keeps it to one canvas; the test steps three frames, so the world
            // also runs on after the frame that builds it.
            if (built is null && Time.frameCount == 2) built = new GameObject("Popup").AddComponent<Canvas>();
        }
    }

    [Fact]
    public void A_canvas_made_during_the_systems_phase_adds_its_systems_and_the_frame_goes_on()
    {
        var builder = harness.World.AddSystem(new LateBuilder());

        harness.Step(3);

        Assert.NotNull(builder.built);
        Assert.NotNull(harness.World.GetSystem<CanvasSystem>());
        Assert.NotNull(harness.World.GetSystem<EventSystem>());
    }

    [Fact]
    public void Widgets_keep_working_while_the_game_is_paused()
    {
        Time.timeScale = 0f;
        var button = MakeButton(MakeCanvas(), "Resume", Vector2.Zero, new(100f, 100f));
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);

        Click(ScreenCentre);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Forcing_the_layout_places_widgets_before_the_next_frame()
    {
        var canvas = MakeCanvas();
        var item = MakeImage(canvas, "Item", Vector2.Zero, new(10f, 10f));
        // Anchors the item's centre to the parent's bottom left corner, which is half of 1280×720
        // away from the canvas centre: (-640, -360) locally and the origin on the screen.
        item.rectTransform.anchorMin = item.rectTransform.anchorMax = Vector2.Zero;

        // No frame is stepped, so the positions below can come only from this call.
        Canvas.ForceUpdateCanvases();

        Assert.Equal(new Vector3(-640f, -360f, 0f), item.transform.localPosition);
        Assert.Equal(new Vector3(0f, 0f, 0f), item.transform.position);
    }
}
