/*
 * Clicks buttons by name through the test bed's harness and checks the effect a player would
 * notice: a toast text, a new coin total, or a page switched on or off. A test starts the game
 * with `bed.Open()`, moves to the settings page if its button is there, clicks, and steps game
 * time when the effect takes a while. The language is chosen before opening, while overrides on
 * `bed.Ads` come after it, because that property reads the running game's ad manager.
 */
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Lang;
using Sniper.Game.Menu;
using Sniper.Game.State;

namespace Sniper.Game.Tests.Menu;

/// <summary>Every button of the main and settings pages does something the player sees.</summary>
public sealed class MenuButtonsTests : IDisposable
{
    readonly MenuTestBed bed = new();
    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Reads the live toast controller, so it can only be used once the game is open.
    /// </summary>
    string? Toast => WebViewController.instance!.toast.Current;

    /// <summary>
    /// Waits for the Settings state and not just for the page to be visible: the state arrives
    /// after the page's entrance, and earlier clicks are ignored.
    /// </summary>
    void OpenSettings()
    {
        bed.Harness.Click("Settings");
        bed.WaitFor(eGameState.Settings);
    }

    [Theory]
    [InlineData("zh", "LB", "本游戏没有排行榜")]
    [InlineData("zh", "Ach", "本游戏没有成就")]
    [InlineData("en", "LB", "Leaderboards are not available in this game")]
    [InlineData("en", "Ach", "Achievements are not available in this game")]
    public void The_main_pages_services_without_a_service_say_so_in_the_players_language(string language, string button, string toast)
    {
        PlayerSettings.Language = language;
        bed.Open();
        bed.Harness.Click(button);
        Assert.Equal(toast, Toast);
    }

    [Theory]
    [InlineData("SignIn", "本游戏无需登录")]
    [InlineData("Promo", "本游戏没有兑换码")]
    public void The_settings_pages_services_without_a_service_say_so(string button, string toast)
    {
        bed.Open();
        OpenSettings();
        bed.Harness.Click(button);
        Assert.Equal(toast, Toast);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Free_coins_plays_the_rewarded_video_worth_1000_coins(bool onSettings)
    {
        bed.Open();
        bed.VideosAlwaysRewarded();
        if (onSettings) OpenSettings();
        var before = StaticVariables.iTotalCoins;
        bed.Harness.Click("FreeCoins");
        // Waits for any change of the total, then checks the amount, so a wrong payment fails with
        // both numbers instead of running into the time limit.
        bed.Harness.RunUntil(() => StaticVariables.iTotalCoins != before, 3f, "the payment");
        Assert.Equal(before + 1000, StaticVariables.iTotalCoins);
        Assert.True(CoinsAddedPopUp.instance!.gameObject.activeSelf);
    }

    [Fact]
    public void The_gift_gives_the_gift_rifle_for_a_video_and_then_says_it_is_owned()
    {
        bed.Open();
        bed.VideosAlwaysRewarded();
        bed.Harness.Click("FreeGift");
        var page = GiftRiflePage.instance!;
        Assert.True(page.gameObject.activeSelf);
        // A second with the page open shows that opening it unlocks nothing; only the claim does.
        bed.Harness.StepSeconds(1f);
        Assert.False(StaticVariables.IsGunUnlocked(GiftRifle.Gun));

        bed.Harness.Click("Gun5claim");
        bed.Harness.RunUntil(() => !page.gameObject.activeSelf, 3f, "the gift page closing");
        Assert.True(StaticVariables.IsGunUnlocked(GiftRifle.Gun));
        // The unlock must also reach the saves, where it is kept as the text "true".
        Assert.Equal("true", PlayerPrefs.GetString(StaticVariables.gun5unlocked));
        Assert.Equal("礼物步枪已归你所有", Toast);

        // Goes 0.1 s past the first toast's time on screen, so the next one shows at once and does
        // not wait its turn.
        bed.Harness.StepSeconds(ToastView.ShowSeconds + 0.1f);
        bed.Harness.Click("FreeGift");
        Assert.False(page.gameObject.activeSelf);
        Assert.Equal("你已经拥有这支礼物步枪", Toast);
    }

    [Fact]
    public void A_gift_video_closed_early_gives_nothing()
    {
        bed.Open();
        bed.Harness.Click("FreeGift");
        GiftRiflePage.instance!.ClaimClick();
        // Reports the video as not watched by hand; the rewarded rotation is left unset so that
        // the test decides the outcome.
        bed.Ads.VideoWatchedSuccessfully(false);
        bed.Harness.Step();
        Assert.True(GiftRiflePage.instance.gameObject.activeSelf);
        Assert.False(StaticVariables.IsGunUnlocked(GiftRifle.Gun));
    }

    [Fact]
    public void More_games_on_the_settings_page_opens_the_menu_ad()
    {
        bed.Open();
        OpenSettings();
        bed.Harness.Click("MoreGames");
        Assert.True(MenuAdPage.instance!.gameObject.activeSelf);
    }

    [Fact]
    public void A_toast_waiting_its_turn_comes_in_the_language_of_the_moment_it_shows()
    {
        bed.Open();
        bed.Ads.ShowToast("Video not ready to display");
        bed.Ads.ShowToast("{0} coins added successfully", 300);
        // The first toast is already on screen and keeps its Chinese text. The second is still
        // waiting, so it is translated, and its {0} filled with 300, when its turn comes.
        LangMgr.Instance().SetLanguage(LangMgr.English);
        Assert.Equal("视频尚未准备好", Toast);
        bed.Harness.StepSeconds(ToastView.ShowSeconds + 0.1f);
        Assert.Equal("300 coins added successfully", Toast);
    }
}
