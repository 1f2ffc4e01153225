using Sniper.Engine;

namespace Sniper.Game.State;

/// <summary>
/// The gift rifle that a rewarded video gives, in a mission's gift box or on the menu's gift page. Whether the
/// player owns it is its place in the unlock string alone; claiming it also writes the claimed flag that
/// saves carry.
/// </summary>
public static class GiftRifle
{
    public const int Gun = 5;

    /// <summary>The gift rifle is the player's, bought or given.</summary>
    public static bool Owned => StaticVariables.IsGunUnlocked(Gun);

    public static void Give()
    {
        StaticVariables.UnlockGun(Gun);
        PlayerPrefs.SetString(StaticVariables.gun5unlocked, "true");
    }
}
