/*
 * Turns step text into notes or drum hits timed in beats. Both readers walk the same token stream
 * and count steps, so a token's index times stepBeats gives its start. Bar lines are dropped
 * before counting and take up no time.
 */
namespace Sniper.Game.Content.Audio.Synthesis;

/// <summary>
/// Reads tracker-style step text, one whitespace-separated token per step: "." rests, "-" holds the
/// previous step, "|" is a bar line for the reader only. Notes are names ("E4") or chords ("E3+G3+B3");
/// drum hits are "x", accented "X".
/// </summary>
internal static class StepPattern
{
    private const float HitVelocity = 0.6f;
    private const float AccentVelocity = 1f;

    public static Note[] Notes(string steps, float stepBeats)
    {
        var notes = new List<Note>();
        int firstSounding = 0;
        int step = 0;
        foreach (string token in Tokens(steps))
        {
            if (token == "-")
            {
                // Lengthens every note of the latest chord: with stepBeats 0.5, "E3+G3 - -" leaves
                // both notes 1.5 beats long. After a rest, or at the very start, the range is
                // empty and the hold only passes time.
                for (int i = firstSounding; i < notes.Count; i++)
                    notes[i] = notes[i] with { Beats = notes[i].Beats + stepBeats };
            }
            else
            {
                // Moved on for rests too, which leaves a later hold nothing to extend.
                firstSounding = notes.Count;
                if (token != ".")
                {
                    foreach (string name in token.Split('+'))
                        notes.Add(new Note(Pitch.Parse(name), step * stepBeats, stepBeats));
                }
            }
            step++;
        }
        return [.. notes];
    }

    public static DrumHit[] Hits(string steps, float stepBeats)
    {
        var hits = new List<DrumHit>();
        int step = 0;
        foreach (string token in Tokens(steps))
        {
            switch (token)
            {
                case "x":
                    hits.Add(new DrumHit(step * stepBeats, HitVelocity));
                    break;
                case "X":
                    hits.Add(new DrumHit(step * stepBeats, AccentVelocity));
                    break;
                case ".":
                    break;
                // A hold "-" ends up here as well, since a hit carries no length.
                default:
                    throw new FormatException($"Drum step '{token}' is not 'x', 'X' or '.'.");
            }
            step++;
        }
        return [.. hits];
    }

    private static IEnumerable<string> Tokens(string steps) =>
        steps.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Where(token => token != "|");
}
