namespace Sniper.Game.Content.Audio.Synthesis;

/// <summary>
/// Seeded xorshift noise: the same seed always gives the same sound, so clips are reproducible
/// and cheap (no allocation per sample).
/// </summary>
internal sealed class NoiseGenerator
{
    private uint state;

    public NoiseGenerator(uint seed)
    {
        // Scramble the seed so neighbouring seeds (1, 2, 3) start far apart; xorshift must never hold zero.
        uint mixed = seed + 0x9E3779B9u;
        mixed ^= mixed >> 16;
        mixed *= 0x85EBCA6Bu;
        mixed ^= mixed >> 13;
        mixed *= 0xC2B2AE35u;
        mixed ^= mixed >> 16;
        state = mixed == 0 ? 1u : mixed;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float NextUnit()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (1f / 16777216f);
    }

    /// <summary>White noise sample, uniform in [-1, 1).</summary>
    public float NextSample() => NextUnit() * 2f - 1f;
}
