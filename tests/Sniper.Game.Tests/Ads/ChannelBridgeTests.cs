/*
 * Exercises the JSON text bridge between the game and its host. AdsManagerInfo sends commands
 * through the current host activity, here a RecordingHost that keeps them, and takes answers
 * through the listener it registers there. The host must be in place before CreateBridge, since an
 * open bridge greets it and registers on activation. An answer is only queued when it arrives and
 * runs its callback at the next step, which is why Answer also steps the harness.
 */
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Diagnostics;
using Sniper.Game.Platform;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Ads;

public sealed class ChannelBridgeTests : IDisposable
{
    readonly GameHarness harness = new();
    readonly RecordingHost host = new();

    /// <summary>
    /// Field initialisers run before this body, so the harness already exists when its host
    /// activity is replaced by the recording one.
    /// </summary>
    public ChannelBridgeTests() => HostPlayer.currentActivity = host;
    public void Dispose() => harness.Dispose();

    /// <summary>A host that keeps the commands and lets the test answer, from any thread.</summary>
    sealed class RecordingHost : IHostActivity
    {
        public readonly List<string> Commands = [];
        public IExActivityListener? Listener;
        public void setListener(IExActivityListener listener) => Listener = listener;
        public void receiveOrvaneMessage(string text) => Commands.Add(text);
    }

    AdsManagerInfo CreateBridge(bool isOpen = true)
    {
        var go = new GameObject("AdsManagerInfo");
        // isOpen has to be set before the component wakes: on activation an open bridge sends its
        // greeting and registers its listener, and a closed one does neither.
        go.SetActive(false);
        var bridge = go.AddComponent<AdsManagerInfo>();
        bridge.isOpen = isOpen;
        go.SetActive(true);
        return bridge;
    }

    void Answer(string text)
    {
        // Needs an open bridge made beforehand, as a closed one leaves Listener null.
        host.Listener!.sendToOrvane(text);
        harness.Step();
    }

    [Theory]
    [InlineData(false, "{\"cmd\":\"2\",\"exit\":\"0\"}")]
    [InlineData(true, "{\"cmd\":\"2\",\"exit\":\"1\"}")]
    public void The_bridge_greets_the_host_once_when_created(bool forceToExit, string greeting)
    {
        // Set before the bridge is made, because the greeting carries it as exit 0 or 1.
        Const.forceToExit = forceToExit;
        var bridge = CreateBridge();
        // Repeats the start-up call; the list must still hold a single greeting.
        bridge.checkInit();
        Assert.Equal([greeting], host.Commands);
        Assert.NotNull(host.Listener);
    }

    public static TheoryData<string, Action<AdsManagerInfo>> Commands => new()
    {
        { "{\"cmd\":\"6\"}", b => b.PlayAdsVideo(null) },
        { "{\"cmd\":\"7\",\"name\":\"native\"}", b => b.AddInsertScreenAds(null, "native") },
        { "{\"cmd\":\"7\",\"name\":\"1\"}", b => b.AddInsertScreenAds(null, "1") },
        { "{\"cmd\":\"10\"}", b => b.ShowBanner(null) },
        { "{\"cmd\":\"11\"}", b => b.HideBanner(null) },
        { "{\"cmd\":\"12\"}", b => b.OnExitGame(null) },
        { "{\"cmd\":\"30\"}", b => b.Click_Yinsi(null) },
        { "{\"cmd\":\"-6\"}", b => b.PlayAdsVideoFail(null) },
    };

    [Theory]
    [MemberData(nameof(Commands))]
    public void Each_command_is_sent_as_its_exact_text(string text, Action<AdsManagerInfo> send)
    {
        var bridge = CreateBridge();
        send(bridge);
        // The greeting is already in the list, so only the last entry belongs to this command.
        Assert.Equal(text, host.Commands[^1]);
        Assert.Equal(text, (string)GameEvents.Recorded.Last(e => (string)e["event"]! == "bridge_command")["json"]!);
    }

    [Fact]
    public void An_interstitial_request_is_an_event_with_its_slot_name()
    {
        CreateBridge().AddInsertScreenAds(null, "native");
        var asked = Assert.Single(GameEvents.Recorded, e => (string)e["event"]! == "interstitial");
        Assert.Equal("native", (string)asked["name"]!);
    }

    [Fact]
    public void A_closed_bridge_sends_nothing_and_keeps_no_callback()
    {
        var bridge = CreateBridge(isOpen: false);
        // Both callbacks are given, so the null checks below show that a closed bridge drops them
        // and does not hold them for later.
        bridge.PlayAdsVideo(() => { }, () => { });
        bridge.AddInsertScreenAds(() => { }, "native");
        bridge.PlayAdsVideoFail(() => { });
        Assert.Empty(host.Commands);
        Assert.Null(host.Listener);
        Assert.Null(bridge.onRewardedSuccessful);
        Assert.Null(bridge.onRewardedFail);
    }

    /// <summary>
    /// Commands 8 and 9 with flag 1 both count as success. Only 9 reports failure, for flag 0 and
    /// for a missing flag alike; 8 without flag 1 runs nothing. Other command numbers, a command
    /// that is no number or is absent, and a document that is not an object run nothing either.
    /// </summary>
    [Theory]
    [InlineData("{\"cmd\":\"8\",\"flag\":\"1\"}", 1, 0)]
    [InlineData("{\"cmd\":\"9\",\"flag\":\"1\"}", 1, 0)]
    [InlineData("{\"cmd\":\"9\",\"flag\":\"0\"}", 0, 1)]
    [InlineData("{\"cmd\":\"9\"}", 0, 1)]
    [InlineData("{\"cmd\":\"8\",\"flag\":\"0\"}", 0, 0)]
    [InlineData("{\"cmd\":\"8\"}", 0, 0)]
    [InlineData("{\"cmd\":\"3\",\"flag\":\"1\"}", 0, 0)]
    [InlineData("{\"cmd\":\"eight\",\"flag\":\"1\"}", 0, 0)]
    [InlineData("{\"flag\":\"1\"}", 0, 0)]
    [InlineData("[\"8\",\"1\"]", 0, 0)]
    public void The_host_s_answers_run_the_callbacks_by_the_table(string answer, int successes, int failures)
    {
        var bridge = CreateBridge();
        var (ok, failed) = (0, 0);
        bridge.PlayAdsVideoFail(() => failed++);
        // Called with one argument, this must leave the fail callback set on the line above in
        // place.
        bridge.PlayAdsVideo(() => ok++);
        Answer(answer);
        // The answer is repeated to show that a callback is used up by its first run: the counts
        // stay at 1, not 2.
        Answer(answer);
        Assert.Equal((successes, failures), (ok, failed));
    }

    [Fact]
    public void A_failure_runs_the_fail_callback_once_and_leaves_the_success_callback()
    {
        var bridge = CreateBridge();
        var failed = 0;
        bridge.PlayAdsVideoFail(() => failed++);
        bridge.PlayAdsVideo(() => { });
        Answer("{\"cmd\":\"9\",\"flag\":\"0\"}");
        Answer("{\"cmd\":\"9\",\"flag\":\"0\"}");
        Assert.Equal(1, failed);
        Assert.Null(bridge.onRewardedFail);
        // A failure clears only its own callback; the success callback stays set.
        Assert.NotNull(bridge.onRewardedSuccessful);
    }

    [Fact]
    public void A_success_without_a_callback_does_nothing()
    {
        var bridge = CreateBridge();
        Answer("{\"cmd\":\"8\",\"flag\":\"1\"}");
        Assert.Null(bridge.onRewardedSuccessful);
        Assert.Empty(harness.Exceptions);
    }

    [Fact]
    public void An_interstitial_asked_for_before_the_video_s_answer_takes_the_answer()
    {
        var bridge = CreateBridge();
        var (rewarded, interstitialAnswered) = (0, 0);
        bridge.PlayAdsVideo(() => rewarded++);
        // Both requests share one success callback, so this one replaces the video's. The answer
        // does not say which request it is for, hence 0 rewards and 1 interstitial answer.
        bridge.AddInsertScreenAds(() => interstitialAnswered++, "native");
        Answer("{\"cmd\":\"8\",\"flag\":\"1\"}");
        Assert.Equal((0, 1), (rewarded, interstitialAnswered));
    }

    [Fact]
    public void An_answer_that_is_not_json_is_logged_and_ignored()
    {
        var bridge = CreateBridge();
        var ran = 0;
        bridge.PlayAdsVideo(() => ran++);
        Answer("cmd=8&flag=1");
        Assert.Equal(0, ran);
        // Text that cannot be parsed is logged twice, once with the error prefix and once as
        // received, and no exception reaches the harness.
        Assert.Contains("======================ReceiveJavaMessage erro cmd=8&flag=1", harness.Log.Lines.Select(l => l.text));
        Assert.Contains("==============cmd=8&flag=1", harness.Log.Lines.Select(l => l.text));
        Assert.Empty(harness.Exceptions);
    }

    [Fact]
    public void An_answer_from_the_host_s_thread_runs_its_callback_on_the_main_thread_at_the_next_frame()
    {
        var bridge = CreateBridge();
        var mainThread = Environment.CurrentManagedThreadId;
        int? ranOn = null;
        bridge.PlayAdsVideo(() => ranOn = Environment.CurrentManagedThreadId);

        var hostThread = new Thread(() => host.Listener!.sendToOrvane("{\"cmd\":\"8\",\"flag\":\"1\"}"));
        hostThread.Start();
        // Join makes sure the answer has been handed over, so a null ranOn means that it is
        // waiting for a frame and not that the thread is late.
        hostThread.Join();
        Assert.Null(ranOn);

        harness.Step();
        // The callback ran on the thread that steps the harness, not on the one that delivered the
        // answer.
        Assert.Equal(mainThread, ranOn);
        Assert.Contains("bridge_answer", harness.EventNames);
    }
}
