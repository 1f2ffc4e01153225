/*
 * Checks image requests from the download to the decoded sprite or the error. Fetch serves given
 * bytes from a local server and runs the engine until the request is done; two tests make the
 * request themselves, for a failing status and for a file on disk. Good PNG and JPEG bodies must
 * give the expected size and pixels. The Refused table holds damaged or oversized bodies, each
 * with a piece of the message it must cause, and a refusal must leave no sprite.
 */
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Web;

public sealed class ImageRequestTests : IDisposable
{
    // A 4×2 red JPEG.
    const string RedJpeg =
        "/9j/4AAQSkZJRgABAQAAAQABAAD/2wBDAAMCAgMCAgMDAwMEAwMEBQgFBQQEBQoHBwYIDAoMDAsKCwsNDhIQDQ4RDgsLEBYQERMUFRUVDA8XGBYUGBIUFRT/" +
        "2wBDAQMEBAUEBQkFBQkUDQsNFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBT/wAARCAACAAQDAREAAhEBAxEB/8QAFAAB" +
        "AAAAAAAAAAAAAAAAAAAACP/EABQQAQAAAAAAAAAAAAAAAAAAAAD/xAAVAQEBAAAAAAAAAAAAAAAAAAAHCf/EABQRAQAAAAAAAAAAAAAAAAAAAAD/2gAMAwEAAhEDEQA/" +
        "ADoDFU3/2Q==";

    // An 8×8 green progressive JPEG: ten scans, each followed by a restart marker.
    const string GreenProgressiveJpeg =
        "/9j/4AAQSkZJRgABAQAAAQABAAD/2wBDAAMCAgMCAgMDAwMEAwMEBQgFBQQEBQoHBwYIDAoMDAsKCwsNDhIQDQ4RDgsLEBYQERMUFRUVDA8XGBYUGBIUFRT/" +
        "2wBDAQMEBAUEBQkFBQkUDQsNFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBT/wgARCAAIAAgDAREAAhEBAxEB/8QAFAAB" +
        "AAAAAAAAAAAAAAAAAAAABf/EABQBAQAAAAAAAAAAAAAAAAAAAAf/2gAMAwEAAhADEAAAASykU//EABQQAQAAAAAAAAAAAAAAAAAAAAD/2gAIAQEAAQUCf//EABQR" +
        "AQAAAAAAAAAAAAAAAAAAAAD/2gAIAQMBAT8Bf//EABQRAQAAAAAAAAAAAAAAAAAAAAD/2gAIAQIBAT8Bf//EABQQAQAAAAAAAAAAAAAAAAAAAAD/2gAIAQEABj8C" +
        "f//EABQQAQAAAAAAAAAAAAAAAAAAAAD/2gAIAQEAAT8hf//aAAwDAQACAAMAAAAQf//EABQRAQAAAAAAAAAAAAAAAAAAAAD/2gAIAQMBAT8Qf//EABQRAQAAAAAA" +
        "AAAAAAAAAAAAAAD/2gAIAQIBAT8Qf//EABQQAQAAAAAAAAAAAAAAAAAAAAD/2gAIAQEAAT8Qf//Z";

    readonly EngineHarness harness = new();
    public void Dispose() => harness.Dispose();

    /// <summary>
    /// Returns a finished request, whether it succeeded or failed, so callers can read image and
    /// error straight away. The server is closed on return, which is why the wait has to come
    /// first.
    /// </summary>
    WebRequest Fetch(byte[] body, int maxPixels = ImageDecoder.DefaultMaxPixels)
    {
        using var server = new LoopbackHttpServer(_ => (200, body));
        var request = WebRequest.GetImage(server.Url("/picture"), maxPixels: maxPixels);
        harness.RunUntilReal(() => request.isDone, what: "the picture");
        return request;
    }

    [Fact]
    public void A_png_arrives_as_a_sprite_with_its_pixels_top_row_first()
    {
        // Six pixels with different bytes in every channel: pixel 0 is (0, 200, 0, 255) and pixel
        // 5 is (200, 50, 5, 250). Swapped rows, columns or channels would therefore show.
        var rgba = Enumerable.Range(0, 3 * 2).SelectMany(i => new[] { (byte)(i * 40), (byte)(200 - i * 30), (byte)i, (byte)(255 - i) }).ToArray();
        var request = Fetch(PngFile.Encode(3, 2, rgba));
        Assert.Null(request.error);
        var sprite = Assert.IsType<Sprite>(request.image);
        Assert.Equal((3, 2), (sprite.width, sprite.height));
        Assert.Equal(rgba, sprite.pixels.ToArray());
    }

    /// <summary>The first pixel's red and green, within a few steps of the picture's colour: JPEG is lossy.</summary>
    [Theory]
    [InlineData(RedJpeg, 4, 2, 240, 0)]
    [InlineData(GreenProgressiveJpeg, 8, 8, 0, 180)]
    public void A_jpeg_baseline_or_progressive_arrives_as_a_sprite(string base64, int width, int height, int red, int green)
    {
        var request = Fetch(Convert.FromBase64String(base64));
        Assert.Null(request.error);
        var sprite = Assert.IsType<Sprite>(request.image);
        Assert.Equal((width, height), (sprite.width, sprite.height));
        // Pixels are stored as four bytes, red first, so index 0 is red and index 1 green.
        Assert.InRange(sprite.pixels[0], red, red + 15);
        Assert.InRange(sprite.pixels[1], green, green + 30);
    }

    /// <summary>
    /// Decoded anew on each read, as Png is encoded anew, so a case that alters its bytes does not
    /// spoil the others.
    /// </summary>
    static byte[] Jpeg => Convert.FromBase64String(RedJpeg);
    static byte[] Png => PngFile.Solid(8, 8, 1, 2, 3);

    /// <summary>
    /// The PNG cuts follow the format: 8 bytes of signature, then 4 of length and 4 of type.
    /// Cutting at 20 stops inside the header's data, replacing bytes 12 to 15 renames the first
    /// chunk, and dropping the last 12 removes the whole end chunk. The huge picture has data for
    /// 2×2 pixels but claims nine million, so it is the claim that must be refused.
    /// </summary>
    public static TheoryData<string, byte[], string> Refused => new()
    {
        { "a GIF", [.. "GIF89a"u8, 1, 0, 1, 0, 0, 0, 0], "Not a PNG or JPEG image" },
        { "a web page", [.. "<html>no picture</html>"u8], "Not a PNG or JPEG image" },
        { "a PNG cut inside its header", Png[..20], "cut off inside a chunk" },
        { "a PNG cut after its pixels", Png[..^12], "cut off" },
        { "a PNG whose first chunk is not its header", [.. Png[..12], .. "IDAT"u8, .. Png[16..]], "does not start with its header" },
        { "a PNG with garbled pixel data", Garbled(Png), "damaged" },
        { "a PNG whose header claims a huge picture", PngFile.Encode(2, 2, new byte[16], claimedWidth: 3000, claimedHeight: 3000), "over the limit" },
        { "a JPEG cut inside its first segment", Jpeg[..12], "cut off inside a segment" },
        { "a JPEG cut inside a table", Jpeg[..100], "cut off inside a segment" },
        { "a JPEG cut inside its picture data", Jpeg[..^4], "cut off" },
        { "a JPEG without a frame", [0xFF, 0xD8, 0xFF, 0xD9], "ends before its picture" },
        { "a JPEG with junk between segments", [.. Jpeg[..20], 0x12, .. Jpeg[20..]], "data where a marker belongs" },
        { "a JPEG of endless scans", EndlessScans(), $"more than {ImageLayout.MaxJpegScans} scans" },
    };

    /// <summary>The red JPEG's frame, then one scan more than a picture may have.</summary>
    static byte[] EndlessScans()
    {
        var jpeg = Jpeg;
        // FF DA is the marker that starts a scan; what comes before it describes the frame and is
        // kept once.
        var firstScan = jpeg.AsSpan().IndexOf([(byte)0xFF, (byte)0xDA]);
        // Runs from the scan marker up to the two-byte end marker, which is left out so that
        // copies can follow one another and is put back after the last.
        byte[] scan = [.. jpeg[firstScan..^2]];
        return [.. jpeg[..firstScan], .. Enumerable.Repeat(scan, ImageLayout.MaxJpegScans + 1).SelectMany(s => s), 0xFF, 0xD9];
    }

    /// <summary>The compressed pixels (after the signature, the header chunk and the data chunk's length and type) overwritten.</summary>
    static byte[] Garbled(byte[] png)
    {
        // The offset is 8 for the signature, 25 for the header chunk and 8 for the length and
        // type, 41 in all. The array passed in is changed, not copied.
        Array.Fill(png, (byte)0xA5, 41, 8);
        return png;
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void Anything_but_a_sound_png_or_jpeg_within_the_cap_is_an_error_without_a_sprite(string what, byte[] body, string reason)
    {
        // Uses the decoder's default pixel cap, which the claimed 3000×3000 must exceed.
        var request = Fetch(body);
        Assert.Null(request.image);
        // A missing error makes the comparison false instead of throwing, so the failure message
        // still names the case.
        Assert.True(request.error?.Contains(reason) == true, $"{what}: {request.error}");
    }

    [Fact]
    public void A_picture_over_the_requests_pixel_cap_is_refused()
    {
        // 20 × 10 is 200 pixels, one more than allowed, which tests the very edge of the cap.
        var request = Fetch(PngFile.Solid(20, 10, 9, 9, 9), maxPixels: 199);
        Assert.Null(request.image);
        Assert.Contains("20×10, over the limit of 199 pixels", request.error);
    }

    [Fact]
    public void A_failed_http_status_gives_no_picture_even_with_an_image_body()
    {
        // The body is a sound PNG, so the status alone must be what stops it from becoming a
        // sprite.
        using var server = new LoopbackHttpServer(_ => (404, PngFile.Solid(2, 2, 1, 1, 1)));
        var request = WebRequest.GetImage(server.Url("/gone.png"));
        harness.RunUntilReal(() => request.isDone);
        Assert.StartsWith("HTTP 404", request.error);
        Assert.Null(request.image);
    }

    [Fact]
    public void A_picture_on_disk_is_read_through_a_file_address()
    {
        // A fresh GUID keeps test runs at the same time from sharing a file.
        var path = Path.Combine(Path.GetTempPath(), $"picture-{Guid.NewGuid():N}.png");
        File.WriteAllBytes(path, PngFile.Solid(5, 4, 10, 20, 30));
        try
        {
            // Uri turns the platform's path into a file address and escapes characters that are
            // not allowed there.
            var request = WebRequest.GetImage(new Uri(path).AbsoluteUri);
            harness.RunUntilReal(() => request.isDone);
            Assert.Equal((5, 4), (request.image!.width, request.image.height));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
