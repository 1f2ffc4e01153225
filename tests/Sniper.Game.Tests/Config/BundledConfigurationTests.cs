/*
 * Boots the whole game on the configuration bundled with it and checks that the same values and
 * pictures arrive whether or not a network is reachable.
 */
using Sniper.Game.Ads;
using Sniper.Game.Config;
using Sniper.Game.Notify;
using Sniper.Game.Scenes;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Config;

public sealed class BundledConfigurationTests : IDisposable
{
    readonly GameHarness harness = new(configUrl: GameHarness.BundledConfigUrl);
    public void Dispose() => harness.Dispose();

    [Theory]
    [InlineData(Engine.NetworkReachability.ReachableViaLocalAreaNetwork)]
    [InlineData(Engine.NetworkReachability.NotReachable)]
    public void A_fresh_install_reads_the_bundled_documents_with_or_without_a_network(Engine.NetworkReachability network)
    {
        // Set before the boot scene loads, so the configuration is read under the network state of
        // the case.
        harness.Reachability = network;
        harness.Load(SceneNames.Boot);
        var ads = AdManager.instance!;
        // The menu ad and the more-games pictures are separate conditions; waiting for just one
        // could count the other's slots too early.
        harness.RunUntilReal(() => ads.menuAdImg is not null && XMLReader.instance!.MoreGamesImagesReady, what: "the menu ad and the more-games pictures");
        Assert.Equal((100, 50), (ads.RateCoins, ads.ShareCoins));
        Assert.NotEmpty(ads.RateDesc);
        Assert.NotEmpty(ads.ShareDesc);
        Assert.Equal(3, ads.MgImgList.Count(image => image is not null));
        Assert.Equal("", ads.ExitLink);
        Assert.True(NotificationController.instance!.pushService.IsStarted);
        Assert.Empty(harness.Exceptions);
    }
}
