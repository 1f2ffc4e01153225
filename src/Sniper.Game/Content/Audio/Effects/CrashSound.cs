using Sniper.Game.Content.Audio.Synthesis;

namespace Sniper.Game.Content.Audio.Effects;

/// <summary>
/// A car hitting something: a low thud, crunching noise, the ring of bent panels and scattered debris.
/// Variants differ in panel pitch, crunch length and noise.
/// </summary>
internal static class CrashSound
{
    private readonly record struct Variant(uint Seed, float PanelHz, float CrunchSeconds);

    private static readonly Variant[] Variants = [new(101, 520f, 0.22f), new(202, 690f, 0.3f), new(303, 440f, 0.18f)];

    // Inharmonic ratios, as a flat plate rings, rather than the whole-number ones of a string.
    private static readonly float[] PanelRatios = [1f, 1.58f, 2.31f, 2.93f, 3.76f, 4.61f, 5.87f];

    private const int DebrisPieces = 8;

    public static int VariantCount => Variants.Length;

    public static float[] Render(int variant)
    {
        Variant chosen = Variants[variant];
        var samples = new float[AudioFormat.SamplesFor(1.6f)];
        Mixer.Add(samples, new Tone { StartHz = 110f, EndHz = 48f, GlideSeconds = 0.04f, DecaySeconds = 0.15f }.Render(), 0, 0.7f);
        Mixer.Add(samples, new NoiseBurst { Seed = chosen.Seed, LowCutHz = 300f, HighCutHz = 6000f, DecaySeconds = chosen.CrunchSeconds }.Render(), 0, 0.8f);
        Mixer.Add(samples, new MetalRing { BaseHz = chosen.PanelHz, Ratios = PanelRatios, DecaySeconds = 0.5f }.Render(), 0, 0.5f);
        AddDebris(samples, chosen.Seed);
        Mixer.Saturate(samples, 1.2f);
        Mixer.FadeOut(samples, 0.1f);
        Mixer.NormalizePeak(samples, 0.9f);
        return samples;
    }

    // Small pieces landing over the first moments, quieter the later they land.
    private static void AddDebris(float[] samples, uint seed)
    {
        var scatter = new NoiseGenerator(seed);
        for (uint piece = 1; piece <= DebrisPieces; piece++)
        {
            float atSeconds = 0.08f + scatter.NextUnit() * 0.7f;
            float[] tick = new NoiseBurst { Seed = seed + piece, LowCutHz = 2500f, DecaySeconds = 0.006f + 0.01f * scatter.NextUnit() }.Render();
            float gain = (0.1f + 0.25f * scatter.NextUnit()) * (1f - atSeconds);
            Mixer.Add(samples, tick, AudioFormat.SamplesFor(atSeconds), gain);
        }
    }
}
