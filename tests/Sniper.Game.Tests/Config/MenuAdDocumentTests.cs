/*
 * Follows the menu ad from its own document, through the download of its picture, to the page that
 * shows it. The document and picture are served by the test bed, AdManager holds the links and the
 * sprite, and MenuAdPanelScreen builds the page that takes the sprite from there. The cases vary
 * whether the page or the picture comes first, and what happens when either download is missing or
 * unreadable. Push reminders are checked too, because they start even after a failed document.
 */
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Config;
using Sniper.Game.Content.UI;
using Sniper.Game.Notify;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Config;

public sealed class MenuAdDocumentTests : IDisposable
{
    readonly ConfigTestBed bed = new();
    public void Dispose() => bed.Dispose();

    const string MenuAd = """<games><common mimg="pictures/ad.png" linkto="market://details?id=com.example.promoted" MgLink="https://example.com/more" exitLink="" /></games>""";

    [Fact]
    public void The_menu_ad_document_gives_the_links_and_its_picture_reaches_the_menu_ad_page()
    {
        bed.Serve("/Action.xml", MenuAd);
        bed.Serve("/pictures/ad.png", PngFile.Solid(16, 9, 10, 20, 30));
        bed.Start();
        // The page is built before the wait, so an arriving picture has to be handed to a page
        // that already exists.
        var panel = MenuAdPanelScreen.Build(Ui.Canvas("Menu", 10));
        bed.Harness.RunUntilReal(() => bed.Ads.menuAdImg is not null, what: "the menu ad's picture");
        Assert.Equal(("pictures/ad.png", "market://details?id=com.example.promoted", "https://example.com/more", ""),
            (bed.Ads.MenuAdImgLink, bed.Ads.MenuAdLinkTo, bed.Ads.MgLink, bed.Ads.ExitLink));
        Assert.Equal((16, 9), (bed.Ads.menuAdImg!.width, bed.Ads.menuAdImg.height));
        Assert.Same(bed.Ads.menuAdImg, panel.MenuAdImg.sprite);
        Assert.True(panel.MenuAdImg.enabled);
        Assert.True(NotificationController.instance!.pushService.IsStarted);
    }

    [Fact]
    public void A_menu_ad_page_made_after_the_picture_arrived_shows_it_at_once()
    {
        bed.Serve("/Action.xml", MenuAd);
        bed.Serve("/pictures/ad.png", PngFile.Solid(4, 4, 1, 2, 3));
        bed.Start();
        bed.Harness.RunUntilReal(() => bed.Ads.menuAdImg is not null, what: "the menu ad's picture");
        // Built after the arrival, the page has to take the sprite already held by AdManager, with
        // no later event to bring it.
        var panel = MenuAdPanelScreen.Build(Ui.Canvas("Menu", 10));
        Assert.Same(bed.Ads.menuAdImg, panel.MenuAdImg.sprite);
    }

    [Fact]
    public void A_menu_ad_page_without_a_picture_shows_nothing_in_its_frame()
    {
        // Nothing is served, so the host answers 404 and no picture can arrive.
        bed.Start();
        var panel = MenuAdPanelScreen.Build(Ui.Canvas("Menu", 10));
        Assert.Null(panel.MenuAdImg.sprite);
        Assert.False(panel.MenuAdImg.enabled);
    }

    [Fact]
    public void A_malformed_menu_ad_document_still_starts_the_reminders()
    {
        bed.Serve("/Action.xml", "<games><common mimg=");
        bed.Start();
        // The wait ends on an error event as well as on success, which is how a malformed document
        // gets past it.
        bed.WaitFor("Action.xml");
        Assert.True(NotificationController.instance!.pushService.IsStarted);
        Assert.Equal("", bed.Ads.MenuAdImgLink);
    }

    [Fact]
    public void A_menu_ad_picture_that_is_no_picture_leaves_the_menu_ad_empty()
    {
        bed.Serve("/Action.xml", MenuAd);
        bed.Serve("/pictures/ad.png", "<html>not found</html>");
        bed.Start();
        // The sprite is null before the download as well, so the test waits for the logged failure
        // before checking it.
        bed.Harness.RunUntilReal(() => bed.Harness.Log.Lines.Any(l => l.text.StartsWith("menuAd not loaded=")), what: "the picture's failure");
        Assert.Null(bed.Ads.menuAdImg);
    }

    [Fact]
    public void The_category_other_reads_the_innovative_document()
    {
        var root = new GameObject("AdManager");
        // The object stays inactive while its fields are filled in, so the component starts with
        // its category and addresses already set.
        root.SetActive(false);
        var ads = root.AddComponent<AdManager>();
        ads.Game_Category = AdManager.GameCategory.Other;
        // HostUrl ends in a slash, so the file name below is appended without one.
        ads.ConfigHostUrl = bed.HostUrl;
        ads.AllCommonUrl = bed.HostUrl + "allcomman.xml";
        ads.IsMenuLoaded = true;
        root.SetActive(true);
        ConfigServices.Create(bed.Harness.Options);
        bed.Harness.Step();
        // The document is not served; an error event ends the wait, and the request itself is what
        // the test looks for.
        bed.WaitFor("Innovative.xml");
        Assert.Contains("/Innovative.xml", bed.Requested);
    }
}
