/*
 * Builds a PNG in memory as the signature followed by three chunks: IHDR with the size and format,
 * IDAT with the compressed rows, and an empty IEND. Solid only fills a pixel buffer and passes it
 * to Encode, which writes each part through Chunk, and Chunk adds the length and the checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Sniper.TestKit;

/// <summary>Writes small RGBA pictures as PNG files, for tests that serve or decode images.</summary>
public static class PngFile
{
    /// <summary>A picture of one colour.</summary>
    public static byte[] Solid(int width, int height, byte r, byte g, byte b, byte a = 255)
    {
        var rgba = new byte[width * height * 4];
        for (var i = 0; i < rgba.Length; i += 4) (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (r, g, b, a);
        return Encode(width, height, rgba);
    }

    /// <summary>The PNG of RGBA pixels, top row first; the header may claim another size than the pixels have.</summary>
    public static byte[] Encode(int width, int height, byte[] rgba, int? claimedWidth = null, int? claimedHeight = null)
    {
        using var file = new MemoryStream();
        file.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        // Width and height take bytes 0 to 7, then bit depth 8 and colour type 6 (RGBA). The last
        // three bytes stay zero: standard compression, standard filtering, no interlacing. A
        // claimed size changes only this header; the rows below still follow the real width and
        // height.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, claimedWidth ?? width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), claimedHeight ?? height);
        header[8] = 8;
        header[9] = 6;
        Chunk(file, "IHDR", header);
        using var packed = new MemoryStream();
        // The compressor must be disposed before the bytes are taken, since that writes its final
        // block and checksum; leaveOpen keeps the buffer usable afterwards.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (var y = 0; y < height; y++)
            {
                // Each row starts with its filter type; 0 means the bytes are stored unfiltered.
                zlib.WriteByte(0);
                zlib.Write(rgba, y * width * 4, width * 4);
            }
        }
        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    static uint Crc32(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }

    static void Chunk(Stream file, string type, byte[] body)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, body.Length);
        file.Write(number);
        // The checksum covers the type and the body, while the length written before them counts
        // the body alone.
        var typed = Encoding.ASCII.GetBytes(type).Concat(body).ToArray();
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc32(typed));
        file.Write(number);
    }
}
