using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.World;

namespace Sniper.Game.Scenes.Levels.City;

/// <summary>Walkable ground the city missions share the shape of: a crossing from one kerb to the other.</summary>
internal static class CityGround
{
    const float KerbPad = 3f;
    const float Width = 2.4f;

    /// <summary>
    /// A crossing of the street between two kerb edges on one straight line: the carriageway at road height
    /// and a pad of pavement at each end, so that walkers step up onto the kerb rather than sink into it.
    /// </summary>
    public static void Zebra(this MissionScript m, string name, Vector2 kerb, Vector2 otherKerb)
    {
        var across = Vector2.Normalize(otherKerb - kerb);
        var yaw = MathF.Atan2(across.X, across.Y) * Mathf.Rad2Deg;
        var length = Vector2.Distance(kerb, otherKerb);
        m.Ground(name, OnGround((kerb + otherKerb) * 0.5f, 0f), new Vector2(Width, length), yaw);
        m.Ground(name + "Kerb", OnGround(kerb - across * KerbPad * 0.5f, MapLayout.PavementTop), new Vector2(Width, KerbPad), yaw);
        m.Ground(name + "OtherKerb", OnGround(otherKerb + across * KerbPad * 0.5f, MapLayout.PavementTop), new Vector2(Width, KerbPad), yaw);
    }

    static Vector3 OnGround(Vector2 at, float height) => new(at.X, height, at.Y);
}
