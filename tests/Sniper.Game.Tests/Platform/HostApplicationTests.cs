/*
 * Drives the host application through its JSON text commands and checks the pages it shows, the
 * answers it sends and the exit. The host does its work on a thread of its own, so tests wait in
 * real time for a page or an answer to appear. Once a page is up, stepping the harness moves the
 * page on while the game's world is suspended. Answers arrive at a listener set in the
 * constructor.
 */
using System.Collections.Concurrent;
using Sniper.Engine;
using Sniper.Game.Platform;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Platform;

public sealed class HostApplicationTests : IDisposable
{
    readonly GameHarness harness = new();
    readonly RecordingListener listener = new();
    readonly HostApplication host;

    public HostApplicationTests()
    {
        host = PlatformServices.CreateHostApplication();
        host.setListener(listener);
    }

    public void Dispose() => harness.Dispose();

    sealed class RecordingListener : IExActivityListener
    {
        /// <summary>
        /// The host's thread adds answers while the test's thread reads them, so the queue has to
        /// be a concurrent one. The thread id is kept with each text to show where the call came
        /// from.
        /// </summary>
        public readonly ConcurrentQueue<(string text, int thread)> Answers = new();
        public void sendToOrvane(string text) => Answers.Enqueue((text, Environment.CurrentManagedThreadId));
    }

    /// <summary>
    /// Waits in real time, up to a limit of 5, because the page appears only after the host's
    /// thread has handled the command.
    /// </summary>
    void WaitUntilShowing(PlatformOverlay page) => harness.RunUntilReal(() => page.IsShowing, 5f, page.name);

    [Fact]
    public void The_host_is_the_current_activity_while_it_lives()
    {
        Assert.Same(host, HostPlayer.currentActivity);
        EngineObject.Destroy(host.gameObject);
        harness.Step();
        Assert.Null(HostPlayer.currentActivity);
    }

    /// <summary>
    /// A video watched to the end is answered with cmd 8 and flag 1, and one closed as soon as
    /// closing is allowed with cmd 9 and flag 0.
    /// </summary>
    [Theory]
    [InlineData(true, "{\"cmd\":\"8\",\"flag\":\"1\"}")]
    [InlineData(false, "{\"cmd\":\"9\",\"flag\":\"0\"}")]
    public void A_rewarded_video_is_answered_from_the_host_s_own_thread(bool toTheEnd, string answer)
    {
        host.receiveOrvaneMessage("{\"cmd\":\"6\"}");
        var video = host.rewardedVideo;
        WaitUntilShowing(video);
        Assert.True(harness.World.IsSuspended);
        harness.RunUntil(() => toTheEnd ? video.Watched : video.CanClose, 30f);
        video.Close();
        harness.RunUntilReal(() => !listener.Answers.IsEmpty, what: "the answer");

        var (text, thread) = Assert.Single(listener.Answers);
        Assert.Equal(answer, text);
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
        Assert.False(harness.World.IsSuspended);
    }

    [Fact]
    public void An_interstitial_covers_the_game_until_the_player_closes_it()
    {
        host.receiveOrvaneMessage("{\"cmd\":\"7\",\"name\":\"native\"}");
        var page = host.interstitial;
        WaitUntilShowing(page);
        var clock = Time.time;
        harness.StepSeconds(1f);
        page.Close();
        // After one second the page still ignores Close. After 2.1 seconds in all it accepts it.
        Assert.True(page.IsShowing);
        harness.StepSeconds(1.1f);
        page.Close();
        Assert.False(page.IsShowing);
        // Game time has not moved, although over two seconds were stepped while the page was up.
        Assert.Equal(clock, Time.time);
        Assert.False(harness.World.IsSuspended);
        Assert.True(listener.Answers.IsEmpty);
    }

    [Fact]
    public void Pages_come_one_at_a_time_in_the_order_asked()
    {
        host.receiveOrvaneMessage("{\"cmd\":\"30\"}");
        host.receiveOrvaneMessage("{\"cmd\":\"7\",\"name\":\"1\"}");
        WaitUntilShowing(host.privacyPage);
        // The second page stays back for as long as the first is open, however much time passes.
        // Only closing the first lets it show.
        harness.StepSeconds(3f);
        Assert.False(host.interstitial.IsShowing);
        host.privacyPage.Close();
        Assert.False(host.privacyPage.IsShowing);
        WaitUntilShowing(host.interstitial);
    }

    [Fact]
    public void The_exit_command_ends_the_program_with_the_saves_written()
    {
        PlayerPrefs.SetInt("AS_TotalCoins", 77);
        host.receiveOrvaneMessage("{\"cmd\":\"12\"}");
        harness.RunUntilReal(() => harness.World.QuitRequested, 5f, "the quit");
        // The value is loaded again from the store, so it must have been written out and not just
        // held in memory.
        Assert.Equal(77, harness.Prefs.Load().ints["AS_TotalCoins"]);
    }

    [Theory]
    [InlineData("{\"cmd\":\"2\",\"exit\":\"0\"}", "the game is ready")]
    [InlineData("{\"cmd\":\"10\"}", "nothing to do")]
    [InlineData("not json", "not a command")]
    public void Other_messages_are_only_noted(string message, string logged)
    {
        host.receiveOrvaneMessage(message);
        harness.RunUntilReal(() => harness.Log.Lines.Any(l => l.text.Contains(logged)), 5f, logged);
        // The log line shows that the message was handled. The extra steps give an unwanted page
        // or answer time to turn up before the checks.
        harness.Step(3);
        Assert.False(harness.World.IsSuspended);
        Assert.True(listener.Answers.IsEmpty);
    }
}
