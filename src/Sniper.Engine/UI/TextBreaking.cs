using System.Text;

namespace Sniper.Engine;

/// <summary>
/// Where a line may break: after spaces, and on either side of a Chinese character, but never before
/// closing punctuation or after opening punctuation (so "，" never starts a line).
/// </summary>
internal static class TextBreaking
{
    const string Closing = "，。、；：！？）」』】》〉”’…%,.;:!?)]}";
    const string Opening = "（「『【《〈“‘([{";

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
        if (IsIn(Closing, after) || IsIn(Opening, before)) return false;
        return IsWide(before) || IsWide(after);
    }

    static bool IsIn(string set, Rune rune) => rune.IsBmp && set.Contains((char)rune.Value);
}
