namespace Sniper.Game.Content.World;

/// <summary>
/// Fixed variation for the map's layout: the same numbers in give the same value out on every run and
/// every seed, so the map never changes between plays (the game's random source is for play, not layout).
/// </summary>
internal static class LayoutHash
{
    /// <summary>A value in 0..1 for the given integers.</summary>
    public static float Value(int a, int b = 0, int c = 0)
    {
        unchecked
        {
            var h = (uint)a * 0x9E3779B1u ^ (uint)b * 0x85EBCA77u ^ (uint)c * 0xC2B2AE3Du;
            h ^= h >> 15;
            h *= 0x2C1B3C6Du;
            h ^= h >> 12;
            h *= 0x297A2D39u;
            h ^= h >> 15;
            return (h & 0xFFFFFF) / (float)0xFFFFFF;
        }
    }

    public static float Range(float min, float max, int a, int b = 0, int c = 0) => min + (max - min) * Value(a, b, c);

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="maxExclusive"/>.</summary>
    public static int Pick(int min, int maxExclusive, int a, int b = 0, int c = 0) =>
        Math.Min(maxExclusive - 1, min + (int)(Value(a, b, c) * (maxExclusive - min)));
}
