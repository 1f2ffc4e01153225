using static Sniper.Game.Content.Audio.Synthesis.AudioFormat;

namespace Sniper.Game.Content.Audio.Synthesis;

/// <summary>
/// Melodic tracks and drum lanes at a tempo, rendered to samples. A looped song wraps its tails and
/// echoes round to the start so it repeats seamlessly; the echo colours the tracks only, keeping drums dry.
/// </summary>
internal sealed class Song
{
    public required float Tempo { get; init; }
    public required float Beats { get; init; }
    public required bool Looped { get; init; }
    public required IReadOnlyList<Track> Tracks { get; init; }
    public IReadOnlyList<DrumLane> Drums { get; init; } = [];
    public float EchoBeats { get; init; }
    public float EchoFeedback { get; init; }

    public float[] Render()
    {
        // A step miscounted in a pattern would otherwise wrap round and play at the start unnoticed.
        EnsureWithinSong(Tracks.SelectMany(track => track.Notes.Select(note => note.Beat)));
        EnsureWithinSong(Drums.SelectMany(lane => lane.Hits.Select(hit => hit.Beat)));

        float samplesPerBeat = SampleRate * 60f / Tempo;
        var samples = new float[(int)MathF.Round(Beats * samplesPerBeat)];
        foreach (Track track in Tracks)
            Sequencer.RenderNotes(samples, track.Notes, track.Instrument, samplesPerBeat, Looped);
        AddEcho(samples);
        foreach (DrumLane lane in Drums)
            Sequencer.RenderHits(samples, lane, samplesPerBeat, Looped);
        return samples;
    }

    private void EnsureWithinSong(IEnumerable<float> startBeats)
    {
        if (startBeats.Any(beat => beat >= Beats))
            throw new InvalidOperationException($"A part starts past the song's {Beats} beats.");
    }

    private void AddEcho(float[] samples)
    {
        if (EchoFeedback <= 0f)
            return;
        float delaySeconds = EchoBeats * 60f / Tempo;
        if (Looped)
            Echo.ApplyLooped(samples, delaySeconds, EchoFeedback);
        else
            Echo.Apply(samples, delaySeconds, EchoFeedback);
    }
}
