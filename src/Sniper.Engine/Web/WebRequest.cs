using System.Text;

namespace Sniper.Engine;

/// <summary>
/// One GET or form POST, started at once and awaited from a coroutine (<c>yield return request</c>)
/// without blocking a frame. Speaks http://, https:// (through one shared HttpClient) and file://;
/// every request has a timeout and a cap on the body's size. The result fields are set before
/// <see cref="isDone"/> turns true.
/// </summary>
public sealed class WebRequest : CustomYieldInstruction
{
    public const int DefaultMaxBytes = 16 * 1024 * 1024;
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(20);

    static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };
    volatile bool done;

    WebRequest(string url) => this.url = url;

    public string url { get; }
    public bool isDone => done;
    public override bool keepWaiting => !done;

    /// <summary>Why the request failed (transport, HTTP status, size, scheme), or null when it succeeded.</summary>
    public string? error { get; private set; }

    /// <summary>The HTTP status code; 0 when no HTTP answer came (and for files).</summary>
    public int responseCode { get; private set; }

    public byte[] data { get; private set; } = [];
    public string text => Encoding.UTF8.GetString(data);

    public static WebRequest Get(string url, TimeSpan? timeout = null, int maxBytes = DefaultMaxBytes) =>
        Begin(url, null, timeout ?? DefaultTimeout, maxBytes);

    /// <summary>Posts the fields as application/x-www-form-urlencoded, in the given order.</summary>
    public static WebRequest Post(string url, IEnumerable<KeyValuePair<string, string>> form, TimeSpan? timeout = null, int maxBytes = DefaultMaxBytes) =>
        Begin(url, [.. form], timeout ?? DefaultTimeout, maxBytes);

    static WebRequest Begin(string url, KeyValuePair<string, string>[]? form, TimeSpan timeout, int maxBytes)
    {
        var request = new WebRequest(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
            request.Finish($"Not an absolute address: {url}");
        else if (uri.Scheme is not ("http" or "https" or "file"))
            request.Finish($"Unsupported scheme '{uri.Scheme}' in {url}");
        else if (uri.IsFile && form is not null)
            request.Finish($"A form cannot be posted to a file: {url}");
        else
            _ = Task.Run(() => request.RunAsync(uri, form, timeout, maxBytes));
        return request;
    }

    async Task RunAsync(Uri uri, KeyValuePair<string, string>[]? form, TimeSpan timeout, int maxBytes)
    {
        using var cancel = new CancellationTokenSource(timeout);
        try
        {
            if (uri.IsFile)
            {
                await using var file = File.OpenRead(uri.LocalPath);
                data = await ReadCapped(file, maxBytes, cancel.Token);
                Finish(null);
                return;
            }
            using var message = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, uri);
            if (form is not null) message.Content = new FormUrlEncodedContent(form);
            using var response = await Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel.Token);
            responseCode = (int)response.StatusCode;
            await using var body = await response.Content.ReadAsStreamAsync(cancel.Token);
            data = await ReadCapped(body, maxBytes, cancel.Token);
            Finish(response.IsSuccessStatusCode ? null : $"HTTP {responseCode} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException) when (cancel.IsCancellationRequested)
        {
            Finish($"Timed out after {timeout.TotalSeconds:0.#} s: {url}");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Finish(e.Message);
        }
    }

    static async Task<byte[]> ReadCapped(Stream source, int maxBytes, CancellationToken cancel)
    {
        using var buffer = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = await source.ReadAsync(chunk, cancel)) > 0)
        {
            if (buffer.Length + read > maxBytes) throw new InvalidDataException($"The answer is larger than {maxBytes} bytes");
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    void Finish(string? failure)
    {
        error = failure;
        done = true;
    }
}
