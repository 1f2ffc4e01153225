using System.Globalization;

namespace Sniper.Game.Config;

/// <summary>
/// The value forms of the configuration documents: decimal numbers in the invariant culture, without
/// surrounding spaces, and lists of them joined by '_' where every item must be a number.
/// </summary>
public static class ConfigValues
{
    const NumberStyles Whole = NumberStyles.AllowLeadingSign;
    const NumberStyles Decimal = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;

    public static bool TryInt(string text, out int value) => int.TryParse(text, Whole, CultureInfo.InvariantCulture, out value);

    /// <summary>A finite decimal number ("1.5"); "NaN" and infinities are not delays.</summary>
    public static bool TryFloat(string text, out float value) =>
        float.TryParse(text, Decimal, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>"1_2_3" as 1, 2, 3; an empty text or an empty item ("1__2") is not a list.</summary>
    public static bool TryIntList(string text, out List<int> values)
    {
        values = [];
        foreach (var item in text.Split('_'))
        {
            if (!TryInt(item, out var value)) return false;
            values.Add(value);
        }
        return true;
    }
}
