/*
 * Runs WebRequest against servers on the loopback address, temporary files and unusable addresses,
 * and checks the answer or error it ends with. Apart from the coroutine test, a network or file
 * test prepares its source, creates the request, lets the harness run until isDone turns true, and
 * only then reads error, text, data or responseCode. LoopbackHttpServer gives well-formed answers
 * and records what it received, while RawHttpServer sends replies spelled out by the test, so
 * broken ones can be played too.
 */
using System.Collections;
using System.Net;
using System.Net.Sockets;
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Web;

public sealed class WebRequestTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees requests or
    /// objects left in another's harness.
    /// </summary>
    readonly EngineHarness harness = new();
    public void Dispose() => harness.Dispose();

    /// <summary>
    /// The test sets Url after AddComponent has returned, so it relies on Start running later, in a
    /// frame of the harness, and not inside AddComponent.
    /// </summary>
    sealed class Fetcher : Component
    {
        public string Url = "";
        public string? Result;

        protected internal override void Start() => StartCoroutine(Fetch());

        IEnumerator Fetch()
        {
            var request = WebRequest.Get(Url);
            yield return request;
            // A failure also fills Result, so the wait in the test ends and the comparison with
            // "hello" then shows the error text.
            Result = request.error ?? request.text;
        }
    }

    [Fact]
    public void A_coroutine_waits_for_the_answer_without_blocking_frames()
    {
        using var server = new LoopbackHttpServer(_ => (200, "hello"));
        var fetcher = new GameObject("f").AddComponent<Fetcher>();
        fetcher.Url = server.Url("/doc.xml");
        harness.RunUntilReal(() => fetcher.Result is not null, what: "the answer");
        Assert.Equal("hello", fetcher.Result);
        // Assert.Single also proves that the coroutine sent one request and did not repeat it
        // while it waited.
        Assert.Equal("GET", Assert.Single(server.Received).Method);
    }

    [Fact]
    public void A_form_is_posted_url_encoded_in_its_field_order()
    {
        using var server = new LoopbackHttpServer(_ => (200, "ok"));
        var request = WebRequest.Post(server.Url("/s/x.aspx"), [new("b", "2"), new("a", "x y")]);
        harness.RunUntilReal(() => request.isDone);
        Assert.Null(request.error);
        Assert.Equal(200, request.responseCode);
        var received = Assert.Single(server.Received);
        Assert.Equal("POST", received.Method);
        Assert.StartsWith("application/x-www-form-urlencoded", received.ContentType);
        // The field b stays ahead of a, so the fields are not sorted, and the space in "x y"
        // travels as a plus sign.
        Assert.Equal("b=2&a=x+y", received.Body);
    }

    [Fact]
    public void An_http_error_status_is_an_error_with_its_code_and_body()
    {
        using var server = new LoopbackHttpServer(_ => (503, "busy"));
        var request = WebRequest.Get(server.Url("/"));
        harness.RunUntilReal(() => request.isDone);
        Assert.Equal(503, request.responseCode);
        // An error status fills error without discarding the answer: the code and the body stay
        // readable beside it.
        Assert.StartsWith("HTTP 503", request.error);
        Assert.Equal("busy", request.text);
    }

    [Fact]
    public void A_body_over_the_size_cap_is_refused()
    {
        // The body is 5000 one-byte characters against a cap of 1000, and the refusal must leave
        // data empty, not holding the first 1000 bytes.
        using var server = new LoopbackHttpServer(_ => (200, new string('x', 5000)));
        var request = WebRequest.Get(server.Url("/"), maxBytes: 1000);
        harness.RunUntilReal(() => request.isDone);
        Assert.Contains("larger than 1000 bytes", request.error);
        Assert.Empty(request.data);
    }

    [Fact]
    public void A_server_that_never_answers_times_out()
    {
        // Port 0 lets the system pick a free port. The listener is started but never accepts, so
        // the client can connect and then hears nothing until its 200 ms are over.
        var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        try
        {
            var port = ((IPEndPoint)silent.LocalEndpoint).Port;
            var request = WebRequest.Get($"http://127.0.0.1:{port}/", timeout: TimeSpan.FromMilliseconds(200));
            harness.RunUntilReal(() => request.isDone);
            Assert.StartsWith("Timed out", request.error);
        }
        finally
        {
            silent.Stop();
        }
    }

    [Fact]
    public void A_file_address_reads_the_file()
    {
        var path = Path.Combine(Path.GetTempPath(), $"webrequest-{Guid.NewGuid():N}.txt");
        File.WriteAllText(path, "on disk");
        try
        {
            // Going through Uri turns the platform's path into a file address, with the slashes
            // and escapes it needs.
            var request = WebRequest.Get(new Uri(path).AbsoluteUri);
            harness.RunUntilReal(() => request.isDone);
            Assert.Null(request.error);
            Assert.Equal("on disk", request.text);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// No frame is run between Get and the assertions, so the address must be judged inside Get
    /// itself. The first row parses but has a scheme that is refused; the second is no absolute
    /// address at all.
    /// </summary>
    [Theory]
    [InlineData("ftp://example.com/a", "Unsupported scheme 'ftp'")]
    [InlineData("not a url", "Not an absolute address")]
    public void Addresses_the_game_does_not_speak_fail_at_once(string url, string expected)
    {
        var request = WebRequest.Get(url);
        Assert.True(request.isDone);
        Assert.StartsWith(expected, request.error);
    }

    /// <summary>What a broken or hostile server does to a request for a path, and what the request's error then says.</summary>
    static readonly Dictionary<string, (Func<string, int, RawReply> answer, string reason)> Hostile = new()
    {
        ["a redirect to a file"] = ((_, _) => RawReply.Redirect("file:///etc/hostname"), "not followed"),
        ["a redirect to another host"] = ((_, port) => RawReply.Redirect($"http://localhost:{port}/elsewhere"), "only http(s) on the same host"),
        ["a redirect to another scheme"] = ((_, _) => RawReply.Redirect("ftp://127.0.0.1/file"), "not followed"),
        ["redirects without end"] = ((path, _) => RawReply.Redirect(path + "x", 307), $"More than {WebRequest.MaxRedirects} redirects"),
        ["a redirect without a target"] = ((_, _) => RawReply.Of("302 Found\r\nContent-Length: 0"), "without a Location"),
        ["a body cut short"] = ((_, _) => RawReply.Of("200 OK\r\nContent-Length: 1000", "only this"), ""),
        ["a server that never answers"] = ((_, _) => new RawReply([], HoldOpen: true), "Timed out"),
        ["a body that stalls"] = ((_, _) => RawReply.Of("200 OK\r\nContent-Length: 1000", "the start", holdOpen: true), "Timed out"),
        ["an answer that is not HTTP"] = ((_, _) => new RawReply("nonsense\r\n\r\n"u8.ToArray()), ""),
    };

    [Theory]
    [InlineData("a redirect to a file")]
    [InlineData("a redirect to another host")]
    [InlineData("a redirect to another scheme")]
    [InlineData("redirects without end")]
    [InlineData("a redirect without a target")]
    [InlineData("a body cut short")]
    [InlineData("a server that never answers")]
    [InlineData("a body that stalls")]
    [InlineData("an answer that is not HTTP")]
    public void Whatever_a_server_does_the_request_ends_with_an_error(string what)
    {
        // Attribute arguments must be constants, so the rows carry only a name and the delegates
        // wait in the dictionary. A row whose name is no key there fails with a
        // KeyNotFoundException.
        var (answer, reason) = Hostile[what];
        // The reply may need the port, which is known only once the server exists. The variable is
        // therefore declared first and captured by the lambda, which reads it when a request
        // arrives, after the assignment.
        RawHttpServer? server = null;
        server = new RawHttpServer(path => answer(path, server!.Port));
        using (server)
        {
            // The 500 ms limit is what ends the two cases where the server holds the connection
            // open.
            var request = WebRequest.Get(server.Url("/doc.xml"), timeout: TimeSpan.FromMilliseconds(500));
            harness.RunUntilReal(() => request.isDone, what: what);
            // Comparing with true makes a null error fail as well, so a request that ends without
            // any error cannot pass.
            Assert.True(request.error?.Contains(reason) == true, $"{what}: {request.error}");
            // One first request plus the allowed redirects is the upper bound. The endless case
            // adds an x to the path each time, /doc.xml, /doc.xmlx and so on, so only a count can
            // stop it, not the return of a known path.
            Assert.True(server.Paths.Count <= 1 + WebRequest.MaxRedirects, $"{what}: {server.Paths.Count} requests");
        }
    }

    [Fact]
    public void A_redirect_on_the_same_host_is_followed()
    {
        // The target is given as a path without a host, so the client has to resolve it against
        // the address it asked first. Content-Length 7 is the length of "arrived".
        using var server = new RawHttpServer(path => path == "/moved.xml"
            ? RawReply.Redirect("/here.xml", 301)
            : RawReply.Of("200 OK\r\nContent-Length: 7", "arrived"));
        var request = WebRequest.Get(server.Url("/moved.xml"));
        harness.RunUntilReal(() => request.isDone);
        Assert.Null(request.error);
        Assert.Equal("arrived", request.text);
        Assert.Equal(["/moved.xml", "/here.xml"], server.Paths);
    }

    [Fact]
    public void A_missing_file_is_an_error()
    {
        // The fresh GUID makes sure that no such file exists, and the failure must arrive as an
        // error on the request, not as an exception thrown by Get.
        var request = WebRequest.Get(new Uri(Path.Combine(Path.GetTempPath(), $"missing-{Guid.NewGuid():N}")).AbsoluteUri);
        harness.RunUntilReal(() => request.isDone);
        Assert.NotNull(request.error);
    }
}
