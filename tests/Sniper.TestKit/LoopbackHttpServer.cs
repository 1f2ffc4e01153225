/*
 * Runs an HTTP listener on a free loopback port, with one background loop that takes requests one
 * at a time. For each request the loop reads the whole body, records it, asks the handler for a
 * status and body, and writes the reply. The handler therefore runs on the loop's thread, not the
 * test's, and the list of received requests is shared between the two under a lock. Disposing the
 * server ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Sniper.TestKit;

/// <summary>A tiny HTTP server on 127.0.0.1 that answers every request with the given handler and keeps what it received.</summary>
public sealed class LoopbackHttpServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly Func<ReceivedRequest, (int status, byte[] body)> answer;
    readonly List<ReceivedRequest> received = [];

    public LoopbackHttpServer(Func<ReceivedRequest, (int status, string body)> answer)
        : this(request =>
        {
            var (status, body) = answer(request);
            return (status, Encoding.UTF8.GetBytes(body));
        })
    {
    }

    /// <summary>A server whose answers are bytes (images, documents cut at a given size).</summary>
    public LoopbackHttpServer(Func<ReceivedRequest, (int status, byte[] body)> answer)
    {
        this.answer = answer;
        // The port has to be known before the prefix is added, because the prefix names it
        // explicitly.
        Port = FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public int Port { get; }
    /// <summary>
    /// The path is appended as it is, so it must begin with a slash.
    /// </summary>
    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    public IReadOnlyList<ReceivedRequest> Received
    {
        // Hands out a copy, so a caller can enumerate it while the loop goes on adding requests.
        get { lock (received) return [.. received]; }
    }

    async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
            {
                // Stopping or closing the listener makes the pending wait throw, which is the
                // normal way out of the loop.
                return;
            }
            using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
            var request = new ReceivedRequest(context.Request.HttpMethod, context.Request.Url!.AbsolutePath,
                context.Request.ContentType ?? "", await reader.ReadToEndAsync());
            // Recorded before the handler runs, so a client that has its reply will find its
            // request in Received.
            lock (received) received.Add(request);
            var (status, bytes) = answer(request);
            context.Response.StatusCode = status;
            context.Response.ContentLength64 = bytes.Length;
            try
            {
                await context.Response.OutputStream.WriteAsync(bytes);
                context.Response.Close();
            }
            catch (Exception e) when (e is HttpListenerException or IOException)
            {
                // The client stopped reading (a body over its size cap); serve the next request.
                context.Response.Abort();
            }
        }
    }

    static int FreePort()
    {
        // Port 0 lets the operating system pick an unused port; the probe is stopped so that the
        // listener can bind to it.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Dispose()
    {
        listener.Stop();
        listener.Close();
    }
}

public sealed record ReceivedRequest(string Method, string Path, string ContentType, string Body);
