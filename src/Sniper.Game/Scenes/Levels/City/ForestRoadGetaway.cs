using System.Numerics;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.Content.World;

namespace Sniper.Game.Scenes.Levels.City;

/// <summary>
/// Two gunmen run north up the central avenue, stopping at the zebra and again at the city's edge before
/// they vanish up the forest road, and two black cars follow them out of town into the forest. The rifle
/// hangs in a window cleaner's cradle on the tall tower by the avenue's north end. A wounded gunman turns
/// and shoots back, and so does the other; a police car chases up the avenue and must not be hit.
/// </summary>
internal static class ForestRoadGetaway
{
    const float Pavement = MapLayout.PavementTop;
    const float Lane = 3.5f;
    const float ForestLane = 2.1f;

    /// <summary>The tower north-east of the avenue: its west facade and the height of its roof.</summary>
    const float TowerWestFace = 16f;
    const float TowerRoof = MapLayout.PavementTop + 20 * BuildingModel.FloorHeight;

    static readonly Vector3 DeckTop = new(TowerWestFace - 0.15f - WindowCleanerCradle.DeckWidth * 0.5f, TowerRoof - WindowCleanerCradle.BelowRoof, 92f);

    public static void Describe(MissionScript m)
    {
        m.Briefing("Target:Kill Enemies Running with Gun and 2 cars enetring in forest", targets: 4);
        WindowCleanerCradle.Hang(m.Root, DeckTop);
        // A hair above the deck, so the player's body drops onto it rather than starting inside it.
        m.FiringPoint(DeckTop + new Vector3(0.5f, 0.05f, 0f), pitch: 40f, yaw: 270f);
        m.Preview(from: new Vector3(-50f, 115f, 40f), lookingAt: new Vector3(5f, 0f, 135f));
        Gunmen(m);
        Getaway(m);
        Bystanders(m);
    }

    static void Gunmen(MissionScript m)
    {
        m.Ground("Avenue", new Vector3(0f, 0f, MapLayout.CityEdge * 0.5f), new Vector2(13f, MapLayout.CityEdge));
        m.Ground("ForestRoad", new Vector3(0f, 0f, MapLayout.ForestSouthZ + 25f), new Vector2(8f, 50f));
        var armed = new Wearables { Gun = true };
        m.Target("GunmanInLeather", CityLooks.GangsterInLeather).Wears(armed)
            .At(new Vector3(-1.5f, 0f, 16f))
            .RunTo(new Vector3(-2.5f, 0f, 50f)).Wait(3f)
            .RunTo(new Vector3(1.5f, 0f, 116f)).Wait(2f)
            .RunTo(new Vector3(0f, 0f, 172f))
            .ShootsBack();
        m.Target("GunmanInOlive", CityLooks.GangsterInOlive).Wears(armed)
            .At(new Vector3(2f, 0f, 6f))
            .RunTo(new Vector3(2f, 0f, 47f)).Wait(4f)
            .RunTo(new Vector3(-1.5f, 0f, 120f)).Wait(2f)
            .RunTo(new Vector3(1f, 0f, 168f))
            .ShootsBack();
    }

    /// <summary>The two target cars out of town to where the forest road bends into the trees, the police behind them, and traffic.</summary>
    static void Getaway(MissionScript m)
    {
        Vector3[] forest =
        [
            new(Lane, 0f, MapLayout.CityEdge),
            ForestDistrict.Road[1] + new Vector3(ForestLane, 0f, 0f),
            Vector3.Lerp(ForestDistrict.Road[1], ForestDistrict.Road[2], 0.6f) + new Vector3(ForestLane, 0f, 0f),
        ];
        m.After(5, m.Car("BlackCarUpTheAvenue", VehicleLooks.BlackCar, VehicleRole.Target, speed: 12f, loop: false,
            [new(Lane, 0f, -20f), .. forest]));
        m.After(13, m.Car("BlackCarBehind", VehicleLooks.BlackCar, VehicleRole.Target, speed: 13f, loop: false,
            [new(Lane, 0f, -20f), .. forest]));
        m.PoliceArrival("PoliceOnTheirHeels", delay: 16f, new Vector3(-Lane, 0f, -40f), new Vector3(-Lane, 0f, 112f));

        m.Car("TaxiRoundFourBlocks", VehicleLooks.YellowCar, VehicleRole.Traffic, speed: 10f, loop: true,
            new(60f - Lane, 0f, 60f - Lane), new(-60f + Lane, 0f, 60f - Lane), new(-60f + Lane, 0f, Lane), new(60f - Lane, 0f, Lane));
        m.Car("RedCarRoundTheOffices", VehicleLooks.RedCar, VehicleRole.Traffic, speed: 9f, loop: true,
            new(-Lane, 0f, 120f - Lane), new(-Lane, 0f, 60f + Lane), new(-60f + Lane, 0f, 60f + Lane), new(-60f + Lane, 0f, 120f - Lane));
    }

    /// <summary>People at the zebra the gunmen wait by, strollers under the tower, an officer at the city's edge.</summary>
    static void Bystanders(MissionScript m)
    {
        m.Zebra("ZebraAtFifty", new Vector2(-7f, 50f), new Vector2(7f, 50f));
        m.Civilian("CrossingAtFifty", PeopleLooks.Civilians[7], PeopleLooks.Civilians[0]).Wears(new Wearables { Bag = true })
            .At(new Vector3(-8.5f, Pavement, 50f), facing: 90f)
            .Wait(2f).WalkTo(new Vector3(8.5f, Pavement, 50f)).Wait(4f).WalkTo(new Vector3(-8.5f, Pavement, 50f)).Loops();
        m.Ground("TowerPavement", new Vector3(12.5f, Pavement, 90f), new Vector2(6f, 30f));
        m.Civilian("StrollerUnderTheTower", PeopleLooks.Civilians[5], PeopleLooks.Civilians[8])
            .At(new Vector3(12.5f, Pavement, 78f))
            .WalkTo(new Vector3(12f, Pavement, 104f)).Wait(3f).WalkTo(new Vector3(12.5f, Pavement, 78f)).Wait(2f).Loops();
        m.Civilian("PhoneCallerUnderTheTower", PeopleLooks.Civilians[3]).Wears(new Wearables { Phone = true })
            .At(new Vector3(13.5f, Pavement, 96f), facing: 250f).Stay();
        m.Crowd(new Vector3(14f, Pavement, 55f), heading: 0f, stretch: 46f);
        m.OfficerOnGuard(new Vector3(8.5f, Pavement, 111f), facing: 270f);
    }
}
