namespace Sniper.Engine;

/// <summary>A value picked anew for each particle between two bounds (both included); one number means no spread.</summary>
public readonly record struct FloatRange(float min, float max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Pick() => GameRandom.Range(min, max);

    public float largest => MathF.Max(min, max);
}
