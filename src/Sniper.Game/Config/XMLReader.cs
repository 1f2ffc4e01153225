using System.Collections;
using System.Xml.Linq;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Diagnostics;

namespace Sniper.Game.Config;

/// <summary>
/// Reads the configuration host once per launch: the common configuration document into the ad
/// scheduler and the notification controller, the category's menu-ad document, and the more-games
/// images. Nothing is stored; a document that cannot be had leaves the compiled-in defaults.
/// </summary>
public sealed partial class XMLReader : Component
{
    /// <summary>Four megabytes: a promoted game's picture is a few hundred kilobytes.</summary>
    public const int MaxImageBytes = 4 * 1024 * 1024;
    public const string NoInternetMessage = "No Internet Connection to get XML data";
    public const string RequestErrorMessage = "---------- error DoSomething";
    public const string ParseErrorMessage = "----------------Error loading :\n";

    public static XMLReader? instance;

    public XElement? MainNode;
    public XElement? MainMenuAdNode;
    public XElement? MoreGamesNode;
    public int NextMGIndex;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        StartCoroutine(LoadAllCommonXML());
        StartCoroutine(LoadMenuAdXML());
    }

    /// <summary>Fetches the common configuration document and applies it.</summary>
    public IEnumerator LoadAllCommonXML()
    {
        if (AdManager.instance is not { } ads)
        {
            Debug.LogError("No ad manager to configure");
            yield break;
        }
        var fetch = new DocumentFetch(ads.AllCommonUrl, "GameData");
        yield return fetch.Run(ads);
        if (fetch.root is null) yield break;
        MainNode = fetch.root;
        ReadAllCommonXmlData();
    }

    /// <summary>One document from the configuration host, fetched, size-capped and parsed without DTDs.</summary>
    sealed class DocumentFetch(string url, string rootName)
    {
        public XElement? root { get; private set; }

        /// <summary>False when the text arrived but is no XML (the menu-ad document starts the push service then).</summary>
        public bool parseFailed { get; private set; }

        public IEnumerator Run(AdManager ads)
        {
            var name = DocumentName(url);
            if (!IsLocal(url) && !ads.isWifi_OR_Data_Availble())
            {
                Debug.Log(NoInternetMessage);
                GameEvents.Emit("config_error", ("stage", "network"), ("document", name));
                yield break;
            }
            var request = WebRequest.Get(url, maxBytes: SafeXml.MaxDocumentBytes);
            yield return request;
            if (request.error is { } failure)
            {
                Debug.LogError($"{RequestErrorMessage} ({url}: {failure})");
                GameEvents.Emit("config_error", ("stage", "fetch"), ("document", name), ("reason", failure));
                yield break;
            }
            var document = SafeXml.Parse(request.text, out var parseError);
            if (document is null)
            {
                Debug.LogError(ParseErrorMessage + parseError);
                GameEvents.Emit("config_error", ("stage", "parse"), ("document", name), ("reason", parseError));
                parseFailed = true;
                yield break;
            }
            root = document.Element(rootName);
            if (root is null)
            {
                Debug.LogError($"{url} has no {rootName} element");
                GameEvents.Emit("config_error", ("stage", "apply"), ("document", name), ("value", rootName));
            }
        }
    }

    /// <summary>The documents bundled with the game are read from disk, network or not.</summary>
    static bool IsLocal(string url) => Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.IsFile;

    /// <summary>The document's file name, for the event log.</summary>
    internal static string DocumentName(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Segments.Length > 0 ? Uri.UnescapeDataString(uri.Segments[^1]) : url;
}
