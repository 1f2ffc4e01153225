namespace Sniper.Game.Content.Audio.Synthesis;

/// <summary>Band-limited noise with a struck envelope: cracks, hiss, rattles and thuds.</summary>
internal sealed record NoiseBurst
{
    public required uint Seed { get; init; }
    /// <summary>High-pass corner: raise it to thin the noise out.</summary>
    public float LowCutHz { get; init; } = 20f;
    /// <summary>Low-pass corner, applied twice for a darker roll-off.</summary>
    public float HighCutHz { get; init; } = 18000f;
    public float AttackSeconds { get; init; } = 0.001f;
    public required float DecaySeconds { get; init; }

    public float[] Render()
    {
        var samples = new float[DecayEnvelope.SamplesUntilSilent(AttackSeconds, DecaySeconds)];
        var noise = new NoiseGenerator(Seed);
        var envelope = new DecayEnvelope(AttackSeconds, DecaySeconds);
        var lowCut = OnePoleFilter.HighPass(LowCutHz);
        var highCut = OnePoleFilter.LowPass(HighCutHz);
        var highCutAgain = OnePoleFilter.LowPass(HighCutHz);
        for (int i = 0; i < samples.Length; i++)
        {
            float filtered = highCutAgain.Process(highCut.Process(lowCut.Process(noise.NextSample())));
            samples[i] = filtered * envelope.Next();
        }
        return samples;
    }
}
