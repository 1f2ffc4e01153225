using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.Content.Vehicles;

namespace Sniper.Game.Scenes.Levels.Forest;

/// <summary>
/// Level 15. From a crag by the road south-west of the clearing, a helicopter is seen coming down on the
/// clearing's far side. Three armed men jump out, gather, and cross the road for the helicopter on the
/// pad, to fly it away about half a minute after the landing. Hit one and all three stand and shoot back.
/// A ranger guards the pad and hikers walk the verge.
/// </summary>
internal static class ChopperLanding
{
    static readonly Vector3 CragFoot = new(77.6f, 0f, 252.2f);
    const float Facing = 80f;
    static readonly Vector3 Landing = ForestRoad.InClearing(-2f, 20f);
    const float Descent = 8f;
    const float OnTheGround = 7f;
    static readonly Color Paint = Color.FromHex("#2E3338");

    public static void Describe(MissionScript m)
    {
        m.Briefing("Target:Kill Enemies Landing From Chopper", targets: 3);
        m.FiringPoint(RockLedge.Raise(m.Root, CragFoot, Facing), pitch: 6f, yaw: Facing);
        m.Preview(from: new Vector3(60f, 70f, 215f), lookingAt: Landing);
        m.Ground("Clearing", ForestRoad.InClearing(-2f, 10f), new Vector2(28f, 30f), yaw: ForestRoad.ClearingHeading);

        Chopper(m);
        // Where they gather, and where they board: at the pad's rim by the road.
        (Vector3 from, Vector3 gather)[] raiders =
        [
            (Landing + new Vector3(-1.5f, 0f, 1f), ForestRoad.InClearing(-6f, 9f)),
            (Landing + new Vector3(1.5f, 0f, -1f), ForestRoad.InClearing(-3f, 8f)),
            (Landing + new Vector3(0f, 0f, -2.5f), ForestRoad.InClearing(-9f, 10f)),
        ];
        var boarding = ForestRoad.InClearing(-4.6f, -2.2f);
        for (var i = 0; i < raiders.Length; i++)
        {
            var (from, gather) = raiders[i];
            m.Target($"Raider{i + 1}", ForestLooks.Raiders[i % ForestLooks.Raiders.Length]).At(from, ForestRoad.ClearingHeading - 90f).Wears(new Wearables { Gun = true })
                .AppearsAfter(Descent + 0.5f + i * 0.6f).RunTo(gather).Wait(5f + i).WalkTo(boarding + new Vector3(i * 1.2f, 0f, 0f)).Wait(4f).ShootsBack(damage: 8);
        }

        m.OfficerOnGuard(ForestRoad.InClearing(-12f, -5.5f), facing: ForestRoad.ClearingHeading + 90f);
        m.Civilian("Hiker1").At(ForestRoad.InClearing(-15f, 6.5f)).WalkTo(ForestRoad.InClearing(10f, 6.5f)).Wait(4f).Loops();
        m.Civilian("Hiker2", PeopleLooks.Civilians[8]).At(ForestRoad.InClearing(8f, 16f)).WalkTo(ForestRoad.InClearing(-14f, 22f)).Wait(5f).Loops();
        ForestTraffic.Add(m, (VehicleLooks.BlueCar, 30f), (VehicleLooks.Truck, 2f * ForestRoad.Length - 60f));
    }

    /// <summary>The raiders' helicopter, rotors turning, coming down onto the grass and lifting off again once they are out.</summary>
    static void Chopper(MissionScript m)
    {
        var chopper = TransportModels.Helicopter(Paint);
        chopper.transform.SetParent(m.Root.transform, worldPositionStays: false);
        chopper.transform.position = Landing;
        chopper.transform.rotation = Euler.ToQuaternion(0f, ForestRoad.ClearingHeading - 90f, 0f);
        MissionScript.Turning(chopper.transform.Find("Rotor")!.gameObject, new Vector3(0f, 900f, 0f));
        MissionScript.Turning(chopper.transform.Find("TailRotor")!.gameObject, new Vector3(1200f, 0f, 0f));
        var flight = chopper.AddComponent<LandingFlight>();
        flight.descentSeconds = Descent;
        flight.staysFor = OnTheGround;
    }
}
