/*
 * Starts the game at the boot scene, waits for the welcome gift, and compares the screen boxes of
 * its coin and amount.
 */
using Sniper.Game.Menu;
using Sniper.Game.Scenes;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Menu;

/// <summary>The welcome gift's coin stands beside its amount, never over it.</summary>
public sealed class WelcomeGiftLayoutTests : IDisposable
{
    readonly GameHarness harness = new();
    public void Dispose() => harness.Dispose();

    [Fact]
    public void The_welcome_gift_shows_its_coin_before_the_amount()
    {
        harness.Load(SceneNames.Boot);
        harness.RunUntil(() => WelcomeGiftPage.instance is { isActiveAndEnabled: true }, 10f, "the welcome gift");
        harness.StepSeconds(3f);
        var panel = WelcomeGiftPage.instance!.PopUp.transform;
        var (coin, amount) = (ScreenBoxes.Of(panel, "Coin"), ScreenBoxes.Of(panel, "Amount"));
        Assert.False(ScreenBoxes.Overlap(coin, amount), $"coin {coin} over amount {amount}");
        // Stricter than the overlap check: a coin placed above the amount would pass that one but
        // fail here.
        Assert.True(coin.xMax < amount.x, $"coin {coin} not before amount {amount}");
    }
}
