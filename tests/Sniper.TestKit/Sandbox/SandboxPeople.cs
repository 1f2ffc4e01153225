/*
 * Fills the sandbox level with people by creating objects under one "People" child of the level
 * root. Most individuals are not built here: Spawner only configures an AICreator with templates,
 * a route and a start point. The officers and the crowd are instantiated directly from their
 * templates, and the van is left to a VehicleCreator. Walk, Wait and Point build the route
 * entries, with positions given as offsets from the park's centre.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.Content.World;
using Sniper.Game.Platform;
using Sniper.Game.State;

namespace Sniper.TestKit.Sandbox;

/// <summary>
/// The sandbox's people, in the park below the tower and on the pavement north of it: the armed target
/// in the green cap walking a loop round the fountain, strollers, a man on the phone, a woman seated on a
/// bench, a crowd of passers-by, two officers (one on guard, one on the beat) and a police van that parks
/// by the park.
/// </summary>
internal static class SandboxPeople
{
    /// <summary>
    /// Origin for each offset passed to Point; moving it moves the routes and the people placed
    /// relative to it, but not the crowd or the van, which use coordinates of their own.
    /// </summary>
    static readonly Vector3 Park = new(30f, MapLayout.PavementTop + 0.04f, -30f);
    /// <summary>
    /// A Z coordinate on the level's own axis, not an offset, so routes subtract Park.Z from it: -9
    /// - (-30) gives an offset of 21, which Point turns back into -9.
    /// </summary>
    const float Pavement = -9f;

    public static void Populate(GameObject root)
    {
        var people = root.CreateChild("People");
        // No start is given, so the target begins at its first walk point: offset (-6, -8) from
        // the park's (30, -30) is X 24, Z -38.
        Spawner(people, "GreenCapTarget", PeopleTemplates.Characters(PeopleLooks.GreenCapTarget), isTarget: true,
            new Wearables { Hat = true, Gun = true },
            [Walk(people, new(-6f, 0f, -8f)), Wait(3f), Walk(people, new(6f, 0f, -8f)), Walk(people, new(6f, 0f, 8f)), Wait(2f), Walk(people, new(-6f, 0f, 8f))],
            loop: true, attack: true, escape: Point(people, "TargetEscape", new(-18f, 0f, 18f)));
        Spawner(people, "Stroller1", PeopleTemplates.Civilians, isTarget: false, new Wearables(),
            [Walk(people, new(-25f, 0f, Pavement - Park.Z)), Walk(people, new(25f, 0f, Pavement - Park.Z))], loop: true);
        // The start is the far end of the route, not its first point, so this stroller has the
        // whole 36 units to walk before the first wait.
        Spawner(people, "Stroller2", PeopleTemplates.Civilians, isTarget: false, new Wearables { Bag = true },
            [Walk(people, new(1.2f, 0f, -18f)), Wait(4f), Walk(people, new(1.2f, 0f, 18f))], loop: true, at: Park + new Vector3(1.2f, 0f, 18f));
        // A lone wait of 10000 s, over two and a half hours, keeps the figure in place for any
        // ordinary test. It has no point to reach, so the position must be passed in, or the
        // figure would start at the park's centre.
        Spawner(people, "PhoneCaller", PeopleTemplates.Civilians, isTarget: false, new Wearables { Phone = true }, [Wait(10000f)], at: Park + new Vector3(-9f, 0f, 2.2f));
        Spawner(people, "BenchSitter", PeopleTemplates.Civilians, isTarget: false, new Wearables { Sit = true }, [Wait(10000f)], at: Park + new Vector3(12f, 0f, -12f));
        Officers(people);
        Crowd(people);
    }

    /// <summary>Eight passers-by walking north up the park's east pavement, one let out every 10 s.</summary>
    static void Crowd(GameObject people)
    {
        var crowd = people.CreateChild("Crowd", new Vector3(51.5f, MapLayout.PavementTop, -52f));
        for (var i = 0; i < 8; i++)
        {
            // Steps through the looks five at a time from index 3, wrapping at the end of the
            // list: members 0, 1 and 2 take 3, 8 and 13, each modulo the count.
            var look = PeopleLooks.Civilians[(i * 5 + 3) % PeopleLooks.Civilians.Count];
            var member = EngineObject.Instantiate(PeopleTemplates.CrowdMember(look, stretch: 40f), crowd.transform);
            member.transform.localPosition = Vector3.Zero;
            member.SetActive(false);
        }
        // Added last, once all eight members are in place beneath it and inactive.
        crowd.AddComponent<generatepeople>();
    }

    static void Officers(GameObject people)
    {
        var guard = EngineObject.Instantiate(PeopleTemplates.Officer(PeopleLooks.Officer, isStand: true), Park + new Vector3(21f, 0f, 20f), Euler.ToQuaternion(0f, 200f, 0f), people.transform);
        guard.name = "OfficerOnGuard";
        var beat = EngineObject.Instantiate(PeopleTemplates.Officer(PeopleLooks.PoliceWoman), Park + new Vector3(-20f, 0f, 21f), Quaternion.Identity, people.transform);
        beat.name = "OfficerOnBeat";
        var agent = beat.AddComponent<NavMeshAgent>();
        agent.speed = 1.4f;
        agent.angularSpeed = 360f;
        var walker = beat.AddComponent<MoveDest>();
        walker._agent = agent;
        // The first entry is the officer's own transform, so it moves with the officer instead of
        // marking a fixed place; the other two are fixed markers at X 70, Z -9 and Z -5.
        walker._AiMovementProperties = [beat.transform, Point(people, "Beat1", new(40f, 0f, 21f)), Point(people, "Beat2", new(40f, 0f, 25f))];

        // These coordinates do not go through Point, so they are not park offsets. The route runs
        // 65 units towards lower X along Z -3.5.
        var vanRoute = people.CreateChild("PoliceVanRoute");
        vanRoute.CreateChild("From", new Vector3(127f, 0f, -3.5f));
        vanRoute.CreateChild("To", new Vector3(62f, 0f, -3.5f));
        var van = people.CreateChild("PoliceVan").AddComponent<VehicleCreator>();
        van._PathForVehicle = vanRoute.AddComponent<WaypointPath>();
        van._Templates = VehicleTemplates.PoliceCars;
        van._fDelayToCreate = 6f;
    }

    static void Spawner(GameObject people, string name, Prefab[] templates, bool isTarget, Wearables wearables, AIPointProperties[] route,
        bool loop = false, bool attack = false, Transform? escape = null, Vector3? at = null)
    {
        // An explicit start wins, then the first route entry's point, then the park's centre when
        // that entry is a wait. The route is indexed only when no start is given, and it must then
        // hold at least one entry.
        var start = at ?? route[0]._pointToReach?.position ?? Park;
        var spawner = people.CreateChild(name);
        var creator = spawner.AddComponent<AICreator>();
        creator._StPt = people.CreateChild(name + "Start", start).transform;
        creator.isTarget = isTarget;
        creator._Templates = templates;
        creator._Wearbles = wearables;
        creator._AiMovementProperties = route;
        creator.isLoopable = loop;
        creator.isAttackOnAlert = attack;
        creator._AlertEscapePoint = escape;
    }

    static AIPointProperties Walk(GameObject people, Vector3 offset) =>
        new() { _pointToReach = Point(people, "RoutePoint", offset), mAnimState = eANIMATIONSTATE.Walk };

    /// <summary>
    /// Sets no point to reach, which is what Spawner's fallback to the park's centre relies on.
    /// </summary>
    static AIPointProperties Wait(float seconds) => new() { mAnimState = eANIMATIONSTATE.Idle, _fIdleTime = seconds };

    /// <summary>
    /// Markers hang under the shared people object, not under their spawner, and all walk markers
    /// share one name, so hold on to the returned transform instead of looking one up by name.
    /// </summary>
    static Transform Point(GameObject people, string name, Vector3 offset) => people.CreateChild(name, Park + offset).transform;
}
