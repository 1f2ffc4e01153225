using System.Numerics;
using Sniper.Game.Content.World;

namespace Sniper.Game.Scenes.Levels.Forest;

/// <summary>
/// Places along the forest road, measured in metres from the city's edge: points beside the centre line,
/// and the lanes drivers keep (northbound on the east side of the line, southbound on the west).
/// </summary>
internal static class ForestRoad
{
    /// <summary>How far a lane's middle lies from the centre line.</summary>
    public const float Lane = 2.2f;

    static readonly Vector3[] Line = ForestDistrict.Road;
    static readonly float[] Marks = Cumulative();

    public static float Length => Marks[^1];

    /// <summary>
    /// A place in the clearing, in the road's own axes there: <paramref name="along"/> metres up the road from
    /// the clearing's middle and <paramref name="away"/> metres off it to the south-east (negative: north-west).
    /// </summary>
    public static Vector3 InClearing(float along, float away)
    {
        var through = Vector3.Normalize(Line[ClearingIndex + 1] - Line[ClearingIndex - 1]);
        return MapLayout.Clearing + through * along + Right(through) * away;
    }

    /// <summary>The way the road runs through the clearing, in degrees from north.</summary>
    public static float ClearingHeading
    {
        get
        {
            var through = Line[ClearingIndex + 1] - Line[ClearingIndex - 1];
            return MathF.Atan2(through.X, through.Z) * 180f / MathF.PI;
        }
    }

    static readonly int ClearingIndex = Array.IndexOf(Line, MapLayout.Clearing);

    /// <summary>The point <paramref name="metre"/> along the road, <paramref name="side"/> metres to the right of a northbound driver.</summary>
    public static Vector3 At(float metre, float side = 0f)
    {
        var segment = SegmentAt(metre);
        var from = Line[segment];
        var along = Vector3.Normalize(Line[segment + 1] - from);
        return from + along * (metre - Marks[segment]) + Right(along) * side;
    }

    /// <summary>The way a northbound driver faces <paramref name="metre"/> along the road, in degrees from north.</summary>
    public static float HeadingAt(float metre)
    {
        var segment = SegmentAt(metre);
        var along = Line[segment + 1] - Line[segment];
        return MathF.Atan2(along.X, along.Z) * 180f / MathF.PI;
    }

    /// <summary>The northbound lane from <paramref name="from"/> to <paramref name="to"/> metres, every bend included.</summary>
    public static Vector3[] Northbound(float from, float to) => Stretch(from, to, Lane);

    /// <summary>The southbound lane from <paramref name="from"/> down to <paramref name="to"/> metres.</summary>
    public static Vector3[] Southbound(float from, float to) => [.. Stretch(to, from, -Lane).Reverse()];

    /// <summary>
    /// A drive up the whole road and back, starting <paramref name="metre"/> along it (past <see cref="Length"/>,
    /// on the way back): the turns at either end are out of sight, so a car on it passes by for ever.
    /// </summary>
    public static Vector3[] Circuit(float metre)
    {
        if (metre <= Length) return [.. Northbound(metre, Length), .. Southbound(Length, 0f), .. Northbound(0f, metre)];
        var back = 2f * Length - metre;
        return [.. Southbound(back, 0f), .. Northbound(0f, Length), .. Southbound(Length, back)];
    }

    /// <summary>How far a drive through <paramref name="points"/> goes.</summary>
    public static float Distance(IReadOnlyList<Vector3> points)
    {
        var total = 0f;
        for (var i = 1; i < points.Count; i++) total += Vector3.Distance(points[i - 1], points[i]);
        return total;
    }

    static Vector3[] Stretch(float from, float to, float side)
    {
        var points = new List<Vector3> { At(from, side) };
        for (var i = 1; i < Line.Length - 1; i++)
            if (Marks[i] > from && Marks[i] < to) points.Add(Line[i] + Right(Vector3.Normalize(Line[i + 1] - Line[i - 1])) * side);
        points.Add(At(to, side));
        return [.. points];
    }

    static int SegmentAt(float metre)
    {
        for (var i = 0; i < Marks.Length - 2; i++)
            if (metre < Marks[i + 1]) return i;
        return Marks.Length - 2;
    }

    static Vector3 Right(Vector3 along) => new(along.Z, 0f, -along.X);

    static float[] Cumulative()
    {
        var marks = new float[Line.Length];
        for (var i = 1; i < Line.Length; i++) marks[i] = marks[i - 1] + Vector3.Distance(Line[i - 1], Line[i]);
        return marks;
    }
}
