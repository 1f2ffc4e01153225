using Sniper.Game.Weapon;

namespace Sniper.Game.Content.Rifles;

/// <summary>
/// What the gun page's statistics say of a rifle, read as the parts that show them: the scope's magnification,
/// the barrel's accuracy and the bolt's fire rate.
/// </summary>
internal static class RifleGrade
{
    /// <summary>Spread at or under which the gun page reads 70 % accuracy or more: a fluted match barrel.</summary>
    const float MatchSpread = 0.0017f;

    /// <summary>0 for the plain hunting scope, 1 for a scope with a side focus, 2 for a long-range scope with a sunshade.</summary>
    public static int ScopeTier(RifleSpec spec) => genericShooter.ZoomFor(spec.gun) switch
    {
        < 3f => 0,
        < 4f => 1,
        _ => 2,
    };

    public static bool MatchBarrel(RifleSpec spec) => spec.spreadAim <= MatchSpread;

    /// <summary>The fire rate from 0 (gun 1) to 1 (gun 20): it rises by the same step with every gun.</summary>
    public static float BoltSpeed(RifleSpec spec) => (spec.gun - 1) / (float)(RifleCatalog.All.Count - 1);
}
