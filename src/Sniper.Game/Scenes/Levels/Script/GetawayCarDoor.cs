using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Platform;

namespace Sniper.Game.Scenes.Levels;

/// <summary>The door of a getaway car as a target's way out: the target gets in and the car drives off along its road.</summary>
internal sealed class GetawayCarDoor : WayOut
{
    public WaypointMover? car;

    public override void Leave(AIHandler who)
    {
        Debug.Log($"{who.name} gets into {car?.name} and is driven off");
        // Out of sight and out of reach inside the car.
        who.gameObject.SetActive(false);
        car?.StartMove();
    }
}
