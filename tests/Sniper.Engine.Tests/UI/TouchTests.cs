/*
 * Checks that fingers and the mouse act as separate pointers on a fire button and a zoom slider.
 * The constructor builds both on one canvas and lets their listeners write to one list, so a test
 * can compare the order of events across the two controls. Touches replaces the whole set of
 * fingers and steps a frame, which means that a finger still held must be listed again in the next
 * call.
 */
using System.Numerics;

namespace Sniper.Engine.Tests.UI;

public sealed class TouchTests : UiTestScene
{
    // The fire button sits left of the centre, the zoom slider's track runs from x 740 to 940.
    readonly Button fire;
    readonly Slider zoom;
    readonly List<string> calls = [];
    /// <summary>
    /// The button's centre: 640 - 200 = 440 across, at half the window's height.
    /// </summary>
    static readonly Vector2 OnFire = new(440f, 360f);

    public TouchTests()
    {
        var canvas = MakeCanvas();
        fire = MakeButton(canvas, "shootbtn", new(-200f, 0f), new(120f, 120f));
        fire.onPress.AddListener(() => calls.Add("fire down"));
        fire.onRelease.AddListener(() => calls.Add("fire up"));
        fire.onClick.AddListener(() => calls.Add("fire click"));
        zoom = MakeSlider(canvas, "zoomSlider", new(200f, 0f), new(200f, 40f));
        zoom.onPress.AddListener(() => calls.Add("zoom down"));
        zoom.onRelease.AddListener(() => calls.Add("zoom up"));
        harness.Step();
    }

    /// <summary>
    /// Turns a slider value from 0 to 1 into a screen point, for example 0.2 into x 780.
    /// </summary>
    static Vector2 OnZoom(float t) => new(740f + 200f * t, 360f);

    [Fact]
    public void Two_fingers_work_the_fire_button_and_the_zoom_slider_at_once()
    {
        Touches(Finger(3, OnFire, TouchPhase.Began));
        Touches(Finger(3, OnFire, TouchPhase.Stationary), Finger(7, OnZoom(0.2f), TouchPhase.Began));
        Assert.Equal(0.2f, zoom.value, 4);

        Touches(Finger(3, OnFire, TouchPhase.Stationary), Finger(7, OnZoom(0.6f), TouchPhase.Moved));
        // The fingers swap places in the list, so a finger has to be followed by its id and not by
        // its index. One ends on the button in the same frame as the other drags the slider.
        Touches(Finger(7, OnZoom(0.9f), TouchPhase.Moved), Finger(3, OnFire, TouchPhase.Ended));
        Assert.Equal(0.9f, zoom.value, 4);
        Assert.True(zoom.isPressed);
        Assert.False(fire.isPressed);

        Touches(Finger(7, OnZoom(0.9f), TouchPhase.Ended));

        Assert.Equal(["fire down", "zoom down", "fire up", "fire click", "zoom up"], calls);
    }

    [Fact]
    public void A_finger_that_slides_off_releases_without_a_click_and_moves_nothing_else()
    {
        Touches(Finger(1, OnFire, TouchPhase.Began));
        // The finger now lies over the slider, but the button it pressed still owns it, so the
        // zoom stays at 0.
        Touches(Finger(1, OnZoom(0.5f), TouchPhase.Moved));
        Touches(Finger(1, OnZoom(0.5f), TouchPhase.Ended));

        Assert.Equal(["fire down", "fire up"], calls);
        Assert.Equal(0f, zoom.value);
    }

    [Fact]
    public void A_finger_that_vanishes_without_an_end_is_released()
    {
        Touches(Finger(2, OnFire, TouchPhase.Began));
        // An empty set drops finger 2 with no Ended phase. The button is released but gets no
        // click, although the finger was last seen on it.
        Touches();

        Assert.Equal(["fire down", "fire up"], calls);
    }

    [Fact]
    public void The_aiming_code_can_ask_whether_a_finger_is_on_a_control()
    {
        // No frame is stepped here, so the queries must answer from the touches just set. Finger 5
        // is above the button, which spans y 300 to 420, and id 9 belongs to no finger.
        harness.Input.SetTouches([Finger(4, OnFire, TouchPhase.Began), Finger(5, new(640f, 600f), TouchPhase.Began)]);

        Assert.True(EventSystem.current.IsPointerOverGameObject(4));
        Assert.False(EventSystem.current.IsPointerOverGameObject(5));
        Assert.False(EventSystem.current.IsPointerOverGameObject(9));
    }

    [Fact]
    public void The_mouse_is_its_own_pointer_beside_the_fingers()
    {
        harness.Input.SetMousePosition(OnZoom(0.5f));
        Assert.True(EventSystem.current.IsPointerOverGameObject());

        harness.Input.SetMouseButton(0, true);
        // This step handles the mouse press and the touch in the same frame. Finger id 0 and mouse
        // button 0 must not be taken for one pointer.
        Touches(Finger(0, OnFire, TouchPhase.Began));
        Assert.Equal(0.5f, zoom.value, 4);
        Assert.True(fire.isPressed);
    }
}
