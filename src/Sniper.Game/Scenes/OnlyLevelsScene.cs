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
        foreach (var step in Steps(scene)) step();
    }

    /// <summary>The session first, then a level root a step, the screens, a rifle rig a step, and the session's wiring.</summary>
    public IEnumerable<Action> Steps(Scene scene)
    {
        GameManager? session = null;
        MissionHud? hud = null;
        RigTemplates? templates = null;
        var levels = new GameObject[StaticVariables.iTotalLevels];
        var rigs = new (GameObject rig, GameObject rifle)[RifleCatalog.All.Count];
        return
        [
            () => session = new GameObject("GameManager").AddComponent<GameManager>(),
            .. levels.Select((_, i) => (Action)(() => levels[i] = buildLevel(i + 1))),
            () =>
            {
                hud = MissionHud.Build();
                templates = new RigTemplates();
            },
            .. rigs.Select((_, i) => (Action)(() => rigs[i] = PlayerRig.Build(RifleCatalog.All[i], hud!, templates!))),
            () =>
            {
                if (session is null) return;
                session.mg_Levels = levels;
                session.mg_PlayerGuns = [.. rigs.Select(r => r.rifle)];
                session.mg_PlayerGunsParent = [.. rigs.Select(r => r.rig)];
                session.mg_AICharacters = PeopleTemplates.Characters([.. PeopleLooks.Civilians, .. PeopleLooks.Targets]);
                session.mg_AICars = VehicleTemplates.TargetCars;
                session.BulletTxt = hud?.Counter;
                session.BulletImages = hud?.Bullets ?? [];
            },
        ];
    }
}

/// <summary>"OnlyEnvi": loaded only by an operation nothing calls; it holds nothing.</summary>
internal sealed class OnlyEnviScene : ISceneBuilder
{
    public void Build(Scene scene) { }
}
