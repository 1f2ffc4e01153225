/*
 * Builds one of three impact clips by mixing a gliding tone and a low-passed noise burst into a
 * 0.35-second buffer; GameSounds calls Render once for each index below VariantCount and caches
 * the results.
 */
using Sniper.Game.Content.Audio.Synthesis;

namespace Sniper.Game.Content.Audio.Effects;

/// <summary>A dull impact on a body: a falling low thump under a muffled slap. Variants differ in pitch and noise.</summary>
internal static class BodyHitSound
{
    private readonly record struct Variant(uint Seed, float ThumpHz, float SlapSeconds);

    private static readonly Variant[] Variants = [new(501, 95f, 0.025f), new(602, 120f, 0.018f), new(703, 80f, 0.035f)];

    public static int VariantCount => Variants.Length;

    public static float[] Render(int variant)
    {
        Variant chosen = Variants[variant];
        var samples = new float[AudioFormat.SamplesFor(0.35f)];
        // The pitch starts at 1.8 times ThumpHz, so variant 0 falls from 171 Hz to 95 Hz.
        Mixer.Add(samples, new Tone { StartHz = chosen.ThumpHz * 1.8f, EndHz = chosen.ThumpHz, GlideSeconds = 0.015f, DecaySeconds = 0.07f }.Render(), 0, 1f);
        Mixer.Add(samples, new NoiseBurst { Seed = chosen.Seed, HighCutHz = 900f, DecaySeconds = chosen.SlapSeconds }.Render(), 0, 0.6f);
        Mixer.Saturate(samples, 1.5f);
        Mixer.FadeOut(samples, 0.03f);
        // Normalizing comes last because saturating and fading can both change the peak.
        Mixer.NormalizePeak(samples, 0.8f);
        return samples;
    }
}
