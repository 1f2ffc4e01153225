using System.Text;

namespace Sniper.Desktop.UI;

/// <summary>The characters the game font is loaded with: the font's charset file plus printable ASCII.</summary>
internal static class GameCharset
{
    /// <summary>
    /// The distinct code points of <paramref name="charsetText"/> and of printable ASCII, in order. The
    /// text is taken as it is: its first character is the space.
    /// </summary>
    public static int[] Codepoints(string charsetText)
    {
        var points = new SortedSet<int>(Enumerable.Range(0x20, 0x7F - 0x20));
        foreach (var rune in charsetText.EnumerateRunes())
            if (!Rune.IsControl(rune)) points.Add(rune.Value);
        return [.. points];
    }
}
