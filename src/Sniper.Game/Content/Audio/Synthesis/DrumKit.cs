/*
 * Builds the one-shot sounds that the music classes place in DrumLanes, from tones and fixed-seed
 * noise, leaving loudness to each lane's gain.
 */
namespace Sniper.Game.Content.Audio.Synthesis;

/// <summary>One-shot drum sounds for song lanes.</summary>
internal static class DrumKit
{
    public static float[] Kick() =>
        new Tone { StartHz = 160f, EndHz = 46f, GlideSeconds = 0.025f, DecaySeconds = 0.16f }.Render();

    public static float[] Snare()
    {
        float[] snare = new NoiseBurst { Seed = 11, LowCutHz = 1200f, HighCutHz = 9000f, DecaySeconds = 0.07f }.Render();
        float[] body = new Tone { StartHz = 240f, EndHz = 180f, DecaySeconds = 0.05f }.Render();
        // Mixed in place, so the noise sets the length; its 0.07 s decay outlasts the body's 0.05
        // s.
        Mixer.Add(snare, body, 0, 0.6f);
        return snare;
    }

    public static float[] HiHat(float decaySeconds) =>
        new NoiseBurst { Seed = 23, LowCutHz = 7000f, DecaySeconds = decaySeconds }.Render();

    /// <summary>A dry side-stick click, the quiet backbeat of slow tension music.</summary>
    public static float[] Rim()
    {
        float[] rim = new Tone { Waveform = Waveform.Triangle, StartHz = 1900f, EndHz = 1650f, DecaySeconds = 0.012f }.Render();
        float[] crack = new NoiseBurst { Seed = 37, LowCutHz = 2500f, DecaySeconds = 0.006f }.Render();
        // Here the tone is the target because its 0.012 s decay outlasts the crack's 0.006 s.
        Mixer.Add(rim, crack, 0, 0.7f);
        return rim;
    }
}
