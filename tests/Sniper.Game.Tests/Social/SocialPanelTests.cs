/*
 * Checks the social panel: which of its four buttons it shows on opening, what it stores about its
 * position, and what a press on the like button does. CreatePanel builds the panel by hand, with
 * the ad test bed supplying the world, the AdManager and the pop-up. Progress lives in
 * PlayerPrefs, as a used flag per gesture and one position number, so a test writes those before
 * CreatePanel and reads the position back through Stored. Disposing the bed ends each test.
 */
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.State;
using Sniper.Game.Tests.Ads;

namespace Sniper.Game.Tests.Social;

public sealed class SocialPanelTests : IDisposable
{
    /// <summary>
    /// The order matters: the theory's used numbers index this array, so 0 is Facebook, 1 YouTube,
    /// 2 Twitter and 3 Instagram, the same order as the buttons in Shown.
    /// </summary>
    static readonly string[] UsedKeys = [AdManager.FacebookUsedKey, AdManager.YoutubeUsedKey, AdManager.TwitterUsedKey, AdManager.InstagramUsedKey];
    readonly AdsTestBed bed = new();
    SocialBtnsController panel = null!;

    public void Dispose() => bed.Dispose();

    /// <summary>The panel as a screen holds it: shown, so that it opens when it wakes.</summary>
    void CreatePanel()
    {
        // The scope closes only when the method returns, so the buttons, rewards and labels below
        // are in place before the panel wakes and opens.
        using var scope = bed.Harness.World.ActivationScope();
        var go = new GameObject("SocialBtns");
        panel = go.AddComponent<SocialBtnsController>();
        panel.FacebookBtn = go.CreateChild("FacebookBtn");
        panel.YoutubeBtn = go.CreateChild("YoutubeBtn");
        panel.TwitterBtn = go.CreateChild("TwitterBtn");
        panel.InstagramBtn = go.CreateChild("InstagramBtn");
        panel.FBRewardCoins = 100;
        panel.YoutubeRewardCoins = 250;
        panel.FBCoinsTxt = panel.FacebookBtn.CreateChild("Coins").AddComponent<Text>();
        panel.YoutubeCoinsTxt = panel.YoutubeBtn.CreateChild("Coins").AddComponent<Text>();
    }

    /// <summary>
    /// SingleOrDefault throws when two buttons are active, so reading this also checks that at most
    /// one is shown; null means none is.
    /// </summary>
    string? Shown => new[] { panel.FacebookBtn, panel.YoutubeBtn, panel.TwitterBtn, panel.InstagramBtn }.SingleOrDefault(b => b.activeSelf)?.name;
    static int Stored => PlayerPrefs.GetInt(SocialBtnsController.BtnTypeKey);

    [Theory]
    [InlineData(new int[0], null, "FacebookBtn", 1)]
    [InlineData(new[] { 0, 1 }, 0, "TwitterBtn", 3)]
    [InlineData(new[] { 1, 2, 3 }, 4, "FacebookBtn", 1)]
    [InlineData(new[] { 0 }, 3, "InstagramBtn", 4)]
    [InlineData(new[] { 1, 2 }, 7, "FacebookBtn", 1)]
    [InlineData(new[] { 0, 1, 2, 3 }, 2, null, 2)]
    public void Opening_shows_the_next_gesture_not_yet_used(int[] used, int? storedPosition, string? shown, int storedAfter)
    {
        // The search starts at the stored position, skips used gestures and stores the found index
        // plus one. With 0 and 1 used and position 0 it finds Twitter at 2 and stores 3; with all
        // four used it shows nothing and keeps the old 2.
        foreach (var gesture in used) PlayerPrefs.SetString(UsedKeys[gesture], "true");
        if (storedPosition is { } position) PlayerPrefs.SetInt(SocialBtnsController.BtnTypeKey, position);
        CreatePanel();
        Assert.Equal(shown, Shown);
        Assert.Equal(shown is not null, panel.IsFoundPossibility);
        Assert.Equal(storedAfter, Stored);
    }

    [Fact]
    public void Pressing_like_marks_it_pays_later_and_offers_the_subscription()
    {
        CreatePanel();
        Assert.Equal(("100", "250"), (panel.FBCoinsTxt!.text, panel.YoutubeCoinsTxt!.text));
        var before = StaticVariables.iTotalCoins;
        panel.FacebookBtnClick();
        Assert.Equal("true", PlayerPrefs.GetString(AdManager.FacebookUsedKey));
        Assert.Equal(("YoutubeBtn", 2), (Shown, Stored));
        // The coins are not there at once, so the wait has to outlast the delay before the balance
        // is compared with the one read ahead of the press.
        bed.Harness.StepSeconds(2.1f);
        Assert.Equal(before + 100, StaticVariables.iTotalCoins);
        Assert.Equal("感谢分享！", bed.PopUp.Desc.text);
    }

    [Fact]
    public void The_panel_closes_and_opens_again_on_the_next_gesture_not_yet_used()
    {
        CreatePanel();
        bed.Ads.HideSocialBtns();
        Assert.False(panel.gameObject.activeSelf);
        bed.Ads.ShowSocialBtns();
        Assert.True(panel.gameObject.activeSelf);
        Assert.Equal(("YoutubeBtn", 2), (Shown, Stored));
        // Showing a panel that is already open advances it too, from position 2 to 3.
        bed.Ads.ShowSocialBtns();
        Assert.Equal(("TwitterBtn", 3), (Shown, Stored));
    }
}
