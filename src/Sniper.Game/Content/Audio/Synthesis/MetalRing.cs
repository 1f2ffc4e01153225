using static Sniper.Game.Content.Audio.Synthesis.AudioFormat;

namespace Sniper.Game.Content.Audio.Synthesis;

/// <summary>
/// The ring of struck sheet metal: sine partials at inharmonic ratios of <see cref="BaseHz"/>,
/// quieter and shorter the higher they are.
/// </summary>
internal sealed record MetalRing
{
    public required float BaseHz { get; init; }
    public required float[] Ratios { get; init; }
    /// <summary>Decay time constant of the lowest partial; the higher ones die away sooner.</summary>
    public required float DecaySeconds { get; init; }

    public float[] Render()
    {
        const float AttackSeconds = 0.0005f;
        var samples = new float[DecayEnvelope.SamplesUntilSilent(AttackSeconds, DecaySeconds)];
        for (int partial = 0; partial < Ratios.Length; partial++)
        {
            float loudness = 1f / MathF.Sqrt(partial + 1f);
            var envelope = new DecayEnvelope(AttackSeconds, DecaySeconds / (1f + 0.35f * partial));
            float step = BaseHz * Ratios[partial] / SampleRate;
            float phase = 0f;
            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] += MathF.Sin(phase * MathF.Tau) * envelope.Next() * loudness;
                phase = Oscillator.Advance(phase, step);
            }
        }
        return samples;
    }
}
