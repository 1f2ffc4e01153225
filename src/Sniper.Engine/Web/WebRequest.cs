using System.Text;

namespace Sniper.Engine;

/// <summary>
/// One GET or form POST, started at once and awaited from a coroutine (<c>yield return request</c>)
/// without blocking a frame. Speaks http://, https:// (through one shared HttpClient) and file://;
/// every request has a timeout and a cap on the body's size, follows at most <see cref="MaxRedirects"/>
/// redirects and only to http(s) on the same host, and ends, whatever goes wrong, with an
/// <see cref="error"/>. An image request also decodes the body (a whole PNG or JPEG within a pixel cap)
/// off the main thread. The result fields are set before <see cref="isDone"/> turns true.
/// </summary>
public sealed class WebRequest : CustomYieldInstruction
{
    public const int DefaultMaxBytes = 16 * 1024 * 1024;
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(20);
    public const int MaxRedirects = 3;

    // Redirects are followed here rather than by the handler, so that each target is checked first.
    static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = Timeout.InfiniteTimeSpan };
    volatile bool done;

    readonly int? imageMaxPixels;

    WebRequest(string url, int? imageMaxPixels)
    {
        this.url = url;
        this.imageMaxPixels = imageMaxPixels;
    }

    public string url { get; }
    public bool isDone => done;
    public override bool keepWaiting => !done;

    /// <summary>Why the request failed (transport, HTTP status, size, scheme), or null when it succeeded.</summary>
    public string? error { get; private set; }

    /// <summary>The HTTP status code; 0 when no HTTP answer came (and for files).</summary>
    public int responseCode { get; private set; }

    public byte[] data { get; private set; } = [];
    public string text => Encoding.UTF8.GetString(data);

    /// <summary>The decoded picture of an image request that succeeded; null otherwise.</summary>
    public Sprite? image { get; private set; }

    public static WebRequest Get(string url, TimeSpan? timeout = null, int maxBytes = DefaultMaxBytes) =>
        Begin(url, null, timeout ?? DefaultTimeout, maxBytes, null);

    /// <summary>
    /// Gets a PNG or JPEG picture: <see cref="image"/> holds it when the request succeeds; any other
    /// content, or a picture over <paramref name="maxPixels"/>, is an <see cref="error"/>.
    /// </summary>
    public static WebRequest GetImage(string url, TimeSpan? timeout = null, int maxBytes = DefaultMaxBytes, int maxPixels = ImageDecoder.DefaultMaxPixels) =>
        Begin(url, null, timeout ?? DefaultTimeout, maxBytes, maxPixels);

    /// <summary>Posts the fields as application/x-www-form-urlencoded, in the given order.</summary>
    public static WebRequest Post(string url, IEnumerable<KeyValuePair<string, string>> form, TimeSpan? timeout = null, int maxBytes = DefaultMaxBytes) =>
        Begin(url, [.. form], timeout ?? DefaultTimeout, maxBytes, null);

    static WebRequest Begin(string url, KeyValuePair<string, string>[]? form, TimeSpan timeout, int maxBytes, int? imageMaxPixels)
    {
        var request = new WebRequest(url, imageMaxPixels);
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
                Finish(DecodeImage());
                return;
            }
            using var response = await SendFollowingRedirects(uri, form, cancel.Token);
            responseCode = (int)response.StatusCode;
            await using var body = await response.Content.ReadAsStreamAsync(cancel.Token);
            data = await ReadCapped(body, maxBytes, cancel.Token);
            Finish(response.IsSuccessStatusCode ? DecodeImage() : $"HTTP {responseCode} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException) when (cancel.IsCancellationRequested)
        {
            Finish($"Timed out after {timeout.TotalSeconds:0.#} s: {url}");
        }
        catch (Exception e)
        {
            // Whatever the transport, the file system or the decoder throws ends the request with its reason,
            // which the caller logs: a request that never ends would leave its coroutine waiting for ever.
            Finish(e is HttpRequestException or IOException or UnauthorizedAccessException or InvalidDataException ? e.Message : $"{e.GetType().Name}: {e.Message}");
        }
    }

    /// <summary>
    /// The answer after at most <see cref="MaxRedirects"/> redirects, each to http(s) on the first address's
    /// host and never from https down to http. A 303, or a 301/302 after a form, goes on as a GET.
    /// </summary>
    static async Task<HttpResponseMessage> SendFollowingRedirects(Uri uri, KeyValuePair<string, string>[]? form, CancellationToken cancel)
    {
        for (var redirects = 0; ; redirects++)
        {
            using var message = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, uri);
            if (form is not null) message.Content = new FormUrlEncodedContent(form);
            var response = await Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel);
            var status = (int)response.StatusCode;
            if (status is not (301 or 302 or 303 or 307 or 308)) return response;
            var location = response.Headers.Location;
            response.Dispose();
            if (redirects == MaxRedirects) throw new HttpRequestException($"More than {MaxRedirects} redirects from {uri}");
            if (location is null) throw new HttpRequestException($"HTTP {status} from {uri} without a Location");
            var target = location.IsAbsoluteUri ? location : new Uri(uri, location);
            if (target.Scheme is not ("http" or "https") || !string.Equals(target.IdnHost, uri.IdnHost, StringComparison.OrdinalIgnoreCase)
                || (uri.Scheme == "https" && target.Scheme == "http"))
                throw new HttpRequestException($"A redirect from {uri} to {target} is not followed: only http(s) on the same host");
            if (status == 303 || (status is 301 or 302 && form is not null)) form = null;
            uri = target;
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

    /// <summary>Decodes the body of an image request: why it is not a picture, or null.</summary>
    string? DecodeImage()
    {
        if (imageMaxPixels is not { } maxPixels) return null;
        image = ImageDecoder.Decode(url, data, maxPixels, out var failure);
        return failure;
    }

    void Finish(string? failure)
    {
        error = failure;
        done = true;
    }
}
