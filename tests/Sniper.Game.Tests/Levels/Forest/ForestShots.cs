using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Platform;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Levels.Forest;

/// <summary>How the forest's tests pick someone out and shoot: held still while the view settles on the spot, then one exact shot.</summary>
internal static class ForestShots
{
    /// <summary>The first spawned character that <paramref name="which"/> picks, waiting for it to appear.</summary>
    public static AIHandler Person(MissionRun run, Func<AIHandler, bool> which, string what)
    {
        run.Harness.RunUntil(() => EngineObject.FindObjectsOfType<AIHandler>().Any(which), 30f, what);
        return EngineObject.FindObjectsOfType<AIHandler>().First(which);
    }

    public static bool IsTarget(AIHandler person) => person.CompareTag("target");

    /// <summary>The middle of the body part whose collider is named <paramref name="part"/> ("head", "chest"…).</summary>
    public static Vector3 Part(GameObject who, string part)
    {
        var collider = who.GetComponentsInChildren<Collider>().First(c => c.name.Equals(part, StringComparison.OrdinalIgnoreCase));
        var centre = collider switch
        {
            SphereCollider sphere => sphere.center,
            BoxCollider box => box.center,
            CapsuleCollider capsule => capsule.center,
            _ => Vector3.Zero,
        };
        return collider.transform.TransformPoint(centre);
    }

    /// <summary>
    /// Turns the view onto <paramref name="point"/> through the aim controller's own values, as a player's drag
    /// would, while <paramref name="hold"/> keeps whatever moves still; then fires once, without spread.
    /// </summary>
    public static void ShootAt(MissionRun run, Func<Vector3> point, Action<bool>? hold = null)
    {
        run.ScopeIn();
        hold?.Invoke(true);
        var local = Vector3.Transform(point() - run.Aim.transform.position, Quaternion.Inverse(run.Rig.transform.rotation));
        run.Aim.rotationX = MathF.Atan2(local.X, local.Z) * Mathf.Rad2Deg;
        run.Aim.rotationY = MathF.Asin(local.Y / local.Length()) * Mathf.Rad2Deg;
        run.Resolver.inaccuracy = 0f;
        run.Harness.StepSeconds(6f);
        run.WaitForNextShot();
        hold?.Invoke(false);
        run.PressFire();
        run.Harness.Step();
    }

    /// <summary>Holds a character where it stands (and lets it go again).</summary>
    public static Action<bool> Still(AIHandler person) => held => person.StopMovement(!held);

    /// <summary>Stops a car (and whoever rides on it) for good.</summary>
    public static Action<bool> Halted(GameObject car) => held =>
    {
        if (held) car.GetComponent<WaypointMover>()!.Stop();
    };

    public static void RunUntilFailed(MissionRun run, float seconds) =>
        run.Harness.RunUntil(() => Game.Mission.UIHandler.Instance!.obj_LF!.activeSelf, seconds, "the mission failed");

    public static void RunUntilComplete(MissionRun run) =>
        run.Harness.RunUntil(() => Game.Mission.UIHandler.Instance!.obj_LC!.activeSelf, 20f, "the mission complete");
}
