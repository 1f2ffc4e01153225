using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Config;
using Sniper.Game.Device;
using Sniper.Game.Services;
using Sniper.Game.State;

namespace Sniper.Game.Scenes;

/// <summary>Registers every scene with its builder and build position, and starts the first one.</summary>
public static class GameScenes
{
    public static void Register(World world, GameOptions options)
    {
        var registry = world.SceneRegistry;
        registry.Register(SceneNames.Boot, 0, () => new BootScene(options));
        registry.Register(SceneNames.Common, 1, () => new CommonScene());
        registry.Register(SceneNames.Menu, 2, () => new MenuScene());
        registry.Register(SceneNames.Loading, 3, () => new LoadingScene());
        registry.Register(SceneNames.GamePlay, 4, () => new GamePlayScene());
        registry.Register(SceneNames.OnlyLevels, 5, () => new OnlyLevelsScene());
        registry.Register(SceneNames.OnlyEnvi, 6, () => new OnlyEnviScene());
        registry.Register(SceneNames.PushController, 7, () => new EmptyScene());
    }

    /// <summary>
    /// The boot scene, or the developer's shortcut: set the saved level and gun, make the services that
    /// normally outlive the boot scene, and start in the named scene.
    /// </summary>
    public static void LoadFirst(GameOptions options)
    {
        if (options.StartScene is null or SceneNames.Boot)
        {
            SceneManager.LoadScene(SceneNames.Boot);
            return;
        }
        if (options.Level is { } level) StaticVariables.iCurrentLevel = Math.Clamp(level, 1, StaticVariables.iTotalLevels);
        if (options.Gun is { } gun) StaticVariables.iSelectedGun = Math.Clamp(gun, 1, StaticVariables.iTotalGuns);
        PersistentServices.EnsureCreated();
        AdServices.CreatePastBoot(options);
        DeviceServices.Create(options);
        ConfigServices.Create(options);
        // Past the scene at build position 1 its common UI object would be missing; made here, it stays where the run starts.
        if (options.StartScene != SceneNames.Common) CommonScene.CreateCommonUi(leadsToMenu: false);
        SceneManager.LoadScene(options.StartScene);
    }
}

/// <summary>A scene with nothing in it yet.</summary>
internal sealed class EmptyScene : ISceneBuilder
{
    public void Build(Scene scene) { }
}
