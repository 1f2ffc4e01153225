using System.Text;

namespace Sniper.Engine;

/// <summary>
/// Where a line may break: after spaces, and on either side of a Chinese character, but never before
/// closing punctuation or after opening punctuation (so "，" never starts a line).
/// </summary>
internal static class TextBreaking
{
    // Held as code points rather than text: the font build collects every character of the game's
    // string literals, and these need no glyphs of their own.
    // Closing: ，。、；：！？）」』】》〉”’… and ASCII % , . ; : ! ? ) ] }
    static readonly HashSet<int> Closing = [0xFF0C, 0x3002, 0x3001, 0xFF1B, 0xFF1A, 0xFF01, 0xFF1F, 0xFF09, 0x300D, 0x300F, 0x3011, 0x300B, 0x3009, 0x201D, 0x2019, 0x2026, 0x0025, 0x002C, 0x002E, 0x003B, 0x003A, 0x0021, 0x003F, 0x0029, 0x005D, 0x007D];

    // Opening: （「『【《〈“‘ and ASCII ( [ {
    static readonly HashSet<int> Opening = [0xFF08, 0x300C, 0x300E, 0x3010, 0x300A, 0x3008, 0x201C, 0x2018, 0x0028, 0x005B, 0x007B];

    public static bool IsWide(Rune rune) => rune.Value switch
    {
        >= 0x1100 and <= 0x115F => true,
        >= 0x2E80 and <= 0xA4CF => true,
        >= 0xAC00 and <= 0xD7A3 => true,
        >= 0xF900 and <= 0xFAFF => true,
        >= 0xFE30 and <= 0xFE4F => true,
        >= 0xFF00 and <= 0xFF60 => true,
        >= 0xFFE0 and <= 0xFFE6 => true,
        >= 0x20000 => true,
        _ => false,
    };

    /// <summary>The paragraph cut at every break opportunity; spaces stay with the piece before them.</summary>
    public static List<string> Pieces(string paragraph)
    {
        var pieces = new List<string>();
        var current = new StringBuilder();
        Rune? previous = null;
        foreach (var rune in paragraph.EnumerateRunes())
        {
            if (previous is { } before && current.Length > 0 && MayBreakBetween(before, rune))
            {
                pieces.Add(current.ToString());
                current.Clear();
            }
            current.Append(rune.ToString());
            previous = rune;
        }
        if (current.Length > 0) pieces.Add(current.ToString());
        return pieces;
    }

    static bool MayBreakBetween(Rune before, Rune after)
    {
        if (Rune.IsWhiteSpace(after)) return false;
        if (Rune.IsWhiteSpace(before)) return true;
        if (Closing.Contains(after.Value) || Opening.Contains(before.Value)) return false;
        return IsWide(before) || IsWide(after);
    }
}
