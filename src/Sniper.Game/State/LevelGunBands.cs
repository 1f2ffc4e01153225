namespace Sniper.Game.State;

/// <summary>The weakest rifle each level may be played with: any up to level 3, then guns 2, 5 and 8 from levels 4, 8 and 12.</summary>
public static class LevelGunBands
{
    /// <summary>The lowest gun number allowed on <paramref name="level"/>; <see cref="int.MaxValue"/> past the last level.</summary>
    public static int RequiredGun(int level) => level switch
    {
        <= 3 => 1,
        <= 7 => 2,
        <= 11 => 5,
        <= 15 => 8,
        _ => int.MaxValue,
    };
}
