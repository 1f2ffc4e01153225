/*
 * Places ten clicks and slides from GunMechanics at fixed times in one 1.65-second buffer, where
 * the gains only set their balance because the peak is normalized at the end.
 */
using Sniper.Game.Content.Audio.Synthesis;
using static Sniper.Game.Content.Audio.Effects.GunMechanics;

namespace Sniper.Game.Content.Audio.Effects;

/// <summary>A bolt-action reload: magazine out, magazine in, bolt up, back, forward and down.</summary>
internal static class ReloadSound
{
    public static float[] Render()
    {
        var samples = new float[AudioFormat.SamplesFor(1.65f)];
        Click(samples, 0.00f, 2600f, 0.3f, 0.8f, seed: 1);
        Slide(samples, 0.04f, 0.14f, 0.5f, seed: 2);
        // This scrape lasts until about 0.65 s, just before the heavy click at 0.66 s, so the two
        // times must move together.
        Slide(samples, 0.55f, 0.10f, 0.5f, seed: 3);
        Click(samples, 0.66f, 1900f, 1.0f, 1.0f, seed: 4);
        Click(samples, 1.00f, 3100f, 0.4f, 0.7f, seed: 5);
        Slide(samples, 1.04f, 0.12f, 0.6f, seed: 6);
        Click(samples, 1.18f, 2400f, 0.6f, 0.8f, seed: 7);
        Slide(samples, 1.28f, 0.08f, 0.5f, seed: 8);
        Click(samples, 1.38f, 2200f, 1.0f, 1.0f, seed: 9);
        Click(samples, 1.46f, 3400f, 0.3f, 0.6f, seed: 10);
        Mixer.FadeOut(samples, 0.02f);
        Mixer.NormalizePeak(samples, 0.7f);
        return samples;
    }
}
