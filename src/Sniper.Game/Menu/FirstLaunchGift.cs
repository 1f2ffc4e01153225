using Sniper.Engine;
using Sniper.Game.Ads;

namespace Sniper.Game.Menu;

/// <summary>Opens the welcome gift on the very first launch (the launch counter had counted none before this one).</summary>
public sealed class FirstLaunchGift : Component
{
    public WelcomeGiftPage page = null!;

    protected override void Start()
    {
        if (AdManager.instance is { SessionCount: 0 }) page.Open();
    }
}
