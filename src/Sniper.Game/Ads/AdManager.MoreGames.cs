/*
 * Forwards to the LCMoreGames instance and does nothing when there is none.
 */
using Sniper.Game.Config;

namespace Sniper.Game.Ads;

public sealed partial class AdManager
{
    public void ShowLCMoreGames() => LCMoreGames.instance?.Open();
    public void HideLCMoreGames() => LCMoreGames.instance?.Close();
}
