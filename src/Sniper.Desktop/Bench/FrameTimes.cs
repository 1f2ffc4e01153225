namespace Sniper.Desktop.Bench;

/// <summary>One measure taken every frame (milliseconds, counts), and its median and high percentile.</summary>
internal sealed class FrameTimes
{
    readonly List<double> samples = [];

    public int Count => samples.Count;

    public void Add(double value) => samples.Add(value);

    public double Median => Percentile(0.5);

    /// <summary>The value that <paramref name="share"/> of the frames stay at or under (nearest rank); 0 without samples.</summary>
    public double Percentile(double share)
    {
        if (samples.Count == 0) return 0;
        var sorted = samples.Order().ToArray();
        var rank = (int)Math.Ceiling(share * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    public double Sum => samples.Sum();
}
