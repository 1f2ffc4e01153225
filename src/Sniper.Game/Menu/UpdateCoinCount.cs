using System.Globalization;
using Sniper.Engine;
using Sniper.Game.State;

namespace Sniper.Game.Menu;

/// <summary>A coin (or gem) counter: its label follows the saved balance, written only when it changes.</summary>
public sealed class UpdateCoinCount : Component
{
    // ---- set in the scene ----
    public Text _CoinText = null!;
    public bool isDiamond;

    public int currentCoinVal = -1;

    protected override void Update()
    {
        var value = isDiamond ? StaticVariables.iTotalDiamond : StaticVariables.iTotalCoins;
        if (value == currentCoinVal) return;
        currentCoinVal = value;
        _CoinText.text = value.ToString(CultureInfo.InvariantCulture);
    }
}
