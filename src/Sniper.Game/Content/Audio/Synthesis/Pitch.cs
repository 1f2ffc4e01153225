/*
 * Turns note text into MIDI numbers when patterns are read, and those numbers into equal-tempered
 * frequencies when notes are rendered.
 */
using System.Globalization;

namespace Sniper.Game.Content.Audio.Synthesis;

/// <summary>Note names ("A4", "F#3", "Bb2") as MIDI numbers and frequencies (A4 = 69 = 440 Hz).</summary>
internal static class Pitch
{
    public static int Parse(string name)
    {
        if (name.Length < 2)
            throw new FormatException($"Note name '{name}' needs a letter and an octave.");
        int semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"Note name '{name}' does not start with a letter A to G."),
        };
        int octaveAt = 1;
        if (name[1] is '#' or 'b')
        {
            // An accidental may cross the octave: "Cb4" gives 60 - 1 = 59, the same number as
            // "B3".
            semitone += name[1] == '#' ? 1 : -1;
            octaveAt = 2;
        }
        // Digits only: a sign, a space or a missing octave, as in "F#", throws.
        int octave = int.Parse(name.AsSpan(octaveAt), NumberStyles.None, CultureInfo.InvariantCulture);
        return (octave + 1) * 12 + semitone;
    }

    public static float Frequency(int midiNote) => 440f * MathF.Pow(2f, (midiNote - 69) / 12f);
}
