using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Lang;

namespace Sniper.Game.State;

/// <summary>
/// When the save cannot be written (a full disk, a folder without write permission), tells the player
/// once on screen and keeps trying: the progress stays in memory and reaches the disk as soon as a
/// write succeeds.
/// </summary>
public sealed class UnsavedProgressNotice : Component
{
    public const string Message = "Your progress could not be saved; the game keeps it and tries again";
    public const float RetrySeconds = 5f;

    public ToastView toast = null!;

    bool told;
    float sinceRetry;

    // Real time: a paused game keeps trying too.
    protected override void Update()
    {
        if (!PlayerPrefs.Unsaved) return;
        if (!told)
        {
            told = true;
            toast.Show(LangMgr.Instance().getWord(Message));
        }
        sinceRetry += Time.unscaledDeltaTime;
        if (sinceRetry < RetrySeconds) return;
        sinceRetry = 0f;
        PlayerPrefs.Save();
    }
}
