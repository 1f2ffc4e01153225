using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Weapon;

namespace Sniper.Game.Autoplay;

/// <summary>What a shot along a line would meet first.</summary>
internal enum SightKind
{
    Nothing,
    /// <summary>One of the aimed target's head, neck or target boxes.</summary>
    AimPart,
    /// <summary>Another part of the aimed target (a hand in front of the face), or another target.</summary>
    Target,
    /// <summary>Someone or something the player must not shoot: a civilian, an officer, a police car.</summary>
    Protected,
    Scenery,
}

/// <summary>Casts the lines a shot could take and says what each would meet first.</summary>
internal static class SightLine
{
    /// <summary>How many lines across each side of the spread square are checked before firing.</summary>
    const int SpreadSamples = 9;

    public static SightKind Along(Vector3 origin, Vector3 direction, float range, Quarry? aimed)
    {
        if (!Physics.Raycast(origin, direction, out var hit, range)) return SightKind.Nothing;
        return Classify(hit.collider, aimed);
    }

    public static SightKind Classify(Collider struck, Quarry? aimed)
    {
        if (IsProtected(struck)) return SightKind.Protected;
        if (aimed is not null && aimed.IsAimPart(struck)) return SightKind.AimPart;
        if (aimed is not null && aimed.Owns(struck)) return SightKind.Target;
        return struck.CompareTag(raycastfire.TargetTag) ? SightKind.Target : SightKind.Scenery;
    }

    /// <summary>
    /// Whom a shot would fail the mission for: whatever the game tags as not to be shot (passers-by, officers,
    /// police cars), and any part of an officer. Traffic is untagged metal that only takes bullet holes.
    /// </summary>
    static bool IsProtected(Collider struck) =>
        struck.CompareTag(raycastfire.CiviliansTag) || struck.GetComponentInParent<PoliceController>() is not null;

    /// <summary>
    /// Whether any line the rifle's spread could send the shot along (a grid over the square of the
    /// resolver's spread) would meet someone protected first.
    /// </summary>
    public static bool SpreadEndangers(Transform resolver, float spread, float range)
    {
        var origin = resolver.position;
        for (var i = 0; i < SpreadSamples; i++)
            for (var k = 0; k < SpreadSamples; k++)
            {
                var a = Mathf.Lerp(-spread, spread, i / (SpreadSamples - 1f));
                var b = Mathf.Lerp(-spread, spread, k / (SpreadSamples - 1f));
                var direction = Vector3.Normalize(resolver.forward + resolver.up * a + resolver.right * b);
                if (Along(origin, direction, range, null) == SightKind.Protected) return true;
            }
        return false;
    }
}
