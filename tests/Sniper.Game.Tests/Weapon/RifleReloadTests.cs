/*
 * Covers what happens to the rifle around a shot: loading from the reserve, the empty click, the
 * thrown case, the swap between weapon and scope, and the retracted pose. The tests set the
 * ammunition fields directly to reach a state quickly, then fire or scroll and step until the
 * rifle reports the change. Three numbers work together: currentammo is in the magazine, ammo is
 * the reserve, and ammoToReload limits how much one reload takes.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.Rifles;
using Sniper.Game.Mission;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Weapon;

public sealed class RifleReloadTests
{
    [Fact]
    public void A_short_reserve_is_loaded_whole_and_caps_every_later_reload()
    {
        using var run = MissionRun.InSandbox();
        var rifle = run.Rifle;
        // One round is loaded and seven are in reserve, so a single shot empties the magazine and
        // starts a reload that cannot fill the 20 asked for.
        rifle.ammoToReload = 20;
        rifle.ammo = 7;
        rifle.currentammo = 1;
        run.ScopeIn();
        run.PressFire();
        run.Harness.RunUntil(() => rifle.isreloading, 2f, "the reload");
        // The rounds move as the reload begins, not when it ends. All 7 go in, and ammoToReload
        // drops from 20 to 7.
        Assert.Equal((7, 0, 7), (rifle.currentammo, rifle.ammo, rifle.ammoToReload));

        run.Harness.RunUntil(() => !rifle.isreloading, 3f);
        rifle.ammo = 50;
        rifle.currentammo = 0;
        // No press is needed: an empty magazine with a reserve starts the reload by itself. The
        // lowered limit still holds, so 50 gives up 7 and keeps 43.
        run.Harness.RunUntil(() => rifle.isreloading, 1f);
        Assert.Equal((7, 43, 7), (rifle.currentammo, rifle.ammo, rifle.ammoToReload));
    }

    [Fact]
    public void A_reload_refuses_the_trigger_and_the_scope_for_its_length_and_hides_the_magazine_for_half_of_it()
    {
        using var run = MissionRun.InSandbox(gun: 1);
        var rifle = run.Rifle;
        var length = RifleCatalog.For(1).reloadSeconds;
        rifle.currentammo = 1;
        run.ScopeIn();
        run.PressFire();
        run.Harness.RunUntil(() => rifle.isreloading, 2f);
        var started = Time.time;
        Assert.False(rifle.clipShell!.activeSelf);

        // Calls the trigger directly, without the pointer, so the refusal is the rifle's own.
        rifle.CheckFire(true);
        Assert.False(rifle.Is_Fire);
        run.Harness.StepSeconds(0.3f);
        Assert.False(rifle.Scope!.activeSelf);

        // The magazine comes back half way through: for a reload of 3 s, between 1.48 and 1.53 s
        // after it began.
        run.Harness.RunUntil(() => rifle.clipShell.activeSelf, length);
        Assert.InRange(Time.time - started, length * 0.5f - 0.02f, length * 0.5f + 0.03f);
        run.Harness.RunUntil(() => !rifle.isreloading, length);
        Assert.InRange(Time.time - started, length - 0.02f, length + 0.03f);
        // The zoom was never taken back, so the scope returns on its own shortly after the reload
        // ends.
        run.Harness.StepSeconds(0.1f);
        Assert.True(rifle.Scope.activeSelf);
        rifle.CheckFire(true);
        Assert.True(rifle.Is_Fire);
    }

    [Fact]
    public void With_nothing_left_to_load_each_press_clicks_and_nothing_fires()
    {
        using var run = MissionRun.InSandbox();
        var rifle = run.Rifle;
        rifle.ammo = 0;
        rifle.currentammo = 0;
        run.ScopeIn();
        // Cleared after scoping in, so that the click found below belongs to the press.
        run.Harness.Audio.Clear();
        run.Pointer.Press(new Vector2(900f, 400f));
        run.Pointer.Release();
        Assert.Contains("oneshot RifleSounds empty_click", run.Harness.Audio.Events);
        // Tries a full press as well. With both magazine and reserve at zero it leads neither to a
        // shot nor to a reload.
        run.PressFire();
        run.Harness.StepSeconds(1f);
        Assert.Equal(0, GameManager.ShotCount);
        Assert.False(rifle.isreloading);
    }

    [Fact]
    public void The_fire_motion_throws_out_a_spent_case_to_the_right()
    {
        using var run = MissionRun.InSandbox();
        run.ScopeIn();
        var port = run.Rifle.shellPos!;
        run.PressFire();
        run.Harness.RunUntil(() => GameObject.Find("Shell") is not null, 1.5f, "a spent case");
        var spent = GameObject.Find("Shell")!;
        Assert.NotNull(spent.GetComponent<Rigidbody>());
        // Movement is measured from where the case is first seen, and only its part along the
        // port's right is checked, since it may also rise or fall.
        var from = spent.transform.position;
        run.Harness.StepSeconds(0.2f);
        var moved = spent.transform.position - from;
        Assert.True(Vector3.Dot(moved, port.right) > 0f, $"moved {moved}");
        // The case clears itself away, at most 4.7 s after it was found.
        run.Harness.StepSeconds(4.5f);
        Assert.Null(GameObject.Find("Shell"));
    }

    [Fact]
    public void Looking_through_the_scope_swaps_the_weapon_and_pointer_for_the_scope_a_frame_later()
    {
        using var run = MissionRun.InSandbox();
        var rifle = run.Rifle;
        // Gathers the gun's parts and the hands, which have to disappear and return together.
        var renderers = rifle.GunMesh.Select(p => p!.GetComponent<MeshRenderer>()!).Append(rifle.Hands!.GetComponent<MeshRenderer>()!).ToArray();
        var pointer = UIHandler.Instance!.img_AimPointer!;
        Assert.All(renderers, r => Assert.True(r.enabled));
        Assert.False(rifle.Scope!.activeSelf);
        Assert.True(pointer.enabled);

        run.Pointer.Scroll(2f);
        // The swap happens in the step after the wheel moves, so checking before it would still
        // find the weapon.
        run.Harness.Step();
        Assert.All(renderers, r => Assert.False(r.enabled));
        Assert.True(rifle.Scope.activeSelf);
        Assert.False(pointer.enabled);

        run.Pointer.Scroll(-5f);
        run.Harness.Step();
        Assert.All(renderers, r => Assert.True(r.enabled));
        Assert.False(rifle.Scope.activeSelf);
        Assert.True(pointer.enabled);
    }

    [Fact]
    public void A_retracted_rifle_pulls_back_and_cannot_fire_until_it_is_brought_back()
    {
        using var run = MissionRun.InSandbox();
        var rifle = run.Rifle;
        run.ScopeIn();
        // The starting distance is the yardstick: after half a second less than half of it may
        // remain.
        var away = Vector3.Distance(rifle.transform.localPosition, rifle.retractPos);
        rifle.OnAnimationEvent("doRetract");
        run.Harness.StepSeconds(0.5f);
        Assert.True(Vector3.Distance(rifle.transform.localPosition, rifle.retractPos) < away * 0.5f);
        // Fires by key while the rifle is still scoped in, so the retracted pose is what stops the
        // shot.
        run.Harness.Input.SetKey(KeyCode.F, true);
        run.Harness.Step();
        run.Harness.Input.SetKey(KeyCode.F, false);
        run.Harness.StepSeconds(1f);
        Assert.Equal(0, GameManager.ShotCount);

        rifle.OnAnimationEvent("doNormal");
        // Coming back plays the "ready" clip, which is why the test waits for the rifle before it
        // presses again.
        Assert.True(run.Clips.IsPlaying("ready"));
        run.WaitForNextShot();
        run.PressFire();
        run.Harness.RunUntil(() => GameManager.ShotCount == 1, 2f);
    }
}
