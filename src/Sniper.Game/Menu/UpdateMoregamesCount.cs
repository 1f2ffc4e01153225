using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.State;

namespace Sniper.Game.Menu;

/// <summary>The more-games badge: a number the external interface draws afresh every time the badge is shown.</summary>
public sealed class UpdateMoregamesCount : Component
{
    public Text? _CountText;

    protected override void OnEnable()
    {
        _CountText ??= GetComponent<Text>();
        if (_CountText is not null) _CountText.text = ExternalInterfaceHandler.Instance.getStringForPopUps(eBUTTON_CALL_STATE.MoreGames);
    }
}
