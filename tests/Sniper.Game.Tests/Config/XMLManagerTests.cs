/*
 * Checks how the menu ad's picture and link are chosen from two documents. MenuAds.xml is the list
 * that can switch a new ad on, and the menu-ad document passed to LoadXML supplies the older ad
 * and the other links. Each case serves its files, starts the game and only then calls LoadXML,
 * stepping until the loading has finished or an error is recorded.
 */
using Sniper.Game.Config;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Config;

public sealed class XMLManagerTests : IDisposable
{
    readonly ConfigTestBed bed = new();
    public void Dispose() => bed.Dispose();

    XMLManager Manager => XMLManager.instance!;

    /// <summary>
    /// The file names and the target differ from those in the menu-ad document, so a check can tell
    /// which of the two was used. The target is a bare package name, which the manager turns into a
    /// store link.
    /// </summary>
    void ServeList(string isOn) => bed.Serve("/MenuAds.xml", $"""
        <GameData>
          <Ads IsOn="{isOn}" />
          <common ImgLink="new-wide.png" ImgLinkP="new-tall.png" Linkto="com.example.newgame" />
        </GameData>
        """);

    void ServeMenuAdDocument() => bed.Serve("/Action.xml", """
        <games>
          <common mimg="old.png" linkto="market://details?id=com.example.oldgame" MgLink="https://example.com/more" exitLink="https://example.com/exit" />
        </games>
        """);

    [Theory]
    [InlineData(720, 1280, "new-tall.png")]
    [InlineData(1280, 720, "new-wide.png")]
    public void A_new_menu_ad_takes_the_portrait_picture_for_a_tall_screen_and_a_store_link(int width, int height, string picture)
    {
        ServeList("1");
        ServeMenuAdDocument();
        // Only the expected picture is served, so choosing the other one would get a 404.
        bed.Serve("/" + picture, PngFile.Solid(3, 3, 9, 9, 9));
        bed.Start();
        Manager.LoadXML(bed.HostUrl + "Action.xml", width, height);
        // The picture and the menu-ad document are waited for separately: the exit link comes from
        // the document alone, and LoadingFinished does not vouch for it.
        bed.Harness.RunUntilReal(() => Manager.LoadingFinished && Manager.ExitLink.Length > 0, what: "the new menu ad and the document");
        Assert.True(Manager.IsShowNewMenuAd);
        Assert.Equal(picture, Manager.MenuAdImgLink);
        Assert.Equal("market://details?id=com.example.newgame", Manager.MenuAdLinkTo);
        Assert.Equal("https://example.com/more", Manager.MgLink);
        Assert.Equal(3, Manager.menuAdImg!.width);
    }

    [Fact]
    public void With_the_new_menu_ad_off_the_menu_ad_document_decides_the_picture_and_the_link()
    {
        ServeList("0");
        ServeMenuAdDocument();
        bed.Serve("/old.png", PngFile.Solid(3, 3, 9, 9, 9));
        bed.Start();
        Manager.LoadXML(bed.HostUrl + "Action.xml", 1280, 720);
        bed.Harness.RunUntilReal(() => Manager.LoadingFinished, what: "the old menu ad");
        Assert.False(Manager.IsShowNewMenuAd);
        Assert.Equal(("old.png", "market://details?id=com.example.oldgame"), (Manager.MenuAdImgLink, Manager.MenuAdLinkTo));
        Assert.Equal(bed.HostUrl + "Action.xml", Manager.MenuAdsPath);
    }

    /// <summary>The list, then a menu-ad document of its own (so that the game's own reader, which reads Action.xml, stays apart), then its picture.</summary>
    [Theory]
    [InlineData("MenuAds.xml", "fetch", "MenuAds.xml")]
    [InlineData("Variant.xml", "fetch", "Variant.xml")]
    [InlineData("variant.png", "image", "Variant.xml")]
    public void A_request_that_fails_is_reported_as_a_config_error(string missing, string stage, string document)
    {
        if (missing != "MenuAds.xml") ServeList("0");
        if (missing != "Variant.xml") bed.Serve("/Variant.xml", """<games><common mimg="variant.png" linkto="" MgLink="" exitLink="" /></games>""");
        // The picture is cut short in each case. In the third one both documents are served, so
        // the picture is what fails, and it is reported under the document that named it.
        bed.Serve("/variant.png", PngFile.Solid(3, 3, 9, 9, 9)[..^16]);
        bed.Start();
        Manager.LoadXML(bed.HostUrl + "Variant.xml", 1280, 720);
        bed.Harness.RunUntilReal(() => bed.Events("config_error").Any(e => (string)e["stage"]! == stage && (string)e["document"]! == document),
            what: $"the error of {missing}");
        Assert.False(Manager.LoadingFinished);
    }
}
