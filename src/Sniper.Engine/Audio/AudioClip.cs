/*
 * Holds interleaved sample data with its rate and channel count, and derives the duration that a
 * source's playback clock is compared against.
 */
namespace Sniper.Engine;

/// <summary>PCM samples (interleaved, -1..1) that an <see cref="AudioSource"/> plays.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int frequency, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frequency, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        this.name = name;
        Samples = samples;
        this.frequency = frequency;
        this.channels = channels;
    }

    public string name { get; }
    public int frequency { get; }
    public int channels { get; }
    public float[] Samples { get; }
    /// <summary>
    /// Counts per channel, so 88200 values in stereo give 44100; the integer division drops an
    /// incomplete last group.
    /// </summary>
    public int samples => Samples.Length / channels;
    public float length => (float)samples / frequency;
}
