namespace Sniper.Game.Content.Audio.Synthesis;

/// <summary>A feedback delay: each echo comes <c>delay</c> later and <c>feedback</c> times quieter.</summary>
internal static class Echo
{
    public static void Apply(Span<float> samples, float delaySeconds, float feedback)
    {
        int delay = AudioFormat.SamplesFor(delaySeconds);
        for (int i = delay; i < samples.Length; i++)
            samples[i] += feedback * samples[i - delay];
    }

    /// <summary>Echoes that run past the end come back in at the start, so a loop keeps them across its seam.</summary>
    public static void ApplyLooped(Span<float> samples, float delaySeconds, float feedback)
    {
        int delay = AudioFormat.SamplesFor(delaySeconds);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(delay, samples.Length);
        float[] dry = samples.ToArray();
        // The first pass builds the echoes up to the end; the second feeds the end's echoes into the start.
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < samples.Length; i++)
            {
                int source = i < delay ? i - delay + samples.Length : i - delay;
                samples[i] = dry[i] + feedback * samples[source];
            }
        }
    }
}
