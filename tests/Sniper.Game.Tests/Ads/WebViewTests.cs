/*
 * Checks two services of the web view: the command sent to the host on exit, and how long a toast
 * stays up.
 */
using Sniper.Game.Ads;

namespace Sniper.Game.Tests.Ads;

public sealed class WebViewTests : IDisposable
{
    readonly AdsTestBed bed = new();
    public void Dispose() => bed.Dispose();

    [Fact]
    public void Exit_from_the_host_sends_the_exit_command()
    {
        WebViewController.instance!.ExitApp("");
        Assert.Equal("{\"cmd\":\"12\"}", bed.CommandsSent.Last());
        Assert.Contains("----------ExitApp---", bed.Harness.Log.Lines.Select(l => l.text));
    }

    [Fact]
    public void A_toast_shows_for_a_moment_even_over_a_paused_game()
    {
        bed.Ads.ShowToast(AdController.NotReadyToast);
        Assert.Equal("视频尚未准备好", bed.Toast.Current);
        // With the time scale at 0 the toast must still run out, so its ShowSeconds cannot be
        // counted in game time.
        Engine.Time.timeScale = 0f;
        bed.Harness.StepSeconds(ToastView.ShowSeconds - 0.1f);
        Assert.Equal("视频尚未准备好", bed.Toast.Current);
        bed.Harness.StepSeconds(0.2f);
        Assert.Null(bed.Toast.Current);
    }
}
