using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Platform;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Levels.City;

/// <summary>
/// Shots a careful player takes in the city missions: the scope turned onto one part of a person or a car
/// through the aim controller's own values, as a drag would, and one press of the fire button.
/// </summary>
internal static class CitySights
{
    const float SettleSeconds = 2.5f;

    /// <summary>The person the named spawner has made, once it has made them.</summary>
    public static AIHandler Person(MissionRun run, string spawner)
    {
        var creator = GameObject.Find(spawner)!.GetComponent<AICreator>()!;
        run.Harness.RunUntil(() => creator.spawned is not null, 30f, spawner);
        return creator.spawned!;
    }

    /// <summary>
    /// Holds <paramref name="person"/> still while the scope settles on the centre of their collider named
    /// <paramref name="part"/> ("head", "chest"…), fires, and lets them go on as the shot left them.
    /// </summary>
    public static RaycastHit Shoot(MissionRun run, AIHandler person, string part)
    {
        var agent = person.GetComponent<NavMeshAgent>();
        var animator = person.GetComponentInChildren<Animator>()!;
        var wasStopped = agent is { enabled: true, isStopped: true };
        if (agent is { enabled: true }) agent.isStopped = true;
        animator.enabled = false;
        var target = person.GetComponentsInChildren<Collider>().First(c => c.name.Equals(part, StringComparison.OrdinalIgnoreCase));
        var hit = FireAt(run, () => target.bounds.center);
        if (!person.dead) animator.enabled = true;
        if (agent is { enabled: true } && !person.dead) agent.isStopped = wasStopped;
        return hit;
    }

    /// <summary>Stops <paramref name="car"/> where it is and puts one shot through its middle.</summary>
    public static RaycastHit ShootCar(MissionRun run, GameObject car)
    {
        car.GetComponent<WaypointMover>()!.Stop();
        return FireAt(run, () => car.transform.position + new Vector3(0f, 0.8f, 0f));
    }

    static RaycastHit FireAt(MissionRun run, Func<Vector3> point)
    {
        run.Resolver.inaccuracy = 0f;
        run.WaitForNextShot();
        // The rifle's sway and the breathing drift move the line a little: aim, see where it points, correct.
        var correction = Vector2.Zero;
        for (var pass = 0; pass < 3; pass++)
        {
            var wanted = Angles(run, point() - run.Resolver.transform.position);
            run.Aim.rotationX = wanted.X + correction.X;
            run.Aim.rotationY = wanted.Y + correction.Y;
            run.Harness.StepSeconds(SettleSeconds);
            correction += wanted - Angles(run, run.Resolver.transform.forward);
        }
        run.PressFire();
        run.Harness.Step();
        return run.Resolver._hit!.Value;
    }

    /// <summary>Yaw and pitch of <paramref name="direction"/> in the rig's frame, as the aim controller counts them.</summary>
    static Vector2 Angles(MissionRun run, Vector3 direction)
    {
        var local = Vector3.Transform(direction, Quaternion.Inverse(run.Rig.transform.rotation));
        return new Vector2(MathF.Atan2(local.X, local.Z) * Mathf.Rad2Deg, MathF.Asin(local.Y / local.Length()) * Mathf.Rad2Deg);
    }
}
