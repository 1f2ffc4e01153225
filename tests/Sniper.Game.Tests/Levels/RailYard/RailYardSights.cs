using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Levels.RailYard;

/// <summary>
/// How the rail yard's tests take a shot: find who a spawner made, turn the view onto one of their body parts
/// through the aim controller's own values (as a drag would), and fire without spread.
/// </summary>
internal static class RailYardSights
{
    // The view eases towards the aim; the second, shorter look corrects for a target that turned meanwhile.
    static readonly float[] Settle = [4f, 1f];

    /// <summary>The character <paramref name="spawner"/> made, once it has appeared.</summary>
    public static AIHandler Spawned(MissionRun run, string spawner)
    {
        AIHandler? Made() => GameObject.Find(spawner)?.GetComponent<AICreator>()?.spawned;
        run.Harness.RunUntil(() => Made() is not null, 30f, spawner);
        return Made()!;
    }

    /// <summary>Where <paramref name="part"/> ("head", "chest", …) of <paramref name="who"/> is now.</summary>
    public static Vector3 PartOf(Component who, string part) =>
        who.GetComponentsInChildren<Collider>().First(c => c.name == part).bounds.center;

    /// <summary>Turns the scope onto <paramref name="point"/> and lets the view settle there.</summary>
    public static void TurnOnto(MissionRun run, Func<Vector3> point)
    {
        run.Resolver.inaccuracy = 0f;
        foreach (var seconds in Settle)
        {
            var local = Vector3.Transform(point() - run.Aim.transform.position, Quaternion.Inverse(run.Rig.transform.rotation));
            run.Aim.rotationX = MathF.Atan2(local.X, local.Z) * Mathf.Rad2Deg;
            run.Aim.rotationY = MathF.Asin(local.Y / local.Length()) * Mathf.Rad2Deg;
            run.Harness.StepSeconds(seconds);
        }
    }

    /// <summary>One shot at whatever the scope is on; what the ray struck.</summary>
    public static Collider Fire(MissionRun run)
    {
        run.WaitForNextShot();
        run.PressFire();
        run.Harness.Step();
        return run.Resolver._hit!.Value.collider;
    }
}
