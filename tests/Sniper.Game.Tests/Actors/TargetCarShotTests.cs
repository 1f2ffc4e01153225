/*
 * Plays a sandbox mission with two target cars, shooting the first twice and the second once. Each
 * round puts a car in the sights, waits for the gun, fires, and then reads the resolver's hit and
 * the count of targets left. The rounds depend on their order, since each starts from the count
 * the one before it left.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.Diagnostics;
using Sniper.Game.Mission;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Actors;

/// <summary>Target cars under fire: each counts once, however often it is shot.</summary>
public sealed class TargetCarShotTests
{
    const float Range = 30f;
    const float BodyHeight = 0.8f;

    /// <summary>Sets the car across the line of fire, still, wherever the last shot threw it.</summary>
    static void IntoSights(MissionRun run, GameObject car)
    {
        // Kinematic and stopped, the car stays on the line of fire through the two steps below,
        // whatever push the last shot gave it.
        if (car.GetComponent<Rigidbody>() is { } body)
        {
            body.isKinematic = true;
            body.velocity = Vector3.Zero;
        }
        car.transform.SetPositionAndRotation(run.OnSight(Range) - new Vector3(0f, BodyHeight, 0f), VectorMath.LookRotation(run.Resolver.transform.right with { Y = 0f }));
        run.Harness.Step(2);
    }

    static void Shoot(MissionRun run)
    {
        run.WaitForNextShot();
        run.PressFire();
        run.Harness.Step();
    }

    /// <summary>
    /// Searches every event recorded so far, so once true it stays true; the check for false has to
    /// come before the second car is shot.
    /// </summary>
    static bool BulletCameraStarted => GameEvents.Recorded.Any(e => (string)e["event"]! == "bullet_camera");

    [Fact]
    public void Of_two_target_cars_shooting_one_twice_leaves_the_other_to_get_and_only_that_completes_the_mission()
    {
        using var run = MissionRun.InSandbox(gun: 1);
        run.ScopeIn();
        run.Resolver.inaccuracy = 0f;
        run.Session.mi_totalTargetToHit = 2;
        GameObject first, second;
        using (World.Current.ActivationScope())
        {
            first = EngineObject.Instantiate(VehicleTemplates.Vehicle(VehicleLooks.GreenCar, isTarget: true), new Vector3(0f, -50f, 0f), Quaternion.Identity);
            second = EngineObject.Instantiate(VehicleTemplates.Vehicle(VehicleLooks.RedCar, isTarget: true), new Vector3(20f, -50f, 0f), Quaternion.Identity);
        }

        IntoSights(run, first);
        Shoot(run);
        Assert.Same(first.transform, run.Resolver._hit!.Value.collider.transform.parent);
        Assert.True(first.GetComponent<VehicleMovementHandler>()!.obj_FireEffct!.activeSelf);
        Assert.Equal(1, run.Session.mi_totalTargetToHit);

        IntoSights(run, first);
        Shoot(run);
        Assert.Same(first.transform, run.Resolver._hit!.Value.collider.transform.parent);
        Assert.False(BulletCameraStarted, "a burning car is no last target");
        Assert.Equal(1, run.Session.mi_totalTargetToHit);
        // Leaves time for the completion page to appear, had the repeated hit ended the mission.
        run.Harness.StepSeconds(4.5f);
        Assert.False(UIHandler.Instance!.obj_LC!.activeSelf);

        // Clears the first car from the spot where the second is about to stand.
        first.transform.position = new Vector3(0f, -50f, 0f);
        IntoSights(run, second);
        Shoot(run);
        Assert.True(BulletCameraStarted);
        run.Harness.RunUntil(() => UIHandler.Instance.obj_LC.activeSelf, 15f, "the completion page");
        Assert.Equal(0, run.Session.mi_totalTargetToHit);
        Assert.Empty(run.Harness.Exceptions);
    }
}
