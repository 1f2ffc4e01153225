/*
 * Mixes a slowly swelling noise burst with two delayed tone blips in a 0.55-second buffer, then
 * fades the end and sets the peak.
 */
using Sniper.Game.Content.Audio.Synthesis;
using static Sniper.Game.Content.Audio.Synthesis.AudioFormat;

namespace Sniper.Game.Content.Audio.Effects;

/// <summary>Switching to another car: an airy whoosh with two rising blips.</summary>
internal static class CarChangeSound
{
    public static float[] Render()
    {
        var samples = new float[SamplesFor(0.55f)];
        Mixer.Add(samples, new NoiseBurst { Seed = 71, LowCutHz = 400f, HighCutHz = 2500f, AttackSeconds = 0.18f, DecaySeconds = 0.12f }.Render(), 0, 0.6f);
        // The blips start at 0.12 s and 0.22 s, either side of the noise peak at 0.18 s.
        Mixer.Add(samples, Blip(660f), SamplesFor(0.12f), 0.5f);
        // Glides from 990 to 1320 Hz, a fifth above the first blip's 660 to 880 Hz.
        Mixer.Add(samples, Blip(990f), SamplesFor(0.22f), 0.5f);
        Mixer.FadeOut(samples, 0.05f);
        Mixer.NormalizePeak(samples, 0.6f);
        return samples;
    }

    // A quick upward fourth.
    private static float[] Blip(float startHz) => new Tone
    {
        Waveform = Waveform.Triangle, StartHz = startHz, EndHz = startHz * 4f / 3f, GlideSeconds = 0.02f, DecaySeconds = 0.06f,
    }.Render();
}
