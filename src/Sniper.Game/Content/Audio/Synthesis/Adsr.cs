using System.Runtime.CompilerServices;

namespace Sniper.Game.Content.Audio.Synthesis;

/// <summary>
/// Attack, decay, sustain, release gain of a held note. Times are seconds and must be positive;
/// sustain is a level (0..1).
/// </summary>
internal readonly record struct Adsr(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>How long a note held for <paramref name="gate"/> seconds keeps sounding.</summary>
    public float Duration(float gate) => gate + Release;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Level(float time, float gate)
    {
        if (time < gate)
            return Held(time);
        float remaining = 1f - (time - gate) / Release;
        return remaining > 0f ? Held(gate) * remaining : 0f;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float Held(float time)
    {
        if (time < Attack)
            return time / Attack;
        float decayed = (time - Attack) / Decay;
        return decayed < 1f ? 1f - (1f - Sustain) * decayed : Sustain;
    }
}
