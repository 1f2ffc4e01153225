/*
 * Checks the display shown during play: health bar, blood overlay, head shot banner, aim pointer
 * and the display's own visibility. The tests call the screens' methods directly after starting a
 * mission, then step time to see the animations through to their end.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Tests.Mission.Screens;

public sealed class HeadUpDisplayTests
{
    [Theory]
    [InlineData(85, 0.85f)]
    [InlineData(20, 0.2f)]
    public void A_hit_the_player_survives_shows_the_health_left_and_flashes_the_screen_edges(int health, float fill)
    {
        using var run = new ScreensRun();
        run.StartMission();
        // The argument is the health left, not the damage: 85 gives a fill of 0.85.
        run.Screens.PlayerGetHit(health);
        Assert.Equal(fill, run.Screens._PlayerHeathProgressBar!.fillAmount, 4);
        Assert.Equal(0.6f, run.Screens.bloodOverlay!.intensity, 4);
        run.Harness.StepSeconds(1.3f);
        // Compared without a tolerance, so the fade has to finish at exactly zero within 1.3
        // seconds.
        Assert.Equal(0f, run.Screens.bloodOverlay.intensity);
    }

    [Fact]
    public void The_head_shot_banner_springs_up_rises_to_350_and_fades_out()
    {
        using var run = new ScreensRun();
        run.StartMission();
        var banner = run.Screens.obj_headshotText!;
        var fade = banner.GetComponent<CanvasGroup>()!;
        Assert.Equal(0f, fade.alpha);

        run.Screens.OnHeadShot();
        // No frame has run yet, so OnHeadShot itself must put the banner at its starting size,
        // opacity and height.
        Assert.Equal((Vector3.Zero, 1f, -150f), (banner.transform.localScale, fade.alpha, banner.GetComponent<RectTransform>()!.anchoredPosition.Y));
        run.Harness.StepSeconds(1.05f);
        Assert.Equal(1f, banner.transform.localScale.X, 3);
        run.Harness.StepSeconds(3.5f);
        Assert.Equal((0f, 350f), (fade.alpha, banner.GetComponent<RectTransform>()!.anchoredPosition.Y));
        Assert.Equal(1, run.Screens.headshotCount);
    }

    [Fact]
    public void A_second_head_shot_starts_the_banner_over()
    {
        using var run = new ScreensRun();
        run.StartMission();
        var banner = run.Screens.obj_headshotText!;
        run.Screens.OnHeadShot();
        // 2.5 seconds is short of the 4.55 that the test above allows for a full run, so the
        // second head shot has to reset a banner already on its way. The count goes on to 2 all
        // the same.
        run.Harness.StepSeconds(2.5f);
        run.Screens.OnHeadShot();
        Assert.Equal((Vector3.Zero, 1f, -150f), (banner.transform.localScale, banner.GetComponent<CanvasGroup>()!.alpha, banner.GetComponent<RectTransform>()!.anchoredPosition.Y));
        run.Harness.StepSeconds(4.6f);
        Assert.Equal(350f, banner.GetComponent<RectTransform>()!.anchoredPosition.Y, 3);
        Assert.Equal(2, run.Screens.headshotCount);
    }

    [Fact]
    public void The_rifle_hides_the_aim_pointer_and_the_bullet_camera_the_whole_display()
    {
        using var run = new ScreensRun();
        run.StartMission();
        run.Screens.SetAimPointerVisibility(false);
        Assert.False(run.Screens.img_AimPointer!.enabled);
        run.Screens.SetInGameUIVisibility(false);
        Assert.False(run.Screens.obj_InGameUI!.activeSelf);
        // Both switches must also work in reverse, or the display would stay hidden after the
        // rifle or bullet camera is done.
        run.Screens.SetAimPointerVisibility(true);
        run.Screens.SetInGameUIVisibility(true);
        Assert.True(run.Screens.img_AimPointer.enabled && run.Screens.obj_InGameUI.activeSelf);
    }
}
