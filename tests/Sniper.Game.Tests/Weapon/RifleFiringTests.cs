/*
 * Drives the rifle through a sandbox mission as a player would, with scope, pointer and key, and
 * checks what a shot costs in bullets. A test opens a MissionRun, usually scopes in, presses fire
 * and steps the simulation until GameManager.ShotCount or the rifle's own state shows the result.
 * The count, the unlimited-bullets flag, the UIHandler instance and the time scale are reached
 * through statics, so a test sets the ones it needs after the run has been created.
 */
using Sniper.Engine;
using Sniper.Game.Mission;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Weapon;

public sealed class RifleFiringTests
{
    static readonly Color Spent = Color.FromHex("#404040FF");

    [Theory]
    [InlineData(1, 2.7f)]
    [InlineData(7, 2.7f)]
    [InlineData(8, 3.7f)]
    [InlineData(10, 3.7f)]
    [InlineData(11, 4.2f)]
    [InlineData(20, 4.2f)]
    public void Each_gun_zooms_by_its_own_multiplier(int gun, float multiplier)
    {
        using var run = MissionRun.InSandbox(gun: gun);
        Assert.Equal(multiplier, run.Rifle.ZoomMiltiplier, 4);
        Assert.Equal(10000, run.Rifle.ammo);
    }

    [Fact]
    public void Six_counted_shots_grey_the_icons_from_five_to_nought_and_then_offer_more_bullets()
    {
        using var run = MissionRun.InSandbox();
        run.ScopeIn();
        var icons = run.Session.BulletImages;
        var counter = run.Session.BulletTxt!;
        // The icons empty from the end. After shot 1 the counter reads 5, icons[5] is grey and
        // icons[0] to icons[4] are still white; after shot 6 it reads 0 and Take(0) leaves nothing
        // to check.
        for (var shot = 1; shot <= 6; shot++)
        {
            run.WaitForNextShot();
            run.PressFire();
            run.Harness.RunUntil(() => GameManager.ShotCount == shot, 2f, $"shot {shot} counted");
            Assert.Equal((6 - shot).ToString(System.Globalization.CultureInfo.InvariantCulture), counter.text);
            Assert.Equal(Spent, icons[6 - shot]!.color);
            Assert.All(icons.Take(6 - shot), icon => Assert.Equal(Color.white, icon!.color));
        }
        var offer = UIHandler.Instance!.Bullets10Pop!;
        // Brackets the delay: the offer is still closed 1.9 seconds after the sixth shot was
        // counted and open by 2.05.
        run.Harness.StepSeconds(1.9f);
        Assert.False(offer.activeSelf);
        run.Harness.StepSeconds(0.15f);
        Assert.True(offer.activeSelf);
        Assert.Equal(0f, Time.timeScale);

        // Nothing more is fired without bullets.
        Time.timeScale = 1f;
        offer.SetActive(false);
        // Both flags are put in the state that goes with a permitted shot, so that a refusal comes
        // down to the bullets. Is_ReadyShoot staying true shows that fire() turned back before
        // starting a shot.
        run.Rifle.Is_ReadyShoot = true;
        GameManager.firestart = true;
        run.Rifle.fire();
        Assert.True(run.Rifle.Is_ReadyShoot);
        Assert.Equal(6, GameManager.ShotCount);
    }

    [Fact]
    public void The_offer_stays_closed_while_the_mission_is_being_completed()
    {
        using var run = MissionRun.InSandbox();
        // One shot from here is the sixth, the one that would bring up the offer.
        GameManager.ShotCount = 5;
        run.ScopeIn();
        run.PressFire();
        run.Harness.RunUntil(() => GameManager.ShotCount == 6, 2f);
        // Set after the sixth shot is counted but before the delay of about two seconds has run
        // out, so the flag has to stop an offer that is already pending.
        UIHandler.Instance!.LcPageBool = true;
        run.Harness.StepSeconds(2.5f);
        Assert.False(UIHandler.Instance.Bullets10Pop!.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void With_unlimited_bullets_shots_are_not_counted()
    {
        using var run = MissionRun.InSandbox();
        GameManager.UnlimtedBullets = true;
        run.ScopeIn();
        for (var shot = 0; shot < 3; shot++)
        {
            run.WaitForNextShot();
            run.PressFire();
            // ShotCount stays put here, so a shot is recognised by the rifle ceasing to be ready.
            run.Harness.RunUntil(() => !run.Rifle.Is_ReadyShoot, 1f);
        }
        run.Harness.StepSeconds(3f);
        Assert.Equal(0, GameManager.ShotCount);
        Assert.Equal("6", run.Session.BulletTxt!.text);
        Assert.All(run.Session.BulletImages, icon => Assert.Equal(Color.white, icon!.color));
        Assert.False(UIHandler.Instance!.Bullets10Pop!.activeSelf);
    }

    [Theory]
    [InlineData("true", 5)]
    [InlineData("false", 2)]
    [InlineData("", 2)]
    public void Only_a_won_reload_video_keeps_the_magazine_full(string reloadVideo, int magazineAfterThree)
    {
        using var run = MissionRun.InSandbox(gun: 1);
        // The preference is stored as text, not as a boolean. The text true holds the magazine at
        // 5 through three shots; the other values tried leave 2, three rounds fewer.
        PlayerPrefs.SetString(StaticVariables.reloadvideo, reloadVideo);
        run.ScopeIn();
        for (var shot = 0; shot < 3; shot++)
        {
            run.WaitForNextShot();
            run.PressFire();
            run.Harness.RunUntil(() => GameManager.ShotCount == shot + 1, 2f);
        }
        Assert.Equal(magazineAfterThree, run.Rifle.currentammo);
    }

    [Fact]
    public void Holding_the_fire_button_fires_once()
    {
        using var run = MissionRun.InSandbox();
        run.ScopeIn();
        run.Pointer.PressButton("shootbtn");
        // Four seconds held and then a second after the release: neither the hold nor letting go
        // may add a shot.
        run.Harness.StepSeconds(4f);
        Assert.Equal(1, GameManager.ShotCount);
        run.Pointer.Release();
        run.Harness.StepSeconds(1f);
        Assert.Equal(1, GameManager.ShotCount);
    }

    [Fact]
    public void Key_F_fires_through_the_scope_and_never_without_it()
    {
        using var run = MissionRun.InSandbox();
        // Down for a single step and up again, a tap. Without the scope it must leave the count at
        // 0; the same tap after ScopeIn gives 1, which shows that the key itself works.
        run.Harness.Input.SetKey(KeyCode.F, true);
        run.Harness.Step();
        run.Harness.Input.SetKey(KeyCode.F, false);
        run.Harness.StepSeconds(1f);
        Assert.Equal(0, GameManager.ShotCount);

        run.ScopeIn();
        run.Harness.Input.SetKey(KeyCode.F, true);
        run.Harness.Step();
        run.Harness.Input.SetKey(KeyCode.F, false);
        run.Harness.StepSeconds(1f);
        Assert.Equal(1, GameManager.ShotCount);
    }

    [Fact]
    public void A_press_released_after_zooming_out_fires_nothing_then_or_at_the_next_zoom()
    {
        using var run = MissionRun.InSandbox();
        run.ScopeIn();
        run.Pointer.PressButton("shootbtn");
        run.Harness.RunUntil(() => GameManager.ShotCount == 1, 2f);
        // The button is still held while the view zooms out. Waiting for the animation to end as
        // well means the rifle is at rest, not merely busy, when the release arrives.
        run.Pointer.Scroll(-10f);
        run.Harness.RunUntil(() => !run.Rifle.isCameraZoomed && !run.Rifle.GetComponent<Animation>()!.isPlaying, 3f);
        run.Pointer.Release();
        Assert.False(run.Rifle.Is_Fire);
        run.ScopeIn();
        run.Harness.StepSeconds(1f);
        Assert.Equal(1, GameManager.ShotCount);
    }
}
