using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Config;
using Sniper.Game.Content.People.Motions;
using Sniper.Game.Content.UI;
using Sniper.Game.Device;
using Sniper.Game.Services;

namespace Sniper.Game.Scenes;

/// <summary>The first scene: the loading overlay with the game's title while the services start and the shared motions are made.</summary>
internal sealed class BootScene(GameOptions options) : ISceneBuilder
{
    public void Build(Scene scene)
    {
        PersistentServices.EnsureCreated();
        AdServices.Create(options, BootOverlay.Build());
        DeviceServices.Create(options);
        ConfigServices.Create(options);
        new GameObject("MotionsWarmUp").AddComponent<MotionsWarmUp>();
    }
}
