using System.Runtime.CompilerServices;

namespace Sniper.Game.Content.Audio.Synthesis;

/// <summary>Periodic waves as functions of phase (in cycles, 0..1).</summary>
internal static class Oscillator
{
    /// <param name="phaseStep">Phase advance per sample (frequency / sample rate); softens the jumps of
    /// square and saw so high notes do not alias into harsh whistles.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sample(Waveform waveform, float phase, float phaseStep) => waveform switch
    {
        Waveform.Sine => MathF.Sin(phase * MathF.Tau),
        Waveform.Square => (phase < 0.5f ? 1f : -1f) + EdgeCorrection(phase, phaseStep)
            - EdgeCorrection(Advance(phase, 0.5f), phaseStep),
        Waveform.Saw => 2f * phase - 1f - EdgeCorrection(phase, phaseStep),
        Waveform.Triangle => 1f - 4f * MathF.Abs(Advance(phase, 0.25f) - 0.5f),
        _ => UnknownWaveform(waveform),
    };

    /// <summary>Moves a phase on by less than one cycle, wrapping at 1; cheaper than Floor in a per-sample loop.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Advance(float phase, float step)
    {
        float next = phase + step;
        return next >= 1f ? next - 1f : next;
    }

    private static float UnknownWaveform(Waveform waveform) =>
        throw new ArgumentOutOfRangeException(nameof(waveform), waveform, "Unknown waveform.");

    // PolyBLEP: a two-sample polynomial that rounds off a unit step at phase 0.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float EdgeCorrection(float phase, float phaseStep)
    {
        if (phase < phaseStep)
        {
            float t = phase / phaseStep;
            return t + t - t * t - 1f;
        }
        if (phase > 1f - phaseStep)
        {
            float t = (phase - 1f) / phaseStep;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
