using Sniper.Game.Content.Audio.Synthesis;

namespace Sniper.Game.Content.Audio.Effects;

/// <summary>
/// A rifle shot: a supersonic crack, the muzzle boom and blast, then a long dark tail with slap-back
/// echoes off distant buildings.
/// </summary>
internal static class RifleShotSound
{
    public static float[] Render()
    {
        var samples = new float[AudioFormat.SamplesFor(2f)];
        Mixer.Add(samples, new NoiseBurst { Seed = 41, LowCutHz = 1500f, AttackSeconds = 0.0002f, DecaySeconds = 0.006f }.Render(), 0, 1f);
        Mixer.Add(samples, new Tone { StartHz = 150f, EndHz = 45f, GlideSeconds = 0.03f, AttackSeconds = 0.0005f, DecaySeconds = 0.2f }.Render(), 0, 0.9f);
        Mixer.Add(samples, new NoiseBurst { Seed = 42, HighCutHz = 2500f, AttackSeconds = 0.0005f, DecaySeconds = 0.07f }.Render(), 0, 0.7f);
        Mixer.Add(samples, new NoiseBurst { Seed = 43, HighCutHz = 700f, AttackSeconds = 0.03f, DecaySeconds = 0.45f }.Render(), 0, 0.35f);
        Echo.Apply(samples, 0.21f, 0.28f);
        Mixer.Saturate(samples, 1.5f);
        Mixer.FadeOut(samples, 0.1f);
        Mixer.NormalizePeak(samples, 0.95f);
        return samples;
    }
}
