using Sniper.Engine;
using Sniper.Game.Diagnostics;
using Sniper.Game.State;

namespace Sniper.Game.Mission.Screens;

/// <summary>Reports a bullets offer each time it shows, whoever opened it ("ten" by the rifle, "unlimited" from the briefing).</summary>
public sealed class BulletsOfferEvent : Component
{
    public string kind = "";

    protected override void OnEnable() => GameEvents.Emit("bullets_offer", ("kind", kind), ("level", StaticVariables.iCurrentLevel));
}
