using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Sniper.TestKit;

/// <summary>
/// A server on 127.0.0.1 that answers each request with the raw bytes a broken or hostile server would
/// send (any status and headers, a body cut short), then closes the connection, or holds it open and
/// silent until disposed.
/// </summary>
public sealed class RawHttpServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly Func<string, RawReply> answer;
    readonly CancellationTokenSource stop = new();
    readonly List<string> paths = [];

    /// <param name="answer">The reply to the request for a path.</param>
    public RawHttpServer(Func<string, RawReply> answer)
    {
        this.answer = answer;
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        _ = Task.Run(Serve);
    }

    public int Port { get; }
    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    /// <summary>The paths asked for, in order.</summary>
    public IReadOnlyList<string> Paths
    {
        get { lock (paths) return [.. paths]; }
    }

    async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            _ = Task.Run(() => Answer(client));
        }
    }

    async Task Answer(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var head = await ReadHead(stream);
                var path = head.Split(' ') is [_, var target, ..] ? target : "";
                lock (paths) paths.Add(path);
                var reply = answer(path);
                await stream.WriteAsync(reply.Bytes, stop.Token);
                await stream.FlushAsync(stop.Token);
                if (reply.HoldOpen) await Task.Delay(Timeout.Infinite, stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or IOException or SocketException or ObjectDisposedException)
            {
                // The client gave up or the server is closing.
            }
        }
    }

    async Task<string> ReadHead(NetworkStream stream)
    {
        var head = new StringBuilder();
        var one = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await stream.ReadAsync(one, stop.Token) == 1) head.Append((char)one[0]);
        return head.ToString();
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        listener.Dispose();
        stop.Dispose();
    }
}

/// <summary>What a <see cref="RawHttpServer"/> writes back, and whether it then keeps the connection open without a word.</summary>
public sealed record RawReply(byte[] Bytes, bool HoldOpen = false)
{
    /// <summary>A status line and headers, then the body as given (which may fall short of a Content-Length header).</summary>
    public static RawReply Of(string statusAndHeaders, string body = "", bool holdOpen = false) =>
        new(Encoding.ASCII.GetBytes($"HTTP/1.1 {statusAndHeaders}\r\nConnection: close\r\n\r\n{body}"), holdOpen);

    /// <summary>A redirect to <paramref name="location"/>.</summary>
    public static RawReply Redirect(string location, int status = 302) => Of($"{status} Moved\r\nLocation: {location}\r\nContent-Length: 0");
}
