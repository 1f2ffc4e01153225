namespace Sniper.Engine;

/// <summary>
/// Keyed values over time, sampled between the keys around a time. A looping track runs on from its last
/// key back to its first, one period later, so a cycle need not repeat its first key.
/// </summary>
internal sealed class KeyTrack<T>
{
    readonly float[] times;
    readonly T[] values;
    readonly CurveInterpolation interpolation;
    readonly Func<T, T, float, T> blend;

    public KeyTrack(IReadOnlyList<(float time, T value)> keys, CurveInterpolation interpolation, Func<T, T, float, T> blend)
    {
        if (keys.Count == 0) throw new ArgumentException("A track needs at least one key", nameof(keys));
        var sorted = keys.OrderBy(k => k.time).ToArray();
        times = [.. sorted.Select(k => k.time)];
        values = [.. sorted.Select(k => k.value)];
        this.interpolation = interpolation;
        this.blend = blend;
    }

    /// <summary>The value at <paramref name="time"/>, which a looping track expects within 0..period.</summary>
    public T Sample(float time, float period, bool loop)
    {
        var last = times.Length - 1;
        if (last == 0) return values[0];
        if (time < times[0] || time >= times[last])
        {
            if (!loop) return time < times[0] ? values[0] : values[last];
            var span = times[0] + period - times[last];
            var into = time < times[0] ? time + period - times[last] : time - times[last];
            return span <= 0f ? values[0] : Blend(values[last], values[0], into / span);
        }
        var upper = Array.BinarySearch(times, time);
        var next = upper >= 0 ? upper + 1 : ~upper;
        var from = next - 1;
        return Blend(values[from], values[next], (time - times[from]) / (times[next] - times[from]));
    }

    T Blend(T a, T b, float fraction)
    {
        fraction = Math.Clamp(fraction, 0f, 1f);
        if (interpolation == CurveInterpolation.Smooth) fraction = fraction * fraction * (3f - 2f * fraction);
        return blend(a, b, fraction);
    }
}
