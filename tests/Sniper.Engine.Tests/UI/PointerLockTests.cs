/*
 * Checks that the pointer stays locked to the window just as long as something asks for it. Holder
 * repeats the request in its Update; once that stops, a frame must free the pointer so that clicks
 * reach widgets again. While it goes on, clicks must reach none.
 */
using System.Numerics;

namespace Sniper.Engine.Tests.UI;

public sealed class PointerLockTests : UiTestScene
{
    /// <summary>Holds the pointer to the window every frame it runs, as the scope does while it is on.</summary>
    sealed class Holder : Component
    {
        protected internal override void Update() => Input.pointerLocked = true;
    }

    [Theory]
    [InlineData("suspended")]
    [InlineData("switched off")]
    [InlineData("destroyed")]
    public void A_page_opened_while_the_pointer_is_held_takes_clicks_once_the_holder_stops_running(string how)
    {
        var holder = new GameObject("scope").AddComponent<Holder>();
        harness.Step(2);
        Assert.True(harness.Input.pointerLocked);

        var overlay = MakeCanvas("Advert", 100);
        // Lets the overlay go on working in the case where the rest of the world is suspended.
        overlay.gameObject.runsWhileSuspended = true;
        var close = MakeButton(overlay, "Close", Vector2.Zero, new Vector2(80f, 80f));
        var clicks = 0;
        close.onClick.AddListener(() => clicks++);
        // Three ways to stop Holder's Update; none of them clears the lock itself.
        switch (how)
        {
            case "suspended": harness.World.Suspend(this); break;
            case "switched off": holder.enabled = false; break;
            default: EngineObject.Destroy(holder.gameObject); break;
        }
        // One frame without a request is enough to release the pointer.
        harness.Step();

        Assert.False(harness.Input.pointerLocked);
        Click(ScreenCentre);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_holder_that_keeps_asking_keeps_the_pointer_and_its_clicks_reach_no_widget()
    {
        new GameObject("scope").AddComponent<Holder>();
        var canvas = MakeCanvas();
        var button = MakeButton(canvas, "Fire", Vector2.Zero, new Vector2(80f, 80f));
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        harness.Step(3);
        // The button sits at the screen's centre, so this click would count if the pointer were
        // free.
        Click(ScreenCentre);
        Assert.True(harness.Input.pointerLocked);
        Assert.Equal(0, clicks);
    }
}
