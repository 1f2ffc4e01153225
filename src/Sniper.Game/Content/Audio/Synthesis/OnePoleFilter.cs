/*
 * Smooths a signal by moving one remembered value a fixed fraction towards each input; Process
 * changes the struct itself, so each signal needs its own variable, fed in sample order.
 */
using static Sniper.Game.Content.Audio.Synthesis.AudioFormat;

namespace Sniper.Game.Content.Audio.Synthesis;

/// <summary>A gentle (6 dB per octave) low- or high-pass filter with its own running state.</summary>
internal struct OnePoleFilter
{
    private readonly float coefficient;
    private readonly bool highPass;
    private float lowPassed;

    private OnePoleFilter(float cutoffHz, bool highPass)
    {
        coefficient = 1f - MathF.Exp(-MathF.Tau * cutoffHz / SampleRate);
        this.highPass = highPass;
        lowPassed = 0f;
    }

    public static OnePoleFilter LowPass(float cutoffHz) => new(cutoffHz, highPass: false);

    public static OnePoleFilter HighPass(float cutoffHz) => new(cutoffHz, highPass: true);

    public float Process(float input)
    {
        lowPassed += coefficient * (input - lowPassed);
        // The high-pass output is what the smoothed value has not yet caught up with.
        return highPass ? input - lowPassed : lowPassed;
    }
}
