/*
 * Checks what ends a mission and what does not, and how characters, vehicles and the outcome
 * screens react. Tests that need a real shot use Ready, put a person on the scope's line, step a
 * frame and press fire; the others call the method under test directly, in a sandbox mission or on
 * a bare harness. Results are read from the static game state, the UIHandler pages and the
 * recorded game events. Each test makes its own run or harness and disposes of it.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Diagnostics;
using Sniper.Game.Lang;
using Sniper.Game.Mission;
using Sniper.Game.State;
using Sniper.Game.Tests.Weapon;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Mission;

public sealed class MissionOutcomeTests
{
    /// <summary>
    /// With the inaccuracy at zero and the scope up, a shot goes to whatever stands on the line
    /// given by OnSight. The caller owns the run and must dispose of it.
    /// </summary>
    static MissionRun Ready()
    {
        var run = MissionRun.InSandbox();
        run.Resolver.inaccuracy = 0f;
        run.ScopeIn();
        return run;
    }

    [Fact]
    public void The_mission_opens_in_play_with_the_levels_target_count()
    {
        using var run = MissionRun.InSandbox();
        Assert.Equal(eGameState.GamePlay, StaticVariables.mGameState);
        Assert.Equal(LevelData.Instance!.iTotalTarget, run.Session.mi_totalTargetToHit);
        Assert.False(UIHandler.Instance!.LcPageBool);
        Assert.True(UIHandler.Instance.obj_InGameUI!.activeSelf);
    }

    [Fact]
    public void A_civilian_dies_of_any_hit_and_the_mission_fails_a_second_later()
    {
        using var run = Ready();
        // Health of 500 is set high so that the death comes from being a civilian and not from the
        // damage of the shot.
        var civilian = Targets.Person(run.OnSight(20f), "civilians", 500);
        run.Harness.Step();
        run.PressFire();
        run.Harness.Step();
        var fired = Time.time;
        Assert.True(civilian.dead);
        Assert.All(civilian.GetComponentsInChildren<Collider>(includeInactive: true), c => Assert.False(c.enabled));
        Assert.Equal("You Killed Civilians..!!", StaticVariables.str_DeathReason);
        run.Harness.RunUntil(() => UIHandler.Instance!.obj_LF!.activeSelf, 2f);
        // The delay is one second of game time; the margins leave room for the frames between the
        // hit, the reading of the clock and the page.
        Assert.InRange(Time.time - fired, 0.98f, 1.05f);
        var failed = Assert.Single(GameEvents.Recorded, e => (string)e["event"]! == "mission_fail");
        Assert.Equal("You Killed Civilians..!!", (string)failed["reason"]!);
    }

    [Fact]
    public void A_target_that_is_not_the_last_only_lowers_the_count_and_a_dead_one_takes_no_more_hits()
    {
        using var run = Ready();
        // With two targets to hit, one kill leaves a count of 1 and the mission must go on.
        run.Session.mi_totalTargetToHit = 2;
        var target = Targets.Person(run.OnSight(20f), "target", 20);
        run.Harness.Step();
        run.PressFire();
        run.Harness.Step();
        Assert.True(target.dead);
        Assert.Equal(1, run.Session.mi_totalTargetToHit);
        Assert.False(UIHandler.Instance!.LcPageBool);

        // The same hit is handed over again directly, without a ray, so the dead target itself has
        // to ignore it. Otherwise the count would fall to 0.
        target.OnBulletHit(run.Resolver._hit!.Value, true);
        Assert.Equal(1, run.Session.mi_totalTargetToHit);
        // Three seconds give a wrongly started completion time to bring up its page.
        run.Harness.StepSeconds(3f);
        Assert.False(UIHandler.Instance.obj_LC!.activeSelf);
    }

    [Fact]
    public void Stopping_a_character_switches_its_animation_and_navigation_off_and_back_on()
    {
        using var harness = new GameHarness();
        AIHandler person;
        using (World.Current.ActivationScope())
        {
            person = Targets.Person(Vector3.Zero, "target", 100);
            person.gameObject.AddComponent<NavMeshAgent>();
        }
        harness.Step();
        person.StopMovement(false);
        Assert.False(person.GetComponent<Animator>()!.enabled);
        Assert.False(person.GetComponent<NavMeshAgent>()!.enabled);
        person.StopMovement(true);
        Assert.True(person.GetComponent<Animator>()!.enabled);
        Assert.True(person.GetComponent<NavMeshAgent>()!.enabled);
        // One line is expected for each of the two calls, the one that switches off and the one
        // that switches on.
        Assert.Equal(2, harness.Log.Lines.Count(l => l.text == "agent stop"));
    }

    [Fact]
    public void A_cars_wheels_turn_two_hundred_and_fifty_degrees_a_second()
    {
        using var harness = new GameHarness();
        var car = Targets.Car(Vector3.Zero, isTarget: false);
        var wheel = car.GetComponent<VehicleMovementHandler>()!._Wheels[1]!;
        harness.Step();
        var before = wheel.localRotation;
        // Half a second at 250 degrees a second is 125 degrees. A full second would be 250, which
        // the smallest angle between two rotations would show as 110.
        harness.StepSeconds(0.5f);
        var turned = VectorMath.Angle(before, wheel.localRotation);
        Assert.Equal(125f, turned, 0);
    }

    [Fact]
    public void A_standing_officer_is_told_to_stand_when_it_starts()
    {
        using var harness = new GameHarness();
        Animator animator;
        using (World.Current.ActivationScope())
        {
            var officer = new GameObject("Officer");
            animator = officer.AddComponent<Animator>();
            // The flag is set before the first step, because the officer acts on it when it
            // starts.
            officer.AddComponent<PoliceController>().isStand = true;
        }
        harness.Step();
        Assert.True(animator.IsTriggerSet("Stand"));
    }

    [Fact]
    public void The_completion_page_names_the_mission_in_the_players_language_and_a_later_failure_changes_nothing()
    {
        using var run = MissionRun.InSandbox(level: 4);
        // The language is set up before the page is shown, since the expected title is the
        // translated one with the level number, 4, in it.
        LangMgr.Instance().init();
        var screens = UIHandler.Instance!;
        screens.ShowLevelComplete();
        Assert.True(screens.obj_LC!.activeSelf);
        Assert.Equal("任务4完成..!!", screens._Mission!.text);
        Assert.True(screens.LcPageBool);
        Assert.Equal(eGameState.None, StaticVariables.mGameState);

        // The mission is already complete, so this call must neither open the failure page nor
        // record a second outcome.
        screens.ShowLevelFail();
        Assert.False(screens.obj_LF!.activeSelf);
        // The start event is left out, so the list holds the mission events that followed it and
        // must be the completion alone.
        Assert.Equal(["mission_complete"], GameEvents.Recorded.Select(e => (string)e["event"]!).Where(n => n.StartsWith("mission_", StringComparison.Ordinal) && n != "mission_start"));
    }

    [Fact]
    public void The_screens_show_and_hide_the_aim_pointer_and_the_head_up_display()
    {
        using var run = MissionRun.InSandbox();
        var screens = UIHandler.Instance!;
        screens.SetAimPointerVisibility(false);
        // The pointer is hidden by disabling its image, while the head-up display is hidden by
        // deactivating its whole object.
        Assert.False(screens.img_AimPointer!.enabled);
        screens.SetAimPointerVisibility(true);
        Assert.True(screens.img_AimPointer.enabled);
        screens.SetInGameUIVisibility(false);
        Assert.False(screens.obj_InGameUI!.activeSelf);
        screens.SetInGameUIVisibility(true);
        Assert.True(screens.obj_InGameUI.activeSelf);
    }
}
