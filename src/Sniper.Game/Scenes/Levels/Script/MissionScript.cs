using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.Content.World;
using Sniper.Game.Mission;
using Sniper.Game.Platform;
using Sniper.Game.State;

namespace Sniper.Game.Scenes.Levels;

/// <summary>
/// The words a mission is written in. A mission file reads as a description of its scene — the briefing,
/// the firing point, the ground people walk on, who stands where and where they go, what drives by — and
/// this turns each phrase into the level root's objects: spawners, routes, vehicles, officers, crowds.
/// Positions are world metres on the map (see <see cref="MapLayout"/> and the districts).
/// </summary>
internal sealed class MissionScript
{
    const int IgnoreRaycast = 2;
    const float BodyLift = 0.05f;
    readonly LevelData data;
    readonly GameObject people;
    readonly GameObject traffic;
    readonly List<(GameObject what, int seconds)> timed = [];
    int points;
    int crowds;

    public MissionScript(int level)
    {
        Level = level;
        Root = new GameObject($"Level_{level}");
        data = Root.AddComponent<LevelData>();
        people = Root.CreateChild("People");
        traffic = Root.CreateChild("Traffic");
    }

    public int Level { get; }
    public GameObject Root { get; }

    /// <summary>
    /// Health that one head or neck hit of the weakest rifle this level allows takes away, and one body hit
    /// does not: a careful player kills with a head shot, a rushed one needs two or three body hits.
    /// </summary>
    public int TargetHealth => (int)(StaticVariables._bullethitValues[LevelGunBands.RequiredGun(Level) - 1] * AIHandler.HeadShotFactor);

    /// <summary>The briefing's line (a key of the language table) and how many targets must die.</summary>
    public void Briefing(string targetText, int targets, bool headShotsOnly = false)
    {
        data._targetText = targetText;
        data.iTotalTarget = targets;
        data.isOnlyHeadSot = headShotsOnly;
    }

    /// <summary>
    /// Where the rifle stands and where it looks at first (pitch down, yaw from north), with sandbags either side
    /// and the body the characters' bullets hit. <paramref name="ridesOn"/> carries the rig along (a moving platform).
    /// </summary>
    public void FiringPoint(Vector3 at, float pitch, float yaw, GameObject? ridesOn = null)
    {
        var parent = ridesOn ?? Root;
        var point = parent.CreateChild("PlayerPoint");
        point.transform.position = at;
        point.transform.rotation = Euler.ToQuaternion(pitch, yaw, 0f);
        data._playerPoint = point.transform;
        data.MakePlayerparent = ridesOn is not null;
        Sandbags(point, isStatic: ridesOn is null);
        PlayerBody(point);
    }

    /// <summary>The overview the briefing shows, from high above; it flies down to the rifle when the mission starts.</summary>
    public void Preview(Vector3 from, Vector3 lookingAt)
    {
        var preview = Root.CreateChild("PreviewCamera", from);
        preview.transform.LookAt(lookingAt);
        var camera = preview.AddComponent<Camera>();
        camera.depth = 2f;
        camera.fieldOfView = 55f;
        camera.farClipPlane = 900f;
        camera.layerCullDistances = SceneryLayers.CullDistances();
        data.PreviewCamObj = preview;
    }

    /// <summary>Walkable ground: a rectangle of <paramref name="size"/> (x, z) centred on <paramref name="centre"/>, at its height.</summary>
    public void Ground(string name, Vector3 centre, Vector2 size, float yaw = 0f, params NavObstacle[] obstacles)
    {
        var ground = Root.CreateChild("Walkable " + name);
        ground.AddComponent<NavSurface>().area = NavArea.Rectangle(centre, size, yaw, obstacles);
    }

    /// <summary>A target dressed as <paramref name="look"/>, with the level's target health.</summary>
    public PersonPlan Target(string name, CharacterLook look) => Person(name, isTarget: true, [look]).Health(TargetHealth);

    /// <summary>A civilian who must not be hit, dressed as one of <paramref name="looks"/> (any civilian when none is given).</summary>
    public PersonPlan Civilian(string name, params CharacterLook[] looks) =>
        Person(name, isTarget: false, looks.Length > 0 ? looks : [.. PeopleLooks.Civilians]);

    PersonPlan Person(string name, bool isTarget, CharacterLook[] looks)
    {
        var spawner = people.CreateChild(name).AddComponent<AICreator>();
        spawner.isTarget = isTarget;
        spawner._Templates = PeopleTemplates.Characters(looks);
        return new PersonPlan(this, spawner);
    }

    /// <summary>A point of a route or an escape, named after what it is for.</summary>
    public Transform Point(string name, Vector3 at) => people.CreateChild($"{name}{++points}", at).transform;

    /// <summary>
    /// A car along a road, from its first point: a target (its escape at the road's end fails the mission), a
    /// police car (must not be shot) or traffic (scenery that takes bullet holes). A looping road is driven for ever.
    /// </summary>
    public GameObject Car(string name, VehicleLook look, VehicleRole role, float speed, bool loop, params Vector3[] road)
    {
        var built = VehicleBuilder.Build(look, role);
        var car = built.root;
        car.name = name;
        car.transform.SetParent(traffic.transform, worldPositionStays: false);
        car.transform.position = road[0];
        if (road.Length > 1) car.transform.rotation = VectorMath.LookRotation(road[1] - road[0]);
        var vehicle = car.AddComponent<VehicleMovementHandler>();
        vehicle._Wheels = built.wheels;
        vehicle.obj_FireEffct = built.fireEffect;
        vehicle.isTarget = role == VehicleRole.Target;
        var mover = car.AddComponent<WaypointMover>();
        mover.speed = speed;
        mover.turnSpeed = 90f;
        mover.loop = loop;
        mover.SetPath(Route(name + "Road", road).waypoints);
        if (role == VehicleRole.Target && !loop) mover.ReachedEnd += vehicle.VehicleReachedendPoint;
        mover.StartMove();
        return car;
    }

    /// <summary>
    /// Something that moves along a route and carries people or the rifle (a train wagon, a boat): the model
    /// drives the route at <paramref name="speed"/>, looping when asked, and shots meet its box as scenery.
    /// </summary>
    public GameObject Platform(string name, GameObject model, Vector3 hitBoxCentre, Vector3 hitBoxSize, float speed, bool loop, params Vector3[] route)
    {
        model.name = name;
        model.transform.SetParent(traffic.transform, worldPositionStays: false);
        model.transform.position = route[0];
        if (route.Length > 1) model.transform.rotation = VectorMath.LookRotation(route[1] - route[0]);
        var hull = model.CreateChild(name + "Hull");
        var box = hull.AddComponent<BoxCollider>();
        box.center = hitBoxCentre;
        box.size = hitBoxSize;
        box.followsTransform = true;
        hull.AddComponent<ScenerySurface>().kind = SurfaceKind.Metal;
        var mover = model.AddComponent<WaypointMover>();
        mover.speed = speed;
        mover.turnSpeed = 30f;
        mover.loop = loop;
        if (route.Length > 1)
        {
            mover.SetPath(Route(name + "Route", route).waypoints);
            mover.StartMove();
        }
        return model;
    }

    /// <summary>A police car that comes along <paramref name="road"/> after <paramref name="delay"/> s, at 13–16 m/s, and stops at its end.</summary>
    public void PoliceArrival(string name, float delay, params Vector3[] road)
    {
        var creator = traffic.CreateChild(name).AddComponent<VehicleCreator>();
        creator._PathForVehicle = Route(name + "Road", road);
        creator._Templates = VehicleTemplates.PoliceCars;
        creator._fDelayToCreate = delay;
    }

    /// <summary>An officer on guard, facing <paramref name="facing"/> degrees from north.</summary>
    public void OfficerOnGuard(Vector3 at, float facing) =>
        Named(EngineObject.Instantiate(PeopleTemplates.Officer(PeopleLooks.Officer, isStand: true), at, Euler.ToQuaternion(0f, facing, 0f), people.transform), "OfficerOnGuard");

    /// <summary>An officer walking a beat from <paramref name="beat"/>[0] through the rest, staying at the last.</summary>
    public void OfficerOnBeat(params Vector3[] beat)
    {
        var officer = Named(EngineObject.Instantiate(PeopleTemplates.Officer(PeopleLooks.PoliceWoman), beat[0], Quaternion.Identity, people.transform), "OfficerOnBeat");
        var agent = officer.AddComponent<NavMeshAgent>();
        agent.speed = 1.4f;
        agent.angularSpeed = 360f;
        var walker = officer.AddComponent<MoveDest>();
        walker._agent = agent;
        walker._AiMovementProperties = [officer.transform, .. beat.Skip(1).Select(p => Point("Beat", p))];
    }

    /// <summary>Eight passers-by, one let out every 10 s, walking <paramref name="stretch"/> m from <paramref name="at"/> towards <paramref name="heading"/>.</summary>
    public void Crowd(Vector3 at, float heading, float stretch)
    {
        var crowd = people.CreateChild("Crowd", at, Euler.ToQuaternion(0f, heading, 0f));
        for (var i = 0; i < 8; i++)
        {
            var look = PeopleLooks.Civilians[(i * 5 + crowds * 3) % PeopleLooks.Civilians.Count];
            var member = EngineObject.Instantiate(PeopleTemplates.CrowdMember(look, stretch), crowd.transform);
            member.transform.localPosition = Vector3.Zero;
            member.transform.localRotation = Quaternion.Identity;
            member.SetActive(false);
        }
        crowd.AddComponent<generatepeople>();
        crowds++;
    }

    /// <summary>A passer-by who strolls somewhere new within 15 m every 10 s on the level's walkable ground; not to be shot.</summary>
    public void Wanderer(string name, CharacterLook look, Vector3 at) =>
        Named(EngineObject.Instantiate(PeopleTemplates.Wanderer(look, isHumann: true), at, Quaternion.Identity, people.transform), name);

    /// <summary>A figure holding a pose or activity (dancing, talking on the phone…) that <paramref name="pose"/> sets on its selector.</summary>
    public void Decoration(string name, CharacterLook look, Vector3 at, float facing, Action<CharacterAnimSelector> pose, Wearables? shown = null)
    {
        var figure = Named(EngineObject.Instantiate(PeopleTemplates.Decorative(look, shown ?? new Wearables()), at, Euler.ToQuaternion(0f, facing, 0f), people.transform), name);
        var selector = figure.GetComponent<CharacterAnimSelector>()!;
        pose(selector);
        selector._changeState = true;
    }

    /// <summary>Something turning for ever (a helicopter's rotor, a fan), <paramref name="degreesPerSecond"/> about each own axis.</summary>
    public static void Turning(GameObject what, Vector3 degreesPerSecond) => what.AddComponent<RotateObject>().RotationVal = degreesPerSecond;

    /// <summary>Keeps <paramref name="what"/> switched off until <paramref name="seconds"/> of play have passed.</summary>
    public GameObject After(int seconds, GameObject what)
    {
        what.SetActive(false);
        timed.Add((what, seconds));
        return what;
    }

    /// <summary>Finishes the level: its timed objects, and the root switched off until the session picks it.</summary>
    public GameObject Build()
    {
        if (timed.Count > 0)
        {
            var opener = Root.AddComponent<GenrateEnemies>();
            opener.EnableObj = [.. timed.Select(t => t.what)];
            opener.TimeToOpen = [.. timed.Select(t => t.seconds)];
        }
        Root.SetActive(false);
        return Root;
    }

    WaypointPath Route(string name, IReadOnlyList<Vector3> at)
    {
        var route = Root.CreateChild(name);
        for (var i = 0; i < at.Count; i++) route.CreateChild($"Waypoint{i}", at[i]);
        return route.AddComponent<WaypointPath>();
    }

    static GameObject Named(GameObject what, string name)
    {
        what.name = name;
        return what;
    }

    /// <summary>
    /// The body the characters' bullets hit, standing at the firing point round the eye (which the rig's
    /// pitch carries forward, whichever way the rifle faces); rays pass through it.
    /// </summary>
    static void PlayerBody(GameObject point)
    {
        var body = point.CreateChild("Player");
        body.transform.rotation = Quaternion.Identity;
        body.layer = IgnoreRaycast;
        var capsule = body.AddComponent<CharacterController>();
        var eye = Vector3.Transform(new Vector3(0f, PlayerRig.EyeHeight, 0f), point.transform.rotation);
        capsule.radius = 0.6f;
        capsule.height = 2.2f;
        // Clear of the floor it stands on: a capsule that starts touching a surface falls through it.
        capsule.center = new Vector3(eye.X, capsule.height / 2f + BodyLift, eye.Z);
        body.AddComponent<playercontroller>();
    }

    /// <summary>Sandbags either side of the firing point.</summary>
    static void Sandbags(GameObject point, bool isStatic)
    {
        var nest = point.CreateChild("Sandbags");
        nest.transform.rotation = Euler.ToQuaternion(0f, point.transform.eulerAngles.Y, 0f);
        var renderer = nest.AddComponent<MeshRenderer>();
        renderer.mesh = SandbagMesh.Value;
        renderer.isStatic = isStatic;
    }

    static readonly Lazy<Mesh> SandbagMesh = new(() =>
    {
        var bag = Color.FromHex("#8C7B5A");
        var mesh = new MeshBuilder();
        foreach (var side in new[] { -1f, 1f })
            for (var i = 0; i < 3; i++)
                mesh.Box(new Vector3(side * (1.4f + i * 0.05f), 0.18f + i * 0.3f, 0.2f), new Vector3(0.9f, 0.3f, 0.5f), bag * (1f - i * 0.06f), Euler.ToQuaternion(0f, side * 8f * i, 0f));
        return mesh.Build("sandbags");
    });
}
