using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using Sniper.Engine;

namespace Sniper.Desktop.Audio;

/// <summary>
/// Turns a clip's float samples into a 16-bit PCM WAV file image, which raylib decodes. Each clip is encoded
/// once and its image kept as long as the clip, in place of its float samples (twice the size), which are
/// released; the image does not move, so a stream may read it while it plays.
/// </summary>
internal static class WavEncoder
{
    static readonly ConditionalWeakTable<AudioClip, byte[]> images = [];

    public static byte[] ImageOf(AudioClip clip)
    {
        lock (images)
        {
            if (!images.TryGetValue(clip, out var image))
            {
                images.Add(clip, image = Encode(clip));
                clip.ReleaseSamples();
            }
            return image;
        }
    }

    static byte[] Encode(AudioClip clip)
    {
        var samples = clip.Samples;
        var dataBytes = samples.Length * 2;
        var wav = GC.AllocateUninitializedArray<byte>(44 + dataBytes, pinned: true);
        var span = wav.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)clip.channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], clip.frequency);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], clip.frequency * clip.channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(clip.channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * 2)..], (short)Math.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue));
        return wav;
    }
}
