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
        Eye is { } eye ? MathF.Max(1f, Vector3.Distance(eye.transform.position, at) / TrueSizeWithin) : 1f;

    /// <summary>The camera the mark is seen through: the bullet camera while it follows a shot, else the main camera.</summary>
    static Camera? Eye =>
        CameraSmoothFollow._instance is { isMoving: true } follow && follow.GetComponent<Camera>() is { enabled: true } chase ? chase : Camera.main;

    /// <summary>
    /// The scope's view in which a burst grown with the distance alone reads well; through a wider one it would sit
    /// under the reticle's centre, so it grows further.
    /// </summary>
    const float BurstReadsAtFieldOfView = 7f;

    /// <summary>
    /// How much a burst at <paramref name="at"/> is grown: like <see cref="Enlargement"/>, and through the scope times
    /// the square root of how much wider its view is than <see cref="BurstReadsAtFieldOfView"/> (the bullet camera
    /// has no reticle to clear); never below its own size.
    /// </summary>
    public static float BurstEnlargement(Vector3 at)
    {
        if (Eye is not { } eye) return 1f;
        var distance = Vector3.Distance(eye.transform.position, at) / TrueSizeWithin;
        if (eye != Camera.main) return MathF.Max(1f, distance);
        var wider = MathF.Tan(eye.fieldOfView * 0.5f * Mathf.Deg2Rad) / MathF.Tan(BurstReadsAtFieldOfView * 0.5f * Mathf.Deg2Rad);
        return MathF.Max(1f, distance * MathF.Sqrt(MathF.Max(1f, wider)));
    }

    /// <summary>
    /// Grows a burst about to go off, with the looks that go along with it, by <see cref="BurstEnlargement"/>: its
    /// particles larger, thrown as much further and pulled down as much harder, so it keeps its shape.
    /// </summary>
    public static void Grow(ParticleEmitter burst)
    {
        var grown = BurstEnlargement(burst.transform.position);
        foreach (var part in burst.GetComponentsInChildren<ParticleEmitter>())
        {
            part.startSize = new FloatRange(part.startSize.min * grown, part.startSize.max * grown);
            part.startSpeed = new FloatRange(part.startSpeed.min * grown, part.startSpeed.max * grown);
            part.gravityModifier *= grown;
        }
    }
}
