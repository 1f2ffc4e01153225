using Sniper.Game.Content.Audio.Synthesis;
using static Sniper.Game.Content.Audio.Effects.GunMechanics;

namespace Sniper.Game.Content.Audio.Effects;

/// <summary>The dry snap of a firing pin on an empty chamber, then the trigger resetting.</summary>
internal static class EmptyClickSound
{
    public static float[] Render()
    {
        var samples = new float[AudioFormat.SamplesFor(0.15f)];
        Click(samples, 0.000f, 4200f, 0.1f, 1.0f, seed: 31);
        Click(samples, 0.035f, 3000f, 0.05f, 0.3f, seed: 32);
        Mixer.FadeOut(samples, 0.01f);
        Mixer.NormalizePeak(samples, 0.6f);
        return samples;
    }
}
