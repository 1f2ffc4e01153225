using Sniper.Game.Content.Audio.Synthesis;
using static Sniper.Game.Content.Audio.Effects.GunMechanics;

namespace Sniper.Game.Content.Audio.Effects;

/// <summary>The bolt running forward and locking down: the rifle is ready to fire.</summary>
internal static class ReadySound
{
    public static float[] Render()
    {
        var samples = new float[AudioFormat.SamplesFor(0.4f)];
        Slide(samples, 0.00f, 0.08f, 0.5f, seed: 21);
        Click(samples, 0.10f, 2200f, 1.0f, 1.0f, seed: 22);
        Click(samples, 0.20f, 3400f, 0.3f, 0.6f, seed: 23);
        Mixer.FadeOut(samples, 0.02f);
        Mixer.NormalizePeak(samples, 0.7f);
        return samples;
    }
}
