using Sniper.Engine;
using Sniper.Game.Content.World;
using Sniper.Game.Mission;
using Sniper.Game.Scenes.Levels;
using Sniper.Game.State;
using Sniper.Game.Weapon;

namespace Sniper.Game.Scenes;

/// <summary>
/// "KorvoGamePlay": the map's environment pieces (off, for the opener to switch on one a second behind the
/// loading overlay), the sun, sky and haze of the level's district, the input scheme, the bullet camera's
/// follow camera and the scene swapper. The opener adds "OnlyLevels" once the last piece is on.
/// </summary>
internal sealed class GamePlayScene : ISceneBuilder
{
    public const int FollowCameraDepth = 5;

    public void Build(Scene scene)
    {
        foreach (var step in Steps(scene)) step();
    }

    /// <summary>The opener first, then a piece of the map a step (each tens of milliseconds), then the rest.</summary>
    public IEnumerable<Action> Steps(Scene scene)
    {
        ObjectsOpener? opener = null;
        var pieces = new List<GameObject>();
        return
        [
            () =>
            {
                var mood = DistrictMoods.For(LevelCatalog.DistrictOf(StaticVariables.iCurrentLevel));
                WorldLook.Apply(mood);
                WorldLook.CreateSun(mood);
                new GameObject("GameVar").AddComponent<GameVar>();
                opener = new GameObject("ObjectsOpener").AddComponent<ObjectsOpener>();
            },
            .. WorldMap.PieceBuilds.Select(build => (Action)(() => pieces.Add(build()))),
            () =>
            {
                if (opener is not null)
                {
                    opener.EnivObject = [.. pieces];
                    opener.Uiobj = MissionLoadingOverlay.Build();
                }
                new GameObject("SceneOptimLoad").AddComponent<SceneOptimLoad>();
                FollowCamera();
            },
        ];
    }

    static void FollowCamera()
    {
        var follow = new GameObject("FollowCamera");
        var camera = follow.AddComponent<Camera>();
        camera.depth = FollowCameraDepth;
        camera.fieldOfView = 60f;
        // The chase flies a hand's breadth behind a bullet a few centimetres long.
        camera.nearClipPlane = 0.02f;
        camera.farClipPlane = 900f;
        camera.layerCullDistances = SceneryLayers.CullDistances();
        follow.AddComponent<CameraSmoothFollow>();
    }
}
