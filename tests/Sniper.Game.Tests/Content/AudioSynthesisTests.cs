/*
 * Tests the generated sound clips from the outside in: first the finished clips of GameSounds,
 * then the parts they can be built from, such as noise, pitch names, step patterns, envelopes,
 * filters, oscillators, the sequencer, the echo and a song. The clip tests look a clip up by name
 * through ClipNamed and measure its samples with Rms or Correlation. The tests of the parts use
 * tiny inputs whose results can be worked out by hand. One static GameSounds is shared by the
 * tests that only read, while those about repeatability or caching build their own.
 */
using Sniper.Engine;
using Sniper.Game.Content.Audio;
using Sniper.Game.Content.Audio.Synthesis;

namespace Sniper.Game.Tests.Content;

public class AudioSynthesisTests
{
    private const float AudibleRms = 0.01f;
    private const float LargestSeamStep = 0.02f;

    // Rendered once for the read-only checks; the cache keeps each clip after its first use.
    private static readonly GameSounds Sounds = new();

    /// <summary>
    /// Each row is a clip name with its shortest and longest allowed length in seconds. The order
    /// of the rows matters, because All_ListsEveryClipOnce compares it with the order of
    /// GameSounds.All. A new clip needs a row here and a case in ClipNamed.
    /// </summary>
    public static TheoryData<string, float, float> ClipLengths => new()
    {
        { "menu_music", 16f, 24f },
        { "mission_music", 16f, 24f },
        { "button", 0.03f, 0.3f },
        { "level_complete", 1.5f, 2.5f },
        { "level_fail", 1.5f, 3.5f },
        { "car_change", 0.2f, 1f },
        { "crash_1", 0.8f, 2.5f },
        { "crash_2", 0.8f, 2.5f },
        { "crash_3", 0.8f, 2.5f },
        { "hit_1", 0.1f, 0.6f },
        { "hit_2", 0.1f, 0.6f },
        { "hit_3", 0.1f, 0.6f },
        { "rifle_shot", 1f, 3f },
        { "reload", 0.8f, 2.5f },
        { "ready", 0.15f, 0.8f },
        { "empty_click", 0.03f, 0.3f },
    };

    [Theory]
    [MemberData(nameof(ClipLengths))]
    public void Clip_IsAudibleMonoWithinFullScale_AndOfItsExpectedLength(string name, float minSeconds, float maxSeconds)
    {
        AudioClip clip = ClipNamed(Sounds, name);

        Assert.Equal(name, clip.name);
        Assert.Equal(44100, clip.frequency);
        Assert.Equal(1, clip.channels);
        Assert.InRange(clip.length, minSeconds, maxSeconds);
        Assert.All(clip.Samples, sample => Assert.InRange(sample, -1f, 1f));
        Assert.True(Rms(clip.Samples) > AudibleRms, $"{name} is nearly silent (RMS {Rms(clip.Samples)}).");
    }

    [Fact]
    public void All_ListsEveryClipOnce_UnderItsOwnName()
    {
        IEnumerable<string> expected = ClipLengths.Select(row => (string)row[0]);

        // Comparing sequences catches a missing, extra, repeated or misplaced clip in one go.
        Assert.Equal(expected, Sounds.All().Select(clip => clip.name));
    }

    [Theory]
    [InlineData("menu_music")]
    [InlineData("mission_music")]
    public void Music_LoopsWithoutAJumpAtTheSeam(string name)
    {
        float[] samples = ClipNamed(Sounds, name).Samples;

        // When a clip loops, the last sample is followed directly by the first, so a large step
        // between the two would be heard as a click.
        float seamStep = MathF.Abs(samples[^1] - samples[0]);

        Assert.True(seamStep < LargestSeamStep, $"{name} jumps by {seamStep} from its last sample to its first.");
    }

    [Theory]
    [MemberData(nameof(ClipLengths))]
    public void Clip_RenderedAgain_HasTheSameSamples(string name, float minSeconds, float maxSeconds)
    {
        // The lengths only come along with the shared rows and play no part here.
        _ = (minSeconds, maxSeconds);
        // Two separate GameSounds are needed, since a single one would return its cached clip and
        // the comparison would prove nothing.
        AudioClip first = ClipNamed(new GameSounds(), name);
        AudioClip second = ClipNamed(new GameSounds(), name);

        Assert.NotSame(first, second);
        Assert.Equal(first.Samples, second.Samples);
    }

    [Fact]
    public void Clips_AreBuiltOnce_ThenReturnedFromTheCache()
    {
        var sounds = new GameSounds();

        Assert.Same(sounds.RifleShot(), sounds.RifleShot());
        // Equal compares the clips inside the arrays and NotSame the arrays themselves: each call
        // hands out a new array holding the same cached clips, so a caller that changes its array
        // doesn't alter the next one.
        Assert.Equal(sounds.Crashes(), sounds.Crashes());
        Assert.NotSame(sounds.Crashes(), sounds.Crashes());
        Assert.Same(GameSounds.Shared, GameSounds.Shared);
    }

    [Theory]
    [InlineData("crash")]
    [InlineData("hit")]
    public void EffectVariants_SoundDifferentFromEachOther(string family)
    {
        AudioClip[] variants = family == "crash" ? Sounds.Crashes() : Sounds.BodyHits();

        Assert.Equal(3, variants.Length);
        for (int a = 0; a < variants.Length; a++)
        {
            // Starting at a + 1 compares each pair once and no clip with itself: 1-2, 1-3 and 2-3.
            for (int b = a + 1; b < variants.Length; b++)
            {
                double similarity = Correlation(variants[a].Samples, variants[b].Samples);
                Assert.True(similarity < 0.9, $"{variants[a].name} and {variants[b].name} correlate by {similarity:F2}.");
            }
        }
    }

    [Fact]
    public void NoiseGenerator_RepeatsForASeed_DiffersAcrossSeeds_AndStaysInRange()
    {
        float[] first = Noise(seed: 7);
        float[] again = Noise(seed: 7);
        float[] other = Noise(seed: 8);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        Assert.All(first, sample => Assert.InRange(sample, -1f, 1f));
        // A mean near zero over the 4096 samples shows that the noise has no constant offset.
        Assert.InRange(first.Average(), -0.05f, 0.05f);
    }

    /// <summary>
    /// The numbers follow MIDI, where C4 is 60: 12 * (octave + 1) plus the semitone above C. Bb2 is
    /// 12 * 3 + 10 = 46 and F#3 is 12 * 4 + 6 = 54. The e5 row shows that lower case is accepted.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("F#3", 54)]
    [InlineData("Bb2", 46)]
    [InlineData("e5", 76)]
    public void Pitch_ParsesNoteNames(string name, int midiNote) => Assert.Equal(midiNote, Pitch.Parse(name));

    /// <summary>
    /// The rows cover an unknown letter, a missing octave, an unknown accidental and a negative
    /// octave.
    /// </summary>
    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("Cx4")]
    [InlineData("A-1")]
    public void Pitch_RejectsMalformedNames(string name) => Assert.Throws<FormatException>(() => Pitch.Parse(name));

    [Theory]
    [InlineData(69, 440f)]
    [InlineData(81, 880f)]
    [InlineData(57, 220f)]
    public void Pitch_FrequencyDoublesPerOctave(int midiNote, float hertz) =>
        Assert.Equal(hertz, Pitch.Frequency(midiNote), 0.01f);

    [Fact]
    public void StepPattern_ReadsRestsHoldsAndChords()
    {
        // Each token is a step of half a beat, and the bar line takes no time. C4 with one hold
        // lasts 1 beat from 0, the rest fills step 2, the chord starts at step 3 (1.5 beats) and
        // is held across the bar line, and A4 starts at step 5 (2.5 beats).
        Note[] notes = StepPattern.Notes("C4 - . E4+G4 | - A4", 0.5f);

        Assert.Equal(
            [new Note(60, 0f, 1f), new Note(64, 1.5f, 1f), new Note(67, 1.5f, 1f), new Note(69, 2.5f, 0.5f)],
            notes);
    }

    [Fact]
    public void StepPattern_ReadsAccentedAndPlainHits_AndRejectsOtherTokens()
    {
        // A capital X is a full hit and a small x one of 0.6. With quarter-beat steps and the bar
        // line not counted, the hits fall on steps 0, 2 and 4, which are beats 0, 0.5 and 1.
        DrumHit[] hits = StepPattern.Hits("X . x | . x", 0.25f);

        Assert.Equal([new DrumHit(0f, 1f), new DrumHit(0.5f, 0.6f), new DrumHit(1f, 0.6f)], hits);
        Assert.Throws<FormatException>(() => StepPattern.Hits("x o", 0.25f));
    }

    /// <summary>
    /// The level climbs to 1 at 0.1 s, decays to 0.6 by 0.3 s and stays there until the gate closes
    /// at 1 s. At 1.1 s half of the 0.2 s release has passed, which leaves 0.3, and from 1.2 s on
    /// it is silent.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.05f, 0.5f)]
    [InlineData(0.1f, 1f)]
    [InlineData(0.3f, 0.6f)]
    [InlineData(0.8f, 0.6f)]
    [InlineData(1.1f, 0.3f)]
    [InlineData(1.2f, 0f)]
    [InlineData(5f, 0f)]
    public void Adsr_RisesFallsToSustain_ThenReleasesAfterTheGate(float time, float expected)
    {
        var envelope = new Adsr(Attack: 0.1f, Decay: 0.2f, Sustain: 0.6f, Release: 0.2f);

        Assert.Equal(expected, envelope.Level(time, gate: 1f), 0.001f);
    }

    [Fact]
    public void Adsr_ReleasedDuringAttack_FadesFromWhereItWas()
    {
        var envelope = new Adsr(Attack: 1f, Decay: 0.2f, Sustain: 0.6f, Release: 0.2f);

        // The gate closes at 0.5 s, halfway up the attack, so the release starts from 0.5 and not
        // from the sustain level. At 0.6 s half the release has passed, which gives 0.25.
        Assert.Equal(0.25f, envelope.Level(0.6f, gate: 0.5f), 0.001f);
    }

    [Theory]
    [InlineData(true, 100f, 8000f)]
    [InlineData(false, 8000f, 100f)]
    public void OnePoleFilter_PassesOneSideOfItsCutoff_AndDampsTheOther(bool lowPass, float passedHz, float dampedHz)
    {
        float passed = FilteredSineRms(lowPass, passedHz);
        float damped = FilteredSineRms(lowPass, dampedHz);

        Assert.True(passed > 0.6f, $"{passedHz} Hz came through at {passed}.");
        Assert.True(damped < 0.2f, $"{dampedHz} Hz came through at {damped}.");
    }

    [Theory]
    [InlineData(nameof(Waveform.Sine))]
    [InlineData(nameof(Waveform.Square))]
    [InlineData(nameof(Waveform.Saw))]
    [InlineData(nameof(Waveform.Triangle))]
    public void Oscillator_SwingsFullScale_AroundZero(string waveformName)
    {
        const int SamplesPerCycle = 100;
        var waveform = Enum.Parse<Waveform>(waveformName);
        // Samples one full cycle at 100 even phases from 0 to 0.99; the last argument is the phase
        // step between neighbouring samples.
        float[] cycle = [.. Enumerable.Range(0, SamplesPerCycle)
            .Select(i => Oscillator.Sample(waveform, (float)i / SamplesPerCycle, 1f / SamplesPerCycle))];

        Assert.InRange(cycle.Max(), 0.9f, 1.1f);
        Assert.InRange(cycle.Min(), -1.1f, -0.9f);
        Assert.InRange(cycle.Average(), -0.03f, 0.03f);
    }

    [Fact]
    public void Sequencer_InALoop_CarriesANotesTailPastTheEndIntoTheStart()
    {
        var instrument = new Instrument(Waveform.Sine, new Adsr(0.01f, 0.1f, 1f, 0.5f), 1f, 10000f);
        // The buffers hold 2 seconds, or 4 beats of 22050 samples. The note fills the last beat
        // exactly, so its 0.5 s release lies wholly past the end: the looped render must bring it
        // back to the start, and the other must drop it.
        Note[] lastBeat = [new Note(69, 3f, 1f)];
        var looped = new float[44100 * 2];
        var cut = new float[44100 * 2];
        const float SamplesPerBeat = 44100 / 2f;

        Sequencer.RenderNotes(looped, lastBeat, instrument, SamplesPerBeat, looped: true);
        Sequencer.RenderNotes(cut, lastBeat, instrument, SamplesPerBeat, looped: false);

        Assert.True(Rms(looped.AsSpan(0, 4410)) > 0.1f, "The release did not wrap round to the start.");
        Assert.All(cut.AsSpan(0, 4410).ToArray(), sample => Assert.Equal(0f, sample));
    }

    [Fact]
    public void Echo_InALoop_FeedsEchoesOfTheEndBackIntoTheStart()
    {
        var samples = new float[1000];
        samples[990] = 1f;
        // The delay is 20 samples, so the impulse at 990 echoes at 1010, which wraps to 10 with
        // half its strength, and again at 30 with a quarter. The impulse itself must stay at 1.
        float delaySeconds = 20f / 44100f;

        Echo.ApplyLooped(samples, delaySeconds, feedback: 0.5f);

        Assert.Equal(0.5f, samples[10], 0.001f);
        Assert.Equal(0.25f, samples[30], 0.001f);
        Assert.Equal(1f, samples[990], 0.001f);
    }

    [Fact]
    public void Song_RefusesAPartThatStartsPastItsEnd()
    {
        var instrument = new Instrument(Waveform.Sine, new Adsr(0.01f, 0.1f, 1f, 0.1f), 1f, 10000f);
        var song = new Song
        {
            Tempo = 120f,
            Beats = 4f,
            Looped = true,
            Tracks = [new Track(instrument, StepPattern.Notes("C4 D4 E4 F4 G4", 1f))],
        };

        Assert.Throws<InvalidOperationException>(() => song.Render());
    }

    /// <summary>
    /// Maps a clip name to the call that makes it. Numbered names index into the array of their
    /// family, and an unknown name throws, so a mistyped row fails clearly.
    /// </summary>
    private static AudioClip ClipNamed(GameSounds sounds, string name) => name switch
    {
        "menu_music" => sounds.MenuMusic(),
        "mission_music" => sounds.MissionMusic(),
        "button" => sounds.ButtonClick(),
        "level_complete" => sounds.MissionComplete(),
        "level_fail" => sounds.MissionFailed(),
        "car_change" => sounds.CarChange(),
        "rifle_shot" => sounds.RifleShot(),
        "reload" => sounds.Reload(),
        "ready" => sounds.Ready(),
        "empty_click" => sounds.EmptyClick(),
        _ when name.StartsWith("crash_", StringComparison.Ordinal) => sounds.Crashes()[VariantIndex(name)],
        _ when name.StartsWith("hit_", StringComparison.Ordinal) => sounds.BodyHits()[VariantIndex(name)],
        _ => throw new ArgumentException($"No clip is called {name}.", nameof(name)),
    };

    /// <summary>
    /// Names count from 1 and arrays from 0, so crash_2 gives index 1.
    /// </summary>
    private static int VariantIndex(string name) => int.Parse(name[(name.LastIndexOf('_') + 1)..]) - 1;

    /// <summary>
    /// Sums in double to keep precision over long clips. An empty span gives NaN, which fails each
    /// "greater than" check made on the result.
    /// </summary>
    private static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>
    /// Compares two clips sample by sample over the shorter length, scaled so that loudness doesn't
    /// count: 1 means the same shape and values near 0 mean unrelated. A silent clip gives NaN,
    /// which fails the check below 0.9.
    /// </summary>
    private static double Correlation(float[] a, float[] b)
    {
        int length = Math.Min(a.Length, b.Length);
        double ab = 0, aa = 0, bb = 0;
        for (int i = 0; i < length; i++)
        {
            ab += a[i] * b[i];
            aa += a[i] * a[i];
            bb += b[i] * b[i];
        }
        return ab / Math.Sqrt(aa * bb);
    }

    private static float[] Noise(uint seed)
    {
        var noise = new NoiseGenerator(seed);
        return [.. Enumerable.Range(0, 4096).Select(_ => noise.NextSample())];
    }

    // RMS of a unit sine after the filter, skipping the first moments while the filter settles.
    private static float FilteredSineRms(bool lowPass, float hertz)
    {
        var filter = lowPass ? OnePoleFilter.LowPass(1000f) : OnePoleFilter.HighPass(1000f);
        float[] filtered = [.. Enumerable.Range(0, 44100 / 5)
            .Select(i => filter.Process(MathF.Sin(MathF.Tau * hertz * i / 44100f)))];
        // A unit sine has an RMS of 1 divided by the square root of 2, so this factor makes an
        // untouched sine read about 1. Only the second half of the 8820 samples is measured.
        return Rms(filtered.AsSpan(filtered.Length / 2)) * MathF.Sqrt(2f);
    }
}
