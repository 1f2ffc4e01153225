using static Sniper.Game.Content.Audio.Synthesis.AudioFormat;

namespace Sniper.Game.Content.Audio.Synthesis;

/// <summary>
/// A struck tone whose pitch glides from <see cref="StartHz"/> towards <see cref="EndHz"/>:
/// kicks, thumps, booms and blips.
/// </summary>
internal sealed record Tone
{
    public Waveform Waveform { get; init; } = Waveform.Sine;
    public required float StartHz { get; init; }
    /// <summary>Where the pitch settles; a steady pitch when left unset.</summary>
    public float? EndHz { get; init; }
    /// <summary>Time constant of the glide: after it, about two thirds of the way is done.</summary>
    public float GlideSeconds { get; init; } = 0.05f;
    public float AttackSeconds { get; init; } = 0.001f;
    public required float DecaySeconds { get; init; }

    public float[] Render()
    {
        var samples = new float[DecayEnvelope.SamplesUntilSilent(AttackSeconds, DecaySeconds)];
        var envelope = new DecayEnvelope(AttackSeconds, DecaySeconds);
        float endHz = EndHz ?? StartHz;
        float glide = MathF.Exp(-1f / (GlideSeconds * SampleRate));
        float frequency = StartHz;
        float phase = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            float step = frequency / SampleRate;
            samples[i] = Oscillator.Sample(Waveform, phase, step) * envelope.Next();
            phase = Oscillator.Advance(phase, step);
            frequency = endHz + (frequency - endHz) * glide;
        }
        return samples;
    }
}
