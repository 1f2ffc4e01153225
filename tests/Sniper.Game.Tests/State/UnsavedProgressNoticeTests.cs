/*
 * Checks what happens when progress cannot be written: one toast, one logged error, and quiet
 * retries until the disk has room. FullDisk replaces the real storage and fails on demand, while
 * the harness clock drives the notice's retries. The constructor lets the game start on a working
 * disk and fills it only afterwards, so the first failure comes from the test's own change.
 */
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Lang;
using Sniper.Game.State;
using Sniper.TestKit;

namespace Sniper.Game.Tests.State;

public sealed class UnsavedProgressNoticeTests : IDisposable
{
    /// <summary>A disk that is full until the test frees it.</summary>
    sealed class FullDisk : IPrefsStorage
    {
        public bool Full;
        public PrefsDocument? Saved;

        public PrefsDocument Load() => new();

        public void Save(PrefsDocument document)
        {
            // Throws before Saved is assigned, so Saved holds only documents that were really
            // accepted.
            if (Full) throw new IOException("No space left on device");
            Saved = document;
        }
    }

    readonly GameHarness harness = new();
    readonly FullDisk disk = new();

    public UnsavedProgressNoticeTests()
    {
        AdServices.CreatePastBoot(harness.Options);
        PlayerPrefs.Use(disk);
        harness.Step();
        // Filled after the first frame, so that writes made during start-up do not already raise
        // the toast.
        disk.Full = true;
    }

    public void Dispose() => harness.Dispose();

    ToastView Toast => WebViewController.instance!.toast;

    [Fact]
    public void The_player_is_told_once_and_the_progress_kept_reaches_the_disk_when_it_has_room_again()
    {
        Assert.Null(Toast.Current);
        StaticVariables.iTotalCoins = 500;
        harness.Step();
        Assert.Equal(LangMgr.Instance().getWord(UnsavedProgressNotice.Message), Toast.Current);

        // Waits until the first toast has gone; a toast seen after the next two retry periods
        // would then be a repeated one.
        harness.StepSeconds(ToastView.ShowSeconds + 0.5f);
        StaticVariables.iTotalCoins = 700;
        harness.StepSeconds(UnsavedProgressNotice.RetrySeconds * 2);
        Assert.Null(Toast.Current);
        Assert.Equal(700, StaticVariables.iTotalCoins);
        Assert.Single(harness.Log.Lines, l => l.level == LogLevel.Error && l.text.Contains("could not be saved"));

        disk.Full = false;
        harness.StepSeconds(UnsavedProgressNotice.RetrySeconds + 0.1f);
        Assert.False(PlayerPrefs.Unsaved);
        // The disk gets 700, the latest balance, not the 500 that was current when saving first
        // failed.
        Assert.Equal(700, disk.Saved!.ints[StaticVariables.str_TotalCoins]);
    }
}
