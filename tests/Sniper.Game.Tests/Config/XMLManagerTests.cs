/*
 * Checks how the menu ad is chosen from two served XML documents: a list with an on/off flag and a
 * wide and a tall picture, and a menu ad document with its own picture and links. Each test serves
 * both documents and the picture it expects, starts the bed, calls LoadXML with a screen size, and
 * then runs until the manager has finished loading. The documents are served before Start, so they
 * are in place whenever the manager asks for them.
 */
using Sniper.Game.Config;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Config;

public sealed class XMLManagerTests : IDisposable
{
    readonly ConfigTestBed bed = new();
    public void Dispose() => bed.Dispose();

    XMLManager Manager => XMLManager.instance!;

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
        bed.Serve("/" + picture, PngFile.Solid(3, 3, 9, 9, 9));
        bed.Start();
        Manager.LoadXML(bed.HostUrl + "Action.xml", width, height);
        // The exit link comes only from Action.xml, so waiting for it as well makes sure that
        // document has been read before MgLink is checked.
        bed.Harness.RunUntilReal(() => Manager.LoadingFinished && Manager.ExitLink.Length > 0, what: "the new menu ad and the document");
        Assert.True(Manager.IsShowNewMenuAd);
        Assert.Equal(picture, Manager.MenuAdImgLink);
        // The list holds the bare id com.example.newgame, so the store prefix in this value has to
        // be added by the manager.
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
}
