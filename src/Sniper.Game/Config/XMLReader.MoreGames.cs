using System.Collections;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Diagnostics;

namespace Sniper.Game.Config;

public sealed partial class XMLReader
{
    /// <summary>True once the more-games chain has reached every image slot: a tile list made later builds itself from the images.</summary>
    public bool MoreGamesImagesReady { get; private set; }

    /// <summary>
    /// Downloads the more-games images one after another from slot <paramref name="index"/> on, sharing a
    /// picture between slots with the same link, and stops at the first slot without a link target.
    /// </summary>
    public void DownloadImg(string url, int index) => StartCoroutine(DownloadChain(url, index));

    IEnumerator DownloadChain(string url, int index)
    {
        if (AdManager.instance is not { } ads) yield break;
        while (true)
        {
            var found = IsFoundMGLink(index);
            NextMGIndex = index + 1;
            if (found >= 0)
            {
                ads.MgImgList[index] = ads.MgImgList[found];
            }
            else
            {
                var download = new ImageDownload(ads.AllCommonUrl, url);
                yield return download.Run();
                ads.MgImgList[index] = download.image;
            }
            if (NextMGIndex >= ads.MgLinkToList.Count) break;
            index = NextMGIndex;
            url = ads.MgImgLinkList[index];
        }
        // Built after the last picture has arrived, so that every tile has its image.
        if (NextMGIndex < ads.MgImgList.Count) yield break;
        MoreGamesImagesReady = true;
        if (LCMoreGames.instance is { IsCreatedMGList: false } tiles) tiles.CreateMGList(ads.MgImgList.Count);
    }

    /// <summary>The slot of an earlier download of the same image link, or −1.</summary>
    public int IsFoundMGLink(int index)
    {
        if (AdManager.instance is not { } ads) return -1;
        for (var i = 0; i < ads.MgImgLinkList.Count; i++)
            if (i != index && ads.MgImgLinkList[i] == ads.MgImgLinkList[index] && ads.MgImgList[i] is not null) return i;
        return -1;
    }

    /// <summary>One picture named in a document: its address resolved against the document's, decoded safely; null (logged) when it cannot be had.</summary>
    sealed class ImageDownload(string documentUrl, string link)
    {
        public Sprite? image { get; private set; }
        public string? error { get; private set; }

        public IEnumerator Run()
        {
            var address = ConfigLinks.Resolve(documentUrl, link, out var linkError);
            if (address is null)
            {
                Fail(linkError!);
                yield break;
            }
            var request = WebRequest.GetImage(address, maxBytes: MaxImageBytes);
            yield return request;
            if (request.error is { } failure) Fail(failure);
            else image = request.image;
        }

        void Fail(string reason)
        {
            error = reason;
            Debug.LogError($"The picture {link} could not be had: {reason}");
            GameEvents.Emit("config_error", ("stage", "image"), ("document", DocumentName(documentUrl)), ("reason", reason));
        }
    }
}
