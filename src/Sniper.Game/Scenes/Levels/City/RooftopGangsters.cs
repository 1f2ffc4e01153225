using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.Content.World;

namespace Sniper.Game.Scenes.Levels.City;

/// <summary>
/// Three armed gangsters pace the roof of an apartment block across the junction from the vantage tower,
/// a hostage sitting at their feet. The two gunmen answer a wound by shooting back (and set the third
/// running for the far corner of the roof); the third only runs. Below, people cross at the zebras, cars
/// go round the blocks, an officer stands on the corner and a patrol car turns up once the shooting starts.
/// </summary>
internal static class RooftopGangsters
{
    /// <summary>The apartment block north-east of the junction, seven floors high.</summary>
    static readonly Vector3 GangRoof = new(100.5f, MapLayout.PavementTop + 7 * BuildingModel.FloorHeight, -40.5f);

    /// <summary>The four-floor block in front of it, where a roofer works.</summary>
    static readonly Vector3 LowRoof = new(79.5f, MapLayout.PavementTop + 4 * BuildingModel.FloorHeight, -40.5f);

    const float Pavement = MapLayout.PavementTop;
    const float Lane = 3.5f;

    public static void Describe(MissionScript m)
    {
        m.Briefing("Target: Eliminate all three gangsters standing on the building", targets: 3);
        m.FiringPoint(new Vector3(40.8f, MapLayout.VantageRoofHeight, -79.2f), pitch: 18f, yaw: 57f);
        m.Preview(from: new Vector3(28f, 100f, -140f), lookingAt: new Vector3(95f, 18f, -45f));
        Gang(m);
        Street(m);
    }

    static Vector3 OnRoof(float east, float north) => GangRoof + new Vector3(east, 0f, north);

    static void Gang(MissionScript m)
    {
        m.Ground("GangRoof", GangRoof, new Vector2(16.8f, 16.8f), 0f,
            NavObstacle.Rectangle(new Vector2(97.2f, -39.6f), new Vector2(1.6f, 2.2f)),
            NavObstacle.Rectangle(new Vector2(96f, -36.5f), new Vector2(3.2f, 3.2f)));
        var armed = new Wearables { Gun = true, Hat = true };

        m.Target("GangsterInLeather", CityLooks.GangsterInLeather).Wears(armed)
            .At(OnRoof(-7.5f, -6f), facing: 240f)
            .WalkTo(OnRoof(-7.5f, 1.5f)).Wait(3f).WalkTo(OnRoof(-7.5f, -6f)).Wait(2f).Loops()
            .ShootsBack();
        m.Target("GangsterInTracksuit", CityLooks.GangsterInTracksuit).Wears(armed)
            .At(OnRoof(-4f, -7.5f), facing: 180f)
            .WalkTo(OnRoof(6f, -7.5f)).Wait(4f).WalkTo(OnRoof(-4f, -7.5f)).Wait(2f).Loops()
            .ShootsBack();
        m.Target("GangsterInOlive", CityLooks.GangsterInOlive).Wears(armed)
            .At(OnRoof(5f, -2f), facing: 200f)
            .Wait(4f).WalkTo(OnRoof(7f, 3f)).Wait(3f).WalkTo(OnRoof(5f, -2f)).Loops()
            .FleesTo(OnRoof(7.5f, 7.5f));

        const float HostageFacing = 225f;
        m.Civilian("Hostage", PeopleLooks.Civilians[9]).Wears(new Wearables { Sit = true })
            .At(OnRoof(1f, -3.5f), HostageFacing).Stay();
        HostageChair.Place(m.Root, OnRoof(1f, -3.5f), HostageFacing);
        m.Ground("LowRoof", LowRoof + new Vector3(-4f, 0f, -5f), new Vector2(6f, 6f));
        m.Civilian("Roofer", PeopleLooks.Civilians[2])
            .At(LowRoof + new Vector3(-6f, 0f, -7f), facing: 90f)
            .WalkTo(LowRoof + new Vector3(-2f, 0f, -7f)).Wait(5f).WalkTo(LowRoof + new Vector3(-6f, 0f, -3f)).Wait(4f).Loops();
    }

    /// <summary>The junction below the line of fire: two zebras, an officer on the corner, traffic round two blocks.</summary>
    static void Street(MissionScript m)
    {
        m.Zebra("ZebraOverSixty", new Vector2(53f, -68.5f), new Vector2(67f, -68.5f));
        m.Zebra("ZebraOverMinusSixty", new Vector2(69f, -67f), new Vector2(69f, -53f));
        m.Civilian("CrossingWest", CityLooks.Travellers[0], PeopleLooks.Civilians[11]).Wears(new Wearables { Bag = true })
            .At(new Vector3(50.5f, Pavement, -68.5f), facing: 90f)
            .WalkTo(new Vector3(68.5f, Pavement, -68.5f)).Wait(3f).WalkTo(new Vector3(50.5f, Pavement, -68.5f)).Wait(5f).Loops();
        m.Civilian("CrossingNorth", PeopleLooks.Civilians[0], PeopleLooks.Civilians[6])
            .At(new Vector3(69f, Pavement, -51.5f), facing: 180f)
            .Wait(2f).WalkTo(new Vector3(69f, Pavement, -67.5f)).Wait(4f).WalkTo(new Vector3(69f, Pavement, -51.5f)).Loops();
        m.OfficerOnGuard(new Vector3(67.6f, Pavement, -70.2f), facing: 20f);

        m.Car("TaxiRoundThePark", VehicleLooks.YellowCar, VehicleRole.Traffic, speed: 10f, loop: true,
            new(Lane, 0f, -60f + Lane), new(60f - Lane, 0f, -60f + Lane), new(60f - Lane, 0f, -Lane), new(Lane, 0f, -Lane));
        m.Car("VanRoundTheBlock", VehicleLooks.WhiteVan, VehicleRole.Traffic, speed: 8f, loop: true,
            new(60f + Lane, 0f, -Lane), new(60f + Lane, 0f, -60f - Lane), new(120f - Lane, 0f, -60f - Lane), new(120f - Lane, 0f, -Lane));
        m.PoliceArrival("PatrolAfterTheShots", delay: 25f, new Vector3(60f + Lane, 0f, -126f), new Vector3(60f + Lane, 0f, -76f));
    }
}
