using System.Buffers.Binary;

namespace Sniper.Engine;

/// <summary>
/// Walks the layout of a PNG or JPEG file before the decoder sees it: every chunk or segment lies whole
/// within the file, the file ends where its format says, and a JPEG has a bounded number of scans. The
/// decoder then never reads past the end (where it can loop for ever) and its work is bounded by the
/// pixel cap.
/// </summary>
public static class ImageLayout
{
    /// <summary>A progressive picture has about ten scans; each one costs a pass over the picture.</summary>
    public const int MaxJpegScans = 64;

    static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
    static ReadOnlySpan<byte> JpegStart => [0xFF, 0xD8];

    /// <summary>Why <paramref name="data"/> is not a whole PNG or JPEG file, or null when it is one.</summary>
    public static string? Check(ReadOnlySpan<byte> data) =>
        data.StartsWith(PngSignature) ? CheckPng(data)
        : data.StartsWith(JpegStart) ? CheckJpeg(data)
        : "Not a PNG or JPEG image";

    static string? CheckPng(ReadOnlySpan<byte> data)
    {
        var at = PngSignature.Length;
        var chunks = 0;
        var pictureData = false;
        while (true)
        {
            if (data.Length - at < 12) return "The PNG is cut off";
            var length = BinaryPrimitives.ReadUInt32BigEndian(data[at..]);
            var type = data.Slice(at + 4, 4);
            if (length > (uint)(data.Length - at - 12)) return "The PNG is cut off inside a chunk";
            if (chunks++ == 0 && (!type.SequenceEqual("IHDR"u8) || length != 13)) return "The PNG does not start with its header";
            if (type.SequenceEqual("IDAT"u8)) pictureData = true;
            if (type.SequenceEqual("IEND"u8)) return pictureData ? null : "The PNG has no picture data";
            at += 12 + (int)length;
        }
    }

    static string? CheckJpeg(ReadOnlySpan<byte> data)
    {
        var at = JpegStart.Length;
        var frame = false;
        var scans = 0;
        while (true)
        {
            if (at >= data.Length || data[at] != 0xFF) return at >= data.Length ? "The JPEG is cut off" : "The JPEG has data where a marker belongs";
            while (at < data.Length && data[at] == 0xFF) at++;
            if (at >= data.Length) return "The JPEG is cut off";
            var marker = data[at++];
            if (marker == 0xD9) return frame && scans > 0 ? null : "The JPEG ends before its picture";
            if (marker is 0x01 or >= 0xD0 and <= 0xD7) continue;
            if (marker is 0x00 or 0xD8) return "The JPEG has a marker out of place";
            if (data.Length - at < 2) return "The JPEG is cut off";
            var length = BinaryPrimitives.ReadUInt16BigEndian(data[at..]);
            if (length < 2 || length > data.Length - at) return "The JPEG is cut off inside a segment";
            at += length;
            if (marker is >= 0xC0 and <= 0xCF and not (0xC4 or 0xC8 or 0xCC)) frame = true;
            if (marker != 0xDA) continue;
            if (!frame) return "The JPEG has a scan before its frame";
            if (++scans > MaxJpegScans) return $"The JPEG has more than {MaxJpegScans} scans";
            at = EndOfScan(data, at);
        }
    }

    /// <summary>Where the entropy-coded data that starts at <paramref name="at"/> ends: at the next marker that is not a restart, or at the end of the file.</summary>
    static int EndOfScan(ReadOnlySpan<byte> data, int at)
    {
        while (at < data.Length - 1)
        {
            var next = data.Slice(at).IndexOf((byte)0xFF);
            if (next < 0) return data.Length;
            at += next;
            if (at + 1 >= data.Length) return data.Length;
            var following = data[at + 1];
            if (following is 0x00 or >= 0xD0 and <= 0xD7) at += 2;
            else if (following == 0xFF) at++;
            else return at;
        }
        return data.Length;
    }
}
