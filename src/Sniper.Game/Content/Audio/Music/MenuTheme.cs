/*
 * Renders the looping menu track as one sample buffer. Render turns the step strings into notes
 * and hits with StepPattern, pairs them with an Instrument or a DrumKit sound, and hands the lot
 * to Song; GameSounds caches the result. The patterns all cover the same 32 beats, so a change to
 * one must keep its step count times the step length used in Render equal to Bars times four.
 */
using Sniper.Game.Content.Audio.Synthesis;

namespace Sniper.Game.Content.Audio.Music;

/// <summary>
/// The menu loop: a slow E-minor spy groove. A vibraphone line over a plucked bass that creeps up by
/// semitones, a minor-major-seventh pad and a high pedal keep it calm but uneasy.
/// </summary>
internal static class MenuTheme
{
    private const float Tempo = 90f;
    /// <summary>
    /// Eight bars of four beats at 90 beats a minute last 32 * 60 / 90, about 21.3 seconds.
    /// </summary>
    private const float Bars = 8f;

    /// <summary>
    /// With a sustain of 0, even a held note reaches silence 1.404 seconds after it starts, as a
    /// struck bar would.
    /// </summary>
    private static readonly Instrument Vibraphone = new(Waveform.Triangle, new Adsr(0.004f, 1.4f, 0f, 0.4f), 0.3f, 3000f);
    private static readonly Instrument UprightBass = new(Waveform.Saw, new Adsr(0.005f, 0.25f, 0.5f, 0.08f), 0.4f, 450f);
    private static readonly Instrument StringPad = new(Waveform.Saw, new Adsr(0.9f, 0.6f, 0.8f, 1f), 0.07f, 800f, DetuneCents: 8f);
    private static readonly Instrument HighPedal = new(Waveform.Sine, new Adsr(2f, 1f, 0.7f, 2f), 0.035f, 6000f);

    /// <summary>
    /// Read in half-beat steps, eight to a bar: 64 steps make 32 beats.
    /// </summary>
    private const string Melody =
        ". . B4 . E5 - D#5 - | - - . . B4 . D5 - | C5 - - . B4 . G4 - | - - F#4 - - - . . | " +
        ". . C5 . E5 - G5 - | F#5 - - D#5 - - B4 - | C5 - B4 - A4 - F#4 - | - - - - . . . .";

    private const string Bass =
        "E2 - . E2 B1 - D2 D#2 | E2 - . E2 B1 - G2 F#2 | C2 - . C2 G1 - B1 C2 | B1 - . B1 F#1 - A1 A#1 | " +
        "A1 - . A1 E2 - G2 A2 | E2 - . E2 B1 - D2 D#2 | C2 - . C2 G1 - A1 A#1 | B1 - . B1 F#1 - A1 .";

    /// <summary>
    /// Read in four-beat steps, so each entry between bar lines lasts a whole bar.
    /// </summary>
    private const string Chords =
        "E3+G3+B3+D#4 | E3+G3+B3+D4 | C3+E3+G3+B3 | B2+D#3+F#3+A3 | " +
        "A2+C3+E3+G3 | E3+G3+B3+D#4 | C3+E3+F#3+B3 | B2+D#3+A3+C4";

    private const string Pedal = "B5 - - - C6 - B5 -";

    private const string KickSteps =
        "X . . x . . . . | X . . x . . x . | X . . x . . . . | X . . x . . x . | " +
        "X . . x . . . . | X . . x . . x . | X . . x . . . . | X . . x . . x .";

    /// <summary>
    /// The last bar adds light hits that lead back into the start of the loop.
    /// </summary>
    private const string RimSteps =
        ". . . . X . . . | . . . . X . . . | . . . . X . . . | . . . . X . . x | " +
        ". . . . X . . . | . . . . X . . . | . . . . X . . . | . . . . X . x x";

    private const string HatSteps =
        ". x . x . x . x | . x . x . x . x | . x . x . x . x | . x . x . x . x | " +
        ". x . x . x . x | . x . x . x . x | . x . x . x . x | . x . x . X . x";

    public static float[] Render()
    {
        float[] samples = new Song
        {
            Tempo = Tempo,
            Beats = Bars * 4f,
            Looped = true,
            Tracks =
            [
                new Track(Vibraphone, StepPattern.Notes(Melody, 0.5f)),
                new Track(UprightBass, StepPattern.Notes(Bass, 0.5f)),
                new Track(StringPad, StepPattern.Notes(Chords, 4f)),
                new Track(HighPedal, StepPattern.Notes(Pedal, 4f)),
            ],
            Drums =
            [
                new DrumLane(DrumKit.Kick(), 0.5f, StepPattern.Hits(KickSteps, 0.5f)),
                new DrumLane(DrumKit.Rim(), 0.2f, StepPattern.Hits(RimSteps, 0.5f)),
                new DrumLane(DrumKit.HiHat(0.03f), 0.08f, StepPattern.Hits(HatSteps, 0.5f)),
            ],
            EchoBeats = 0.75f,
            EchoFeedback = 0.32f,
        }.Render();
        // There is no fade-out as in the one-shot stings, because it would leave a dip each time
        // the loop restarts.
        Mixer.NormalizePeak(samples, 0.8f);
        return samples;
    }
}
