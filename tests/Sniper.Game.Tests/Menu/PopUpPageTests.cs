/*
 * Covers the pages that open over the menu: rating, sharing, the exit dialog and the menu ad. Each
 * test opens the menu, sets rewards, links or pictures on the running ad manager, opens the page
 * by a click, a key or a direct call, and steps game time to check when buttons grow in and when
 * coins arrive. Rating and sharing are marked at once and paid two seconds later, so those tests
 * read the coin total before the press and compare it after the delay. A button's scale of zero
 * means that it has not started to appear.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Menu;
using Sniper.Game.State;

namespace Sniper.Game.Tests.Menu;

public sealed class PopUpPageTests : IDisposable
{
    readonly MenuTestBed bed = new();
    public void Dispose() => bed.Dispose();

    static CoinsAddedPopUp CoinsPopUp => CoinsAddedPopUp.instance!;

    [Fact]
    public void Four_stars_and_Rate_mark_the_game_rated_at_once_pay_2_s_later_and_turn_the_rate_button_off()
    {
        bed.Open();
        // Set after opening, because `bed.Ads` is the running game's manager, and before the
        // rating that pays it.
        bed.Ads.RateCoins = 100;
        var rateButton = bed.Menu.btn_Rate.GetComponent<Button>()!;
        Assert.True(rateButton.interactable);
        bed.Harness.Click("Rate");
        var page = RatePage.instance!;
        Assert.True(page.gameObject.activeSelf);
        bed.Harness.StepSeconds(0.5f);
        bed.Harness.Click("Star4");
        // Stars fill from the first up to the clicked one, so the fourth leaves only the fifth
        // empty.
        Assert.Equal(new[] { true, true, true, true, false }, page.FillStars.Select(s => s.activeSelf));
        // The page offers one of two buttons: Rate for four stars, the thank-you for three.
        Assert.True(page.RateBtn.activeSelf);
        Assert.False(page.ThankYouBtn.activeSelf);

        var before = StaticVariables.iTotalCoins;
        bed.Harness.Click("RateBtn");
        Assert.True(RatePage.IsRated);
        Assert.False(page.gameObject.activeSelf);
        Assert.False(rateButton.interactable);
        // 1.9 s and then 0.2 s more check both sides of the two-second delay: nothing paid yet,
        // then the full 100.
        bed.Harness.StepSeconds(1.9f);
        Assert.Equal(before, StaticVariables.iTotalCoins);
        bed.Harness.StepSeconds(0.2f);
        Assert.Equal(before + 100, StaticVariables.iTotalCoins);
        Assert.Equal("感谢评分！", CoinsPopUp.Desc.text);
    }

    [Fact]
    public void Three_stars_offer_the_thank_you_which_marks_the_game_rated_and_pays_nothing_and_fewer_stars_empty_the_rest()
    {
        bed.Open();
        bed.Ads.RateCoins = 100;
        var page = RatePage.instance!;
        page.Open();
        bed.Harness.StepSeconds(0.5f);
        // Five stars first, so that choosing three has to empty the fourth and fifth and not
        // merely leave them empty.
        page.StarClick(5);
        page.StarClick(3);
        Assert.Equal(new[] { true, true, true, false, false }, page.FillStars.Select(s => s.activeSelf));
        Assert.True(page.ThankYouBtn.activeSelf);
        Assert.False(page.RateBtn.activeSelf);
        var before = StaticVariables.iTotalCoins;
        bed.Harness.Click("ThankYouBtn");
        // Longer than the two-second delay of a paid rating, so a payment would show up here.
        bed.Harness.StepSeconds(2.5f);
        Assert.True(RatePage.IsRated);
        Assert.Equal(before, StaticVariables.iTotalCoins);
    }

    [Fact]
    public void A_rated_game_starts_its_rate_button_switched_off()
    {
        // Saved before opening, because the button takes its state from the saves when the menu
        // starts.
        PlayerPrefs.SetString(RatePage.RatedKey, "true");
        bed.Open();
        Assert.False(bed.Menu.btn_Rate.GetComponent<Button>()!.interactable);
    }

    [Theory]
    [InlineData(50, 50)]
    [InlineData(0, 0)]
    public void Sharing_marks_the_game_shared_and_pays_the_share_coins_2_s_later(int shareCoins, int paid)
    {
        bed.Open();
        bed.Ads.ShareCoins = shareCoins;
        bed.Harness.Click("Settings");
        bed.WaitFor(eGameState.Settings);
        bed.Harness.Click("Share");
        var page = SharePage.instance!;
        Assert.True(page.gameObject.activeSelf);
        // The close button exists from the start but at scale zero, so the page opens without a
        // visible way to close it.
        Assert.Equal(0f, page.CloseBtn.transform.localScale.X);
        bed.Harness.StepSeconds(0.5f);
        var before = StaticVariables.iTotalCoins;
        bed.Harness.Click("ShareBtn");
        // The mark is saved on the click itself, before the payment and even when no coins are
        // set.
        Assert.Equal("true", PlayerPrefs.GetString(SharePage.SharedKey));
        Assert.False(page.gameObject.activeSelf);
        bed.Harness.StepSeconds(2.1f);
        Assert.Equal(before + paid, StaticVariables.iTotalCoins);
        // With zero coins only the unchanged total is checked; the thanks are expected with a real
        // payment.
        if (paid > 0) Assert.Equal("感谢分享！", CoinsPopUp.Desc.text);
    }

    [Fact]
    public void The_share_pages_close_button_grows_in_after_2_5_s()
    {
        bed.Open();
        var page = SharePage.instance!;
        page.Open();
        bed.Harness.StepSeconds(2.45f);
        Assert.Equal(0f, page.CloseBtn.transform.localScale.X);
        // Together 3.05 s after opening, enough for the growth that starts at 2.5 s to end at full
        // size.
        bed.Harness.StepSeconds(0.6f);
        Assert.Equal(1f, page.CloseBtn.transform.localScale.X, 2);
        bed.Harness.Click("CloseBtn");
        Assert.False(page.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(NetworkReachability.NotReachable, "https://example.com/exit", true)]
    [InlineData(NetworkReachability.NotReachable, "", true)]
    [InlineData(NetworkReachability.ReachableViaLocalAreaNetwork, "", true)]
    [InlineData(NetworkReachability.ReachableViaLocalAreaNetwork, "https://example.com/exit", false)]
    [InlineData(NetworkReachability.ReachableViaCarrierDataNetwork, "https://example.com/exit", false)]
    public void The_back_key_toggles_the_exit_dialog_unless_online_with_an_exit_link(NetworkReachability network, string exitLink, bool toggles)
    {
        bed.Harness.Reachability = network;
        bed.Open();
        // The link is set on the running manager, after opening, and the key press reads it
        // together with the network state.
        bed.Ads.ExitLink = exitLink;
        var exit = ExitPopUp.instance!;
        var states = new List<bool>();
        // Three presses show a real toggle: open, closed, open again. With a network and a link
        // the dialog stays closed on all three.
        for (var press = 0; press < 3; press++)
        {
            bed.Harness.Tap(KeyCode.Escape);
            states.Add(exit.ExitInNoNet.activeSelf);
            // The flag and the dialog object must agree after each press, since a mismatch would
            // turn the next toggle the wrong way.
            Assert.Equal(exit.isNativeExtiOpened, exit.ExitInNoNet.activeSelf);
        }
        Assert.Equal(toggles ? new[] { true, false, true } : new[] { false, false, false }, states);
    }

    [Fact]
    public void An_opened_exit_dialog_grows_Yes_in_from_0_4_s_and_No_from_0_5_s_and_No_closes_it()
    {
        bed.Harness.Reachability = NetworkReachability.NotReachable;
        bed.Open();
        var exit = ExitPopUp.instance!;
        bed.Harness.Tap(KeyCode.Escape);
        float Scale(GameObject button) => button.transform.localScale.X;
        // The steps stop at 0.35, 0.45 and 0.55 s: before both buttons, after Yes has started, and
        // after No has started.
        bed.Harness.StepSeconds(0.35f);
        Assert.Equal((0f, 0f), (Scale(exit.YesBtn), Scale(exit.NoBtn)));
        bed.Harness.StepSeconds(0.1f);
        Assert.True(Scale(exit.YesBtn) > 0f);
        Assert.Equal(0f, Scale(exit.NoBtn));
        bed.Harness.StepSeconds(0.1f);
        Assert.True(Scale(exit.NoBtn) > 0f);
        // Lets both buttons finish growing before No is clicked.
        bed.Harness.StepSeconds(1f);
        bed.Harness.Click("NoBtn");
        Assert.False(exit.ExitInNoNet.activeSelf);
        Assert.False(exit.isNativeExtiOpened);
    }

    [Fact]
    public void Yes_asks_the_host_application_to_end_the_game()
    {
        bed.Harness.Reachability = NetworkReachability.NotReachable;
        bed.Open();
        bed.Harness.Tap(KeyCode.Escape);
        bed.Harness.StepSeconds(1.2f);
        bed.Harness.Click("YesBtn");
        // The page does not end the game itself: it sends the host a JSON command, and the
        // recorded bridge event shows that command before the quit arrives.
        Assert.Contains(bed.Events("bridge_command"), e => ((string)e["json"]!).Contains("\"cmd\":\"12\"", StringComparison.Ordinal));
        bed.Harness.RunUntilReal(() => bed.Harness.World.QuitRequested, 5f, "the host to end the game");
    }

    [Fact]
    public void The_menu_ad_shows_after_its_delay_and_its_close_button_grows_from_2_5_to_2_9_s()
    {
        bed.Open();
        bed.Ads.menuAdDelay = 1f;
        bed.Ads.menuAdImg = Sprite.Icon(IconKind.Trophy);
        var page = MenuAdPage.instance!;
        // Hands the picture to the page. Delay and picture have to be in place before the click
        // that asks for the ad.
        page.SetMenuAdTexture();
        bed.Harness.Click("MoreGames");
        var asked = bed.Now;
        bed.Harness.RunUntil(() => page.Page.activeSelf, 2f, "the menu ad");
        Assert.InRange(bed.Now - asked, 1f - 1f / 60f, 1f + 2f / 60f);
        // The close button's times count from the moment the page shows, not from the click, so a
        // second clock starts here.
        var shown = bed.Now;
        Assert.Equal(0f, page.CloseBtn.transform.localScale.X);
        bed.Harness.StepSeconds(2.45f);
        Assert.Equal(0f, page.CloseBtn.transform.localScale.X);
        Assert.Equal(1f, page.MenuAdImg.alpha);
        // The button must already count as tweening during its 2.5 s delay; otherwise this wait
        // would end at 2.45 s and miss the lower limit. The growth itself takes 0.4 s.
        bed.Harness.RunUntil(() => !Tween.IsTweening(page.CloseBtn), 1f, "the close button to grow");
        Assert.InRange(bed.Now - shown, 2.9f - 1f / 60f, 2.9f + 2f / 60f);
        Assert.Equal(Vector3.One, page.CloseBtn.transform.localScale);
        // A click on the picture closes the page too, not only the close button.
        bed.Harness.Click("MenuAdImg");
        Assert.False(page.Page.activeSelf);
    }

    [Fact]
    public void The_menu_ad_without_a_picture_shows_none_and_its_close_button_closes_it()
    {
        bed.Open();
        var page = MenuAdPage.instance!;
        // Called directly with no picture set. The page still opens, but its image is disabled so
        // that no empty picture is drawn.
        page.showMenuAd();
        // Past 2.9 s, when the close button has reached full size.
        bed.Harness.StepSeconds(3f);
        Assert.False(page.MenuAdImg.enabled);
        bed.Harness.Click("CloseBtn");
        Assert.False(page.Page.activeSelf);
    }
}
