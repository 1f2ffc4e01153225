/*
 * Configures AICreator spawners in code and steps the harness until their character exists. Walk
 * and Wait make the points of a route, Spawn takes that route, and HitOn turns a collider of the
 * spawned character into a hit that a test can pass on.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.State;

namespace Sniper.Game.Tests.Actors;

/// <summary>Spawners as a level declares them, each making one character from one template, and hits on its parts.</summary>
internal static class Spawners
{
    public static AIPointProperties Walk(Vector3 at) => new AIPointProperties { _pointToReach = new GameObject("Point").transform, mAnimState = eANIMATIONSTATE.Walk }.At(at);

    public static AIPointProperties Wait(float seconds) => new() { mAnimState = eANIMATIONSTATE.Idle, _fIdleTime = seconds };

    static AIPointProperties At(this AIPointProperties point, Vector3 at)
    {
        point._pointToReach!.position = at;
        return point;
    }

    /// <summary>A spawner at <paramref name="at"/> whose character appears at once; steps until it has.</summary>
    public static AIHandler Spawn(Sniper.TestKit.EngineHarness harness, Vector3 at, bool isTarget, AIPointProperties[]? route = null,
        Action<AICreator>? configure = null, CharacterLook? look = null)
    {
        AICreator creator;
        using (World.Current.ActivationScope())
        {
            var spawner = new GameObject("Spawner");
            spawner.transform.position = at;
            creator = spawner.AddComponent<AICreator>();
            creator.isTarget = isTarget;
            creator._Templates = [PeopleTemplates.Character(look ?? PeopleLooks.Civilians[0])];
            creator._AiMovementProperties = route ?? [Wait(1000f)];
            // Runs last, so it can override the template, the route and the other values set
            // above.
            configure?.Invoke(creator);
        }
        // The limit grows with the creator's own delay, read after configure: a delay of 3 seconds
        // allows 4.
        harness.RunUntil(() => creator.spawned is not null, 1f + creator._fDelayToCreate, "the spawn");
        harness.Step(2);
        return creator.spawned!;
    }

    public static RaycastHit HitOn(AIHandler character, string joint)
    {
        // A joint can be named only if a collider bears its name; First throws otherwise.
        var collider = character.GetComponentsInChildren<Collider>().First(c => c.name == joint);
        return new RaycastHit(collider, collider.transform.position, -character.transform.forward, 20f);
    }
}
