/*
 * Checks that configuration documents which are broken, oversized, missing or carry a DTD leave
 * the defaults in place, and how links in a document are resolved. The document tests serve a text
 * through the test bed, start the game and share AssertDefaultsStandAfter, which names the stage,
 * fetch or parse, where the reading must have failed. The link tests call ConfigLinks.Resolve
 * directly and need no running game.
 */
using Sniper.Game.Config;

namespace Sniper.Game.Tests.Config;

public sealed class UnsafeDocumentTests : IDisposable
{
    readonly ConfigTestBed bed = new();
    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Waits for the document's outcome itself, so it can be called straight after Start.
    /// </summary>
    void AssertDefaultsStandAfter(string stage)
    {
        bed.WaitForCommonDocument();
        Assert.Equal(stage, (string)bed.Events("config_error").First(e => (string)e["document"]! == "allcomman.xml")["stage"]!);
        Assert.Equal((0, 90), (bed.Ads.RateCoins, bed.Ads.AdDelay));
        Assert.Equal([1, 2, 3], bed.Ads.RotationAdsList);
    }

    [Fact]
    public void Malformed_xml_is_logged_and_the_defaults_stand()
    {
        // The Coins tag is never closed, so the parser fails before a value is applied, although
        // RateCoins stands ahead of the mistake.
        bed.Serve("/allcomman.xml", "<GameData><Coins RateCoins=\"100\" </GameData>");
        bed.Start();
        AssertDefaultsStandAfter("parse");
        Assert.Contains(bed.Harness.Log.Lines, l => l.text.StartsWith(XMLReader.ParseErrorMessage));
    }

    [Theory]
    [InlineData("<!DOCTYPE GameData [<!ENTITY coins \"999\">]>")]
    [InlineData("<!DOCTYPE GameData [<!ENTITY coins SYSTEM \"{host}secret.txt\">]>")]
    [InlineData("<!DOCTYPE GameData SYSTEM \"{host}rules.dtd\">")]
    public void A_document_with_a_dtd_or_an_entity_is_refused_without_fetching_anything_it_names(string doctype)
    {
        bed.Serve("/secret.txt", "999");
        bed.Serve("/rules.dtd", "<!ENTITY coins \"999\">");
        // The doctype has to stand before the root element. Its {host} becomes the bed's own
        // address, so a fetch of the named file would show up among the requests.
        var document = CommonDocument.With(("Coins", "RateCoins", "&coins;")).Replace("<GameData>", doctype.Replace("{host}", bed.HostUrl) + "<GameData>");
        bed.Serve("/allcomman.xml", document);
        bed.Start();
        AssertDefaultsStandAfter("parse");
        Assert.DoesNotContain("/secret.txt", bed.Requested);
        Assert.DoesNotContain("/rules.dtd", bed.Requested);
    }

    [Fact]
    public void A_huge_document_is_cut_off_at_the_size_cap()
    {
        // The padding alone is as large as the cap, so the document around it is certain to exceed
        // it. Spaces before the closing tag keep the XML well formed, so the failure comes from
        // the size and is reported as fetch, not parse.
        var padding = new string(' ', SafeXml.MaxDocumentBytes);
        bed.Serve("/allcomman.xml", CommonDocument.With().Replace("</GameData>", padding + "</GameData>"));
        bed.Start();
        AssertDefaultsStandAfter("fetch");
        Assert.Contains(bed.Harness.Log.Lines, l => l.text.StartsWith(XMLReader.RequestErrorMessage) && l.text.Contains("larger than"));
    }

    [Fact]
    public void A_request_error_leaves_the_defaults()
    {
        // No document is served, so the host's 404 is the request error.
        bed.Start();
        AssertDefaultsStandAfter("fetch");
        Assert.Contains(bed.Harness.Log.Lines, l => l.text.StartsWith(XMLReader.RequestErrorMessage) && l.text.Contains("404"));
    }

    /// <summary>
    /// A relative link starts from the document's folder, a leading slash from the host's root, and
    /// a full web address stands as it is. Other schemes and an empty link give null.
    /// </summary>
    [Theory]
    [InlineData("images/a.png", "http://host/config/images/a.png")]
    [InlineData("/a.png", "http://host/a.png")]
    [InlineData("https://cdn.example.com/a.png", "https://cdn.example.com/a.png")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("ftp://host/a.png", null)]
    [InlineData("", null)]
    public void Links_resolve_against_their_document_and_a_web_document_cannot_reach_the_disk(string link, string? expected) =>
        Assert.Equal(expected, ConfigLinks.Resolve("http://host/config/allcomman.xml", link, out _));

    /// <summary>
    /// With a file address as its base, a relative link stays beside the document on disk, while a
    /// web address is still accepted.
    /// </summary>
    [Theory]
    [InlineData("images/a.png", "file:///game/content/config/images/a.png")]
    [InlineData("https://cdn.example.com/a.png", "https://cdn.example.com/a.png")]
    public void A_bundled_document_names_its_pictures_beside_it_or_on_the_web(string link, string expected) =>
        Assert.Equal(expected, ConfigLinks.Resolve("file:///game/content/config/allcomman.xml", link, out _));
}
