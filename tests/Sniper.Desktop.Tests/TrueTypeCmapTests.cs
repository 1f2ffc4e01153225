/*
 * Tests TrueTypeCmap on tiny fonts built in memory, so no font file is needed. Format4Subtable and
 * Format12Subtable make the mappings, Cmap puts records in front of them, and Font wraps the table
 * in a one-entry directory. U16 and U32 write the big-endian numbers for all of them. The builders
 * fill in the fields the reader uses and leave others, such as checksums, at 0.
 */
using System.Buffers.Binary;
using System.Text;

namespace Sniper.Desktop.Tests;

public sealed class TrueTypeCmapTests
{
    private const ushort Windows = 3;
    private const ushort WindowsBmp = 1;
    private const ushort WindowsFull = 10;
    private const ushort Macintosh = 1;

    /// <summary>'A'..'C' by glyph delta; U+4E00..U+4E02 through the glyph array, whose 0 leaves U+4E01 out despite the delta.</summary>
    private static readonly byte[] Format4 = Format4Subtable(
        (Start: 'A', End: 'C', Delta: 1 - 'A', Glyphs: []),
        (Start: 0x4E00, End: 0x4E02, Delta: 2, Glyphs: [5, 0, 6]));

    /// <summary>U+1F600..U+1F601 from glyph 7; U+0100..U+0101 from glyph 0, so U+0100 is .notdef.</summary>
    private static readonly byte[] Format12 = Format12Subtable((0x1F600, 0x1F601, 7), (0x0100, 0x0101, 0));

    /// <summary>
    /// The cases sit on both sides of the range ends, such as '@' and 'D' around 'A'..'C'. Through
    /// the glyph array, U+4E00 gets glyph 5 + 2 = 7 and U+4E02 gets 6 + 2 = 8.
    /// </summary>
    [Theory]
    [InlineData('A', true)]
    [InlineData('C', true)]
    [InlineData('@', false)]
    [InlineData('D', false)]
    [InlineData(0x4E00, true)]
    [InlineData(0x4E01, false)]
    [InlineData(0x4E02, true)]
    [InlineData(0x1F600, true)]
    [InlineData(0x1F601, true)]
    [InlineData(0x1F602, false)]
    [InlineData(0x0100, false)]
    [InlineData(0x0101, true)]
    public void Joins_the_format_4_and_format_12_subtables(int codePoint, bool drawn)
    {
        var cmap = TrueTypeCmap.Read(Font(Cmap((Windows, WindowsBmp, Format4), (Windows, WindowsFull, Format12))));

        Assert.Equal(drawn, cmap.Covers(new Rune(codePoint)));
    }

    [Fact]
    public void Ignores_subtables_that_are_not_unicode()
    {
        // 'Z' would get glyph 1 if this subtable were read, so the result depends on the platform
        // check alone.
        var mappedForMac = Format4Subtable((Start: 'Z', End: 'Z', Delta: 1 - 'Z', Glyphs: []));
        var cmap = TrueTypeCmap.Read(Font(Cmap((Macintosh, 0, mappedForMac), (Windows, WindowsBmp, Format4))));

        Assert.True(cmap.Covers(new Rune('A')));
        Assert.False(cmap.Covers(new Rune('Z')));
    }

    [Theory]
    [InlineData("font collection")]
    [InlineData("no cmap table")]
    [InlineData("no unicode subtable")]
    [InlineData("group past U+10FFFF")]
    public void Rejects_fonts_it_cannot_read(string defect)
    {
        // Each font has one defect. The collection keeps a valid font after its first four bytes,
        // and the last group starts at the highest code point, U+10FFFF, and ends one past it.
        var font = defect switch
        {
            "font collection" => [.. "ttcf"u8, .. Font(Cmap((Windows, WindowsBmp, Format4)))[4..]],
            "no cmap table" => Font([], tag: "glyf"),
            "no unicode subtable" => Font(Cmap((Macintosh, 0, Format4))),
            "group past U+10FFFF" => Font(Cmap((Windows, WindowsFull, Format12Subtable((0x10FFFF, 0x110000, 1))))),
            _ => throw new ArgumentOutOfRangeException(nameof(defect)),
        };

        Assert.Throws<InvalidDataException>(() => TrueTypeCmap.Read(font));
    }

    private static byte[] Font(byte[] table, string tag = "cmap")
    {
        // The 12-byte header and a single 16-byte table record, so the table starts at byte 28.
        const int headerLength = 12 + 16;
        return
        [
            .. U32(0x00010000), .. U16(1), .. U16(0), .. U16(0), .. U16(0),
            .. Encoding.ASCII.GetBytes(tag), .. U32(0), .. U32(headerLength), .. U32((uint)table.Length),
            .. table,
        ];
    }

    private static byte[] Cmap(params (ushort Platform, ushort Encoding, byte[] Subtable)[] subtables)
    {
        var records = new List<byte>();
        var bodies = new List<byte>();
        // Bodies start after the 4-byte header and the 8-byte records: at byte 20 for two
        // subtables.
        var offset = 4 + (8 * subtables.Length);
        foreach (var (platform, encoding, subtable) in subtables)
        {
            // The record must be made before its body is added, while bodies.Count still gives
            // where that body will start.
            records.AddRange([.. U16(platform), .. U16(encoding), .. U32((uint)(offset + bodies.Count))]);
            bodies.AddRange(subtable);
        }

        return [.. U16(0), .. U16(subtables.Length), .. records, .. bodies];
    }

    /// <summary>
    /// Glyphs is either empty, for mapping by delta alone, or holds one entry per code point from
    /// Start to End. The closing segment is added here, so callers leave it out.
    /// </summary>
    private static byte[] Format4Subtable(params (int Start, int End, int Delta, int[] Glyphs)[] segments)
    {
        (int Start, int End, int Delta, int[] Glyphs)[] closed = [.. segments, (0xFFFF, 0xFFFF, 1, [])];
        var segmentCount = closed.Length;
        var rangeOffsets = new List<byte>();
        var glyphArray = new List<byte>();
        for (var i = 0; i < segmentCount; i++)
        {
            // The offset counts bytes from this segment's own offset field to its first glyph entry.
            var rangeOffset = closed[i].Glyphs.Length == 0 ? 0 : (2 * (segmentCount - i)) + glyphArray.Count;
            // For the second of three segments, with no glyphs stored yet, this is 2 * (3 - 1) + 0
            // = 4: past its own field and the last one, to the start of the glyph array.
            rangeOffsets.AddRange(U16(rangeOffset));
            foreach (var glyph in closed[i].Glyphs)
                glyphArray.AddRange(U16(glyph));
        }

        // The arrays must follow in this order, with two bytes of padding after the end codes. The
        // casts turn a negative delta into its 16-bit form, -64 into 65472, as U16 would throw on
        // a negative number.
        byte[] body =
        [
            .. closed.SelectMany(s => U16(s.End)), .. U16(0),
            .. closed.SelectMany(s => U16(s.Start)),
            .. closed.SelectMany(s => U16((ushort)(short)s.Delta)),
            .. rangeOffsets, .. glyphArray,
        ];
        // The header is 14 bytes long and counts towards the length. The segment count is stored
        // doubled.
        return [.. U16(4), .. U16(14 + body.Length), .. U16(0), .. U16(2 * segmentCount), .. U16(0), .. U16(0), .. U16(0), .. body];
    }

    private static byte[] Format12Subtable(params (uint Start, uint End, uint FirstGlyph)[] groups)
    {
        var body = groups.SelectMany(g => (byte[])[.. U32(g.Start), .. U32(g.End), .. U32(g.FirstGlyph)]).ToArray();
        // The 16-byte header holds format, reserved, length, language and group count. Groups keep
        // the order given, which the reader does not depend on.
        return [.. U16(12), .. U16(0), .. U32((uint)(16 + body.Length)), .. U32(0), .. U32((uint)groups.Length), .. body];
    }

    private static byte[] U16(int value)
    {
        var bytes = new byte[2];
        // A value outside 0 to 65535 throws, so a wrong test font fails while being built instead
        // of being silently cut short.
        BinaryPrimitives.WriteUInt16BigEndian(bytes, checked((ushort)value));
        return bytes;
    }

    private static byte[] U32(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
