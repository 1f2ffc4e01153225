/*
 * Layers a falling triangle tone and a much shorter high-passed noise tick in a 0.09-second
 * buffer, then fades and scales it for GameSounds to cache.
 */
using Sniper.Game.Content.Audio.Synthesis;

namespace Sniper.Game.Content.Audio.Effects;

/// <summary>A soft, short interface blip with a tiny tick on top.</summary>
internal static class ButtonClickSound
{
    public static float[] Render()
    {
        var samples = new float[AudioFormat.SamplesFor(0.09f)];
        Mixer.Add(samples, new Tone { Waveform = Waveform.Triangle, StartHz = 2200f, EndHz = 1400f, GlideSeconds = 0.01f, AttackSeconds = 0.0005f, DecaySeconds = 0.018f }.Render(), 0, 1f);
        Mixer.Add(samples, new NoiseBurst { Seed = 61, LowCutHz = 3000f, AttackSeconds = 0.0002f, DecaySeconds = 0.002f }.Render(), 0, 0.4f);
        Mixer.FadeOut(samples, 0.01f);
        // Setting the peak last makes the two layer gains above purely relative.
        Mixer.NormalizePeak(samples, 0.5f);
        return samples;
    }
}
