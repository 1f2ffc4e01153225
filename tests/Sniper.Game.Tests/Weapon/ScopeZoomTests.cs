/*
 * Checks how the zoom slider, the mouse wheel and the zoom strip set the field of view, and what
 * the rifle and the main camera do as it changes. The slider's value gives Rifle.aimFOV as 45
 * minus the value times the gun's multiplier, and the camera then moves towards that angle over
 * later steps. Aim values can therefore be asserted straight after input, while camera values need
 * stepping first. The pixel figures rest on a 1280 by 720 display unless a test resizes it.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Tests.Mission;
using Sniper.Game.Weapon;

namespace Sniper.Game.Tests.Weapon;

public sealed class ScopeZoomTests
{
    [Fact]
    public void The_zoom_slider_sets_the_aimed_field_of_view_when_it_is_pressed_and_released()
    {
        using var run = MissionRun.InSandbox(gun: 8);
        var slider = run.ZoomSlider;
        var box = slider.GetComponent<RectTransform>()!.screenRect;
        run.Pointer.Press(new Vector2(box.center.X, box.yMax - 30f));
        Assert.True(ZoomSlider.myScript!.Is_AtSlider);
        // At the press the aim is the base angle; after the release it follows the slider, so a
        // value of 5 on gun 8 would give 45 - 5 * 3.7 = 26.5.
        Assert.Equal(ZoomSlider.ScopeBaseFieldOfView, run.Rifle.aimFOV);
        run.Pointer.DragTo(box.center);
        run.Pointer.Release();
        Assert.False(ZoomSlider.myScript.Is_AtSlider);
        // Where exactly the handle stops is left open, so the next line reads the value back
        // instead of assuming 5.
        Assert.InRange(slider.value, 4f, 6f);
        Assert.Equal(45f - slider.value * 3.7f, run.Rifle.aimFOV, 4);
    }

    [Fact]
    public void The_wheel_moves_the_slider_a_step_a_notch_and_the_view_zooms_to_match()
    {
        using var run = MissionRun.InSandbox();
        var main = Camera.main!;
        // The default gun here has the 2.7 multiplier, so three notches give 45 - 8.1 = 36.9
        // degrees.
        run.Pointer.Scroll(3f);
        Assert.Equal(3f, run.ZoomSlider.value);
        Assert.Equal(45f - 3f * 2.7f, run.Rifle.aimFOV, 4);
        run.Harness.StepSeconds(3f);
        Assert.Equal(run.Rifle.aimFOV, main.fieldOfView, 1);
        Assert.Equal(run.Rifle.weaponaimFOV, run.Rifle.weaponcamera!.fieldOfView, 0);
        Assert.True(run.Rifle.isCameraZoomed);

        // Twenty notches down from 3 must stop at 0 and not run negative.
        run.Pointer.Scroll(-20f);
        Assert.Equal(0f, run.ZoomSlider.value);
        run.Harness.StepSeconds(3f);
        Assert.Equal(run.Rifle.normalFOV, main.fieldOfView, 1);
        Assert.False(run.Rifle.isCameraZoomed);
    }

    [Theory]
    [InlineData(0.005f, false)]
    [InlineData(0.01f, true)]
    public void The_rifle_aims_from_a_slider_value_of_a_hundredth(float value, bool aims)
    {
        using var run = MissionRun.InSandbox();
        // Set directly, without pointer input, to land on either side of the threshold: 0.005 must
        // leave the scope off, and 0.01 itself must already aim.
        run.ZoomSlider.value = value;
        run.Harness.Step(2);
        Assert.Equal(aims, run.Rifle.Scope!.activeSelf);
        Assert.Equal(aims, run.Rifle.GetComponent<weaponSway>()!.doaim);
    }

    [Fact]
    public void Through_the_scope_the_main_camera_draws_only_the_square_behind_the_lens()
    {
        using var run = MissionRun.InSandbox();
        var main = Camera.main!;
        Assert.Equal(new Rect(0f, 0f, 1f, 1f), main.rect);
        run.ScopeIn();
        // A 720 pixel square centred in a width of 1280 starts at (1280 - 720) / 2 = 280.
        Assert.Equal(new Rect(280f, 0f, 720f, 720f), main.pixelRect);
        Assert.Equal(1f, main.aspect, 3);
        run.Pointer.Scroll(-20f);
        run.Harness.Step();
        Assert.Equal(new Rect(0f, 0f, 1f, 1f), main.rect);
    }

    [Theory]
    [InlineData(1000, 800)]
    [InlineData(1600, 600)]
    [InlineData(640, 900)]
    public void A_resized_window_keeps_the_lens_and_the_crosshair_centred_and_the_square_behind_the_lens(int width, int height)
    {
        using var run = MissionRun.InSandbox();
        var main = Camera.main!;
        run.ScopeIn();
        run.Harness.World.Display.Width = width;
        run.Harness.World.Display.Height = height;
        run.Harness.Step();

        var centre = new Vector2(width / 2f, height / 2f);
        // The lens scales with the tighter of the two axes: 1000 by 800 gives 0.78125 * 720 =
        // 562.5, 1600 by 600 gives 600 and 640 by 900 gives 360.
        var lens = MathF.Min(width / 1280f, height / 720f) * 720f;
        var dot = GameObject.Find("CentreDot")!.GetComponent<RectTransform>()!.screenRect;
        Assert.True(Vector2.Distance(centre, dot.center) < 1f, $"the crosshair at {dot.center}");
        var view = main.pixelRect;
        Assert.True(Vector2.Distance(centre, view.center) < 1.5f, $"the view at {view}");
        // In whole pixels.
        Assert.InRange(view.width, Math.Min(lens, width) - 1.5f, Math.Min(lens, width) + 1.5f);
        Assert.InRange(view.height, Math.Min(lens, height) - 1.5f, Math.Min(lens, height) + 1.5f);
        // The aspect must follow the rectangle after rounding, or the picture in the lens would be
        // stretched.
        Assert.Equal(view.width / view.height, main.aspect, 3);
    }

    [Fact]
    public void The_view_counts_as_zoomed_in_only_below_fifty_five_degrees()
    {
        using var run = MissionRun.InSandbox();
        var main = Camera.main!;
        // One notch aims at 45 - 2.7 = 42.3 degrees, so the view has to cross 55 on its way there
        // within the 40 steps.
        run.Pointer.Scroll(1f);
        var seen = new List<(float fov, bool zoomed)>();
        for (var i = 0; i < 40; i++)
        {
            run.Harness.Step();
            seen.Add((main.fieldOfView, run.Rifle.isCameraZoomed));
        }
        Assert.All(seen, s => Assert.Equal(s.fov < 55f, s.zoomed));
        // Without these two, the check above would pass even if the view stayed on one side of 55.
        Assert.Contains(seen, s => s.zoomed);
        Assert.Contains(seen, s => !s.zoomed);
    }

    [Fact]
    public void A_drag_on_the_zoom_strip_sets_the_strip_zoom_from_its_handles_height()
    {
        using var run = MissionRun.InSandbox();
        ZoomScript strip;
        using (World.Current.ActivationScope())
        {
            strip = new GameObject("ZoomStrip").AddComponent<ZoomScript>();
            strip.Height_Min = 0.2f;
            strip.Height_Max = 0.8f;
            strip.SliderObj = strip.gameObject.CreateChild("Handle", new Vector3(0.1f, 0.5f, 0f)).transform;
        }
        run.Harness.Step();
        strip.Touch_Enable = true;
        // The strip's limits and the pointer's height are both shares of the screen: 0.3 * 720 is
        // 216 pixels, inside 0.2 to 0.8.
        run.Pointer.Press(new Vector2(640f, 0.3f * 720f));
        Assert.Equal(8, strip.ZoomValue);
        Assert.Equal(20f - 8f, CameraController._targetFieldOfView);
        // The handle keeps its x, takes its y from the pointer and has its z moved from 0 to 10.
        Assert.Equal(new Vector3(0.1f, 0.3f, 10f), strip.SliderObj.localPosition);
        // 0.9 is above Height_Max, and the handle then stays at 0.3 rather than being pulled to
        // 0.8.
        run.Pointer.MoveTo(new Vector2(640f, 0.9f * 720f));
        Assert.Equal(new Vector3(0.1f, 0.3f, 10f), strip.SliderObj.localPosition);
        run.Pointer.Release();
        Assert.False(strip.Touch_Enable);
    }
}
