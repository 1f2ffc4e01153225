using System.Numerics;
using Sniper.Game.Content.People;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.Platform;

namespace Sniper.Game.Scenes.Levels.Forest;

/// <summary>
/// Level 12. From a lookout on the clearing's north-west side, a convoy comes down the road from the north:
/// a police car ahead, two green cars with a truck between them, and a police car behind. It crosses the
/// clearing and heads south-west for the city; a target still on the road at the last bend has escaped.
/// A car whose leader stops (blown up, or halted behind a wreck) stops too, so the front of the column is the place to start.
/// </summary>
internal static class GreenConvoy
{
    static readonly Vector3 LookoutFoot = ForestRoad.InClearing(8f, -24f);
    const float Facing = 115f;
    const float From = 285f;
    const float To = 100f;
    const float Speed = 9f;
    const int Spacing = 2;

    public static void Describe(MissionScript m)
    {
        m.Briefing("Target : Blast 2 Green Cars and 1 Truck", targets: 3);
        m.FiringPoint(ForestLookout.Raise(m.Root, LookoutFoot, Facing), pitch: 8f, yaw: Facing);
        m.Preview(from: new Vector3(95f, 80f, 300f), lookingAt: ForestRoad.At(220f));

        (string name, VehicleLook look, VehicleRole role, float runsOn)[] column =
        [
            ("EscortFront", VehicleLooks.PoliceCar, VehicleRole.Police, 0f),
            ("GreenCar1", VehicleLooks.GreenCar, VehicleRole.Target, To),
            ("ConvoyTruck", VehicleLooks.Truck, VehicleRole.Target, To),
            ("GreenCar2", VehicleLooks.GreenCar, VehicleRole.Target, To),
            ("EscortRear", VehicleLooks.PoliceCar, VehicleRole.Police, To - 40f),
        ];
        WaypointMover? ahead = null;
        for (var i = 0; i < column.Length; i++)
        {
            var (name, look, role, runsOn) = column[i];
            var car = m.Car(name, look, role, Speed, loop: false, ForestRoad.Southbound(From, runsOn));
            if (ahead is not null) car.AddComponent<ConvoyFollower>().ahead = ahead;
            ahead = car.GetComponent<WaypointMover>();
            // All set off from the same bend, one after another.
            if (i > 0) m.After(i * Spacing, car);
        }

        // Out of the convoy's way: going north, and going south well ahead of it.
        ForestTraffic.Add(m, (VehicleLooks.RedCar, 150f), (VehicleLooks.WhiteVan, 60f), (VehicleLooks.SilverCar, 2f * ForestRoad.Length - 150f));
        m.Ground("EastVerge", ForestRoad.InClearing(-4f, 7f), new Vector2(3f, 50f), yaw: ForestRoad.ClearingHeading);
        m.Civilian("Hiker1").At(ForestRoad.InClearing(-26f, 7f)).WalkTo(ForestRoad.InClearing(18f, 7f)).Wait(3f).Loops();
        m.Civilian("Hiker2").At(ForestRoad.InClearing(10f, 7f)).WalkTo(ForestRoad.InClearing(-20f, 7f)).Wait(6f).Loops();
        m.OfficerOnGuard(ForestRoad.InClearing(-2f, 7.5f), facing: ForestRoad.ClearingHeading + 90f);
        m.Decoration("Photographer", PeopleLooks.Civilians[5], ForestRoad.InClearing(4f, 9f), facing: ForestRoad.ClearingHeading - 90f, s => s.talkingOnPhone = true, new() { Phone = true });
    }
}
