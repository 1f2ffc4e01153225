/*
 * Hands bullet hits straight to spawned characters and checks what follows in the character, the
 * session and the interface. Each test opens its own sandbox MissionRun, spawns people through
 * Target or Spawners, builds a hit with HitOn and calls OnBulletHit, so no aiming or firing is
 * involved. Results that come later are reached by stepping the harness clock. Outcomes are read
 * from state shared across the game: UIHandler.Instance, StaticVariables and the GameEvents
 * record.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Diagnostics;
using Sniper.Game.Mission;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Actors;

/// <summary>Shots on spawned characters in the sandbox mission: damage, death, alerting and the outcomes they raise.</summary>
public sealed class AIHandlerHitTests
{
    /// <summary>
    /// Base point for these tests' characters; offsets of 3, 6 and 9 along X keep those of one test
    /// apart.
    /// </summary>
    static readonly Vector3 Aside = new(30f, 0.2f, -30f);

    static AIHandler Target(MissionRun run, Vector3 offset, Action<AICreator>? configure = null) =>
        Spawners.Spawn(run.Harness, Aside + offset, isTarget: true, configure: configure);

    /// <summary>
    /// Health starts at 100. Gun 3 takes 60 from the chest, leaving 40, and 60 × 1.5 = 90 from the
    /// head, leaving 10; gun 5 brings it to 0 with a chest shot.
    /// </summary>
    [Theory]
    [InlineData(3, false, 40, false)]
    [InlineData(3, true, 10, false)]
    [InlineData(5, false, 0, true)]
    public void A_target_loses_the_guns_damage_and_half_as_much_again_for_a_head_shot(int gun, bool head, int healthLeft, bool dies)
    {
        using var run = MissionRun.InSandbox(gun: gun);
        // With two targets still to hit, the killing row leaves one, so the death is seen without
        // the mission being completed by it.
        run.Session.mi_totalTargetToHit = 2;
        var target = Target(run, Vector3.Zero);
        Assert.Equal(100, target._AIHealth);
        target.OnBulletHit(Spawners.HitOn(target, head ? "head" : "chest"), head);
        Assert.Equal(healthLeft, target._AIHealth);
        Assert.Equal(dies, target.dead);
        var hit = Assert.Single(GameEvents.Recorded, e => (string)e["event"]! == "hit");
        Assert.Equal(("target", head, healthLeft), ((string)hit["role"]!, (bool)hit["head"]!, (int)hit["health"]!));
        Assert.Equal(dies ? 1 : 2, run.Session.mi_totalTargetToHit);
    }

    [Theory]
    [InlineData("head", true)]
    [InlineData("lowerLeg.L", false)]
    public void A_civilian_dies_from_any_hit_and_the_mission_fails_a_second_later(string joint, bool head)
    {
        // Gun 1 takes only 20 from a target's chest, yet a civilian dies from it even when hit in
        // the lower leg.
        using var run = MissionRun.InSandbox(gun: 1);
        var civilian = Spawners.Spawn(run.Harness, Aside, isTarget: false);
        Assert.Equal("civilians", civilian.tag);
        Assert.All(civilian.GetComponentsInChildren<Collider>(), c => Assert.Equal("civilians", c.tag));
        civilian.OnBulletHit(Spawners.HitOn(civilian, joint), head);
        Assert.True(civilian.dead);
        Assert.All(civilian.GetComponentsInChildren<Collider>(), c => Assert.False(c.enabled));
        // The steps of 0.9 and 0.2 seconds bracket the one-second delay: the failure page must
        // still be hidden at 0.9 and showing at 1.1.
        run.Harness.StepSeconds(0.9f);
        Assert.False(UIHandler.Instance!.obj_LF!.activeSelf);
        run.Harness.StepSeconds(0.2f);
        Assert.True(UIHandler.Instance.obj_LF.activeSelf);
        Assert.Equal("You Killed Civilians..!!", StaticVariables.str_DeathReason);
        Assert.Contains(GameEvents.Recorded, e => (string)e["event"]! == "mission_outcome_requested" && (string)e["reason"]! == "You Killed Civilians..!!" && (float)e["delay"]! == 1f);
    }

    [Fact]
    public void An_alerting_shot_sends_the_living_targets_off_but_never_a_civilian_or_the_dead()
    {
        using var run = MissionRun.InSandbox(gun: 1);
        run.Session.mi_totalTargetToHit = 5;
        var escape = new GameObject("Escape").transform;
        escape.position = Aside + new Vector3(20f, 0f, 0f);
        var shot = Target(run, Vector3.Zero, c => c.isAttackOnAlert = true);
        var fleeing = Target(run, new Vector3(3f, 0f, 0f), c => c._AlertEscapePoint = escape);
        var dead = Target(run, new Vector3(6f, 0f, 0f), c => c._AlertEscapePoint = escape);
        // Killed before the alarm, and given the same escape point as the fleeing target, so its
        // death is what must keep it out of the alert.
        dead.OnEnemyDeath();
        // Has both the escape point and the attack flag, so nothing but its role can explain why
        // it neither attacks nor runs.
        var civilian = Spawners.Spawn(run.Harness, Aside + new Vector3(9f, 0f, 0f), isTarget: false, configure: c => { c._AlertEscapePoint = escape; c.isAttackOnAlert = true; });

        shot.OnBulletHit(Spawners.HitOn(shot, "chest"), false);

        Assert.True(shot.attacking);
        // The escape point's height is replaced by the character's own, so a difference in ground
        // level does not count as a wrong destination.
        Assert.True(Vector3.Distance(escape.position with { Y = fleeing.transform.position.Y }, fleeing.GetComponent<NavMeshAgent>()!.destination) < 0.01f);
        Assert.False(civilian.attacking);
        Assert.False(civilian.GetComponent<NavMeshAgent>()!.hasPath);
        Assert.False(dead.attacking);
    }

    [Fact]
    public void A_target_that_does_not_attack_on_alert_alerts_nobody()
    {
        using var run = MissionRun.InSandbox(gun: 1);
        run.Session.mi_totalTargetToHit = 5;
        var shot = Target(run, Vector3.Zero);
        // A witness that would attack if alerted; its staying calm shows that the alarm depends on
        // the flag of the target that was shot, not on the witness's.
        var armed = Target(run, new Vector3(3f, 0f, 0f), c => c.isAttackOnAlert = true);
        shot.OnBulletHit(Spawners.HitOn(shot, "chest"), false);
        Assert.Equal(80, shot._AIHealth);
        Assert.False(armed.attacking);
        Assert.DoesNotContain(GameEvents.Recorded, e => (string)e["event"]! == "alerted");
    }

    /// <summary>
    /// The first row is the control: neither rule is on, so no failure is expected and its reason
    /// is not compared. In the other two the page must be up 0.25 + 0.1 = 0.35 seconds after a
    /// chest shot that leaves the target alive.
    /// </summary>
    [Theory]
    [InlineData(false, false, "You Killed Civilians..!!", 0f)]
    [InlineData(true, false, "Enemy got Alerted..!!", 0.25f)]
    [InlineData(false, true, "Shoot Enemy With Only Headshots..!!", 0.25f)]
    public void A_wounding_shot_fails_the_mission_when_the_target_raises_the_alarm_or_only_head_shots_count(bool alertFails, bool onlyHeads, string reason, float delay)
    {
        using var run = MissionRun.InSandbox(gun: 1);
        run.Session.mi_totalTargetToHit = 2;
        LevelData.Instance!.isOnlyHeadSot = onlyHeads;
        var target = Target(run, Vector3.Zero, c => c.isAlertLevelFail = alertFails);
        target.OnBulletHit(Spawners.HitOn(target, "chest"), false);
        var failing = alertFails || onlyHeads;
        run.Harness.StepSeconds(delay + 0.1f);
        Assert.Equal(failing, UIHandler.Instance!.obj_LF!.activeSelf);
        if (failing) Assert.Equal(reason, StaticVariables.str_DeathReason);
        Assert.False(target.dead);
    }

    /// <summary>
    /// The target counter is left as the sandbox sets it, so this one kill is enough. LcPageBool
    /// and the head-shot count change at once, while the page itself is hidden at 1.9 seconds and
    /// showing at 2.1.
    /// </summary>
    [Fact]
    public void The_last_target_killed_completes_the_mission_two_seconds_later_with_the_head_shot_counted()
    {
        using var run = MissionRun.InSandbox(gun: 5);
        var target = Target(run, Vector3.Zero);
        target.OnBulletHit(Spawners.HitOn(target, "head"), true);
        Assert.True(target.dead);
        Assert.True(UIHandler.Instance!.LcPageBool);
        Assert.Equal(1, UIHandler.Instance.headshotCount);
        run.Harness.StepSeconds(1.9f);
        Assert.False(UIHandler.Instance.obj_LC!.activeSelf);
        run.Harness.StepSeconds(0.2f);
        Assert.True(UIHandler.Instance.obj_LC.activeSelf);
        // Matched by prefix because the test does not fix which death state plays.
        Assert.StartsWith("death", target.GetComponent<Animator>()!.GetCurrentState()!.name, StringComparison.OrdinalIgnoreCase);
    }
}
