using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.Content.World;

namespace Sniper.Game.Scenes.Levels.City;

/// <summary>
/// A shopping street west of the vantage tower. Three men with red cases come out among travellers with
/// luggage of every other colour, wait at the kerb, cross at the zebra and make for a black car that pulls
/// up at the far kerb or for an apartment door: whoever gets there is gone. A courier who is wounded runs
/// straight for his way out and stands there a moment, the man in the white suit too.
/// </summary>
internal static class RedSuitcaseCouriers
{
    const float Pavement = MapLayout.PavementTop;
    const float Lane = 3.5f;

    /// <summary>
    /// The north side of the street: its kerb, the shop fronts, and the line the couriers keep along the kerb,
    /// on the rifle's side of every tree and lamp post.
    /// </summary>
    const float Street = -60f;
    const float Kerb = Street + MapLayout.RoadWidth * 0.5f;
    const float Fronts = -49.8f;
    const float Walk = -52.7f;

    /// <summary>
    /// How long a courier stands at the kerb before crossing: with the rifle's spread at this range a head shot
    /// may take a few tries, and the wait is when they stand still for them.
    /// </summary>
    const float KerbWait = 5f;

    /// <summary>
    /// How long a courier stands at his way out (the case into the car's boot, the key in the apartment door): at
    /// this range a wounded one who runs for it is hard to stop on the run, so he stands still there for a last shot.
    /// </summary>
    const float AtTheDoor = 6f;

    static readonly Vector3 CarDoor = new(-80f, 0f, -54.2f);
    static readonly Vector3 ApartmentDoor = new(-87.8f, Pavement, -50f);
    static readonly Vector3 EastKerb = new(-52.5f, Pavement, Walk);
    static readonly Vector3 WestKerb = new(-67.5f, Pavement, Walk);

    public static void Describe(MissionScript m)
    {
        m.Briefing("Target:Kill Men with Red Suitcase", targets: 3);
        m.FiringPoint(new Vector3(18.75f, MapLayout.VantageRoofHeight, -78.9f), pitch: 30f, yaw: 293f);
        m.Preview(from: new Vector3(22f, 82f, -112f), lookingAt: new Vector3(-48f, 0f, -52f));
        Pavements(m);
        Couriers(m);
        Passersby(m);
        Traffic(m);
    }

    /// <summary>Both pavements with their trees and lamps, the kerb lane walkers step into to pass a tree, and the zebra.</summary>
    static void Pavements(MissionScript m)
    {
        foreach (var (name, centre, trees, lamps) in new[]
        {
            ("ShopsPavement", -30f, new[] { -47f, -30f, -13f }, new[] { -41f, -19f }),
            ("ApartmentsPavement", -90f, new[] { -90f, -73f }, new[] { -101f, -79f }),
        })
        {
            NavObstacle[] obstacles =
            [
                .. trees.Select(x => NavObstacle.Rectangle(new Vector2(x, -50.8f), new Vector2(2.9f, 2.9f))),
                .. lamps.Select(x => NavObstacle.Rectangle(new Vector2(x, -52f), new Vector2(0.3f, 0.3f))),
            ];
            m.Ground(name, new Vector3(centre, Pavement, (Kerb + Fronts) * 0.5f), new Vector2(45f, Fronts - Kerb), 0f, obstacles);
            m.Ground(name + "KerbLane", new Vector3(centre, 0f, Kerb - 1f), new Vector2(45f, 2f));
        }
        m.Zebra("ZebraOverMinusSixty", new Vector2(-53f, Walk + 0.4f), new Vector2(-67f, Walk + 0.4f));
    }

    static void Couriers(MissionScript m)
    {
        var redCase = new Wearables { Suitcase = true };
        m.Target("CourierInGrey", CityLooks.CourierInGrey).Wears(redCase)
            .At(new Vector3(-36f, Pavement, -50.2f), facing: 200f)
            .WalkTo(new Vector3(-38f, Pavement, Walk)).Wait(3f)
            .WalkTo(EastKerb).Wait(KerbWait).WalkTo(WestKerb).WalkTo(CarDoor)
            .EscapesThrough(CarDoor, AtTheDoor);
        m.Target("CourierInNavy", CityLooks.CourierInNavy).Wears(redCase).AppearsAfter(6f)
            .At(new Vector3(-39f, Pavement, -50.1f), facing: 180f)
            .WalkTo(new Vector3(-40f, Pavement, Walk)).WalkTo(EastKerb).Wait(KerbWait).WalkTo(WestKerb)
            .WalkTo(new Vector3(ApartmentDoor.X, Pavement, Walk)).WalkTo(ApartmentDoor)
            .EscapesThrough(ApartmentDoor, AtTheDoor);
        m.Target("CourierBoss", CityLooks.CourierBoss).Wears(new Wearables { Suitcase = true, Hat = true }).AppearsAfter(10f)
            .At(new Vector3(-24f, Pavement, -50.2f), facing: 200f)
            .Wait(6f).WalkTo(new Vector3(-26f, Pavement, Walk)).WalkTo(EastKerb).WalkTo(WestKerb).WalkTo(CarDoor)
            .EscapesThrough(CarDoor, AtTheDoor);
    }

    static void Passersby(MissionScript m)
    {
        var suitcase = new Wearables { Suitcase = true };
        var bag = new Wearables { Bag = true };
        m.Civilian("TravellerByTheLamp", [.. CityLooks.Travellers]).Wears(suitcase)
            .At(new Vector3(-16f, Pavement, Walk), facing: 270f)
            .WalkTo(new Vector3(-27f, Pavement, Walk)).Wait(2f).WalkTo(new Vector3(-16f, Pavement, Walk)).Wait(3f).Loops();
        m.Civilian("ShopperAmongTheCouriers", PeopleLooks.Civilians[10], PeopleLooks.Civilians[3]).Wears(bag)
            .At(new Vector3(-45f, Pavement, -50.3f), facing: 90f)
            .WalkTo(new Vector3(-33f, Pavement, -50.3f)).Wait(4f).WalkTo(new Vector3(-45f, Pavement, -50.3f)).Wait(2f).Loops();
        m.Civilian("TravellerByTheApartments", [.. CityLooks.Travellers]).Wears(suitcase)
            .At(new Vector3(-76f, Pavement, Walk), facing: 270f)
            .WalkTo(new Vector3(-87f, Pavement, Walk)).Wait(3f).WalkTo(new Vector3(-76f, Pavement, Walk)).Wait(2f).Loops();
        m.Civilian("WomanInRedAtTheZebra", PeopleLooks.Civilians[11]).Wears(bag)
            .At(WestKerb, facing: 90f)
            .Wait(1f).WalkTo(EastKerb).Wait(5f).WalkTo(WestKerb).Wait(4f).Loops();
        m.Decoration("ShopkeeperOnThePhone", PeopleLooks.Civilians[5], new Vector3(-37.5f, Pavement, -49.9f), facing: 170f,
            pose => pose.talkingOnPhone = true, new Wearables { Phone = true });
        m.Crowd(new Vector3(-50f, Pavement, -52.55f), heading: 90f, stretch: 38f);
        m.OfficerOnGuard(new Vector3(-68.6f, Pavement, -49.9f), facing: 120f);
    }

    static void Traffic(MissionScript m)
    {
        m.Car("GetawayCar", VehicleLooks.BlackCar, VehicleRole.Traffic, speed: 9f, loop: false,
            new(-125f, 0f, CarDoor.Z - 1.2f), new(CarDoor.X, 0f, CarDoor.Z - 1.2f));
        m.Car("BlueCarRoundTheShops", VehicleLooks.BlueCar, VehicleRole.Traffic, speed: 10f, loop: true,
            new(-Lane, 0f, Street + Lane), new(-60f + Lane, 0f, Street + Lane), new(-60f + Lane, 0f, -Lane), new(-Lane, 0f, -Lane));
        m.Car("VanRoundTheLowBlock", VehicleLooks.OrangeVan, VehicleRole.Traffic, speed: 8f, loop: true,
            new(-60f + Lane, 0f, Street - Lane), new(-Lane, 0f, Street - Lane), new(-Lane, 0f, -120f + Lane), new(-60f + Lane, 0f, -120f + Lane));
    }
}
