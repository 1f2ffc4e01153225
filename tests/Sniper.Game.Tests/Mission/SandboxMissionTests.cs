/*
 * Runs the sandbox mission from start to outcome, with a fresh MissionRun in each test. A test
 * usually scopes in, lets InSight wait for a car to drive into a clear line of fire, then shoots
 * and steps the harness until the result is due. Results are read from shared static state such as
 * StaticVariables, GameManager and UIHandler.Instance, so a check must come at the right moment
 * after the shot. Other tests cover the firing point, a shot into the scenery and a target that
 * gets away.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.World;
using Sniper.Game.Mission;
using Sniper.Game.Platform;
using Sniper.TestKit.Sandbox;
using Sniper.Game.State;
using Sniper.Game.Weapon;

namespace Sniper.Game.Tests.Mission;

/// <summary>The sandbox level played through: the rig on the tower, and its two cars shot from there.</summary>
public sealed class SandboxMissionTests
{
    /// <summary>The car named <paramref name="carName"/>, once it can be seen from the roof.</summary>
    static GameObject InSight(MissionRun run, string carName)
    {
        // The car may not be active at the start, so wait for it by name before taking the
        // reference that the sight checks below compare against.
        run.Harness.RunUntil(() => GameObject.Find(carName) is { activeInHierarchy: true }, 5f, carName);
        var car = GameObject.Find(carName)!;
        bool Sees(Vector3 point)
        {
            // The eye is read afresh on every poll because the aim may have moved. A hit counts
            // only when the collider is a direct child of this car, so a wall or another car in
            // between gives false.
            var eye = run.Aim.transform.position;
            return Physics.Raycast(eye, point - eye, out var hit, 600f) && hit.collider.transform.parent == car.transform;
        }
        // Clear of what stands in front by a margin, not grazing a parapet.
        bool Clear() => Sees(MissionRun.BodyOf(car)) && Sees(MissionRun.BodyOf(car) - new Vector3(0f, 0.4f, 0f)) && Sees(MissionRun.BodyOf(car) + new Vector3(0f, 0.5f, 0f));
        // The car has to drive into view, hence the long limit of 90 compared with 5 for its
        // appearance.
        run.Harness.RunUntil(Clear, 90f, $"{carName} in sight");
        return car;
    }

    [Fact]
    public void The_rig_stands_at_the_firing_point_on_the_tower_roof_above_the_streets()
    {
        using var run = MissionRun.InSandbox();
        Assert.True(Vector3.Distance(SandboxLevel.FiringPoint, run.Rig.transform.position) < 1e-3f);
        var eye = Camera.main!.transform.position;
        Assert.True(Physics.Raycast(eye, -Vector3.UnitY, out var below, 5f));
        Assert.Equal("Roof", below.collider.name);
        Assert.True(Physics.Raycast(eye, run.Resolver.transform.forward, out var ahead, PlayerRigRange));
        Assert.InRange(ahead.distance, 60f, 400f);
        Assert.True(eye.Y > 45f);
    }

    const float PlayerRigRange = 600f;

    [Fact]
    public void Shooting_the_patrolling_police_car_fails_the_mission_two_seconds_later_with_the_reason()
    {
        using var run = MissionRun.InSandbox();
        run.ScopeIn();
        var car = InSight(run, "PoliceCar");
        Assert.StartsWith("carbody", run.ShootCar(car).name);
        Assert.True(car.GetComponent<VehicleMovementHandler>()!.obj_FireEffct!.activeSelf);
        Assert.Equal("You Shot Police..!!", StaticVariables.str_DeathReason);
        // The fire and the reason are there at once but the failure is not, which shows that the
        // two belong to different moments.
        Assert.False(run.Failed);
        // The extra 0.05 carries the clock just past the two second delay, so the check does not
        // depend on which frame the delay ends in.
        run.Harness.StepSeconds(2.05f);
        Assert.True(run.Failed);
        Assert.Equal("You Shot Police..!!", UIHandler.Instance!._LF_Reason!.text);
    }

    [Fact]
    public void Shooting_the_target_car_runs_the_bullet_camera_and_it_burns_and_the_mission_is_won_four_seconds_after_the_landing()
    {
        using var run = MissionRun.InSandbox();
        run.ScopeIn();
        var car = InSight(run, "TargetCar");
        Assert.StartsWith("cartarget", run.ShootCar(car).name);
        Assert.True(CameraSmoothFollow._instance!.isMoving);
        Assert.False(UIHandler.Instance!.obj_InGameUI!.activeSelf);
        // With the bullet camera running, the waypoint movers stand still, so the car cannot drive
        // away from the bullet.
        Assert.All(EngineObject.FindObjectsOfType<WaypointMover>(), m => Assert.False(m.isMoving));
        run.Harness.RunUntil(() => car.GetComponent<VehicleMovementHandler>()!.obj_FireEffct!.activeSelf, 15f, "the landing");
        // The four seconds count from the moment the fire lights, not from the shot, because the
        // flight time varies with the distance.
        var landed = Time.time;
        run.Harness.RunUntil(() => run.Completed, 5f, "the completion page");
        Assert.InRange(Time.time - landed, 3.98f, 4.05f);
        Assert.Equal(0, run.Session.mi_totalTargetToHit);
        Assert.Equal(1, GameManager.ShotCount);
        Assert.Empty(run.Harness.Exceptions);
    }

    [Fact]
    public void A_shot_into_the_street_leaves_a_hole_named_after_what_it_struck()
    {
        using var run = MissionRun.InSandbox();
        run.ScopeIn();
        var struck = run.Fire();
        Assert.Equal("Untagged", struck.tag);
        // The hole's name is the struck object's name, two spaces and BulletShot; the search needs
        // both spaces.
        Assert.NotNull(GameObject.Find(struck.name + "  BulletShot"));
        Assert.NotNull(struck.GetComponent<ScenerySurface>());
    }

    [Fact]
    public void The_target_car_that_reaches_the_end_of_its_road_escapes()
    {
        using var run = MissionRun.InSandbox();
        var car = GameObject.Find("TargetCar")!;
        // At this speed the car covers its road well within the limit of 10, so the test need not
        // wait for a normal drive.
        car.GetComponent<WaypointMover>()!.speed = 400f;
        run.Harness.RunUntil(() => run.Failed, 10f, "the escape");
        Assert.Equal("Enemy Escaped..!!", StaticVariables.str_DeathReason);
        Assert.True(car.transform.position.Z > MapLayout.ForestSouthZ);
    }

    [Fact]
    public void While_the_killing_bullet_flies_an_enemy_bullet_does_not_hurt_the_player_but_before_it_does()
    {
        using var run = MissionRun.InSandbox();
        run.ScopeIn();
        var player = playercontroller.mee!;
        // This first hit proves that damage works, 100 down to 90; without it the unchanged 90 at
        // the end would prove nothing.
        player.Damage(10f);
        Assert.Equal(90f, player.hitpoints);
        run.ShootCar(InSight(run, "TargetCar"));
        Assert.True(CameraSmoothFollow._instance!.isMoving);
        player.Damage(10f);
        Assert.Equal(90f, player.hitpoints);
    }
}
