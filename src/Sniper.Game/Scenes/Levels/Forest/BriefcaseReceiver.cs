using System.Numerics;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.Content.World;

namespace Sniper.Game.Scenes.Levels.Forest;

/// <summary>
/// Level 8. From a crag by the road north-east of the clearing, the rifle looks down the road into it. A
/// courier in a white suit gets out of his car with a red briefcase and carries it across the grass to a
/// man waiting by the road, puts it down and goes back. The man who picks it up is the target: he walks
/// to his black car, gets in and is driven off down the road about twenty-five seconds in, and runs for the car
/// at once if a shot wounds him.
/// The courier, the picnickers and the ranger are not to be touched.
/// </summary>
internal static class BriefcaseReceiver
{
    static readonly Vector3 CragFoot = new(186f, 0f, 329f);
    const float Facing = -142f;

    static Vector3 Clearing(float along, float away) => ForestRoad.InClearing(along, away);
    static readonly float RoadHeading = ForestRoad.ClearingHeading;
    static readonly Vector3 Along = Clearing(1f, 0f) - Clearing(0f, 0f);
    static readonly Vector3 Away = Clearing(0f, 1f) - Clearing(0f, 0f);

    static readonly Vector3 Meeting = Clearing(-15f, 12f);
    static readonly Vector3 ReceiverCar = Clearing(-27f, 15f);
    static readonly Vector3 CourierCar = Clearing(12f, 10f);
    const float CourierWalk = 11.5f;
    const float GetawaySpeed = 8f;

    /// <summary>How far along the forest road the clearing lies.</summary>
    static readonly float ClearingMetre = ForestRoad.Distance(ForestDistrict.Road[..(Array.IndexOf(ForestDistrict.Road, MapLayout.Clearing) + 1)]);

    public static void Describe(MissionScript m)
    {
        m.Briefing("Target:Kill Red Briefcase Receiver", targets: 1);
        m.FiringPoint(RockLedge.Raise(m.Root, CragFoot, Facing), pitch: 8f, yaw: Facing);
        m.Preview(from: new Vector3(215f, 70f, 350f), lookingAt: Meeting);
        m.Ground("SouthEastClearing", Clearing(-8f, 15f), new Vector2(20f, 50f), yaw: RoadHeading);

        m.Parked("CourierCar", VehicleLooks.SilverCar, CourierCar, RoadHeading + 180f);
        var getaway = m.GetawayCar("ReceiverCar", VehicleLooks.BlackCar, GetawaySpeed, [ReceiverCar, .. ForestRoad.Southbound(ClearingMetre - 30f, ClearingMetre - 70f)]);
        var courierDoor = CourierCar + Away * -1.6f;
        var handOver = Meeting + Along * 1.1f;
        var receiverDoor = ReceiverCar + Away * -1.7f + Along * 0.6f;

        m.Civilian("Courier", ForestLooks.Courier).At(courierDoor, RoadHeading + 180f).Wears(new Wearables { Suitcase = true })
            .WalkTo(handOver).Wait(2.5f).TogglesSuitcase().Wait(1.5f).WalkTo(courierDoor).Stay();
        m.Target("Receiver", ForestLooks.BriefcaseReceiver).At(Meeting, RoadHeading).Idles(3)
            .Wait(CourierWalk).Wait(1.5f).TogglesSuitcase().WalkTo(receiverDoor).Wait(1f).GetsAwayIn(getaway, receiverDoor);

        m.Decoration("Picnicker1", PeopleLooks.Civilians[9], Clearing(-9f, 20f), facing: 300f, s => s.sitOnRoad = true);
        m.Decoration("Picnicker2", PeopleLooks.Civilians[3], Clearing(-7.5f, 21.5f), facing: 230f, s => s.girlTalking = true);
        m.Decoration("Picnicker3", PeopleLooks.Civilians[10], Clearing(-10.5f, 22f), facing: 60f, s => s.sitOnRoad = true);
        m.Civilian("Walker").At(Clearing(5f, 7f)).WalkTo(Clearing(-30f, 7f)).Wait(5f).Loops();
        m.OfficerOnBeat(Clearing(8f, 20f), Clearing(-20f, 22f), Clearing(-22f, 17f));
        ForestTraffic.Add(m, (VehicleLooks.YellowCar, 150f), (VehicleLooks.OrangeVan, 700f), (VehicleLooks.BlueCar, 820f));
    }
}
