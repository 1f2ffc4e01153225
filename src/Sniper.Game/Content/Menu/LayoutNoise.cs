namespace Sniper.Game.Content.Menu;

/// <summary>A fixed pseudo-random number for each grid cell, so the backdrop city is the same every run.</summary>
internal static class LayoutNoise
{
    /// <summary>A number in [0, 1) for the cell (<paramref name="x"/>, <paramref name="z"/>) and the purpose <paramref name="salt"/>.</summary>
    public static float At(int x, int z, int salt)
    {
        unchecked
        {
            var h = (uint)(x * 73856093) ^ (uint)(z * 19349663) ^ (uint)(salt * 83492791);
            h ^= h >> 13;
            h *= 0x5bd1e995;
            h ^= h >> 15;
            return (h & 0xFFFFFF) / 16777216f;
        }
    }
}
