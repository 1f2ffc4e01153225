using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Autoplay;

/// <summary>
/// Whether a shot now is worth its bullet. A careful player takes a sure shot at once, holds a doubtful one
/// while the target draws nearer (its head grows in the scope, and so does the chance that the spread still
/// puts the bullet on it), and otherwise shoots with the odds there are.
/// </summary>
internal sealed class ShotOdds
{
    /// <summary>A shot this likely to land is taken at once.</summary>
    const float SureChance = 0.8f;

    /// <summary>The mark counts as drawing nearer while its angular size grows by more than this share a second.</summary>
    const float ClosingPerSecond = 0.03f;

    /// <summary>How much of each frame's measured growth is taken into the estimate (a walking head bobs).</summary>
    const float GrowthBlend = 0.1f;

    Collider? followed;
    float lastRadius;
    float growth;

    /// <summary>Called every frame the mark is aimed at, so that its growth is followed.</summary>
    public bool WorthTaking(AimMark mark, Vector3 eye, float spreadDegrees)
    {
        var radius = mark.AngularRadius(eye);
        var dt = Time.deltaTime;
        if (mark.part != followed || lastRadius <= 0f)
        {
            followed = mark.part;
            growth = 0f;
        }
        else if (dt > 0f)
            growth = Mathf.Lerp(growth, (radius - lastRadius) / (lastRadius * dt), GrowthBlend);
        lastRadius = radius;
        return mark.HitChance(eye, spreadDegrees) >= SureChance || growth < ClosingPerSecond;
    }
}
