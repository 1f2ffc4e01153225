namespace Sniper.Desktop.UI;

/// <summary>
/// The pixel sizes the font is rasterised at. Small text gets its exact size (crisp); larger text a
/// nearby size a little bigger, drawn slightly smaller, so that scale animations load only a few sizes.
/// </summary>
internal static class FontSizes
{
    public const int Smallest = 8;
    public const int Largest = 160;

    public static int ForPixels(float pixels)
    {
        var wanted = (int)MathF.Ceiling(pixels - 0.05f);
        return wanted switch
        {
            <= Smallest => Smallest,
            <= 40 => wanted,
            <= 80 => RoundUp(wanted, 2),
            <= Largest => RoundUp(wanted, 4),
            _ => Largest,
        };
    }

    static int RoundUp(int value, int step) => (value + step - 1) / step * step;
}
