using System.Collections;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Sniper.Engine;
using Sniper.Game.Diagnostics;

namespace Sniper.Game.Config;

/// <summary>
/// A second reader of menu-ad documents, for the variant that names a new menu ad in the menu-ad list
/// (with a portrait picture) and keeps a per-application element beside the common one. It keeps its
/// own copies of what it reads; it runs only when asked.
/// </summary>
public sealed partial class XMLManager : Component
{
    public const string StoreLinkPrefix = "market://details?id=";
    const float DocumentWaitSeconds = 1f;

    public static XMLManager? instance;

    public Sprite? menuAdImg;
    public string PushAppID = "";
    public string GoogleProjectID = "";
    public string MenuAdImgLink = "";
    public string MenuAdLinkTo = "";
    public string MgLink = "";
    public string ExitLink = "";
    public bool LoadingFinished;
    public XElement? MainMenuAdNode;

    /// <summary>The menu-ad list document, MenuAds.xml on the configuration host, until a reading names another document.</summary>
    public string MenuAdsPath = "";
    public XElement? MenuAdNode;
    public bool IsShowNewMenuAd;

    /// <summary>The application's package name: the element of a document that is meant for this game; set by the builder.</summary>
    public string PackageName = "";

    /// <summary>The document the menu ad's picture link was read from, which a relative link is relative to.</summary>
    string menuAdImgDocument = "";

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Reads the menu-ad list, then the menu-ad document at <paramref name="url"/>; the caller's size picks the portrait picture.</summary>
    public void LoadXML(string url, int width, int height)
    {
        Debug.Log("------------- LoadXML URL=" + url);
        StartCoroutine(ReadMenuAdList(url, width, height));
    }

    IEnumerator ReadMenuAdList(string url, int width, int height)
    {
        var listDocument = MenuAdsPath;
        var list = WebRequest.Get(listDocument, maxBytes: SafeXml.MaxDocumentBytes);
        yield return list;
        if (list.error is { } failure)
        {
            Fail("fetch", listDocument, $"The menu-ad list {listDocument} could not be had", failure);
            yield break;
        }
        MenuAdNode = Parse(list.text, listDocument)?.Element("GameData");
        MenuAdsPath = url;
        if (MenuAdNode?.Element("Ads")?.Attribute("IsOn") is not { } isOn || !ConfigValues.TryInt(isOn.Value, out var on))
        {
            Debug.LogError($"The menu-ad list {listDocument} does not say whether a new menu ad is on");
            yield break;
        }
        if (on == 1 && ElementForThisGame(MenuAdNode, logCommon: true).element is { } ad)
        {
            TakeNewMenuAd(ad, listDocument, width, height);
            yield break;
        }
        yield return ReadMenuAdDocument();
    }

    void TakeNewMenuAd(XElement ad, string listDocument, int width, int height)
    {
        var landscape = ad.Attribute("ImgLink")?.Value ?? "";
        if (landscape.Length > 0)
        {
            IsShowNewMenuAd = true;
            var portrait = ad.Attribute("ImgLinkP")?.Value ?? "";
            MenuAdImgLink = width < height && portrait.Length > 0 ? portrait : landscape;
            menuAdImgDocument = listDocument;
            var promoted = ad.Attribute("Linkto")?.Value ?? "";
            if (PackageNamePattern().IsMatch(promoted)) MenuAdLinkTo = StoreLinkPrefix + promoted;
            else Debug.LogError($"The new menu ad's Linkto '{promoted}' is not a package name");
        }
        StartCoroutine(ReadMenuAdDocument());
        if (MenuAdImgLink.Length > 0) StartCoroutine(DownloadMenuAd(keepWhenNewAdShows: true));
    }

    IEnumerator ReadMenuAdDocument()
    {
        yield return new WaitForSeconds(DocumentWaitSeconds);
        var document = MenuAdsPath;
        var request = WebRequest.Get(document, maxBytes: SafeXml.MaxDocumentBytes);
        yield return request;
        if (request.error is { } failure)
        {
            Fail("fetch", document, $"The menu-ad document {document} could not be had", failure);
            yield break;
        }
        MainMenuAdNode = Parse(request.text, document)?.Element("games");
        var (element, isThisGame) = ElementForThisGame(MainMenuAdNode, logCommon: false);
        if (element is null) yield break;
        if (isThisGame && element.Attribute("tevrin") is { } tevrin)
        {
            if (PushIds.TrySplit(tevrin.Value, out var appId, out var projectNumber)) (PushAppID, GoogleProjectID) = (appId, projectNumber);
            else Debug.LogError($"The push ids '{tevrin.Value}' are not an application id and a project number");
        }
        if (!IsShowNewMenuAd)
        {
            MenuAdImgLink = element.Attribute("mimg")?.Value ?? "";
            MenuAdLinkTo = element.Attribute("linkto")?.Value ?? "";
            menuAdImgDocument = document;
        }
        MgLink = element.Attribute("MgLink")?.Value ?? "";
        ExitLink = element.Attribute("exitLink")?.Value ?? "";
        if (MenuAdImgLink.Length > 0 && !IsShowNewMenuAd) yield return DownloadMenuAd(keepWhenNewAdShows: false);
    }

    IEnumerator DownloadMenuAd(bool keepWhenNewAdShows)
    {
        var address = ConfigLinks.Resolve(menuAdImgDocument, MenuAdImgLink, out var linkError);
        if (address is null)
        {
            Fail("image", menuAdImgDocument, "The menu ad's picture cannot be fetched", linkError!);
            yield break;
        }
        var request = WebRequest.GetImage(address, maxBytes: XMLReader.MaxImageBytes);
        yield return request;
        if (request.image is not { } image)
        {
            Fail("image", menuAdImgDocument, $"The menu ad's picture {address} could not be had", request.error!);
            yield break;
        }
        // A picture of the old menu ad that arrives after a new one was named is not the one to show.
        if (!keepWhenNewAdShows && IsShowNewMenuAd) yield break;
        menuAdImg = image;
        LoadingFinished = true;
    }

    /// <summary>Logs a request that failed and reports it as a config_error of its stage.</summary>
    static void Fail(string stage, string document, string what, string reason)
    {
        Debug.LogError($"{what}: {reason}");
        GameEvents.Emit("config_error", ("stage", stage), ("document", XMLReader.DocumentName(document)), ("reason", reason));
    }

    /// <summary>The element named like the package, else the common one.</summary>
    (XElement? element, bool isThisGame) ElementForThisGame(XElement? parent, bool logCommon)
    {
        if (parent is null) return (null, false);
        if (PackageName.Length > 0 && parent.Element(PackageName) is { } own) return (own, true);
        if (logCommon) Debug.LogError("loading common ads");
        return (parent.Element("common"), false);
    }

    static XDocument? Parse(string text, string document)
    {
        var parsed = SafeXml.Parse(text, out var error);
        if (parsed is null) Debug.LogError($"{XMLReader.ParseErrorMessage}{error} ({document})");
        return parsed;
    }

    [GeneratedRegex("^[A-Za-z][A-Za-z0-9_]*(\\.[A-Za-z][A-Za-z0-9_]*)+$")]
    public static partial Regex PackageNamePattern();
}
