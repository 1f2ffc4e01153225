/*
 * Checks mouse-look aiming by driving a sandbox mission through scripted pointer and key input,
 * stepping frames, then reading game state. Each test builds its own MissionRun and disposes it at
 * the end. Tests that need the scope up from the start share one setup helper; the others begin
 * with it down. Results are read from static game state and from the run's resolver and scope
 * objects, so input must come first, then enough stepped time, then the assertion.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Mission;
using Sniper.Game.Scenes;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission;
using Sniper.Game.Weapon;

namespace Sniper.Game.Tests.Weapon;

/// <summary>The mouse-look scope: steadiness, the held breath, the trigger, and the marks the scope shows.</summary>
public sealed class SteadyAimTests
{
    /// <summary>
    /// Returns a run already zoomed in and at rest: at 60 frames a second, 1.5 s is 90 frames,
    /// enough for settled to reach exactly 1. The caller owns the run and must dispose it.
    /// </summary>
    static MissionRun Scoped()
    {
        var run = MissionRun.InSandbox();
        GameVar.GameControlles = 1;
        PlayerSettings.Aim = AimStyle.MouseLook;
        run.Pointer.HoldRight(true);
        run.Pointer.Scroll(MissionHud.ZoomSteps);
        run.Harness.StepSeconds(1.5f);
        return run;
    }

    /// <summary>
    /// Looked up afresh on each access, so it follows the current run; with no current instance a
    /// test stops on a null reference, not a failed assertion.
    /// </summary>
    static ScopeSteadiness Steadiness => ScopeSteadiness.current!;

    /// <summary>The tangent of the centre dot's radius at the picture's field of view now.</summary>
    static float DotRadius() =>
        ScopeSteadiness.CentreDotRadius / (ViewMeasure.CanvasHeight * 0.5f) * MathF.Tan(Camera.main!.fieldOfView * 0.5f * Mathf.Deg2Rad);

    [Fact]
    public void A_scope_kept_still_settles_so_that_every_shot_lands_within_the_centre_dot()
    {
        using var run = Scoped();
        Assert.Equal(1f, Steadiness.settled);
        // The resolver draws each axis within the spread: the square's corner is the farthest a shot lands.
        Assert.True(run.Resolver.inaccuracy * MathF.Sqrt(2f) < DotRadius(), $"spread {run.Resolver.inaccuracy} against a dot of {DotRadius()}");

        run.Pointer.Look(new Vector2(40f, 0f));
        Assert.True(Steadiness.settled < 0.2f);
        // The spread on one axis alone must exceed the dot here, without the square-root-of-two
        // corner factor used above.
        Assert.True(run.Resolver.inaccuracy > DotRadius(), "a moving scope shoots with the rifle's own spread");
        run.Harness.StepSeconds(ScopeSteadiness.SettleSeconds + 0.1f);
        Assert.Equal(1f, Steadiness.settled);
    }

    [Fact]
    public void Shift_holds_the_breath_the_wander_stops_then_the_emptied_breath_shakes_the_rifle_more_until_it_is_back()
    {
        using var run = Scoped();
        Assert.Equal(1f, Steadiness.shake, 2);
        Assert.True(Steadiness.offset != Vector2.Zero, "the scope wanders a little");

        run.Harness.Input.SetKey(KeyCode.LeftShift, true);
        // Long enough to still the scope, short enough to leave the breath partly spent, hence the
        // wide range below.
        run.Harness.StepSeconds(0.6f);
        Assert.True(Steadiness.holdingBreath);
        Assert.True(Steadiness.shake < 0.01f, "a held breath stills the scope");
        Assert.InRange(Steadiness.breath, 0.1f, 0.9f);
        Assert.Equal(1f, Steadiness.settled);

        // Shift stays down throughout, so with the earlier 0.6 s the key outlasts BreathSeconds
        // and the hold must end by itself.
        run.Harness.StepSeconds(ScopeSteadiness.BreathSeconds);
        Assert.False(Steadiness.holdingBreath);
        Assert.True(Steadiness.breath < 0.2f);
        run.Harness.Input.SetKey(KeyCode.LeftShift, false);
        run.Harness.StepSeconds(0.8f);
        Assert.True(Steadiness.shake > 1.5f, "the rifle shakes more while the breath comes back");
        run.Harness.StepSeconds(ScopeSteadiness.RecoverSeconds + 1.5f);
        Assert.Equal(1f, Steadiness.breath);
        // Compared to one decimal place, since the wander need only be back near its normal
        // strength.
        Assert.Equal(1f, Steadiness.shake, 1);
    }

    [Fact]
    public void Shift_does_nothing_without_the_scope()
    {
        using var run = MissionRun.InSandbox();
        run.Harness.Input.SetKey(KeyCode.LeftShift, true);
        run.Harness.StepSeconds(1f);
        Assert.False(Steadiness.holdingBreath);
        Assert.Equal(1f, Steadiness.breath);
    }

    [Fact]
    public void The_left_button_fires_only_through_the_scope_and_the_pointer_is_free_again_when_it_is_off()
    {
        using var run = MissionRun.InSandbox();
        GameVar.GameControlles = 1;
        PlayerSettings.Aim = AimStyle.MouseLook;
        run.Pointer.Press(new Vector2(640f, 360f));
        run.Pointer.Release();
        run.Harness.StepSeconds(1f);
        Assert.Equal(0, GameManager.ShotCount);

        run.Pointer.HoldRight(true);
        run.Harness.StepSeconds(1f);
        run.Pointer.Press(new Vector2(640f, 360f));
        run.Pointer.Release();
        run.Harness.StepSeconds(1f);
        // Exactly one also proves that the press made without the scope was not kept and fired
        // later.
        Assert.Equal(1, GameManager.ShotCount);

        run.Pointer.HoldRight(false);
        Assert.False(Input.pointerLocked);
        run.Pointer.ClickButton("PauseBtn");
        Assert.True(UIHandler.Instance!.obj_Pause!.activeSelf);
    }

    [Fact]
    public void A_hit_on_someone_flashes_the_hit_marker_and_a_head_shot_its_own()
    {
        using var run = Scoped();
        GameObject Marker(string name) => run.Rifle.Scope!.transform.Find(name)!.gameObject;
        var body = Targets.Person(run.OnSight(40f), raycastfire.TargetTag, 1000, "chest");
        run.Fire();
        Assert.True(Marker("HitMarker").activeSelf);
        Assert.False(Marker("HeadShotMarker").activeSelf);
        run.Harness.StepSeconds(1f);
        Assert.False(Marker("HitMarker").activeSelf);
        // The first figure stands at the same distance on the sight line, so it is removed and a
        // frame run before the head target takes its place.
        EngineObject.Destroy(body.gameObject);
        run.Harness.Step();

        Targets.Person(run.OnSight(40f), raycastfire.TargetTag, 1000, "head");
        run.Fire();
        Assert.True(Marker("HeadShotMarker").activeSelf);
    }
}
