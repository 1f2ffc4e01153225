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

    /// <summary>
    /// Grows a burst about to go off, with the looks that go along with it, by <see cref="Enlargement"/>: its
    /// particles larger, thrown as much further and pulled down as much harder, so it keeps its shape.
    /// </summary>
    public static void Grow(ParticleEmitter burst)
    {
        var grown = Enlargement(burst.transform.position);
        foreach (var part in burst.GetComponentsInChildren<ParticleEmitter>())
        {
            part.startSize = new FloatRange(part.startSize.min * grown, part.startSize.max * grown);
            part.startSpeed = new FloatRange(part.startSpeed.min * grown, part.startSpeed.max * grown);
            part.gravityModifier *= grown;
        }
    }
}
