/*
 * Copies the common configuration document from MainNode into the AdManager, the notification
 * controller and the reader's own more-games node. ReadAllCommonXmlData wraps the node in a
 * DocumentValues, which hands out typed values and collects what was applied, what was skipped and
 * where reading stopped. The Apply steps run in a fixed order, and the first to return false ends
 * the run without undoing earlier writes. Afterwards the outcome is logged and emitted as events.
 * MainNode and the AdManager instance must be in place before the call.
 */
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Diagnostics;
using Sniper.Game.Notify;

namespace Sniper.Game.Config;

public sealed partial class XMLReader
{
    /// <summary>
    /// Attributes are numbered from 1, so mgImgLink1 to mgImgLink10 are read.
    /// MoreGamesTiles.TileCount is also 10; raising only this one would give links without a tile.
    /// </summary>
    const int MoreGamesSlots = 10;

    /// <summary>
    /// Applies <see cref="MainNode"/> strictly in the document's order and stops at the first value that is
    /// missing or does not parse: what came before it stays, everything after keeps its default. A share
    /// link or push ids that are there but unusable are passed over, each with a config_error, and the
    /// reading goes on.
    /// </summary>
    public void ReadAllCommonXmlData()
    {
        if (AdManager.instance is not { } ads)
        {
            Debug.LogError("No ad manager to configure");
            return;
        }
        var document = new DocumentValues(MainNode);
        ApplyCommonValues(ads, document);
        var name = DocumentName(ads.AllCommonUrl);
        // Emitted even after an early stop, since the values applied before it remain in force.
        GameEvents.Emit("config_applied", ("document", name), ("values", document.Applied));
        foreach (var skipped in document.Skipped)
        {
            Debug.LogWarning($"The configuration document's {skipped}; it keeps its default");
            GameEvents.Emit("config_error", ("stage", "apply"), ("document", name), ("value", skipped));
        }
        // There is at most one stop, because nothing is read after it, whereas several values can
        // be skipped in one reading.
        if (document.StoppedAt is not { } stop) return;
        Debug.LogWarning($"The configuration document stopped at {stop}; the later values keep their defaults");
        GameEvents.Emit("config_error", ("stage", "apply"), ("document", name), ("value", stop));
    }

    /// <summary>
    /// The &amp;&amp; chain is what makes the reading strict: a step that returns false keeps the
    /// later ones from running. Reordering the steps changes which values survive a bad one.
    /// </summary>
    bool ApplyCommonValues(AdManager ads, DocumentValues document)
    {
        // The later steps dereference Root without a check of their own, so this test has to come
        // first.
        if (document.Root is null) return document.Stop("GameData", "missing element");
        return ApplyLevelsAndCoins(ads, document)
            && ApplyRotations(ads, document)
            && ApplyDescriptions(ads, document)
            && ApplyDelays(ads, document)
            && ApplyShareLink(ads, document)
            && ApplyPages(ads, document)
            && ApplyPushIds(document)
            && ApplyMoreGames(ads, document);
    }

    /// <summary>
    /// Each value is parsed into a local, stored, then marked, so a failed parse leaves the
    /// manager's field untouched and the applied list names only stored values. For example, a good
    /// RateInLvls followed by a bad ShareInLvls changes the rating levels, while the sharing
    /// levels, both coin amounts and all later steps keep their defaults.
    /// </summary>
    static bool ApplyLevelsAndCoins(AdManager ads, DocumentValues document)
    {
        if (!document.TryIntList("PopUpLvls", "RateInLvls", out var rate)) return false;
        ads.RatingPopInLevels = rate;
        document.MarkApplied("RateInLvls");
        if (!document.TryIntList("PopUpLvls", "ShareInLvls", out var share)) return false;
        ads.SharingPopInLevels = share;
        document.MarkApplied("ShareInLvls");
        if (!document.TryInt("Coins", "RateCoins", out var rateCoins)) return false;
        ads.RateCoins = rateCoins;
        document.MarkApplied("RateCoins");
        if (!document.TryInt("Coins", "ShareCoins", out var shareCoins)) return false;
        ads.ShareCoins = shareCoins;
        document.MarkApplied("ShareCoins");
        return true;
    }

    static bool ApplyRotations(AdManager ads, DocumentValues document)
    {
        // Returning here needs no cursor reset, as neither list has changed yet.
        if (!document.TryIntList("AdType", "RotationType", out var interstitials)) return false;
        ads.RotationAdsList = interstitials;
        document.MarkApplied("RotationType");
        // The result is kept instead of returned at once, so that the cursor reset below runs on
        // both outcomes.
        var rewarded = document.TryIntList("AdType", "RotationRewardType", out var videos);
        if (rewarded)
        {
            ads.RotationVideoAdsList = videos;
            document.MarkApplied("RotationRewardType");
        }
        // Even when the second list stops the reading, the first has changed: a cursor left on the old
        // list could point past the end of the new one.
        ads.SetInitialAdIndex();
        return rewarded;
    }

    static bool ApplyDescriptions(AdManager ads, DocumentValues document)
    {
        if (!document.TryText("Desc", "RateDesc", out var rate)) return false;
        ads.RateDesc = rate;
        document.MarkApplied("RateDesc");
        if (!document.TryText("Desc", "ShareDesc", out var share)) return false;
        ads.ShareDesc = share;
        document.MarkApplied("ShareDesc");
        return true;
    }

    static bool ApplyDelays(AdManager ads, DocumentValues document)
    {
        if (!document.TryFloat("Addelay", "lcaddelay", out var levelComplete)) return false;
        ads.LcAdDelay = levelComplete;
        document.MarkApplied("lcaddelay");
        if (!document.TryFloat("Addelay", "lfaddelay", out var levelFail)) return false;
        ads.LfAdDelay = levelFail;
        document.MarkApplied("lfaddelay");
        if (!document.TryFloat("Addelay", "prelfdelay", out var beforeFail)) return false;
        ads.PreLfAdDelay = beforeFail;
        document.MarkApplied("prelfdelay");
        if (!document.TryFloat("Addelay", "upldelay", out var selection)) return false;
        // The single upldelay value feeds both the level-selection and the upgrade delay; the
        // document cannot set them apart.
        ads.LsAdDelay = selection;
        ads.UpgradeAdDelay = selection;
        document.MarkApplied("upldelay");
        if (!document.TryInt("Addelay", "Addelay", out var spacing)) return false;
        // With a spacing of 30, the last-shown time below becomes -30, so at time 0 a full spacing
        // has already elapsed.
        ads.AdDelay = spacing;
        // So that the spacing rule does not hold back the first interstitial after the document.
        ads.LastAdShownTime = -spacing;
        document.MarkApplied("Addelay");
        return true;
    }

    /// <summary>
    /// A missing urlFB stops the reading, but one that is present and not an absolute http or https
    /// address is only skipped. Skip lets the chain go on, and ShareUrl keeps its earlier value.
    /// </summary>
    static bool ApplyShareLink(AdManager ads, DocumentValues document)
    {
        if (!document.TryText("shareLink", "urlFB", out var link)) return false;
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return document.Skip("shareLink/urlFB", $"'{link}' is not a web address");
        ads.ShareUrl = link;
        document.MarkApplied("urlFB");
        return true;
    }

    /// <summary>Slot by slot, without clearing: the slots after the last item keep what they held.</summary>
    static bool ApplyPages(AdManager ads, DocumentValues document)
    {
        if (!document.TryText("AdIn", "pages", out var text)) return false;
        var items = text.Split('_');
        for (var slot = 0; slot < items.Length; slot++)
        {
            // Slots are written as they are parsed, so a stop keeps those before it. If AdInPages
            // had 3 slots, "1_2_3_4" would fill all three and then stop at slot 3, leaving pages
            // out of the applied list and the push ids and more games unread.
            if (slot >= ads.AdInPages.Length) return document.Stop("AdIn/pages", $"more than {ads.AdInPages.Length} slots");
            if (!ConfigValues.TryInt(items[slot], out var value)) return document.Stop("AdIn/pages", $"slot {slot} '{items[slot]}' is not a whole number");
            ads.AdInPages[slot] = value;
        }
        document.MarkApplied("pages");
        return true;
    }

    /// <summary>
    /// The push service ids, when the document has them: an application id (a UUID) and a sender project
    /// number. A value without '_' stops the reading; other unusable ids are passed over.
    /// </summary>
    static bool ApplyPushIds(DocumentValues document)
    {
        // The element is optional: without it the reading goes on to the more games. Once it is
        // present, a missing tevrin stops the reading.
        if (document.Root!.Element("Notification") is null) return true;
        if (!document.TryText("Notification", "tevrin", out var text)) return false;
        if (!text.Contains('_')) return document.Stop("Notification/tevrin", $"'{text}' has no '_' between the application id and the project number");
        // TrySplit wants exactly two parts, so a text with two '_' gets past the check above but
        // is skipped here.
        if (!PushIds.TrySplit(text, out var appId, out var projectNumber))
            return document.Skip("Notification/tevrin", $"'{text}' is not an application id and a project number joined by '_'");
        if (NotificationController.instance is { } notifications)
        {
            notifications.PushAppID = appId;
            notifications.GoogleProjectID = projectNumber;
        }
        else
        {
            Debug.LogWarning("No notification controller to take the push service ids");
        }
        document.MarkApplied("tevrin");
        return true;
    }

    /// <summary>
    /// Comes last because it starts network work. An absent moregames element leaves the manager's
    /// existing lists as they are and still counts as success.
    /// </summary>
    bool ApplyMoreGames(AdManager ads, DocumentValues document)
    {
        if (document.Root!.Element("moregames") is not { } moreGames) return true;
        MoreGamesNode = moreGames;
        ads.MgImgLinkList = [];
        for (var i = 1; i <= MoreGamesSlots; i++)
            if (moreGames.Attribute("mgImgLink" + i) is { } link) ads.MgImgLinkList.Add(link.Value);
        ads.MgLinkToList = [];
        // The bound is the number of image links found, so with 3 images only mgLinkto1 to
        // mgLinkto3 are looked up. The download chain ends when it runs out of these targets.
        for (var i = 1; i <= ads.MgImgLinkList.Count; i++)
            if (moreGames.Attribute("mgLinkto" + i) is { } target) ads.MgLinkToList.Add(target.Value);
        // One empty place per link, made before the download starts: the chain stores pictures by
        // index, and IsFoundMGLink takes null to mean not downloaded yet.
        ads.MgImgList = [.. Enumerable.Repeat<Sprite?>(null, ads.MgImgLinkList.Count)];
        document.MarkApplied("moregames");
        // Only slot 0 is started here; the chain moves on to the following slots by itself.
        if (ads.MgImgLinkList.Count > 0) DownloadImg(ads.MgImgLinkList[0], 0);
        return true;
    }
}
