using Sniper.Game.Content.Audio.Synthesis;
using static Sniper.Game.Content.Audio.Synthesis.AudioFormat;

namespace Sniper.Game.Content.Audio.Effects;

/// <summary>The two sounds a rifle's moving parts make: metal clicking home and metal sliding.</summary>
internal static class GunMechanics
{
    /// <summary>A noise tick, a short high ping and, the heavier the part (<paramref name="weight"/> 0..1), a low knock.</summary>
    public static void Click(float[] target, float atSeconds, float pingHz, float weight, float gain, uint seed)
    {
        int start = SamplesFor(atSeconds);
        float[] tick = new NoiseBurst { Seed = seed, LowCutHz = 2000f, AttackSeconds = 0.0002f, DecaySeconds = 0.003f }.Render();
        float[] ping = new Tone { StartHz = pingHz, AttackSeconds = 0.0002f, DecaySeconds = 0.012f }.Render();
        float[] knock = new Tone { StartHz = 420f, EndHz = 260f, GlideSeconds = 0.01f, DecaySeconds = 0.02f }.Render();
        Mixer.Add(target, tick, start, gain);
        Mixer.Add(target, ping, start, gain * 0.5f);
        Mixer.Add(target, knock, start, gain * weight);
    }

    /// <summary>A scrape that swells and fades over about <paramref name="seconds"/>.</summary>
    public static void Slide(float[] target, float atSeconds, float seconds, float gain, uint seed)
    {
        float[] scrape = new NoiseBurst
        {
            Seed = seed, LowCutHz = 900f, HighCutHz = 4000f,
            AttackSeconds = seconds * 0.6f, DecaySeconds = seconds * 0.25f,
        }.Render();
        Mixer.Add(target, scrape, SamplesFor(atSeconds), gain);
    }
}
