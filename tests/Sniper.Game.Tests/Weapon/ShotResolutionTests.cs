/*
 * Follows single shots from the scope to what they hit: people, scenery, water, cars and another
 * bullet in flight. Ready gives a scoped-in run, a target is placed on the sight line with
 * run.OnSight, a step brings it into play, and a press of fire plus one or more steps resolves the
 * shot. Results are read from run.Resolver._hit, objects in the scene, recorded GameEvents or the
 * UIHandler pages. A shot that would finish the last target goes to the bullet camera instead of
 * being settled at once, so some tests pick health or target counts that avoid it. The aim
 * indicator is tested without firing.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.Content.World;
using Sniper.Game.Diagnostics;
using Sniper.Game.Mission;
using Sniper.Game.Platform;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission;
using Sniper.Game.Weapon;

namespace Sniper.Game.Tests.Weapon;

public sealed class ShotResolutionTests
{
    /// <summary>
    /// Zero inaccuracy takes the scatter out, so the shot lands where OnSight puts the target.
    /// Scoping in comes last, which leaves the caller free to place something on the sight and
    /// fire.
    /// </summary>
    static MissionRun Ready(int gun = 1)
    {
        var run = MissionRun.InSandbox(gun: gun);
        run.Resolver.inaccuracy = 0f;
        run.ScopeIn();
        return run;
    }

    /// <summary>
    /// Reads the recorded events rather than the camera, so it holds for as long as the event stays
    /// recorded, whatever the camera is doing by then.
    /// </summary>
    static bool BulletCameraStarted => GameEvents.Recorded.Any(e => (string)e["event"]! == "bullet_camera");

    /// <summary>
    /// With gun 1 a body hit takes 20 and a head or neck hit 30: 30 - 20 = 10 and 31 - 30 = 1
    /// survive and are settled at once, while 30 at the head is a kill. Where the bullet camera
    /// takes over, the health column keeps its starting value, because no damage has been applied
    /// yet. With two targets left the same head shot goes straight to 0.
    /// </summary>
    [Theory]
    [InlineData("Body", 1, 30, 1, false, 10)]
    [InlineData("Head_Target", 1, 30, 1, true, 30)]
    [InlineData("neck", 1, 30, 1, true, 30)]
    [InlineData("head", 1, 31, 1, false, 1)]
    [InlineData("Body", 2, 40, 1, true, 40)]
    [InlineData("Head", 1, 30, 2, false, 0)]
    public void The_last_targets_killing_shot_goes_to_the_bullet_camera_and_any_other_is_resolved_at_once(
        string part, int gun, int health, int targetsLeft, bool bulletCamera, int healthAfterShot)
    {
        using var run = Ready(gun);
        run.Session.mi_totalTargetToHit = targetsLeft;
        var person = Targets.Person(run.OnSight(20f), "target", health, part);
        run.Harness.Step();
        run.PressFire();
        run.Harness.Step();

        Assert.Equal(bulletCamera, BulletCameraStarted);
        Assert.Equal(bulletCamera, CameraSmoothFollow._instance!.isMoving);
        Assert.Equal(healthAfterShot, person._AIHealth);
        Assert.Equal(!bulletCamera, UIHandler.Instance!.obj_InGameUI!.activeSelf);
        // One press records one shot event, also when the bullet camera takes the shot over.
        var shot = Assert.Single(GameEvents.Recorded, e => (string)e["event"]! == "shot");
        // Looking for ead lets Head_Target, head and Head all count as head shots; neck has to
        // match in full.
        Assert.Equal(("target", part, part.Contains("ead") || part == "neck"), ((string)shot["tag"]!, (string)shot["name"]!, (bool)shot["head"]!));
    }

    [Fact]
    public void The_killing_shot_freezes_the_scene_but_a_body_shot_that_does_not_kill_leaves_it_moving()
    {
        using var run = Ready();
        var police = GameObject.Find("PoliceCar");
        // The movers are collected only once the police car is active, and are checked to be
        // moving before the shot; otherwise a car that had never moved would pass as frozen.
        run.Harness.RunUntil(() => GameObject.Find("PoliceCar") is { activeInHierarchy: true }, 4f);
        var cars = EngineObject.FindObjectsOfType<WaypointMover>();
        // On the same line but 40 units behind the target, so the target stops the bullet and the
        // bystander is frozen without being hit.
        var bystander = Targets.Person(run.OnSight(60f) + new Vector3(0f, 0f, 0f), "civilians", 0).GetComponent<Animator>()!;
        // 30 health at the head is exactly what gun 1 takes, so this shot kills.
        var person = Targets.Person(run.OnSight(20f), "target", 30, "Head");
        run.Harness.Step();
        Assert.All(cars, car => Assert.True(car.isMoving));

        run.PressFire();
        run.Harness.Step();
        Assert.All(cars, car => Assert.False(car.isMoving));
        Assert.False(bystander.enabled);
        Assert.False(person.GetComponent<Animator>()!.enabled);
        Assert.Contains(run.Harness.Log.Lines, l => l.text == "agent stop");
    }

    [Theory]
    [InlineData("Wall", 2f, 2f, 2f)]
    [InlineData("Roof", 30f, 0.3f, 30f)]
    public void A_shot_at_scenery_leaves_a_hole_named_after_it_lying_on_the_surface(string name, float x, float y, float z)
    {
        using var run = Ready();
        // The extents make one box a cube and the other a wide, thin slab. The hole is checked
        // against the normal of whichever face the shot struck.
        var wall = Targets.Box(run.OnSight(15f), name, surface: SurfaceKind.Masonry, extent: new Vector3(x, y, z));
        run.Harness.Step();
        run.PressFire();
        run.Harness.Step();

        // Two spaces sit between the name and BulletShot, and the lookup needs the exact name.
        var hole = GameObject.Find(name + "  BulletShot");
        Assert.NotNull(hole);
        // Without a parent the local scale is also the world scale, so the hole is not stretched
        // along with the box.
        Assert.Null(hole!.transform.parent);
        Assert.Equal(new Vector3(4f, 4f, 4f), hole.transform.localScale);
        Assert.NotNull(hole.GetComponent<Decal>());
        var hit = run.Resolver._hit!.Value;
        Assert.True(Vector3.Distance(hit.point, hole.transform.position) < 1e-3f, $"{hit.point} {hole.transform.position}");
        Assert.True(VectorMath.Angle(hit.normal, hole.transform.up) < 0.5f, $"{hit.normal} {hole.transform.up}");
        // A negative dot product means the hole's up side faces back along the shot, towards the
        // rifle.
        Assert.True(Vector3.Dot(hole.transform.up, run.Resolver.transform.forward) < 0f);
        Assert.Single(wall.GetComponentsInChildren<ImpactEffect>());
    }

    [Theory]
    [InlineData(SurfaceKind.Metal, true)]
    [InlineData(SurfaceKind.Masonry, false)]
    [InlineData(SurfaceKind.Wood, false)]
    public void Metal_throws_sparks_and_everything_else_dust(SurfaceKind surface, bool sparks)
    {
        using var run = Ready();
        var target = Targets.Box(run.OnSight(15f), "Container", surface: surface);
        run.Harness.Step();
        run.PressFire();
        run.Harness.Step(2);
        var puff = target.GetComponentInChildren<ParticleEmitter>()!;
        Assert.True(puff.particleCount > 0);
        Assert.Equal(sparks, puff.additive);
        // The emitter hangs on the object that was hit, so one that did not remove itself would
        // pile up there shot after shot.
        Assert.True(puff.destroyWhenDone);
    }

    /// <summary>
    /// Yaw and pitch turn the wall by up to 75 degrees, which tells a burst that follows the
    /// surface normal from one merely sent back towards the rifle.
    /// </summary>
    [Theory]
    [InlineData(SurfaceKind.Masonry, 0f, 0f)]
    [InlineData(SurfaceKind.Masonry, 50f, 0f)]
    [InlineData(SurfaceKind.Wood, -30f, 25f)]
    [InlineData(SurfaceKind.Metal, 20f, -65f)]
    [InlineData(SurfaceKind.Metal, 0f, 75f)]
    public void The_burst_is_thrown_out_of_the_surface_on_the_side_the_shot_came_from(SurfaceKind surface, float yaw, float pitch)
    {
        using var run = Ready();
        var wall = Targets.Box(run.OnSight(15f), "Wall", surface: surface, extent: new Vector3(6f, 6f, 0.4f));
        wall.transform.rotation = Euler.ToQuaternion(pitch, yaw, 0f);
        run.Harness.Step();
        run.PressFire();
        // Several steps let the particles travel, so that their offset from the hit point shows a
        // direction.
        run.Harness.Step(4);

        var hit = run.Resolver._hit!.Value;
        Assert.True(Vector3.Dot(hit.normal, run.Resolver.transform.forward) < 0f, "the face turned to the rifle is struck");
        var thrown = wall.GetComponentsInChildren<ParticleEmitter>()
            .SelectMany(e => e.particles.ToArray().Select(p => e.WorldPositionOf(p) - hit.point)).ToArray();
        Assert.True(thrown.Length > 5);
        Assert.All(thrown, away => Assert.True(Vector3.Dot(away, hit.normal) > 0f, $"{away} is behind the surface {hit.normal}"));
        // Mean cosine of the angle to the normal: 1 is straight out, 0 is along the surface, and
        // 0.7 is about 45 degrees.
        var outward = thrown.Average(away => Vector3.Dot(Vector3.Normalize(away), hit.normal));
        Assert.True(outward > 0.7f, $"thrown along the surface rather than out of it ({outward:F2})");
    }

    [Fact]
    public void Blood_spurts_on_along_the_shot_and_its_mist_blows_back_towards_the_rifle()
    {
        using var run = Ready();
        // 100 health outlasts one shot of gun 1, so the bullet camera stays out of it and the
        // blood appears at once.
        var person = Targets.Person(run.OnSight(20f) + new Vector3(0.3f, 0f, 0f), "target", 100);
        person.obj_BloodParticle = CombatTemplates.BloodBurst;
        run.Harness.Step();
        run.PressFire();
        run.Harness.Step(4);

        var shot = run.Resolver.transform.forward;
        var spurt = person.GetComponentInChildren<ParticleEmitter>()!;
        // The mist is a child of the spurt and is found by its preset's name.
        var mist = spurt.transform.Find(nameof(ParticlePreset.BloodMist))!.GetComponent<ParticleEmitter>()!;
        Assert.True(MeanHeading(spurt, shot) > 0.8f, "the spurt goes on with the bullet");
        Assert.True(MeanHeading(mist, shot) < -0.5f, "the mist comes back out of the wound");
    }

    /// <summary>
    /// Average cosine between the particles' velocities and a direction, which must have unit
    /// length: near 1 they fly along it, near -1 against it. The count is asserted first because
    /// Average throws on an empty sequence. A particle at rest would turn the result into NaN.
    /// </summary>
    static float MeanHeading(ParticleEmitter emitter, Vector3 along)
    {
        Assert.True(emitter.particleCount > 0);
        return emitter.particles.ToArray().Average(p => Vector3.Dot(Vector3.Normalize(p.velocity), along));
    }

    [Fact]
    public void A_shot_into_the_water_splashes_and_leaves_no_hole()
    {
        using var run = Ready();
        var sea = Targets.Box(run.OnSight(15f), "Sea", surface: SurfaceKind.Water);
        run.Harness.Step();
        run.PressFire();
        run.Harness.Step(2);

        Assert.Null(GameObject.Find("Sea  BulletShot"));
        var splash = sea.GetComponentInChildren<ParticleEmitter>()!;
        Assert.True(splash.particleCount > 0);
        Assert.False(splash.additive);
        Assert.True(splash.startColor.b > 0.9f && splash.gravityModifier > 0f, "droplets are white and fall back");
        // Judged by velocity against the water's own normal, so the check holds after two steps,
        // before the droplets have gone far or gravity has bent their path much.
        var normal = run.Resolver._hit!.Value.normal;
        Assert.All(splash.particles.ToArray(), p => Assert.True(Vector3.Dot(Vector3.Normalize(p.velocity), normal) > 0.8f, "thrown out of the water"));
    }

    [Fact]
    public void An_enemy_bullet_in_the_way_takes_the_shot_and_nothing_follows()
    {
        using var run = Ready();
        // Named with the resolver's own constant; apart from its size the box is otherwise left at
        // its defaults.
        Targets.Box(run.OnSight(15f), raycastfire.EnemyBulletName, size: 0.5f);
        run.Harness.Step();
        run.PressFire();
        run.Harness.Step(3);
        Assert.Equal(raycastfire.EnemyBulletName, run.Resolver._hit!.Value.collider.name);
        Assert.Null(GameObject.Find("EnemyBullet  BulletShot"));
        Assert.Empty(EngineObject.FindObjectsOfType<ImpactEffect>());
    }

    [Fact]
    public void Shooting_the_police_car_stops_and_burns_it_and_fails_the_mission_two_seconds_later()
    {
        using var run = Ready();
        // Placed one unit below the sight line so that the shot meets the bodywork; the collider's
        // name is checked below to make sure of it.
        var car = Targets.Car(run.OnSight(25f) - new Vector3(0f, 1f, 0f), isTarget: false);
        run.Harness.Step();
        run.PressFire();
        run.Harness.Step();
        // Taken after the step that resolves the shot, so the wait measured below can come out
        // slightly under two seconds.
        var fired = Time.time;
        Assert.StartsWith("carbody", run.Resolver._hit!.Value.collider.name);
        Assert.False(Targets.IsMoving(car));
        Assert.Equal(10f, car.GetComponent<Rigidbody>()!.mass);
        Assert.True(car.GetComponent<VehicleMovementHandler>()!.obj_FireEffct!.activeSelf);
        Assert.Equal("You Shot Police..!!", StaticVariables.str_DeathReason);
        Assert.False(BulletCameraStarted);

        var page = UIHandler.Instance!.obj_LF!;
        run.Harness.RunUntil(() => page.activeSelf, 3f, "the failure page");
        Assert.InRange(Time.time - fired, 1.98f, 2.05f);
        Assert.Equal("You Shot Police..!!", UIHandler.Instance._LF_Reason!.text);
        Assert.Equal(eGameState.None, StaticVariables.mGameState);
    }

    [Fact]
    public void A_target_car_that_is_not_the_last_is_shot_at_once_and_counted()
    {
        using var run = Ready();
        // With two targets to go, hitting one cannot end the mission: the count falls to 1 in the
        // same step and the bullet camera is not used.
        run.Session.mi_totalTargetToHit = 2;
        var car = Targets.Car(run.OnSight(25f) - new Vector3(0f, 1f, 0f), isTarget: true);
        run.Harness.Step();
        run.PressFire();
        run.Harness.Step();
        Assert.False(BulletCameraStarted);
        Assert.Equal(1, run.Session.mi_totalTargetToHit);
        Assert.True(car.GetComponent<VehicleMovementHandler>()!.obj_FireEffct!.activeSelf);
        var shotAt = car.transform.position;
        // Five seconds leave time for a completion page to open by mistake, and for the car to be
        // flung clear of the place where it was hit.
        run.Harness.StepSeconds(5f);
        Assert.False(UIHandler.Instance!.obj_LC!.activeSelf);
        Assert.True(Vector3.Distance(shotAt, car.transform.position) > 1f, "the shot car is thrown");
    }

    [Fact]
    public void A_shot_officer_falls_and_the_mission_fails_a_second_later()
    {
        using var run = Ready();
        GameObject officer;
        // The officer is put together inside the scope, Animator before PoliceController, so that
        // it is complete when the next step runs.
        using (World.Current.ActivationScope())
        {
            officer = Targets.Box(run.OnSight(20f), "Officer", "civilians", size: 1f);
            officer.AddComponent<Animator>();
            officer.AddComponent<PoliceController>();
        }
        run.Harness.Step();
        run.PressFire();
        run.Harness.Step();
        var fired = Time.time;
        Assert.True(officer.GetComponent<Animator>()!.IsTriggerSet("Dead"));
        Assert.Equal("You Killed Police..!!", StaticVariables.str_DeathReason);
        run.Harness.RunUntil(() => UIHandler.Instance!.obj_LF!.activeSelf, 2f);
        // Half the wait that follows a shot at the police car.
        Assert.InRange(Time.time - fired, 0.98f, 1.05f);
    }

    /// <summary>
    /// The untagged box lies on the sight just as the others do but leaves the indicator lit, so it
    /// is the tag that decides.
    /// </summary>
    [Theory]
    [InlineData("target", false)]
    [InlineData("civilians", false)]
    [InlineData("Untagged", true)]
    public void The_aim_indicator_goes_out_only_on_someone(string tag, bool shown)
    {
        using var run = Ready();
        // The indicator is reached by position, as the scope's second child, so its name is
        // checked in case the order of children changes.
        var indicator = run.Rifle.Scope!.transform.GetChild(1).gameObject;
        Assert.Equal("AimIndicator", indicator.name);
        Targets.Box(run.OnSight(20f), "Thing", tag);
        run.Harness.Step(2);
        Assert.Equal(shown, indicator.activeSelf);
    }

    [Fact]
    public void The_aim_indicator_goes_out_on_a_target_car_too()
    {
        using var run = Ready();
        var indicator = run.Rifle.Scope!.transform.GetChild(1).gameObject;
        // Seen lit before the car exists, so that its going out can be put down to the car.
        run.Harness.Step();
        Assert.True(indicator.activeSelf);
        Targets.Car(run.OnSight(25f) - new Vector3(0f, 1f, 0f), isTarget: true);
        run.Harness.Step(2);
        Assert.False(indicator.activeSelf);
    }
}
