/*
 * Renders the looping mission track as one sample buffer. Step strings for lead, bass, chords and
 * drums pass through StepPattern into a Song, and GameSounds caches what it renders. The patterns
 * use different step lengths but all cover 32 beats, so an edit must keep each one's total
 * unchanged. The bass and hi-hat strings are assembled when the class is initialized, the others
 * are constants.
 */
using Sniper.Game.Content.Audio.Synthesis;

namespace Sniper.Game.Content.Audio.Music;

/// <summary>
/// The mission loop: D minor, pushed along by a sixteenth-note bass ostinato and a straight beat. The
/// chords lean on the flat second (E-flat) and the lead on half steps, which keeps it dark.
/// </summary>
internal static class MissionTheme
{
    private const float Tempo = 104f;
    /// <summary>
    /// Eight bars of four beats at 104 a minute last about 18.5 seconds.
    /// </summary>
    private const float Bars = 8f;

    private static readonly Instrument Brass = new(Waveform.Saw, new Adsr(0.06f, 0.3f, 0.7f, 0.25f), 0.16f, 1400f, DetuneCents: 6f);
    /// <summary>
    /// A sixteenth lasts about 0.144 s here, so the 0.003 s attack and 0.1 s decay finish within
    /// one step and each repeated note keeps its own accent.
    /// </summary>
    private static readonly Instrument PulseBass = new(Waveform.Saw, new Adsr(0.003f, 0.1f, 0.35f, 0.04f), 0.32f, 700f);
    /// <summary>
    /// The one-second release lets each chord overlap the start of the next bar.
    /// </summary>
    private static readonly Instrument LowStrings = new(Waveform.Saw, new Adsr(0.6f, 0.5f, 0.75f, 1f), 0.06f, 650f, DetuneCents: 10f);

    /// <summary>
    /// Uses half-beat steps, eight to a bar, while the bass and drums use quarter-beat steps,
    /// sixteen to a bar.
    /// </summary>
    private const string Lead =
        "A4 - - - - - . . | Bb4 - - - A4 - G4 - | A4 - - - - - . D4 | F4 - G4 - A4 - D5 - | " +
        "C5 - - - Bb4 - - - | G4 - - - Bb4 - Eb5 - | D5 - - - C#5 - - - | - - E5 - C#5 - . .";

    private const string Chords =
        "D3+F3+A3 | Eb3+G3+Bb3 | D3+F3+A3 | Bb2+D3+F3 | G2+Bb2+D3 | Eb3+G3+Bb3 | A2+C#3+E3 | A2+C#3+G3+Bb3";

    /// <summary>
    /// One Gallop call per bar, with roots that follow the bars of Chords: D, Eb, D, Bb, G, Eb, A,
    /// A. Change both together.
    /// </summary>
    private static readonly string Bass = string.Join(" | ",
        Gallop("D2", "D3"), Gallop("Eb2", "Eb3"), Gallop("D2", "D3"), Gallop("Bb1", "Bb2"),
        Gallop("G1", "G2"), Gallop("Eb2", "Eb3"), Gallop("A1", "A2"), Gallop("A1", "A2"));

    /// <summary>
    /// The last bar is busier, as a fill into the repeat.
    /// </summary>
    private const string KickSteps =
        "X . . . . . x . X . . . . . x . | X . . . . . x . X . . . . . x . | " +
        "X . . . . . x . X . . . . . x . | X . . . . . x . X . . . . . x . | " +
        "X . . . . . x . X . . . . . x . | X . . . . . x . X . . . . . x . | " +
        "X . . . . . x . X . . . . . x . | X . . . . . x . X . x . X . x x";

    private const string SnareSteps =
        ". . . . X . . . . . . . X . . . | . . . . X . . . . . . . X . . x | " +
        ". . . . X . . . . . . . X . . . | . . . . X . . . . . . . X . . x | " +
        ". . . . X . . . . . . . X . . . | . . . . X . . . . . . . X . . x | " +
        ". . . . X . . . . . . . X . . . | . . . . X . . . . . X . X x X x";

    /// <summary>
    /// The accents fall on steps 3, 7, 11 and 15, the same steps where Gallop plays its high note.
    /// </summary>
    private static readonly string HatSteps = string.Join(" | ", Enumerable.Repeat("x x X x x x X x x x X x x x X x", 8));

    public static float[] Render()
    {
        float[] samples = new Song
        {
            Tempo = Tempo,
            Beats = Bars * 4f,
            Looped = true,
            Tracks =
            [
                new Track(Brass, StepPattern.Notes(Lead, 0.5f)),
                new Track(PulseBass, StepPattern.Notes(Bass, 0.25f)),
                new Track(LowStrings, StepPattern.Notes(Chords, 4f)),
            ],
            Drums =
            [
                new DrumLane(DrumKit.Kick(), 0.7f, StepPattern.Hits(KickSteps, 0.25f)),
                new DrumLane(DrumKit.Snare(), 0.35f, StepPattern.Hits(SnareSteps, 0.25f)),
                new DrumLane(DrumKit.HiHat(0.02f), 0.1f, StepPattern.Hits(HatSteps, 0.25f)),
            ],
            EchoBeats = 0.75f,
            EchoFeedback = 0.22f,
        }.Render();
        // Only the peak is set; a fade would be heard as a gap at the loop's seam.
        Mixer.NormalizePeak(samples, 0.8f);
        return samples;
    }

    // One bar of sixteenths on the root, kicking up an octave on every third step.
    private static string Gallop(string low, string high) =>
        $"{low} {low} {high} {low} {low} {low} {high} {low} {low} {low} {high} {low} {low} {low} {high} {low}";
}
