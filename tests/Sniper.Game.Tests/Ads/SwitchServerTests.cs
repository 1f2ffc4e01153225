/*
 * Checks how the game's ad switches follow the reply of the switch server. AskServer starts a
 * local HTTP server with a fixed reply, runs the real request coroutine against it and returns
 * once that has ended; the tests then compare the four static flags in Const. The caller owns the
 * returned server and disposes of it. A top-level status of "1" turns on adShow, while ids 1002,
 * 1011 and 1014 set the banner, the forced exit and the auto video.
 */
using System.Text.Json;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Ads;

public sealed class SwitchServerTests : IDisposable
{
    readonly GameHarness harness = new();
    public void Dispose() => harness.Dispose();

    (bool adShow, bool banner, bool forceToExit, bool autoVideo) Switches => (Const.adShow, Const.permanent_banner, Const.forceToExit, Const.autoVedio);

    LoopbackHttpServer AskServer(int status, string reply)
    {
        var server = new LoopbackHttpServer(_ => (status, reply));
        var go = new GameObject("AdsManagerInfo");
        // The object stays inactive until the address is set, so the component does not wake up
        // with its default address.
        go.SetActive(false);
        var bridge = go.AddComponent<AdsManagerInfo>();
        bridge.isOpen = false;
        bridge.SwitchServerAddress = server.Url("");
        go.SetActive(true);
        var routine = bridge.StartCoroutine(bridge.RequestServer());
        // The reply travels over a real socket, so the wait runs on real time rather than on
        // stepped frames.
        harness.RunUntilReal(() => routine.isDone, what: "the switch server's reply");
        return server;
    }

    static string Reply(string status, params (string id, string status)[] switches) => JsonSerializer.Serialize(new ServerData
    {
        status = status,
        data = switches.ToDictionary(s => s.id, s => new PlatData { status = s.status }),
    });

    [Fact]
    public void The_request_posts_the_game_s_form_to_the_switching_page()
    {
        using var server = AskServer(200, "{}");
        var request = Assert.Single(server.Received);
        Assert.Equal(("POST", AdsManagerInfo.SwitchServerPath, "gameid=1020&platid=1117&versionnumber=1100"), (request.Method, request.Path, request.Body));
    }

    [Fact]
    public void The_example_reply_sets_all_four_switches()
    {
        using var _ = AskServer(200, "{\"status\":\"1\",\"data\":{\"1002\":{\"status\":\"1\"},\"1011\":{\"status\":\"1\"},\"1014\":{\"status\":\"1\"}}}");
        Assert.Equal((true, true, true, true), Switches);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("2")]
    public void A_status_other_than_1_changes_nothing(string status)
    {
        using var _ = AskServer(200, Reply(status, ("1011", "1")));
        Assert.Equal((false, false, false, false), Switches);
    }

    [Fact]
    public void Switches_the_reply_names_off_are_turned_off_and_the_others_keep_their_values()
    {
        // Both flags start on: 1014 is sent as "0" and must go off, while 1011 is missing from the
        // reply, so the forced exit must stay on.
        Const.autoVedio = true;
        Const.forceToExit = true;
        using var _ = AskServer(200, Reply("1", ("1014", "0"), ("1002", "1")));
        Assert.Equal((true, true, true, false), Switches);
    }

    [Fact]
    public void A_status_that_is_a_number_ends_the_reading_there()
    {
        // Entries are applied in order until one fails. The banner from 1002 is already set when
        // the number at 1011 stops the reading, so 1014 is not reached, and an error is logged.
        using var _ = AskServer(200, "{\"status\":\"1\",\"data\":{\"1002\":{\"status\":\"1\"},\"1011\":{\"status\":1},\"1014\":{\"status\":\"1\"}}}");
        Assert.Equal((true, true, false, false), Switches);
        Assert.Contains(harness.Log.Lines, l => l.level == LogLevel.Error && l.text.Contains("switch server"));
    }

    /// <summary>
    /// The body of the 500 reply would turn adShow on if it were read, so this case shows that the
    /// HTTP status is checked first.
    /// </summary>
    [Theory]
    [InlineData(500, "{\"status\":\"1\"}")]
    [InlineData(200, "<html>busy</html>")]
    public void A_failing_server_or_a_reply_that_is_not_json_changes_nothing(int status, string reply)
    {
        using var _ = AskServer(status, reply);
        Assert.Equal((false, false, false, false), Switches);
        Assert.Empty(harness.Exceptions);
    }
}
