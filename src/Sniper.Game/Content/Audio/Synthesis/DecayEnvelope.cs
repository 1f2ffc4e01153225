using static Sniper.Game.Content.Audio.Synthesis.AudioFormat;

namespace Sniper.Game.Content.Audio.Synthesis;

/// <summary>
/// A short linear rise then an exponential fall, stepped once per sample: the shape of struck sounds.
/// The first sample is silent so nothing starts with a click.
/// </summary>
internal struct DecayEnvelope
{
    private readonly float attackStep;
    private readonly float decayFactor;
    private float level;
    private bool rising;

    public DecayEnvelope(float attackSeconds, float decaySeconds)
    {
        attackStep = attackSeconds > 0f ? 1f / (attackSeconds * SampleRate) : 1f;
        decayFactor = MathF.Exp(-1f / (decaySeconds * SampleRate));
        level = 0f;
        rising = true;
    }

    /// <summary>How long the sound lasts until its tail is below -60 dB, where cutting it cannot click.</summary>
    public static int SamplesUntilSilent(float attackSeconds, float decaySeconds) =>
        SamplesFor(attackSeconds + 7f * decaySeconds);

    public float Next()
    {
        float current = level;
        if (rising)
        {
            level += attackStep;
            if (level >= 1f)
            {
                level = 1f;
                rising = false;
            }
        }
        else
        {
            level *= decayFactor;
        }
        return current;
    }
}
