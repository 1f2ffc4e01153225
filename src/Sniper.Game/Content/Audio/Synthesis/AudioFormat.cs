namespace Sniper.Game.Content.Audio.Synthesis;

/// <summary>The sample format every synthesized clip shares: 44.1 kHz mono.</summary>
internal static class AudioFormat
{
    public const int SampleRate = 44100;

    public static int SamplesFor(float seconds) => (int)MathF.Round(seconds * SampleRate);
}
