using Sniper.Engine;
using Sniper.Game.Ads;

namespace Sniper.Game.Menu;

public sealed partial class UpgradesHandler
{
    /// <summary>The one rifle that rewarded videos unlock.</summary>
    public const int VideoGun = 3;

    /// <summary>One rewarded video towards the shown gun; the page is not refreshed.</summary>
    public void OnWatchVideo() => AdManager.instance?.ShowRewardVideoWithCallback(rewarded =>
    {
        if (rewarded) CountVideo();
    });

    /// <summary>One rewarded video towards the shown gun; the page shows the result at once.</summary>
    public void OnVideoWatchSuccess(int mState)
    {
        _ = mState;
        AdManager.instance?.ShowRewardVideoWithCallback(rewarded =>
        {
            if (!rewarded) return;
            var count = CountVideo();
            Debug.Log("SELECTED GUN ::" + iSelectedGun + "::VIDEO::" + count);
            SetSelectedGun();
        });
    }

    /// <summary>Counts a watched video for the gun shown now; the fifth on gun 3 unlocks it, saved with the count.</summary>
    int CountVideo()
    {
        using var save = PlayerPrefs.Batch();
        var gun = iSelectedGun;
        var count = VideosWatched(gun) + 1;
        PlayerPrefs.SetInt(VideoKeyPrefix + gun, count);
        if (gun == VideoGun && count >= video_3rdGun) SetUnlockData();
        return count;
    }
}
