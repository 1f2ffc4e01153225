/*
 * Checks how mouse and touch input turn into aim, scope zoom and pointer lock. Aiming starts a
 * sandbox mission and picks the control scheme and aim style; the tests then drive scripted
 * pointers, touches or keys and read the result from run.Aim, the rifle and the zoom slider. Two
 * angles matter throughout: requested is what the input asked for, and applied is what the view
 * has reached. Mouse tests use scheme 1 and touch tests scheme 3, with different degrees per
 * pixel.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Mission;
using Sniper.Game.Scenes;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission;
using Sniper.Game.Weapon;

namespace Sniper.Game.Tests.Weapon;

public sealed class AimInputTests
{
    /// <summary>
    /// The scheme and style are set after the sandbox exists and are shared static state, so a test
    /// that depends on other values has to pass them here.
    /// </summary>
    static MissionRun Aiming(int scheme = 1, AimStyle style = AimStyle.Drag)
    {
        var run = MissionRun.InSandbox();
        GameVar.GameControlles = scheme;
        PlayerSettings.Aim = style;
        return run;
    }

    /// <summary>The unscoped view's field of view over the harness screen's height: degrees per mouse pixel at sensitivity 1.</summary>
    const float UnscopedDegreesPerPixel = 65f / 720f;

    [Theory]
    [InlineData(640f, 320f, 0f, 1f, false)]
    [InlineData(640f, 0f, 240f, 1f, false)]
    [InlineData(640f, 128f, -48f, 2f, false)]
    [InlineData(640f, 128f, 48f, 0.5f, true)]
    public void A_mouse_drag_moves_the_picture_with_the_pointer_times_the_sensitivity(float fromX, float dx, float dy, float sensitivity, bool invertY)
    {
        using var run = Aiming();
        PlayerSettings.Sensitivity = sensitivity;
        PlayerSettings.InvertY = invertY;
        var from = new Vector2(fromX, 360f);
        run.Pointer.Drag(from, from + new Vector2(dx, dy));
        // At 65 / 720, about 0.09 degrees per pixel, a 320-pixel drag turns 28.9 degrees at
        // sensitivity 1. In the last row 48 pixels of dy, inverted and halved, give about -2.2
        // degrees of pitch.
        Assert.Equal(dx * UnscopedDegreesPerPixel * sensitivity, run.Aim.requested.X, 3);
        Assert.Equal((invertY ? -dy : dy) * UnscopedDegreesPerPixel * sensitivity, run.Aim.requested.Y, 3);
    }

    [Fact]
    public void The_turn_per_mouse_pixel_follows_the_zoom_so_the_picture_moves_alike_at_every_zoom()
    {
        using var run = Aiming(style: AimStyle.MouseLook);
        run.Pointer.HoldRight(true);
        run.Pointer.Scroll(MissionHud.ZoomSteps);
        // The zoom needs time to settle; the field of view read next is the basis for the expected
        // angles.
        run.Harness.StepSeconds(2f);
        var view = Camera.main!.fieldOfView;
        Assert.True(view < 30f, $"the scope is in ({view:0.0}°)");
        var before = run.Aim.requested;
        run.Pointer.Look(new Vector2(72f, -36f));
        var turned = run.Aim.requested - before;
        // The turn is the share of the screen height moved, times the current view: at a view of
        // 20 degrees, 72 of 720 pixels would turn 2 degrees.
        Assert.Equal(72f * view / 720f, turned.X, 2);
        Assert.Equal(-36f * view / 720f, turned.Y, 2);
    }

    [Fact]
    public void Mouse_look_scopes_while_the_right_button_is_held_hides_the_pointer_and_turns_at_once()
    {
        using var run = Aiming(style: AimStyle.MouseLook);
        run.Pointer.Look(new Vector2(200f, 0f));
        // Without the right button held, mouse movement must not aim at all.
        Assert.Equal(0f, run.Aim.requested.X);

        run.Pointer.HoldRight(true);
        run.Harness.StepSeconds(1f);
        Assert.True(run.Rifle.aiming && run.Rifle.isCameraZoomed);
        Assert.True(Input.pointerLocked, "the pointer is held to the window while scoped");
        run.Pointer.Look(new Vector2(100f, 50f));
        // Mouse look has no easing: applied has caught up as soon as the movement is done, unlike
        // the drag style.
        Assert.Equal(run.Aim.requested, run.Aim.applied);
        Assert.True(run.Aim.requested.X > 0f && run.Aim.requested.Y > 0f);

        run.Pointer.HoldRight(false);
        run.Harness.Step();
        Assert.False(run.Rifle.aiming);
        Assert.False(Input.pointerLocked);
        Assert.Equal(0f, Game.Weapon.ZoomSlider.myScript!.value);
    }

    [Fact]
    public void A_mission_failed_at_once_under_the_held_scope_frees_scope_and_pointer_though_a_page_then_suspends_the_game()
    {
        using var run = Aiming(style: AimStyle.MouseLook);
        run.Pointer.HoldRight(true);
        run.Harness.StepSeconds(1f);
        Assert.True(Input.pointerLocked);

        // A getaway fails the mission at once; the advert it asks for covers the game before the scope runs again.
        Assert.True(UIHandler.AskForFailure("Enemy Escaped..!!", 0f));
        UIHandler.Instance!.ShowLevelFail();
        // Suspending stops the game while the button is still down, so the scope and the pointer
        // cannot wait for a later release to be freed.
        run.Harness.World.Suspend(this);
        run.Harness.Step(2);
        Assert.Equal(0f, Game.Weapon.ZoomSlider.myScript!.value);
        Assert.False(Input.pointerLocked, "the advert gets a free pointer while the right button is still held");
        run.Harness.World.Resume(this);
    }

    [Fact]
    public void The_right_button_brings_the_scope_back_at_the_zoom_it_had()
    {
        using var run = Aiming(style: AimStyle.MouseLook);
        run.Pointer.HoldRight(true);
        run.Pointer.Scroll(6f);
        // The value is remembered across the release, although letting go sets the slider itself
        // back to 0.
        var zoom = Game.Weapon.ZoomSlider.myScript!.value;
        Assert.True(zoom > 1f);
        run.Pointer.HoldRight(false);
        run.Pointer.HoldRight(true);
        Assert.Equal(zoom, Game.Weapon.ZoomSlider.myScript.value);
    }

    [Fact]
    public void The_drag_style_eases_the_view_towards_the_drag_and_breathes()
    {
        using var run = Aiming();
        run.Pointer.Drag(new Vector2(640f, 360f), new Vector2(960f, 360f), frames: 1);
        var asked = 320f * UnscopedDegreesPerPixel;
        Assert.Equal(asked, run.Aim.requested.X, 3);
        // After a single frame the view has started to move but covered at most a fifth of the
        // 28.9 degrees asked for.
        Assert.InRange(run.Aim.applied.X, 0.2f, asked * 0.2f);
        run.Harness.StepSeconds(4f);
        // Four seconds later it is within two percent of the target and has not passed it.
        Assert.InRange(run.Aim.applied.X, asked * 0.98f, asked);
        var t = Time.time;
        // The breathing is a sway of at most 0.01 degrees on each axis that depends on game time
        // alone, so it can be computed exactly here.
        Assert.Equal(MathF.Sin(t) / 100f, run.Aim.extraXVal, 5);
        Assert.Equal(MathF.Cos(t) / 100f, run.Aim.extraYVal, 5);
        // Pitch is subtracted, so a positive applied.Y lowers the X rotation; the sway is added on
        // top of both angles.
        var expected = Euler.ToQuaternion(run.Aim.extraXVal - run.Aim.applied.Y, run.Aim.applied.X + run.Aim.extraYVal, 0f);
        Assert.True(VectorMath.Angle(expected, run.Aim.transform.localRotation) < 0.01f);
    }

    /// <summary>
    /// A sixth of a 1280-pixel width is 213.3, so 213 is still inside the dead strip and 214 is
    /// just outside.
    /// </summary>
    [Theory]
    [InlineData(100f, false)]
    [InlineData(213f, false)]
    [InlineData(214f, true)]
    public void Presses_in_the_left_sixth_of_the_screen_do_not_aim(float x, bool aims)
    {
        using var run = Aiming();
        // The drag runs 400 pixels to the right and leaves the strip, so it is the place of the
        // press that decides, not where the pointer goes.
        run.Pointer.Drag(new Vector2(x, 650f), new Vector2(x + 400f, 650f));
        Assert.Equal(aims, run.Aim.requested.X != 0f);
    }

    [Fact]
    public void Outside_play_or_during_a_reload_drags_do_nothing()
    {
        using var run = Aiming();
        StaticVariables.mGameState = eGameState.Pause;
        run.Pointer.Drag(new Vector2(640f, 360f), new Vector2(960f, 360f));
        Assert.Equal(0f, run.Aim.requested.X);

        // Play is restored first, so that only the reload can be what blocks the second drag.
        StaticVariables.mGameState = eGameState.GamePlay;
        run.Rifle.isreloading = true;
        run.Pointer.Drag(new Vector2(640f, 360f), new Vector2(960f, 360f));
        Assert.Equal(0f, run.Aim.requested.X);
    }

    [Fact]
    public void A_touch_that_starts_on_the_fire_button_never_aims_until_it_is_lifted()
    {
        using var run = Aiming(scheme: 3);
        var button = Sniper.TestKit.ScriptedPointer.CentreOf("shootbtn");
        run.Touches.Begin(1, button);
        // The finger slides well away from the button, yet stays excluded from aiming until End.
        run.Touches.Slide(1, new Vector2(500f, 300f));
        Assert.Equal(0f, run.Aim.requested.X);
        run.Touches.End(1);

        run.Touches.Begin(2, new Vector2(500f, 300f));
        run.Touches.Slide(2, new Vector2(820f, 300f));
        // Touch turns 67.5 degrees for 320 pixels, about 0.211 per pixel, more than twice the
        // unscoped mouse rate.
        Assert.Equal(67.5f, run.Aim.requested.X, 3);
    }

    [Fact]
    public void The_aiming_finger_is_followed_by_its_id_when_a_control_finger_lifts_before_it()
    {
        using var run = Aiming(scheme: 3);
        run.Touches.Begin(7, Sniper.TestKit.ScriptedPointer.CentreOf("shootbtn"));
        run.Touches.Begin(3, new Vector2(400f, 300f));
        run.Touches.Slide(3, new Vector2(560f, 300f), frames: 4);
        Assert.Equal(33.75f, run.Aim.requested.X, 3);
        // Finger 7 came down first, so lifting it moves finger 3 to another place in the touch
        // list. Following by position would lose the drag; by id it goes on from 33.75 to 67.5
        // degrees.
        run.Touches.End(7);
        run.Touches.Slide(3, new Vector2(720f, 300f), frames: 4);
        Assert.Equal(67.5f, run.Aim.requested.X, 3);
    }

    [Fact]
    public void Touch_aiming_has_no_yaw_limit_and_a_higher_pitch_ceiling_than_floor()
    {
        using var run = Aiming(scheme: 3);
        run.Touches.Begin(1, new Vector2(250f, 100f));
        run.Touches.Slide(1, new Vector2(1250f, 700f));
        run.Touches.End(1);
        // 1000 pixels at 67.5 / 320 degrees each: the yaw is not cut off anywhere.
        Assert.Equal(210.9375f, run.Aim.requested.X, 3);
        // The pitch stops 3 degrees above _maxYAngle, and further down 1.5 degrees above
        // _minYAngle; both drags are long enough to run into the limit.
        Assert.Equal(run.Aim._maxYAngle + 60f / 20f, run.Aim.requested.Y, 3);
        run.Touches.Begin(2, new Vector2(600f, 700f));
        run.Touches.Slide(2, new Vector2(600f, 10f));
        Assert.Equal(run.Aim._minYAngle + 60f / 40f, run.Aim.requested.Y, 3);
    }

    [Fact]
    public void A_finger_on_the_zoom_slider_stops_every_drag_from_aiming()
    {
        using var run = Aiming(scheme: 3);
        run.Touches.Begin(1, Sniper.TestKit.ScriptedPointer.CentreOf("ZoomSlider"));
        Assert.True(ZoomSlider.myScript!.Is_AtSlider);
        // The second finger starts on open screen, where it would normally aim; the first one
        // resting on the slider is what blocks it.
        run.Touches.Begin(2, new Vector2(600f, 300f));
        run.Touches.Slide(2, new Vector2(900f, 300f));
        Assert.Equal(0f, run.Aim.requested.X);
        run.Touches.End(1);
        Assert.False(ZoomSlider.myScript.Is_AtSlider);
    }

    /// <summary>
    /// Within a degree of 60 the view snaps to it. Further away it moves 20 / 60 of a degree per
    /// frame, so 62 becomes 61.667 and 55 becomes 55.333.
    /// </summary>
    [Theory]
    [InlineData(60.9f, 60f)]
    [InlineData(59.1f, 60f)]
    [InlineData(62f, 62f - 20f / 60f)]
    [InlineData(55f, 55f + 20f / 60f)]
    public void The_controllers_field_of_view_steps_towards_its_target_and_snaps_within_a_degree(float from, float after)
    {
        using var run = Aiming();
        // This is the camera on the aim object itself, fetched directly rather than through
        // Camera.main.
        var own = run.Aim.GetComponent<Camera>()!;
        own.fieldOfView = from;
        run.Harness.Step();
        Assert.Equal(after, own.fieldOfView, 3);
    }

    [Fact]
    public void Key_Z_jumps_between_the_scopes_narrowest_and_widest_views()
    {
        using var run = Aiming();
        var slider = run.ZoomSlider;
        foreach (var expected in new[] { slider.maxValue, 1f, slider.maxValue })
        {
            run.Harness.Input.SetKey(KeyCode.Z, true);
            run.Harness.Step();
            // The key must be seen released for a frame, otherwise the next round would not count
            // as a new press.
            run.Harness.Input.SetKey(KeyCode.Z, false);
            run.Harness.Step();
            Assert.Equal(expected, slider.value);
            // The slider value is multiplied and subtracted from the base, so a higher value means
            // a narrower view.
            Assert.Equal(ZoomSlider.ScopeBaseFieldOfView - expected * run.Rifle.ZoomMiltiplier, run.Rifle.aimFOV, 3);
        }
        Assert.Equal(3, run.Harness.Log.Lines.Count(l => l.text == "ZOOM"));
    }
}
