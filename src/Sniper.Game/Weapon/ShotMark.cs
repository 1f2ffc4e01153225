using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Weapon;

/// <summary>How much larger than life a shot's mark is drawn, so that the scope shows where every shot landed.</summary>
public static class ShotMark
{
    /// <summary>Up to this distance from the eye a mark keeps its own size.</summary>
    const float TrueSizeWithin = 25f;

    /// <summary>1 near the eye, growing with the distance beyond <see cref="TrueSizeWithin"/>.</summary>
    public static float Enlargement(Vector3 at) =>
        Camera.main is { } eye ? MathF.Max(1f, Vector3.Distance(eye.transform.position, at) / TrueSizeWithin) : 1f;

    /// <summary>Grows a burst about to go off by <see cref="Enlargement"/>: its particles larger and thrown as much further.</summary>
    public static void Grow(ParticleEmitter burst)
    {
        var grown = Enlargement(burst.transform.position);
        burst.startSize = new FloatRange(burst.startSize.min * grown, burst.startSize.max * grown);
        burst.startSpeed = new FloatRange(burst.startSpeed.min * grown, burst.startSpeed.max * grown);
    }
}
