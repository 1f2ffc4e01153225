using System.Numerics;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.Content.Vehicles;

namespace Sniper.Game.Scenes.Levels.Harbour;

/// <summary>
/// A delegate is driven in from the city in a green car to the ship at the quay, and four snipers wait for
/// him on the high places south of the rifle's crane: the warehouse roof, a container stack, the ship's
/// bridge and the next crane's machine house. The car's drive is the clock: when it pulls up by the ship
/// every sniper still alive has his shot (the mission fails), whether they are still watching the road or
/// already shooting at the crane. The car itself must not be hit, and a hit on any sniper turns the others on the crane.
/// </summary>
internal static class SnipersBeforeTheDelegate
{
    const float CarSpeed = 8f;

    /// <summary>Along the city's middle street, into the harbour past the crates, and up to the ship's gangway.</summary>
    static readonly Vector3[] DelegateRoad =
    [
        new(-100f, 0f, -3.5f), new(160f, 0f, -3.5f), new(170f, 0f, 3.5f), new(182f, 0f, 3.5f), new(182f, 0f, 30f), new(226f, 0f, 30f),
    ];

    static readonly Vector3 Boom = new(235.5f, 38.1f, 60f);
    static readonly Vector3 WarehouseRoof = new(166f, 12.8f, 22f);
    static readonly Vector3 StackTop = new(214.5f, 10.4f, -14f);
    static readonly Vector3 BridgeRoof = new(256.5f, 17.8f, -26f);
    static readonly Vector3 MachineHouseRoof = new(224f, 40.2f, -10f);

    public static void Describe(MissionScript m)
    {
        m.Briefing("Target:Kill 4 Snipers Before Delagate reaches from Green Car", targets: 4);
        m.FiringPoint(Boom, pitch: 16f, yaw: 200f);
        m.Preview(new Vector3(250f, 95f, 110f), new Vector3(205f, 0f, 5f));

        var delegateCar = m.Car("DelegateCar", VehicleLooks.GreenCar, VehicleRole.Police, CarSpeed, loop: false, DelegateRoad);
        m.TargetsGetAwayOn(delegateCar);

        m.Ground("WarehouseRoof", new Vector3(165.5f, WarehouseRoof.Y, 30f), new Vector2(5f, 20f));
        m.Ground("StackTop", new Vector3(StackTop.X, StackTop.Y, -10f), new Vector2(6f, 11f));
        m.Ground("BridgeRoof", new Vector3(258f, BridgeRoof.Y, -27f), new Vector2(6f, 5f));
        m.Ground("MachineHouseRoof", MachineHouseRoof, new Vector2(6f, 4f));
        Sniper(m, 0, WarehouseRoof, facing: 90f).WalkTo(WarehouseRoof + new Vector3(0f, 0f, 14f)).Stay();
        Sniper(m, 1, StackTop, facing: 0f).WalkTo(StackTop + new Vector3(0f, 0f, 8f)).Stay();
        Sniper(m, 2, BridgeRoof, facing: 300f).Stay();
        Sniper(m, 3, MachineHouseRoof, facing: 250f).Stay();

        Reception(m);
    }

    static PersonPlan Sniper(MissionScript m, int index, Vector3 post, float facing) =>
        m.Target($"Sniper{index}", HarbourLooks.Snipers[index])
            .At(post, facing)
            .Wears(new Wearables { Gun = true, Hat = true })
            .ShootsBack(damage: 10);

    /// <summary>Those waiting for the delegate by the gangway, and the dock going on round them.</summary>
    static void Reception(MissionScript m)
    {
        m.Ground("Gangway", new Vector3(225f, 0f, 35f), new Vector2(40f, 30f));
        m.OfficerOnGuard(new Vector3(229f, 0f, 26f), facing: 270f);
        m.OfficerOnGuard(new Vector3(229f, 0f, 35f), facing: 250f);
        m.Decoration("HarbourMaster", PeopleLooks.Civilians[1], new Vector3(232f, 0f, 30f), 270f, s => s.idle = true);
        m.Decoration("Aide", PeopleLooks.Civilians[8], new Vector3(233f, 0f, 31.5f), 250f, s => s.talkingOnPhone = true, new Wearables { Phone = true });
        m.Civilian("DockWorker", HarbourLooks.Fishermen[1])
            .At(new Vector3(212f, 0f, 22f), facing: 90f)
            .WalkTo(new Vector3(240f, 0f, 44f)).Wait(5f).Loops();
        m.Civilian("Clerk", PeopleLooks.Civilians[3], PeopleLooks.Civilians[9])
            .At(new Vector3(238f, 0f, 24f)).Wears(new Wearables { Suitcase = true })
            .WalkTo(new Vector3(210f, 0f, 40f)).Wait(3f).Loops();
        m.Crowd(new Vector3(244f, 0f, 20f), heading: 0f, stretch: 30f);
        m.Car("Forklift", VehicleLooks.OrangeVan, VehicleRole.Traffic, speed: 4f, loop: true,
            new Vector3(200f, 0f, 48f), new Vector3(200f, 0f, 20f), new Vector3(205f, 0f, 20f), new Vector3(205f, 0f, 48f));
    }
}
