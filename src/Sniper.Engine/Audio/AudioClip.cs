namespace Sniper.Engine;

/// <summary>
/// PCM samples (interleaved, -1..1) that an <see cref="AudioSource"/> plays. An audio device that keeps its
/// own copy may release them (<see cref="ReleaseSamples"/>); the clip's name, format and length stay.
/// </summary>
public sealed class AudioClip
{
    float[]? sampleData;

    public AudioClip(string name, float[] samples, int frequency, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frequency, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        this.name = name;
        sampleData = samples;
        this.samples = samples.Length / channels;
        this.frequency = frequency;
        this.channels = channels;
    }

    public string name { get; }
    public int frequency { get; }
    public int channels { get; }
    public float[] Samples => sampleData ?? throw new InvalidOperationException($"Clip {name}: its samples went to the audio device");

    /// <summary>Samples per channel.</summary>
    public int samples { get; }
    public float length => (float)samples / frequency;

    /// <summary>Whether the samples were released to the audio device.</summary>
    public bool samplesReleased => sampleData is null;

    /// <summary>Lets the samples go, once the audio device holds a copy of its own.</summary>
    public void ReleaseSamples() => sampleData = null;
}
