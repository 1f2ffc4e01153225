using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.People;

/// <summary>
/// Throws a blood splat along its forward onto the first surface behind the character that is not a person,
/// each time it is placed anew; the character's last splat is the one that stays.
/// </summary>
public sealed class BloodSplatProjector : Component
{
    const float Reach = 8f;
    const float SplatSize = 0.6f;

    Vector3? projectedFrom;
    Decal? splat;

    protected override void LateUpdate()
    {
        if (projectedFrom == transform.localPosition) return;
        projectedFrom = transform.localPosition;
        Project();
    }

    void Project()
    {
        var hits = Physics.RaycastAll(transform.position, transform.forward, Reach);
        Array.Sort(hits, (a, b) => a.distance.CompareTo(b.distance));
        foreach (var hit in hits)
        {
            if (hit.collider.CompareTag("target") || hit.collider.CompareTag("civilians")) continue;
            if (splat is not null) Destroy(splat.gameObject);
            splat = Decal.Place(hit.point, hit.normal, DecalKind.BloodSplat, SplatSize);
            return;
        }
    }
}
