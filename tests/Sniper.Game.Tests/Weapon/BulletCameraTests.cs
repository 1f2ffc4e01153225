/*
 * Checks the camera that follows a killing shot, from the bullet leaving the rifle to the
 * mission's end. KillShot sets up a sandbox, scopes in, places a person on the line of sight and
 * fires; the bullet then creeps out with the rifle, flies free in CP3 mode, lands and leaves the
 * camera static. The hit is stored when the shot is fired but takes effect at the landing, and the
 * shot is counted two seconds after that. Tests move between these stages with RunUntil, whose
 * limits also bound how long a stage may take.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.Diagnostics;
using Sniper.Game.Mission;
using Sniper.Game.Tests.Mission;
using Sniper.Game.Weapon;
using static Sniper.Game.Weapon.CameraSmoothFollow;

namespace Sniper.Game.Tests.Weapon;

public sealed class BulletCameraTests
{
    /// <summary>
    /// Inaccuracy is set to zero so that the shot goes where the target stands, and one frame runs
    /// between placing the person and firing. The caller owns the returned run and must dispose it.
    /// </summary>
    static MissionRun KillShot(float metres, out AIHandler target)
    {
        var run = MissionRun.InSandbox();
        run.Resolver.inaccuracy = 0f;
        run.ScopeIn();
        target = Targets.Person(run.OnSight(metres), "target", 30, "Head");
        run.Harness.Step();
        run.PressFire();
        return run;
    }

    /// <summary>
    /// Null once the bullet has been removed, so tests fetch it straight after firing and keep the
    /// reference for the checks at landing.
    /// </summary>
    static BulletControl FlyingBullet => EngineObject.FindObjectOfType<BulletControl>()!;

    [Fact]
    public void The_bullet_creeps_out_with_the_rifle_for_a_second_then_flies_free_with_the_chase_camera()
    {
        using var run = KillShot(40f, out _);
        var bullet = FlyingBullet;
        var follow = _instance!;
        var rifle = run.Rifle;
        Assert.Same(rifle.BulletPosition!.parent, bullet.transform.parent);
        Assert.Equal(eCameraMode.MoveCamera, follow.mMode);
        Assert.True(follow.GetComponent<Camera>()!.enabled);
        Assert.True(Vector3.Distance(rifle.CameraPosition!.position, follow.transform.position) < 1e-3f);
        // The usual OnShoot call must not be pending while the bullet camera has taken over the
        // shot.
        Assert.False(rifle.IsInvoking(nameof(genericShooter.OnShoot)));
        var start = bullet.transform.position;

        run.Harness.StepSeconds(0.9f);
        Assert.InRange(bullet.currentSpeed, 0.6f, 1.2f);
        Assert.InRange(Vector3.Distance(start, bullet.transform.position), 0.2f, 1.2f);
        // After 0.9 seconds it still hangs on the rifle, so moving the rifle would carry the
        // bullet along.
        Assert.NotNull(bullet.transform.parent);
        Assert.True(VectorMath.Angle(follow.transform.forward, bullet.transform.position - follow.transform.position) < 1f, "the camera watches the bullet leave");

        // 0.9 seconds have passed, so the limit of 0.3 more puts the start of the chase at no
        // later than about 1.2 seconds.
        run.Harness.RunUntil(() => follow.mMode == eCameraMode.CP3, 0.3f, "the chase");
        Assert.Null(bullet.transform.parent);
        Assert.Equal(35f, bullet._speed);
        // The shot is not counted in flight; that happens only after the landing.
        Assert.Equal(0, GameManager.ShotCount);
    }

    [Fact]
    public void The_kill_shots_blood_keeps_its_own_size_for_the_bullet_camera_close_by()
    {
        using var run = MissionRun.InSandbox();
        run.Resolver.inaccuracy = 0f;
        run.ScopeIn();
        var target = Targets.Person(run.OnSight(80f), "target", 30, "Head");
        target.obj_BloodParticle = CombatTemplates.BloodBurst;
        run.Harness.Step();
        run.PressFire();
        run.Harness.RunUntil(() => target.GetComponentInChildren<ParticleEmitter>() is not null, 20f, "the blood at landing");

        var blood = target.GetComponentInChildren<ParticleEmitter>()!;
        // A fresh emitter from the same preset gives the unscaled size to compare with, instead of
        // a number copied into the test.
        var ownSize = ParticlePresets.Create(ParticlePreset.BloodBurst, Vector3.Zero, Quaternion.Identity).startSize;
        // The size is compared while the bullet camera is still at work, since that is the case in
        // which the blood is seen from close by.
        Assert.True(_instance!.isMoving);
        Assert.Equal(ownSize, blood.startSize);
    }

    [Fact]
    public void The_chase_camera_sweeps_from_the_bullets_left_to_its_right()
    {
        using var run = KillShot(80f, out _);
        var bullet = FlyingBullet;
        var follow = _instance!;
        run.Harness.RunUntil(() => follow.mMode == eCameraMode.CP3, 1.2f);
        Assert.Equal(-0.15f, follow.sideOffset, 3);
        var offsets = new List<float>();
        var sides = new List<float>();
        var behind = new List<float>();
        // The count limits the loop, so a bullet that never lands fails the assertions instead of
        // hanging the test.
        while (bullet.isMoveBullet && offsets.Count < 600)
        {
            run.Harness.Step();
            // The landing can happen within this step and moves the camera far back, so that frame
            // must not enter the samples.
            if (!bullet.isMoveBullet) break;
            offsets.Add(follow.sideOffset);
            sides.Add(Vector3.Dot(follow.transform.position - bullet.transform.position, bullet.transform.right));
            behind.Add(Vector3.Distance(follow.transform.position, bullet.transform.position));
        }
        Assert.True(offsets.Count > 60, $"a chase of {offsets.Count} frames");
        // Equal to its own sorted copy means that the offset never goes back during the sweep.
        Assert.Equal(offsets.Order(), offsets);
        Assert.InRange(offsets[^1], 0.05f, 0.15f);
        // A few steps to close in from the rifle's side, where the camera waited.
        var chase = sides.Skip(5).ToList();
        Assert.True(chase.Take(10).All(s => s < 0f), "starts on the bullet's left");
        Assert.True(chase.TakeLast(10).All(s => s > 0f), "ends on its right");
        Assert.True(chase.All(s => MathF.Abs(s) < 0.3f));
        // Just behind: the steps of the catch-up and one step of the bullet's flight, never more.
        Assert.True(behind.Skip(5).All(d => d < 1.6f), $"the camera keeps close behind, at most {behind.Skip(5).Max()} m");
    }

    [Fact]
    public void Over_its_last_metres_the_bullet_brakes_so_the_chase_shows_the_target_close_up()
    {
        using var run = KillShot(80f, out _);
        var bullet = FlyingBullet;
        var flying = new List<(float left, float speed)>();
        while (bullet.isMoveBullet && flying.Count < 1200)
        {
            run.Harness.Step();
            flying.Add((Vector3.Distance(bullet.transform.position, bullet._posToMove), bullet.currentSpeed));
        }
        // Two stretches are compared by their highest speed: 12 to 20 metres before the end, where
        // the bullet cruises, and the last 1.5 metres.
        var cruising = flying.Where(f => f.left is > 12f and < 20f).Max(f => f.speed);
        var arriving = flying.Where(f => f.left < 1.5f).Max(f => f.speed);
        Assert.True(cruising > 20f, $"cruising at {cruising} m/s");
        // At a cruising speed of 30 m/s, for example, the arrival would have to stay below 12 m/s.
        Assert.True(arriving < cruising * 0.4f, $"arriving at {arriving} m/s after cruising at {cruising}");
    }

    [Fact]
    public void At_the_landing_the_stored_hit_is_resolved_the_camera_pulls_back_and_two_seconds_later_the_shot_is_counted()
    {
        using var run = KillShot(30f, out var target);
        var bullet = FlyingBullet;
        var follow = _instance!;
        run.Harness.RunUntil(() => follow.mMode == eCameraMode.CP3, 1.2f);
        // Slowed on purpose, to show that the landing puts the time scale back to 1.
        Time.timeScale = 0.5f;
        run.Harness.RunUntil(() => !bullet.isMoveBullet, 8f, "the landing");
        var landed = Time.time;
        Assert.Equal(1f, Time.timeScale);
        Assert.True(target.dead);
        Assert.Equal(eCameraMode.StaticCamera, follow.mMode);
        Assert.True(follow.GetComponent<Camera>()!.enabled);
        // Fifteen metres back from where it chased, a little behind the bullet.
        Assert.InRange(Vector3.Distance(follow.transform.position, bullet.transform.position), 15f, 16.5f);
        // Gives the camera frames to pick up the struck part as its target and turn towards it.
        run.Harness.Step(2);
        var struck = target.transform.Find("Head")!;
        Assert.Same(struck, follow.target);
        Assert.True(VectorMath.Angle(follow.transform.forward, struck.position - follow.transform.position) < 0.5f);
        // The bullet disappears from view and stops colliding, but its object lives on until after
        // the shot is counted.
        Assert.False(bullet._bulletMesh!.gameObject.activeSelf);
        Assert.False(bullet._bulletMeshEffect!.activeSelf);
        Assert.False(bullet.GetComponent<Collider>()!.enabled);
        Assert.Equal(0, GameManager.ShotCount);
        // The completion is already marked here, while the page itself opens only after the shot
        // has been counted.
        Assert.True(UIHandler.Instance!.LcPageBool);

        run.Harness.RunUntil(() => GameManager.ShotCount == 1, 3f);
        // Game time is measured from the landing frame, and the range allows for a few frames
        // around the two seconds.
        Assert.InRange(Time.time - landed, 1.98f, 2.05f);
        Assert.False(follow.isMoving);
        Assert.False(follow.GetComponent<Camera>()!.enabled);
        run.Harness.StepSeconds(0.15f);
        Assert.Null(EngineObject.FindObjectOfType<BulletControl>());
        Assert.True(UIHandler.Instance.obj_LC!.activeSelf);
        // The recorded events are filtered by name, so exactly one start and one landing, in that
        // order, are required.
        Assert.Equal(["start", "landing"], GameEvents.Recorded.Where(e => (string)e["event"]! == "bullet_camera").Select(e => (string)e["phase"]!));
    }

    [Fact]
    public void A_bullet_that_touches_something_on_the_way_lands_there_but_resolves_the_hit_stored_at_the_shot()
    {
        var run = MissionRun.InSandbox();
        using (run)
        {
            run.Resolver.inaccuracy = 0f;
            run.ScopeIn();
            var target = Targets.Person(run.OnSight(40f), "target", 30, "Head");
            // On the layer rays pass through, so only the flying bullet meets it.
            var decoy = Targets.Person(run.OnSight(15f), "target", 30, "Body");
            foreach (var part in decoy.GetComponentsInChildren<Collider>())
            {
                part.gameObject.layer = 2;
                part.isTrigger = true;
            }
            run.Harness.Step();
            run.PressFire();
            var bullet = FlyingBullet;
            run.Harness.RunUntil(() => !bullet.isMoveBullet, 6f, "the early landing");

            Assert.True(Vector3.Distance(bullet.transform.position, decoy.transform.position) < 2f);
            // The distant target dies although the bullet stopped at the decoy: the result was
            // fixed when the trigger was pulled. The contact decides only where the bullet lands
            // and what the camera looks at.
            Assert.True(target.dead);
            Assert.False(decoy.dead);
            Assert.Equal(30, decoy._AIHealth);
            Assert.Same(decoy.transform.Find("Body"), _instance!.target);

            // Reports a second contact after the landing by hand; the single "On Hit" line shows
            // that it is not handled again.
            bullet.OnHitWithAI(target.GetComponentInChildren<Collider>(includeInactive: true));
            Assert.Single(run.Harness.Log.Lines, l => l.text == "On Hit");
        }
    }

    [Fact]
    public void The_last_target_car_is_followed_to_its_landing_burns_and_completes_the_mission_four_seconds_later()
    {
        using var run = MissionRun.InSandbox();
        run.Resolver.inaccuracy = 0f;
        run.ScopeIn();
        var car = Targets.Car(run.OnSight(30f) - new Vector3(0f, 1f, 0f), isTarget: true);
        run.Harness.Step();
        run.PressFire();
        var bullet = FlyingBullet;
        // The car stops as soon as the shot is fired, but its fire stays off until the bullet
        // arrives.
        Assert.False(Targets.IsMoving(car));
        Assert.False(car.GetComponent<VehicleMovementHandler>()!.obj_FireEffct!.activeSelf);
        run.Harness.RunUntil(() => !bullet.isMoveBullet, 8f, "the landing");
        var landed = Time.time;
        Assert.True(car.GetComponent<VehicleMovementHandler>()!.obj_FireEffct!.activeSelf);
        // The target count reaches zero at the landing, four seconds before the completion page
        // opens.
        Assert.Equal(0, run.Session.mi_totalTargetToHit);
        run.Harness.RunUntil(() => UIHandler.Instance!.obj_LC!.activeSelf, 5f, "the completion page");
        Assert.InRange(Time.time - landed, 3.98f, 4.05f);
    }
}
