namespace Sniper.Desktop.UI;

/// <summary>
/// The pixel sizes the font is rasterised at. Small text gets its exact size (crisp), a little larger the next
/// of two sizes up, drawn slightly smaller; anything larger is drawn from the one distance-field atlas, because
/// a bitmap of every character at a large size takes megabytes and scale animations would ask for many.
/// </summary>
internal static class FontSizes
{
    const int Smallest = 8;
    const int LargestExact = 24;

    /// <summary>The size of the distance fields: enough for the strokes of the Chinese characters.</summary>
    public const int DistanceField = 48;

    public static int ForPixels(float pixels)
    {
        var wanted = (int)MathF.Ceiling(pixels - 0.05f);
        return wanted switch
        {
            <= Smallest => Smallest,
            <= LargestExact => wanted,
            <= 28 => 28,
            <= 32 => 32,
            _ => DistanceField,
        };
    }
}
