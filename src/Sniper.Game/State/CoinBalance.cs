namespace Sniper.Game.State;

/// <summary>The saved coin balance changed by an amount: held at the counter's ends instead of wrapping round.</summary>
public static class CoinBalance
{
    /// <summary><paramref name="balance"/> changed by <paramref name="delta"/>, held between 0 and <see cref="StaticVariables.MaxCoins"/>.</summary>
    public static int After(int balance, int delta) => (int)Math.Clamp((long)balance + delta, 0, StaticVariables.MaxCoins);

    /// <summary>Adds <paramref name="delta"/> (negative to spend) to the saved balance; the balance it leaves.</summary>
    public static int Add(int delta) => StaticVariables.iTotalCoins = After(StaticVariables.iTotalCoins, delta);
}
