/*
 * Runs variants of the common configuration document through the started game and checks which
 * values reach the ad manager and the notification controller. A case builds its document with
 * CommonDocument, and Read serves it, starts the game and steps until an event says the document
 * was applied or given up. The values are applied in a fixed order, so what stands after a bad
 * value shows how far the reading got. A malformed value stops the reading there, while an
 * unusable share link or push id is reported and passed over. Two cases start the bed themselves,
 * to go without a network or to use another host.
 */
using Sniper.Engine;
using Sniper.Game.Config;
using Sniper.Game.Notify;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Config;

public sealed class CommonDocumentTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so a case has its own host and game,
    /// and Dispose takes both down again.
    /// </summary>
    readonly ConfigTestBed bed = new();
    public void Dispose() => bed.Dispose();

    /// <summary>
    /// The document has to be served before the start, because the game may ask for it from its
    /// first step and would get a 404.
    /// </summary>
    void Read(string document)
    {
        bed.Serve("/allcomman.xml", document);
        bed.Start();
        bed.WaitForCommonDocument();
    }

    /// <summary>
    /// Single throws on none and on two, so fetching the error also asserts that exactly one was
    /// recorded for this document.
    /// </summary>
    System.Text.Json.Nodes.JsonObject CommonError() => bed.Events("config_error").Single(e => (string)e["document"]! == "allcomman.xml");

    /// <summary>
    /// These values differ from those in the complete document (a delay of 90 against 60, no coins
    /// against 100 and 50), so a value that was applied by mistake shows up here.
    /// </summary>
    void AssertEveryDefault()
    {
        Assert.Equal([1, 2, 3], bed.Ads.RotationAdsList);
        Assert.Equal([1, 2, 3], bed.Ads.RotationVideoAdsList);
        Assert.Equal(90, bed.Ads.AdDelay);
        Assert.Equal([1, 0, 0, 4, 0, 6], bed.Ads.AdInPages);
        Assert.Equal((0, 0), (bed.Ads.RateCoins, bed.Ads.ShareCoins));
        Assert.Empty(bed.Ads.RatingPopInLevels);
    }

    [Fact]
    public void Without_a_network_nothing_is_fetched_and_every_default_stands()
    {
        // A good document is on offer, so the empty request list below proves that the fetch was
        // held back, not that there was nothing to get.
        bed.Serve("/allcomman.xml", CommonDocument.With());
        bed.Start(NetworkReachability.NotReachable);
        bed.WaitForCommonDocument();
        AssertEveryDefault();
        Assert.Empty(bed.Requested);
        Assert.Contains(bed.Harness.Log.Lines, l => l.text == XMLReader.NoInternetMessage);
        Assert.Equal("network", (string)bed.Events("config_error").First()["stage"]!);
    }

    [Fact]
    public void A_host_that_redirects_to_a_file_ends_the_fetch_with_an_error_and_every_default_stands()
    {
        // The target of the redirect is a complete, readable document. Had the redirect been
        // followed, its values would have replaced the defaults and failed the check.
        var onDisk = Path.Combine(bed.Harness.DataFolder, "allcomman.xml");
        Directory.CreateDirectory(bed.Harness.DataFolder);
        File.WriteAllText(onDisk, CommonDocument.With());
        using var host = new RawHttpServer(_ => RawReply.Redirect(new Uri(onDisk).AbsoluteUri));
        bed.Start(hostUrl: host.Url("/"));
        bed.WaitForCommonDocument();
        AssertEveryDefault();
        var error = CommonError();
        Assert.Equal("fetch", (string)error["stage"]!);
        Assert.Contains("not followed", (string)error["reason"]!);
    }

    [Fact]
    public void A_complete_document_applies_every_value_in_order()
    {
        Read(CommonDocument.With());
        var ads = bed.Ads;
        Assert.Equal([2, 5], ads.RatingPopInLevels);
        Assert.Equal([3], ads.SharingPopInLevels);
        Assert.Equal((100, 50), (ads.RateCoins, ads.ShareCoins));
        Assert.Equal([2, 1], ads.RotationAdsList);
        Assert.Equal([3, 1], ads.RotationVideoAdsList);
        // Both rotations begin with a filled slot, so the cursors stay on slot 0.
        Assert.Equal((0, 0), (ads.AdIndexAtRAdsList, ads.AdIndexAtVideoRAdsList));
        Assert.Equal(("Rate us!", "Share us!"), (ads.RateDesc, ads.ShareDesc));
        // The last two delays are both 1 because the single attribute upldelay sets them both.
        Assert.Equal((2.5f, 3f, 0.5f, 1f, 1f), (ads.LcAdDelay, ads.LfAdDelay, ads.PreLfAdDelay, ads.LsAdDelay, ads.UpgradeAdDelay));
        // The time of the last ad is set to minus the delay, here -60 for 60, so the spacing has
        // already run out when the clock stands at zero.
        Assert.Equal((60, -60f), (ads.AdDelay, ads.LastAdShownTime));
        Assert.Equal("https://example.com/share", ads.ShareUrl);
        Assert.Equal([1, 2, 3, 4, 5, 6], ads.AdInPages);
        Assert.Equal(("0f8fad5b-d9cb-469f-a165-70867728950e", "123456789012"), (NotificationController.instance!.PushAppID, NotificationController.instance.GoogleProjectID));
        var applied = bed.Events("config_applied").Single(e => (string)e["document"]! == "allcomman.xml");
        // The event lists the attributes in the order they were applied. The cases that stop half
        // way rely on this order.
        Assert.Equal(["RateInLvls", "ShareInLvls", "RateCoins", "ShareCoins", "RotationType", "RotationRewardType", "RateDesc", "ShareDesc",
            "lcaddelay", "lfaddelay", "prelfdelay", "upldelay", "Addelay", "urlFB", "pages", "tevrin"],
            applied["values"]!.AsArray().Select(v => (string)v!));
        Assert.DoesNotContain(bed.Events("config_error"), e => (string)e["document"]! == "allcomman.xml");
    }

    [Fact]
    public void An_empty_rate_level_list_stops_the_reading_at_once()
    {
        // RateInLvls is the first value to be applied, so a stop there must leave all the defaults
        // in place.
        Read(CommonDocument.With(("PopUpLvls", "RateInLvls", "")));
        AssertEveryDefault();
        var stop = CommonError();
        Assert.Equal("apply", (string)stop["stage"]!);
        Assert.StartsWith("PopUpLvls/RateInLvls", (string)stop["value"]!);
    }

    [Fact]
    public void A_rotation_of_empty_slots_leaves_the_cursor_on_an_empty_slot_after_three_steps()
    {
        Read(CommonDocument.With(("AdType", "RotationType", "0_0_0")));
        Assert.Equal([0, 0, 0], bed.Ads.RotationAdsList);
        // With no filled slot to find, the search gives up after 3 checks, the length of the list,
        // and the cursor rests on 2, the last slot.
        Assert.Equal((2, 3), (bed.Ads.AdIndexAtRAdsList, bed.Ads.RotationAdCheckCount));
    }

    [Fact]
    public void Two_page_items_change_only_the_first_two_slots()
    {
        // The items overwrite slots from the left, and a 0 counts as a value: the default 1, 0
        // becomes 0, 2, while 0, 4, 0, 6 stay as they were.
        Read(CommonDocument.With(("AdIn", "pages", "0_2")));
        Assert.Equal([0, 2, 0, 4, 0, 6], bed.Ads.AdInPages);
    }

    [Fact]
    public void One_delay_feeds_both_the_level_selection_and_the_upgrade_delays()
    {
        Read(CommonDocument.With(("Addelay", "upldelay", "1.5")));
        Assert.Equal((1.5f, 1.5f), (bed.Ads.LsAdDelay, bed.Ads.UpgradeAdDelay));
    }

    [Fact]
    public void The_spacing_of_interstitials_lets_the_next_request_through_at_once()
    {
        Read(CommonDocument.With(("Addelay", "Addelay", "30")));
        Assert.Equal((30, -30f), (bed.Ads.AdDelay, bed.Ads.LastAdShownTime));
        // The last ad counts as shown at -30, so the spacing of 30 is over and the request is not
        // put off through a delayed call.
        bed.Ads.RequestAd();
        Assert.False(bed.Ads.IsInvoking(nameof(bed.Ads.RequestAdWithDelay)));
    }

    [Fact]
    public void A_document_without_descriptions_keeps_the_rotations_it_read_and_the_default_delays()
    {
        // Desc is read after AdType and before Addelay. The coins and rotations are therefore in
        // place, while AdDelay keeps its 90 instead of the document's 60.
        Read(CommonDocument.Without("Desc"));
        Assert.Equal((100, 50), (bed.Ads.RateCoins, bed.Ads.ShareCoins));
        Assert.Equal([2, 1], bed.Ads.RotationAdsList);
        Assert.Equal((0f, 90), (bed.Ads.LcAdDelay, bed.Ads.AdDelay));
    }

    /// <summary>
    /// The forms refused are a fraction and a leading space in a whole number, a decimal comma, a
    /// number that is not finite, and a gap between two underscores.
    /// </summary>
    [Theory]
    [InlineData("Coins", "RateCoins", "1.5")]
    [InlineData("Coins", "RateCoins", " 100")]
    [InlineData("Addelay", "lcaddelay", "1,5")]
    [InlineData("Addelay", "lcaddelay", "NaN")]
    [InlineData("AdType", "RotationType", "1__2")]
    public void A_value_that_is_not_in_its_form_stops_the_reading_there(string element, string attribute, string value)
    {
        Read(CommonDocument.With((element, attribute, value)));
        Assert.StartsWith($"{element}/{attribute}", (string)CommonError()["value"]!);
        // The pages are read after each of the attributes tried here, so their defaults prove that
        // nothing further was applied.
        Assert.Equal([1, 0, 0, 4, 0, 6], bed.Ads.AdInPages);
    }

    [Fact]
    public void Seven_page_items_apply_six_and_stop_before_the_push_ids()
    {
        // Six items fill the six slots and stay there. The seventh has no slot and stops the
        // reading, so the push ids that come next are not set.
        Read(CommonDocument.With(("AdIn", "pages", "6_5_4_3_2_1_9")));
        Assert.Equal([6, 5, 4, 3, 2, 1], bed.Ads.AdInPages);
        Assert.Equal("", NotificationController.instance!.PushAppID);
    }

    [Fact]
    public void Push_ids_without_an_underscore_stop_the_reading_before_the_more_games()
    {
        // The complete document has no moregames element. The first change adds one and the second
        // finds it again, so both attributes end up on the same element.
        Read(CommonDocument.With(("Notification", "tevrin", "0f8fad5b-d9cb-469f-a165-70867728950e"), ("moregames", "mgImgLink1", "/a.png"), ("moregames", "mgLinkto1", "x")));
        Assert.Equal("", NotificationController.instance!.PushAppID);
        Assert.Empty(bed.Ads.MgImgLinkList);
    }

    [Theory]
    [InlineData("shareLink", "urlFB", "")]
    [InlineData("shareLink", "urlFB", "javascript:alert(1)")]
    [InlineData("shareLink", "urlFB", "file:///etc/passwd")]
    [InlineData("shareLink", "urlFB", "share me")]
    [InlineData("Notification", "tevrin", "not-an-id_123456789012")]
    [InlineData("Notification", "tevrin", "0f8fad5b-d9cb-469f-a165-70867728950e_12_34")]
    [InlineData("Notification", "tevrin", "0f8fad5b-d9cb-469f-a165-70867728950e_")]
    [InlineData("Notification", "tevrin", "_")]
    public void An_unusable_link_or_push_id_is_passed_over_and_the_rest_is_read(string element, string attribute, string value)
    {
        // The moregames element is read last, so its picture link arriving in the list shows that
        // the reading went on past the bad value.
        Read(CommonDocument.With((element, attribute, value), ("moregames", "mgImgLink1", "/a.png"), ("moregames", "mgLinkto1", "x")));
        var skipped = CommonError();
        Assert.Equal("apply", (string)skipped["stage"]!);
        Assert.StartsWith($"{element}/{attribute}", (string)skipped["value"]!);
        // A skipped value raises an error, yet the applied event still comes, with the skipped
        // attribute missing from its list.
        var applied = bed.Events("config_applied").Single(e => (string)e["document"]! == "allcomman.xml")["values"]!.AsArray().Select(v => (string)v!).ToList();
        Assert.DoesNotContain(attribute, applied);
        Assert.Contains("moregames", applied);
        Assert.Equal([1, 2, 3, 4, 5, 6], bed.Ads.AdInPages);
        Assert.Equal(["/a.png"], bed.Ads.MgImgLinkList);
        // The document's own link was refused, so an https address here can only be the one that
        // stood before the reading.
        if (attribute == "urlFB") Assert.StartsWith("https://", bed.Ads.ShareUrl);
        else Assert.Equal("", NotificationController.instance!.PushAppID);
    }

    [Fact]
    public void A_rotation_list_that_stops_the_reading_still_puts_the_cursors_on_the_new_first_list()
    {
        // The first list shrinks from three slots to one before the second attribute stops the
        // reading. The cursor must be 0 by then, as any other index would lie outside the new
        // list.
        Read(CommonDocument.With(("AdType", "RotationType", "3"), ("AdType", "RotationRewardType", "")));
        Assert.Equal([3], bed.Ads.RotationAdsList);
        Assert.Equal([1, 2, 3], bed.Ads.RotationVideoAdsList);
        Assert.Equal(0, bed.Ads.AdIndexAtRAdsList);
    }
}
