/*
 * Renders a one-shot fanfare of four beats at 120 a minute, which is two seconds. Four melodic
 * lines and two drum lanes are written as step strings, converted by StepPattern and rendered by
 * Song. The result is then faded, scaled and cached by GameSounds.
 */
using Sniper.Game.Content.Audio.Synthesis;

namespace Sniper.Game.Content.Audio.Music;

/// <summary>A bright two-second fanfare: a rising C-major arpeggio that lands on a ringing chord.</summary>
internal static class MissionCompleteSting
{
    private static readonly Instrument Lead = new(Waveform.Square, new Adsr(0.005f, 0.3f, 0.5f, 0.5f), 0.15f, 3500f);
    private static readonly Instrument Harmony = new(Waveform.Triangle, new Adsr(0.005f, 0.3f, 0.6f, 0.5f), 0.2f, 5000f);
    private static readonly Instrument Bass = new(Waveform.Saw, new Adsr(0.005f, 0.3f, 0.6f, 0.4f), 0.3f, 600f);
    /// <summary>
    /// The sustain of 0 lets each bell note die away however long it is held.
    /// </summary>
    private static readonly Instrument Bell = new(Waveform.Sine, new Adsr(0.002f, 0.8f, 0f, 0.2f), 0.15f, 10000f);

    public static float[] Render()
    {
        // One step lasts 0.125 s, and the 16 steps of each pattern fill the 4 beats.
        const float Step = 0.25f;
        // The chord enters on the fourth step, at 0.375 s, and holds until 1.375 s. The five
        // closing rests leave 0.625 s, enough for the longest release of 0.5 s.
        float[] samples = new Song
        {
            Tempo = 120f,
            Beats = 4f,
            Looped = false,
            Tracks =
            [
                new Track(Lead, StepPattern.Notes("C5 E5 G5 C6 - - - - - - - . . . . .", Step)),
                new Track(Harmony, StepPattern.Notes("G4 C5 E5 E5+G5 - - - - - - - . . . . .", Step)),
                new Track(Bass, StepPattern.Notes("C3 . . C3 - - - - - - - . . . . .", Step)),
                new Track(Bell, StepPattern.Notes(". . . . . . G6 . C7 . . . . . . .", Step)),
            ],
            Drums =
            [
                new DrumLane(DrumKit.Kick(), 0.6f, StepPattern.Hits("X . . X . . . . . . . . . . . .", Step)),
                new DrumLane(DrumKit.Snare(), 0.4f, StepPattern.Hits(". . . X . . . . . . . . . . . .", Step)),
            ],
            EchoBeats = 0.5f,
            EchoFeedback = 0.25f,
        }.Render();
        Mixer.FadeOut(samples, 0.05f);
        Mixer.NormalizePeak(samples, 0.85f);
        return samples;
    }
}
