using Sniper.Engine;
using Sniper.Game.Ads;

namespace Sniper.Game.Config;

/// <summary>
/// The more-games tile list: one tile per promoted game, showing its picture. Each opening shows the next
/// game, and the position is kept across launches.
/// </summary>
public sealed class LCMoreGames : Component
{
    public const string LastShownKey = "LastShownMGIndex";

    public static LCMoreGames? instance;

    /// <summary>The tiles; each carries the image component that shows its game's picture.</summary>
    public List<GameObject> MGList = [];
    public bool IsCreatedMGList;
    public int MgListCount;

    protected override void Awake()
    {
        instance = this;
        IsCreatedMGList = false;
        gameObject.SetActive(false);
        // The pictures may all have arrived before this list was made (the menu comes after the boot).
        if (XMLReader.instance is { MoreGamesImagesReady: true } && AdManager.instance is { } ads) CreateMGList(ads.MgImgList.Count);
    }

    // Hiding disables the list, so it keeps its slot until it is destroyed.
    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Gives the tiles the downloaded pictures, as many as there are tiles.</summary>
    public void CreateMGList(int count)
    {
        MgListCount = count;
        IsCreatedMGList = true;
        if (AdManager.instance is not { } ads) return;
        for (var i = 0; i < ads.MgImgList.Count && i < MGList.Count; i++)
        {
            if (MGList[i].GetComponent<Image>() is not { } picture) continue;
            picture.sprite = ads.MgImgList[i];
            // A game whose picture could not be had shows the list's backdrop instead of a blank box.
            picture.enabled = picture.sprite is not null;
        }
    }

    /// <summary>Shows the list with the tile after the one shown last, from the first again past the end.</summary>
    public void Open()
    {
        if (AdManager.instance is not { MgImgList.Count: > 0 }) return;
        gameObject.SetActive(true);
        foreach (var tile in MGList) tile.SetActive(false);
        var next = PlayerPrefs.GetInt(LastShownKey, -1) + 1;
        if (next >= MgListCount) next = 0;
        if (next >= MGList.Count)
        {
            Debug.LogWarning($"The more-games list has no tile {next}");
            return;
        }
        MGList[next].SetActive(true);
        PlayerPrefs.SetInt(LastShownKey, next);
    }

    public void Close() => gameObject.SetActive(false);

    /// <summary>A tile was pressed; the promoted games have no page to open here.</summary>
    public void MGBtnClick(int index) => Debug.Log($"More games tile {index} pressed");
}
