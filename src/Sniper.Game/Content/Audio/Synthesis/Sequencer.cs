using System.Runtime.CompilerServices;
using static Sniper.Game.Content.Audio.Synthesis.AudioFormat;

namespace Sniper.Game.Content.Audio.Synthesis;

/// <summary>
/// Plays notes and drum hits into a buffer at a tempo. In a looped buffer whatever rings past the end
/// continues at the start, so the loop joins without a seam; otherwise it is cut at the end.
/// </summary>
internal static class Sequencer
{
    private const float SecondsPerSample = 1f / SampleRate;

    public static void RenderNotes(Span<float> target, IEnumerable<Note> notes, Instrument instrument,
        float samplesPerBeat, bool looped)
    {
        foreach (Note note in notes)
            RenderNote(target, note, instrument, samplesPerBeat, looped);
    }

    public static void RenderHits(Span<float> target, DrumLane lane, float samplesPerBeat, bool looped)
    {
        foreach (DrumHit hit in lane.Hits)
        {
            int start = (int)(hit.Beat * samplesPerBeat);
            float gain = lane.Gain * hit.Velocity;
            if (looped)
                Mixer.AddLooped(target, lane.Sound, start, gain);
            else
                Mixer.Add(target, lane.Sound, start, gain);
        }
    }

    // The bulk of the music's rendering time: skip the slow first-tier JIT since it runs once at load.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void RenderNote(Span<float> target, Note note, Instrument instrument, float samplesPerBeat,
        bool looped)
    {
        int start = (int)(note.Beat * samplesPerBeat);
        float gate = note.Beats * samplesPerBeat / SampleRate;
        int count = SamplesFor(instrument.Envelope.Duration(gate));
        if (!looped)
            count = Math.Min(count, target.Length - start);

        Waveform waveform = instrument.Waveform;
        Adsr envelope = instrument.Envelope;
        float gain = instrument.Gain;
        float step = Pitch.Frequency(note.Pitch) / SampleRate;
        float twinStep = step * MathF.Pow(2f, instrument.DetuneCents / 1200f);
        bool hasTwin = instrument.DetuneCents != 0f;
        var filter = OnePoleFilter.LowPass(instrument.CutoffHz);
        float phase = 0f;
        float twinPhase = 0f;
        int index = start % target.Length;
        for (int i = 0; i < count; i++)
        {
            float wave = Oscillator.Sample(waveform, phase, step);
            if (hasTwin)
                wave = 0.5f * (wave + Oscillator.Sample(waveform, twinPhase, twinStep));
            target[index] += filter.Process(wave) * envelope.Level(i * SecondsPerSample, gate) * gain;
            if (++index == target.Length)
                index = 0;
            phase = Oscillator.Advance(phase, step);
            twinPhase = Oscillator.Advance(twinPhase, twinStep);
        }
    }
}
