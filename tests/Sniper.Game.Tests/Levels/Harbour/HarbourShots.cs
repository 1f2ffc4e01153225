using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Mission;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Levels.Harbour;

/// <summary>
/// How the harbour missions' tests take their shots: through the aim controller's own angles, as a player's
/// drag would set them, at a body part of someone who has stopped (the view follows the angles with a lag).
/// </summary>
internal static class HarbourShots
{
    /// <summary>The person spawner <paramref name="spawnerName"/> made, once it has made them.</summary>
    public static AIHandler Spawned(MissionRun run, string spawnerName)
    {
        run.Harness.RunUntil(() => GameObject.Find(spawnerName)?.GetComponent<AICreator>()?.spawned is not null, 10f, spawnerName);
        return GameObject.Find(spawnerName)!.GetComponent<AICreator>()!.spawned!;
    }

    /// <summary>The hit shape of one of the figure's joints (<see cref="HumanJoint"/>).</summary>
    public static Collider Part(AIHandler who, string joint) =>
        who.GetComponentsInChildren<Collider>().First(c => c.name == joint);

    /// <summary>Turns the view onto <paramref name="point"/> and lets it settle there.</summary>
    public static void AimAt(MissionRun run, Func<Vector3> point, float settleSeconds = 3f)
    {
        run.Resolver.inaccuracy = 0f;
        for (var t = 0f; t < settleSeconds; t += 0.25f)
        {
            var local = Vector3.Transform(point() - run.Aim.transform.position, Quaternion.Inverse(run.Rig.transform.rotation));
            run.Aim.rotationX = MathF.Atan2(local.X, local.Z) * Mathf.Rad2Deg;
            run.Aim.rotationY = MathF.Asin(local.Y / local.Length()) * Mathf.Rad2Deg;
            run.Harness.StepSeconds(0.25f);
        }
    }

    /// <summary>
    /// Follows <paramref name="who"/> along the next stretch of their way, and when they stop at its end (a wait
    /// of a few seconds begins) aims at <paramref name="joint"/> and fires once; returns what the ray struck.
    /// </summary>
    public static Collider? ShootAtNextStop(MissionRun run, AIHandler who, string joint, float limitSeconds = 40f)
    {
        var part = Part(who, joint);
        run.Harness.RunUntil(() => who.moving, limitSeconds, $"{who.name} walking");
        var walked = 0f;
        while (who.moving && walked < limitSeconds)
        {
            AimAt(run, () => part.bounds.center, settleSeconds: 0.25f);
            walked += 0.25f;
        }
        return ShootStill(run, who, joint, settleSeconds: 2f);
    }

    /// <summary>Aims at <paramref name="joint"/> of someone who is not going anywhere, fires once and returns what the ray struck.</summary>
    public static Collider? ShootStill(MissionRun run, AIHandler who, string joint, float settleSeconds = 3f)
    {
        var part = Part(who, joint);
        AimAt(run, () => part.bounds.center, settleSeconds);
        run.WaitForNextShot();
        run.PressFire();
        run.Harness.Step();
        return run.Resolver._hit?.collider;
    }

    public static bool Failed => UIHandler.Instance!.obj_LF!.activeSelf;

    public static bool Completed => UIHandler.Instance!.obj_LC!.activeSelf;
}
