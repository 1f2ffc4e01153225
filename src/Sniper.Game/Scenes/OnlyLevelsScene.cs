using Sniper.Engine;
using Sniper.Game.Content.People;
using Sniper.Game.Content.Rifles;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.Mission;
using Sniper.Game.Scenes.Levels;
using Sniper.Game.State;

namespace Sniper.Game.Scenes;

/// <summary>
/// "OnlyLevels": the level session with its fifteen level roots (off; the session switches on the chosen
/// one), the twenty rifles on their rigs (off; the session switches on the chosen one), the character and
/// vehicle templates the spawners pick from, and the mission's screens, which start after the session wakes.
/// </summary>
/// <remarks>Tests build the level roots another way, through <paramref name="buildLevel"/>.</remarks>
internal sealed class OnlyLevelsScene(Func<int, GameObject> buildLevel) : ISceneBuilder
{
    public OnlyLevelsScene() : this(LevelCatalog.Build) { }

    public void Build(Scene scene)
    {
        var session = new GameObject("GameManager").AddComponent<GameManager>();
        session.mg_Levels = [.. Enumerable.Range(1, StaticVariables.iTotalLevels).Select(buildLevel)];
        var hud = MissionHud.Build();
        var templates = new RigTemplates();
        var rigs = RifleCatalog.All.Select(spec => PlayerRig.Build(spec, hud, templates)).ToArray();
        session.mg_PlayerGuns = [.. rigs.Select(r => r.rifle)];
        session.mg_PlayerGunsParent = [.. rigs.Select(r => r.rig)];
        session.mg_AICharacters = PeopleTemplates.Characters([.. PeopleLooks.Civilians, .. PeopleLooks.Targets]);
        session.mg_AICars = VehicleTemplates.TargetCars;
        session.BulletTxt = hud.Counter;
        session.BulletImages = hud.Bullets;
    }
}

/// <summary>"OnlyEnvi": loaded only by an operation nothing calls; it holds nothing.</summary>
internal sealed class OnlyEnviScene : ISceneBuilder
{
    public void Build(Scene scene) { }
}
