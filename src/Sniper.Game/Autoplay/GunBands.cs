namespace Sniper.Game.Autoplay;

/// <summary>The weakest rifle the level page lets each mission be played with.</summary>
internal static class GunBands
{
    public static int RequiredGun(int level) => level switch
    {
        <= 3 => 1,
        <= 7 => 2,
        <= 11 => 5,
        _ => 8,
    };
}
