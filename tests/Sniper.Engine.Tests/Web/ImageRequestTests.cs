/*
 * Checks that WebRequest.GetImage turns a PNG or JPEG into a sprite and refuses other bodies with
 * an error and no sprite. Most tests serve bytes from a loopback HTTP server through Fetch, which
 * runs the harness until the request is done; the status and disk tests make their requests
 * themselves. Pictures come from PngFile, so a test can choose the pixels, cut or garble the data,
 * or claim a false size in the header.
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

    readonly EngineHarness harness = new();
    public void Dispose() => harness.Dispose();

    WebRequest Fetch(byte[] body, int maxPixels = ImageDecoder.DefaultMaxPixels)
    {
        // The server is disposed when the method returns, so the wait for the request has to come
        // before that. The finished request keeps its result for the caller.
        using var server = new LoopbackHttpServer(_ => (200, body));
        var request = WebRequest.GetImage(server.Url("/picture"), maxPixels: maxPixels);
        harness.RunUntilReal(() => request.isDone, what: "the picture");
        return request;
    }

    [Fact]
    public void A_png_arrives_as_a_sprite_with_its_pixels_top_row_first()
    {
        // Pixel i holds red 40i, green 200 - 30i, blue i and alpha 255 - i, so the last of the six
        // is (200, 50, 5, 250). As no two pixels are alike, flipped rows or swapped channels would
        // fail the comparison.
        var rgba = Enumerable.Range(0, 3 * 2).SelectMany(i => new[] { (byte)(i * 40), (byte)(200 - i * 30), (byte)i, (byte)(255 - i) }).ToArray();
        var request = Fetch(PngFile.Encode(3, 2, rgba));
        Assert.Null(request.error);
        var sprite = Assert.IsType<Sprite>(request.image);
        Assert.Equal((3, 2), (sprite.width, sprite.height));
        Assert.Equal(rgba, sprite.pixels.ToArray());
    }

    [Fact]
    public void A_jpeg_arrives_as_a_sprite()
    {
        var request = Fetch(Convert.FromBase64String(RedJpeg));
        Assert.Null(request.error);
        var sprite = Assert.IsType<Sprite>(request.image);
        Assert.Equal((4, 2), (sprite.width, sprite.height));
        // JPEG is lossy, so the first pixel's red and green are checked against a range and not an
        // exact value.
        Assert.InRange(sprite.pixels[0], 240, 255);
        Assert.InRange(sprite.pixels[1], 0, 15);
    }

    /// <summary>
    /// Each row holds a name for failure messages, the body and a part of the expected error.
    /// Twenty bytes of a PNG keep the signature, the header chunk's length and type and the width,
    /// but lose the height. The huge picture claims 3000×3000 while it carries 16 bytes of pixels,
    /// so its refusal rests on the header's claim.
    /// </summary>
    public static TheoryData<string, byte[], string> Refused => new()
    {
        { "a GIF", [.. "GIF89a"u8, 1, 0, 1, 0, 0, 0, 0], "Not a PNG or JPEG image" },
        { "a web page", [.. "<html>no picture</html>"u8], "Not a PNG or JPEG image" },
        { "a PNG cut inside its header", PngFile.Solid(8, 8, 1, 2, 3)[..20], "header cannot be read" },
        { "a PNG with garbled pixel data", Garbled(PngFile.Solid(8, 8, 1, 2, 3)), "damaged" },
        { "a PNG whose header claims a huge picture", PngFile.Encode(2, 2, new byte[16], claimedWidth: 3000, claimedHeight: 3000), "over the limit" },
    };

    /// <summary>The compressed pixels (after the signature, the header chunk and the data chunk's length and type) overwritten.</summary>
    static byte[] Garbled(byte[] png)
    {
        // The data starts at 41: 8 bytes of signature, 25 of header chunk (length 4, type 4, body
        // 13, checksum 4) and 8 for the next chunk's length and type. The array is changed in
        // place, so pass one that nobody else uses.
        Array.Fill(png, (byte)0xA5, 41, 8);
        return png;
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void Anything_but_a_sound_png_or_jpeg_within_the_cap_is_an_error_without_a_sprite(string what, byte[] body, string reason)
    {
        var request = Fetch(body);
        Assert.Null(request.image);
        // A missing error also fails here, and the message shows which row it was and what came
        // back.
        Assert.True(request.error?.Contains(reason) == true, $"{what}: {request.error}");
    }

    [Fact]
    public void A_picture_over_the_requests_pixel_cap_is_refused()
    {
        // 20×10 is 200 pixels, one more than the cap allows.
        var request = Fetch(PngFile.Solid(20, 10, 9, 9, 9), maxPixels: 199);
        Assert.Null(request.image);
        Assert.Contains("20×10, over the limit of 199 pixels", request.error);
    }

    [Fact]
    public void A_failed_http_status_gives_no_picture_even_with_an_image_body()
    {
        // The body is a valid PNG, so the status is the only ground for refusing it.
        using var server = new LoopbackHttpServer(_ => (404, PngFile.Solid(2, 2, 1, 1, 1)));
        var request = WebRequest.GetImage(server.Url("/gone.png"));
        harness.RunUntilReal(() => request.isDone);
        Assert.StartsWith("HTTP 404", request.error);
        Assert.Null(request.image);
    }

    [Fact]
    public void A_picture_on_disk_is_read_through_a_file_address()
    {
        // The random name keeps test runs from sharing a file, and the finally block removes it
        // even when an assertion fails.
        var path = Path.Combine(Path.GetTempPath(), $"picture-{Guid.NewGuid():N}.png");
        File.WriteAllBytes(path, PngFile.Solid(5, 4, 10, 20, 30));
        try
        {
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
