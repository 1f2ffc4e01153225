/*
 * Renders a one-shot sting from three melodic lines and a single kick, written as step strings for
 * Song, then fades and scales it for GameSounds to cache.
 */
using Sniper.Game.Content.Audio.Synthesis;

namespace Sniper.Game.Content.Audio.Music;

/// <summary>A sad sting: a brassy line sinking by semitones onto a low A-minor chord.</summary>
internal static class MissionFailedSting
{
    private static readonly Instrument Horn = new(Waveform.Saw, new Adsr(0.03f, 0.2f, 0.7f, 0.35f), 0.2f, 1100f, DetuneCents: 12f);
    private static readonly Instrument Bass = new(Waveform.Triangle, new Adsr(0.02f, 0.3f, 0.7f, 0.35f), 0.35f, 800f);
    private static readonly Instrument Pad = new(Waveform.Triangle, new Adsr(0.2f, 0.3f, 0.7f, 0.35f), 0.12f, 1500f);

    public static float[] Render()
    {
        // Seven half-beat steps fill the 3.5 beats, which last 2.5 s at this tempo.
        const float Step = 0.5f;
        // The chord sounds from the fourth step, with the kick. The closing rest lasts about 0.357
        // s, just longer than the 0.35 s releases, so lengthening a release needs more beats.
        float[] samples = new Song
        {
            Tempo = 84f,
            Beats = 3.5f,
            Looped = false,
            Tracks =
            [
                new Track(Horn, StepPattern.Notes("G4 F#4 F4 E4 - - .", Step)),
                new Track(Bass, StepPattern.Notes("C3 B2 Bb2 A2 - - .", Step)),
                new Track(Pad, StepPattern.Notes(". . . A3+C4 - - .", Step)),
            ],
            Drums = [new DrumLane(DrumKit.Kick(), 0.5f, StepPattern.Hits(". . . X . . .", Step))],
        }.Render();
        Mixer.FadeOut(samples, 0.05f);
        Mixer.NormalizePeak(samples, 0.8f);
        return samples;
    }
}
