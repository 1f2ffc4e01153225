namespace Sniper.Game.Content.Audio.Synthesis;

/// <summary>Combines and levels sample buffers.</summary>
internal static class Mixer
{
    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> from <paramref name="start"/>;
    /// what runs past the end is dropped.</summary>
    public static void Add(Span<float> target, ReadOnlySpan<float> source, int start, float gain)
    {
        int count = Math.Min(source.Length, target.Length - start);
        for (int i = 0; i < count; i++)
            target[start + i] += source[i] * gain;
    }

    /// <summary>Adds with wrap-around: what runs past the end of a loop continues at its start.</summary>
    public static void AddLooped(Span<float> target, ReadOnlySpan<float> source, int start, float gain)
    {
        int index = start % target.Length;
        foreach (float sample in source)
        {
            target[index] += sample * gain;
            if (++index == target.Length)
                index = 0;
        }
    }

    /// <summary>Scales so the loudest sample reaches <paramref name="peak"/>; silence stays silent.</summary>
    public static void NormalizePeak(Span<float> samples, float peak)
    {
        float loudest = 0f;
        foreach (float sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        if (loudest == 0f)
            return;
        float gain = peak / loudest;
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>Soft-clips with tanh: loud peaks round off instead of breaking up.</summary>
    public static void Saturate(Span<float> samples, float drive)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * drive);
    }

    /// <summary>Ramps the last <paramref name="seconds"/> down to silence so a clip never ends on a click.</summary>
    public static void FadeOut(Span<float> samples, float seconds)
    {
        int count = Math.Min(AudioFormat.SamplesFor(seconds), samples.Length);
        int first = samples.Length - count;
        for (int i = 0; i < count; i++)
            samples[first + i] *= 1f - (i + 1f) / count;
    }
}
