using System.Globalization;
using Sniper.Game.State;

namespace Sniper.Game.Autoplay;

/// <summary>The missions a run of the pilot is asked to play, written "A-B" (or "A" for one).</summary>
public static class LevelRange
{
    /// <summary>The first and last level of the text; a <see cref="FormatException"/> says why the text is no such range.</summary>
    public static (int first, int last) Parse(string text)
    {
        var parts = text.Split('-');
        if (parts.Length is not (1 or 2) || !TryLevel(parts[0], out var first) || !TryLevel(parts[^1], out var last))
            throw new FormatException($"'{text}' is not a range of levels like 1-3 (levels are 1 to {StaticVariables.iTotalLevels})");
        if (last < first) throw new FormatException($"'{text}' ends before it starts");
        return (first, last);
    }

    static bool TryLevel(string text, out int level) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out level) && level >= 1 && level <= StaticVariables.iTotalLevels;
}
