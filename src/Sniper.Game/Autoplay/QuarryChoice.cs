using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Weapon;

namespace Sniper.Game.Autoplay;

/// <summary>The target and the part of it the pilot aims at now.</summary>
internal readonly record struct AimMark(Quarry quarry, Collider part, bool inSight)
{
    /// <summary>
    /// The part's middle; on a head a little above it, since a shot that flies high misses cleanly while one that
    /// drops lands on the shoulders, and a wounded target may fail the mission.
    /// </summary>
    public Vector3 point => quarry.isCar ? part.bounds.center : part.bounds.center + new Vector3(0f, part.bounds.extents.Y * HighOnTheHead, 0f);

    const float HighOnTheHead = 0.3f;

    /// <summary>Half the part's smallest width as seen from <paramref name="eye"/>, in degrees.</summary>
    public float AngularRadius(Vector3 eye)
    {
        var extents = part.bounds.extents;
        var radius = MathF.Min(extents.X, MathF.Min(extents.Y, extents.Z));
        return MathF.Atan2(radius, Vector3.Distance(eye, point)) * Mathf.Rad2Deg;
    }

    /// <summary>
    /// About how often a shot aimed at the part's middle meets it, with the spread square's half width
    /// in degrees: the share of the square that the part's disc covers.
    /// </summary>
    public float HitChance(Vector3 eye, float spreadDegrees)
    {
        var radius = AngularRadius(eye);
        if (spreadDegrees <= radius) return 1f;
        return MathF.Min(1f, MathF.PI * radius * radius / (4f * spreadDegrees * spreadDegrees));
    }
}

/// <summary>
/// Chooses what to aim at: a target whose head (or a car's target box) is the first thing a line from
/// the eye meets, the one that should take the fewest shots (hits it needs over the chance a shot hits,
/// with the rifle's spread), then the nearest to the line of sight; the target followed is kept unless
/// another is clearly better. With none in sight, the best all the same, so that the view is already on
/// it when it comes out.
/// </summary>
internal sealed class QuarryChoice
{
    /// <summary>Targets appear (spawners with delays) and die; the list is looked for again this often.</summary>
    const int RefreshFrames = 15;

    /// <summary>A target followed is kept through this many frames out of sight (behind a tree, a passing bus).</summary>
    const int HiddenFramesKept = 90;

    // Weights of the choice, in units of one expected shot: a degree of turning is worth a tenth of a shot.
    const float ShotWeight = 1f;
    const float TurnWeight = 0.1f;
    const float SwitchPenalty = 2f;
    const float NeckPenalty = 0.05f;
    /// <summary>A target out of sight is worth waiting for when it should take this many shots fewer than one in sight.</summary>
    const float HiddenPenalty = 8f;
    const float OutOfRangePenalty = 2000f;

    List<Quarry> alive = [];
    int framesSinceRefresh = RefreshFrames;
    Quarry? current;
    int currentHiddenFor;

    public AimMark? Choose()
    {
        if (raycastfire._instance is not { } resolver) return null;
        if (++framesSinceRefresh >= RefreshFrames)
        {
            // The same target keeps its object, so that following it (its turn rate, the time out of sight) goes on across looks.
            alive = [.. Quarry.FindAlive().Select(found => alive.Find(known => known.owner == found.owner) ?? found)];
            framesSinceRefresh = 0;
        }
        alive.RemoveAll(q => !q.alive);
        var eye = resolver.transform.position;
        var sight = resolver.transform.forward;
        var spread = MathF.Atan(resolver.inaccuracy) * Mathf.Rad2Deg;
        AimMark? best = null;
        var bestScore = float.MaxValue;
        foreach (var quarry in alive)
        {
            var rank = 0;
            foreach (var part in quarry.Parts)
            {
                var toPart = part.bounds.center - eye;
                var inSight = SightLine.Along(eye, toPart, resolver.range, quarry) == SightKind.AimPart;
                // A head before a neck (both are head shots, the head is the bigger mark); in sight before hidden.
                var seen = inSight || (quarry == current && currentHiddenFor < HiddenFramesKept);
                var mark = new AimMark(quarry, part, inSight);
                var shots = quarry.ShotsToKill() / MathF.Max(mark.HitChance(eye, spread), 0.01f);
                var score = shots * ShotWeight + VectorMath.Angle(sight, toPart) * TurnWeight
                    + (seen ? 0f : HiddenPenalty) + (quarry == current ? 0f : SwitchPenalty) + rank++ * NeckPenalty;
                if (toPart.Length() > resolver.range) score += OutOfRangePenalty;
                if (score >= bestScore) continue;
                bestScore = score;
                best = mark;
            }
        }
        currentHiddenFor = best is { } chosen && chosen.quarry == current && !chosen.inSight ? currentHiddenFor + 1 : 0;
        current = best?.quarry;
        return best;
    }
}
