using System.Collections;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Diagnostics;
using Sniper.Game.Notify;

namespace Sniper.Game.Config;

public sealed partial class XMLReader
{
    public const string WelcomeGiftKey = "IsGotWelcomeGift";

    /// <summary>The name of the welcome gift page's object, which the menu-ad image must not leap over while it shows.</summary>
    public const string WelcomeGiftPageName = "WelcomeGiftPage";

    /// <summary>Fetches the category's menu-ad document, then applies it (which fetches the menu-ad image and starts the reminders).</summary>
    public IEnumerator LoadMenuAdXML()
    {
        if (AdManager.instance is not { } ads)
        {
            Debug.LogError("No ad manager to take the menu ad");
            yield break;
        }
        if (ads.MenuAdUrl.Length == 0)
        {
            Debug.Log($"No menu-ad document for the category {ads.Game_Category}");
            yield break;
        }
        var fetch = new DocumentFetch(ads.MenuAdUrl, "games");
        yield return fetch.Run(ads);
        if (fetch.parseFailed)
        {
            NotificationController.instance?.initPushLocally();
            yield break;
        }
        if (fetch.root is null) yield break;
        MainMenuAdNode = fetch.root;
        ReadMenuAdXmlData();
    }

    /// <summary>Takes the menu ad, the more-games link and the exit link from the document's common element, then starts the reminders.</summary>
    public void ReadMenuAdXmlData()
    {
        Debug.Log("not found");
        if (AdManager.instance is not { } ads) return;
        var document = DocumentName(ads.MenuAdUrl);
        if (MainMenuAdNode?.Element("common") is { } common)
        {
            string Read(string attribute) => common.Attribute(attribute)?.Value ?? "";
            ads.MenuAdImgLink = Read("mimg");
            ads.MenuAdLinkTo = Read("linkto");
            ads.MgLink = Read("MgLink");
            ads.ExitLink = Read("exitLink");
            string[] names = ["mimg", "linkto", "MgLink", "exitLink"];
            GameEvents.Emit("config_applied", ("document", document), ("values", names.Where(n => common.Attribute(n) is not null).ToArray()));
            if (ads.MenuAdImgLink.Length > 0) StartCoroutine(LoadMenuAd());
        }
        else
        {
            Debug.LogError($"{ads.MenuAdUrl} has no common element");
            GameEvents.Emit("config_error", ("stage", "apply"), ("document", document), ("value", "common"));
        }
        NotificationController.instance?.initPushLocally();
    }

    /// <summary>Downloads the menu ad's picture and hands it to the menu-ad page; a returning player then goes on to the menu at once.</summary>
    public IEnumerator LoadMenuAd()
    {
        if (AdManager.instance is not { } ads) yield break;
        var download = new ImageDownload(ads.MenuAdUrl, ads.MenuAdImgLink);
        yield return download.Run();
        if (download.image is not { } image)
        {
            Debug.Log("menuAd not loaded=" + download.error);
            yield break;
        }
        Debug.Log("---------- OpenMenuScene from XML Reader is Menuloaded=" + ads.IsMenuLoaded);
        ads.menuAdImg = image;
        MenuAdPanel.instance?.SetMenuAdTexture();
        if (GameObject.Find(WelcomeGiftPageName) is null && PlayerPrefs.GetString(WelcomeGiftKey, "false") == "true") ads.OpenMenuScene(0f, true);
    }
}
