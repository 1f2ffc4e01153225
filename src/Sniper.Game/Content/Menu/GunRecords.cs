using Sniper.Game.Content.Rifles;
using Sniper.Game.Menu;
using Sniper.Game.Weapon;

namespace Sniper.Game.Content.Menu;

/// <summary>
/// The gun page's twenty records, gun 1 first, read off the rifles themselves so that the page tells the
/// truth: accuracy from the scoped spread, reload from the reload time, bullets from the magazine, zoom from
/// the scope's magnification. Every statistic rises with the gun number.
/// </summary>
public static class GunRecords
{
    static readonly string[] Names =
    [
        "Dragunov", "M14EBR", "AM RifleAM", "Carbine", "Sniper", "Hunter", "Falcon", "Ranger", "Viper", "Longbow",
        "Marksman", "Phantom", "Nomad", "Sentinel", "Tempest", "Raptor", "Specter", "Warden", "Titan", "Eclipse",
    ];

    const float WidestSpread = 0.0030f;
    const float TightestSpread = 0.0006f;

    public static GunDetails[] All() => [.. RifleCatalog.All.Select(Record)];

    static GunDetails Record(RifleSpec rifle) => new(
        Names[rifle.gun - 1],
        Accuracy(rifle.spreadAim),
        FireRate(rifle.gun),
        (int)MathF.Round(120f / rifle.reloadSeconds),
        rifle.magazineSize,
        (int)MathF.Round(genericShooter.ZoomFor(rifle.gun) * 100f));

    /// <summary>40 % for the widest scoped spread up to 97 % for the tightest.</summary>
    static int Accuracy(float spread) => (int)MathF.Round(40f + (WidestSpread - spread) / (WidestSpread - TightestSpread) * 57f);

    /// <summary>The bolt and trigger get quicker by the same step with every gun.</summary>
    static int FireRate(int gun) => 30 + 3 * (gun - 1);
}
