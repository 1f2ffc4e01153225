using Sniper.Game.Menu;

namespace Sniper.Game.Content.Menu;

/// <summary>
/// The gun page's twenty records, gun 1 first. Every statistic rises with the gun number; the zoom
/// follows the scope's steps (2.7 up to gun 7, 3.7 up to gun 10, 4.2 after).
/// </summary>
public static class GunRecords
{
    public static GunDetails[] All() =>
    [
        new("Dragunov", 40, 20, 30, 5, 270),
        new("M14EBR", 43, 24, 33, 6, 270),
        new("AM RifleAM", 46, 28, 36, 7, 270),
        new("Carbine", 49, 32, 39, 8, 270),
        new("Sniper", 52, 36, 42, 9, 270),
        new("Hunter", 55, 40, 45, 10, 270),
        new("Falcon", 58, 44, 48, 11, 270),
        new("Ranger", 61, 48, 51, 12, 370),
        new("Viper", 64, 52, 54, 13, 370),
        new("Longbow", 67, 56, 57, 14, 370),
        new("Marksman", 70, 60, 60, 15, 420),
        new("Phantom", 73, 64, 63, 16, 420),
        new("Nomad", 76, 68, 66, 17, 420),
        new("Sentinel", 79, 72, 69, 18, 420),
        new("Tempest", 82, 76, 72, 19, 420),
        new("Raptor", 85, 80, 75, 20, 420),
        new("Specter", 88, 84, 78, 21, 420),
        new("Warden", 91, 88, 81, 22, 420),
        new("Titan", 94, 92, 84, 23, 420),
        new("Eclipse", 97, 96, 87, 23, 420),
    ];
}
