using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.Content.World;
using Sniper.Game.Mission;
using Sniper.Game.Platform;

namespace Sniper.TestKit.Sandbox;

/// <summary>
/// The proving ground tests put in every level slot: the roof of the vantage tower
/// over the city's streets, a green target car circling two blocks before it heads out to the forest
/// road and escapes, and a police car (not to be shot) patrolling the block beside it, let out after 3 s.
/// </summary>
public static class SandboxLevel
{
    const float Lane = 3.5f;
    const float TargetSpeed = 11f;
    const float PoliceSpeed = 9f;
    const int PoliceRelease = 3;

    public static readonly Vector3 FiringPoint = new(30f, MapLayout.VantageRoofHeight, -79f);

    /// <summary>Looking north over the park at the junctions beyond.</summary>
    public static readonly Vector3 FiringAngles = new(20f, -4f, 0f);

    public static GameObject Build(int level)
    {
        var root = new GameObject($"Level_{level}");
        var data = root.AddComponent<LevelData>();
        data._playerPoint = root.CreateChild("PlayerPoint", FiringPoint, Euler.ToQuaternion(FiringAngles)).transform;
        data._targetText = "Target : Person Inside Car";
        data.iTotalTarget = 1;
        data.PreviewCamObj = PreviewCamera(root);
        Nest(root);

        var targetRoute = Route(root, "TargetRoute",
        [
            new(-125f, 0f, -Lane), new(60f + Lane, 0f, -Lane), new(60f + Lane, 0f, 60f + Lane), new(-60f - Lane, 0f, 60f + Lane),
            new(-60f - Lane, 0f, -Lane), new(Lane, 0f, -Lane), new(Lane, 0f, 60f - Lane), new(Lane, 0f, MapLayout.CityEdge),
            .. ForestExit(),
        ]);
        var target = RouteCar.Build("TargetCar", VehicleLooks.GreenCar, isTarget: true, targetRoute, TargetSpeed);
        target.transform.SetParent(root.transform, worldPositionStays: true);
        var escape = target.GetComponent<WaypointMover>()!;
        escape.ReachedEnd += target.GetComponent<VehicleMovementHandler>()!.VehicleReachedendPoint;

        var patrol = Route(root, "PoliceRoute", [new(-60f + Lane, 0f, Lane), new(-60f + Lane, 0f, 60f - Lane), new(-Lane, 0f, 60f - Lane), new(-Lane, 0f, Lane)]);
        var police = RouteCar.Build("PoliceCar", VehicleLooks.PoliceCar, isTarget: false, patrol, PoliceSpeed);
        police.GetComponent<WaypointMover>()!.loop = true;
        police.transform.SetParent(root.transform, worldPositionStays: true);
        police.SetActive(false);
        var release = root.AddComponent<GenrateEnemies>();
        release.EnableObj = [police];
        release.TimeToOpen = [PoliceRelease];
        SandboxPeople.Populate(root);
        PlayerBody(root);

        root.SetActive(false);
        return root;
    }

    static IEnumerable<Vector3> ForestExit() => ForestDistrict.Road.Skip(1).Select(p => p + new Vector3(Lane * 0.6f, 0f, 0f));

    static WaypointPath Route(GameObject root, string name, IReadOnlyList<Vector3> points)
    {
        var route = root.CreateChild(name);
        for (var i = 0; i < points.Count; i++) route.CreateChild($"Waypoint{i}", points[i]);
        return route.AddComponent<WaypointPath>();
    }

    /// <summary>High behind the tower, looking over the district; it flies down to the rifle when the mission starts.</summary>
    static GameObject PreviewCamera(GameObject root)
    {
        var preview = root.CreateChild("PreviewCamera", new Vector3(30f, 105f, -190f));
        preview.transform.LookAt(new Vector3(15f, 0f, 40f));
        var camera = preview.AddComponent<Camera>();
        camera.depth = 2f;
        camera.fieldOfView = 55f;
        camera.farClipPlane = 900f;
        camera.layerCullDistances = SceneryLayers.CullDistances();
        return preview;
    }

    /// <summary>
    /// The body the characters' bullets hit, standing at the firing point round the eye (which the rig's
    /// pitch carries half a metre forward); rays pass through it.
    /// </summary>
    static void PlayerBody(GameObject root)
    {
        var body = root.CreateChild("Player", FiringPoint);
        body.layer = IgnoreRaycast;
        var capsule = body.AddComponent<CharacterController>();
        capsule.center = new Vector3(0f, 1.1f, 0.4f);
        capsule.radius = 0.6f;
        capsule.height = 2.2f;
        body.AddComponent<playercontroller>();
    }

    const int IgnoreRaycast = 2;

    /// <summary>Sandbags either side of the firing point on the roof.</summary>
    static void Nest(GameObject root)
    {
        var bag = Color.FromHex("#8C7B5A");
        var mesh = new MeshBuilder();
        foreach (var side in new[] { -1f, 1f })
            for (var i = 0; i < 3; i++)
                mesh.Box(new Vector3(side * (1.4f + i * 0.05f), 0.18f + i * 0.3f, 0.2f), new Vector3(0.9f, 0.3f, 0.5f), bag * (1f - i * 0.06f), Euler.ToQuaternion(0f, side * 8f * i, 0f));
        var nest = root.CreateChild("Sandbags", FiringPoint);
        var renderer = nest.AddComponent<MeshRenderer>();
        renderer.mesh = mesh.Build("sandbags");
        renderer.isStatic = true;
    }
}
