using System.Numerics;

namespace Sniper.Game.Scenes.Levels.Harbour;

/// <summary>How long a way takes, so that a mission's deadlines follow the boat or car that keeps them.</summary>
internal static class Travel
{
    public static float Length(IReadOnlyList<Vector3> way)
    {
        var length = 0f;
        for (var i = 1; i < way.Count; i++) length += Vector3.Distance(way[i - 1], way[i]);
        return length;
    }

    public static float Seconds(IReadOnlyList<Vector3> way, float speed) => Length(way) / speed;
}
