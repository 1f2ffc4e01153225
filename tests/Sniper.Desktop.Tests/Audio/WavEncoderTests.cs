/*
 * Checks the 16-bit WAV image that WavEncoder makes from a clip, reading its header fields and
 * samples back at fixed byte offsets.
 */
using System.Buffers.Binary;
using Sniper.Desktop.Audio;
using Sniper.Engine;

namespace Sniper.Desktop.Tests.Audio;

public sealed class WavEncoderTests
{
    [Fact]
    public void A_clip_is_encoded_once_into_16_bit_PCM_and_keeps_its_length_once_its_float_samples_are_released()
    {
        // Six interleaved values over two channels make three samples per channel, so the length
        // is 3 / 8000 s.
        var clip = new AudioClip("tone", [0f, 0.5f, -1f, 2f, 1f, -0.25f], frequency: 8000, channels: 2);

        var image = WavEncoder.ImageOf(clip);

        Assert.Same(image, WavEncoder.ImageOf(clip));
        Assert.True(clip.samplesReleased);
        Assert.Throws<InvalidOperationException>(() => clip.Samples);
        Assert.Equal((3, 3f / 8000f), (clip.samples, clip.length));
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(image, 0, 4));
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(image.AsSpan(22)));
        Assert.Equal(8000, BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(24)));
        Assert.Equal(6 * 2, BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(40)));
        // Samples start after the 44-byte header, two bytes each. Full scale is 32767: 0.5 gives
        // 16383.5, rounded to 16384, and -1 gives -32767.
        short[] pcm = [.. Enumerable.Range(0, 6).Select(i => BinaryPrimitives.ReadInt16LittleEndian(image.AsSpan(44 + i * 2)))];
        // Out-of-range samples are clipped, not wrapped.
        Assert.Equal([0, 16384, -32767, 32767, 32767, -8192], pcm);
    }
}
