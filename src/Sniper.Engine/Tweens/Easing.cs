namespace Sniper.Engine;

/// <summary>The shape of a tween's progress over its run.</summary>
public enum Ease
{
    Linear,
    Spring,
    EaseOutBack,
    EaseOutExpo,
    EaseOutElastic,
    Punch,
    EaseInQuad,
    EaseOutQuad,
    EaseInOutQuad,
    EaseInOutSine,
}

/// <summary>
/// The standard easing curves: 0 at the start and 1 at the end, except <see cref="Ease.Punch"/>, which
/// shakes around 0 and ends there. Back, elastic and spring overshoot on the way.
/// </summary>
public static class Easing
{
    const float BackOvershoot = 1.70158f;
    const float ElasticPeriod = 0.3f;

    public static float Evaluate(Ease ease, float t)
    {
        t = Mathf.Clamp01(t);
        return ease switch
        {
            Ease.Linear => t,
            Ease.Spring => Spring(t),
            Ease.EaseOutBack => OutBack(t),
            Ease.EaseOutExpo => t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t),
            Ease.EaseOutElastic => t <= 0f ? 0f : t >= 1f ? 1f : 1f + DecayingWave(t, ElasticPeriod / 4f),
            Ease.Punch => t <= 0f || t >= 1f ? 0f : DecayingWave(t, 0f),
            Ease.EaseInQuad => t * t,
            Ease.EaseOutQuad => 1f - (1f - t) * (1f - t),
            Ease.EaseInOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
            Ease.EaseInOutSine => (1f - MathF.Cos(MathF.PI * t)) / 2f,
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease"),
        };
    }

    static float Spring(float t) =>
        (MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1f - t, 2.2f) + t) * (1f + 1.2f * (1f - t));

    static float OutBack(float t)
    {
        var u = t - 1f;
        return 1f + (BackOvershoot + 1f) * u * u * u + BackOvershoot * u * u;
    }

    /// <summary>A sine of period 0.3 whose amplitude halves every tenth of the run.</summary>
    static float DecayingWave(float t, float phaseShift) =>
        MathF.Pow(2f, -10f * t) * MathF.Sin((t - phaseShift) * 2f * MathF.PI / ElasticPeriod);
}
