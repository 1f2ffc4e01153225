/*
 * Collects the code points that a font maps to a glyph other than 0. Read finds the cmap table
 * through the font's table directory, walks its subtable records and passes those of format 4 or
 * 12 to their readers. Both readers add to one set through AddIfDrawn, so a character counts if
 * any of these subtables draws it. Covers then looks up that set.
 */
using System.Buffers.Binary;
using System.Text;

namespace Sniper.Desktop.Tests;

/// <summary>
/// The characters a TrueType font draws, read from the Unicode subtables (formats 4 and 12) of its cmap table.
/// </summary>
internal sealed class TrueTypeCmap
{
    private const uint CmapTag = 0x636D6170;
    private const uint CollectionTag = 0x74746366;
    private const int MaxCodePoint = 0x10FFFF;

    private readonly HashSet<int> coveredCodePoints;

    private TrueTypeCmap(HashSet<int> coveredCodePoints) => this.coveredCodePoints = coveredCodePoints;

    public static TrueTypeCmap Load(string path) => Read(File.ReadAllBytes(path));

    public static TrueTypeCmap Read(ReadOnlySpan<byte> font)
    {
        var cmap = FindCmap(font);
        var covered = new HashSet<int>();
        var readSubtables = 0;
        int subtableCount = U16(cmap, 2);
        for (var i = 0; i < subtableCount; i++)
        {
            // Encoding records are 8 bytes long and follow a 4-byte header: platform, encoding,
            // then the subtable's offset from the start of cmap.
            var record = cmap.Slice(4 + (8 * i), 8);
            if (!IsUnicode(U16(record, 0), U16(record, 2)))
                continue;
            // An offset too large for int throws here instead of turning negative.
            var subtable = cmap[checked((int)U32(record, 4))..];
            switch (U16(subtable, 0))
            {
                case 4:
                    ReadFormat4(subtable, covered);
                    readSubtables++;
                    break;
                case 12:
                    ReadFormat12(subtable, covered);
                    readSubtables++;
                    break;
            }
        }

        // Without this, a font with no readable subtable would look like one that draws nothing.
        if (readSubtables == 0)
            throw new InvalidDataException("The font's cmap has no Unicode subtable of format 4 or 12.");
        return new TrueTypeCmap(covered);
    }

    public bool Covers(Rune character) => coveredCodePoints.Contains(character.Value);

    /// <summary>
    /// Platform 0 is Unicode. Platform 3 is Windows, where encoding 1 covers the basic plane and 10
    /// the full range.
    /// </summary>
    private static bool IsUnicode(int platform, int encoding) => platform == 0 || (platform == 3 && encoding is 1 or 10);

    private static ReadOnlySpan<byte> FindCmap(ReadOnlySpan<byte> font)
    {
        if (U32(font, 0) == CollectionTag)
            throw new InvalidDataException("The file is a font collection; the game needs a single font.");
        int tableCount = U16(font, 4);
        for (var i = 0; i < tableCount; i++)
        {
            // Table records are 16 bytes long after a 12-byte header: tag, checksum, offset from
            // the start of the file, length.
            var record = font.Slice(12 + (16 * i), 16);
            if (U32(record, 0) == CmapTag)
                return font.Slice(checked((int)U32(record, 8)), checked((int)U32(record, 12)));
        }

        throw new InvalidDataException("The font has no cmap table.");
    }

    private static void ReadFormat4(ReadOnlySpan<byte> subtable, HashSet<int> covered)
    {
        // This is also the byte length of each of the four parallel arrays. With 3 segments it is
        // 6: end codes start at 14, start codes at 22 after 2 bytes of padding, deltas at 28,
        // range offsets at 34 and glyphs at 40.
        int segmentCountX2 = U16(subtable, 6);
        for (var segment = 0; segment < segmentCountX2 / 2; segment++)
        {
            int end = U16(subtable, 14 + (2 * segment));
            int start = U16(subtable, 16 + segmentCountX2 + (2 * segment));
            int delta = (short)U16(subtable, 16 + (2 * segmentCountX2) + (2 * segment));
            var rangeOffsetAt = 16 + (3 * segmentCountX2) + (2 * segment);
            int rangeOffset = U16(subtable, rangeOffsetAt);
            // 0xFFFF closes the segment list; it is never a character.
            for (var codePoint = start; codePoint <= end && codePoint != 0xFFFF; codePoint++)
            {
                // A range offset of 0 means the code point itself takes the delta. Otherwise the
                // offset counts bytes from its own field to the segment's first glyph entry.
                var glyph = rangeOffset == 0
                    ? codePoint
                    : U16(subtable, rangeOffsetAt + rangeOffset + (2 * (codePoint - start)));
                // A 0 in the glyph array means no glyph. Adding the delta would make it look
                // drawn.
                if (rangeOffset != 0 && glyph == 0)
                    continue;
                // Glyph numbers wrap at 16 bits: 'A' is 65, and with delta -64 it gives glyph 1.
                AddIfDrawn(covered, codePoint, (glyph + delta) & 0xFFFF);
            }
        }
    }

    private static void ReadFormat12(ReadOnlySpan<byte> subtable, HashSet<int> covered)
    {
        var groupCount = U32(subtable, 12);
        for (var group = 0; group < groupCount; group++)
        {
            var record = subtable.Slice(16 + (12 * group), 12);
            var start = U32(record, 0);
            var end = U32(record, 4);
            // Also bounds the loop below: with end at uint.MaxValue, codePoint would wrap to 0 and
            // the loop would not finish.
            if (start > end || end > MaxCodePoint)
                throw new InvalidDataException($"The cmap group {start:X}-{end:X} is no range of characters.");
            var firstGlyph = U32(record, 8);
            // Glyphs rise in step with the code points, so a group from glyph 0 loses just its
            // first character.
            for (var codePoint = start; codePoint <= end; codePoint++)
                AddIfDrawn(covered, (int)codePoint, (int)(firstGlyph + (codePoint - start)));
        }
    }

    private static void AddIfDrawn(HashSet<int> covered, int codePoint, int glyph)
    {
        // Glyph 0 is .notdef: the font's box for a character it lacks.
        if (glyph != 0)
            covered.Add(codePoint);
    }

    /// <summary>
    /// Font numbers are big-endian whatever the machine. Reading past the end of the data throws.
    /// </summary>
    private static ushort U16(ReadOnlySpan<byte> data, int offset) => BinaryPrimitives.ReadUInt16BigEndian(data[offset..]);

    private static uint U32(ReadOnlySpan<byte> data, int offset) => BinaryPrimitives.ReadUInt32BigEndian(data[offset..]);
}
