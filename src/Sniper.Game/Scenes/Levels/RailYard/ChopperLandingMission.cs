using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.Content.Vehicles;

namespace Sniper.Game.Scenes.Levels.RailYard;

/// <summary>
/// Level 10. A dark helicopter comes in low from the south-west and sets down on the open ground between the
/// goods sheds and the tracks. Once it is down, four armed raiders jump out one after another and run for
/// cover: crates, the shed door, the freight train, the yard's south edge. Two of them shoot back when hit
/// (and then the other two bolt for their hiding places); whoever reaches the end of his run is gone. The
/// rifle is on a lookout tower beside the station house.
/// </summary>
internal static class ChopperLandingMission
{
    const float ChopperSpeed = 11f;
    const float JumpInterval = 1.5f;
    static readonly Vector3 LandingSpot = new(-245f, 0f, -78f);
    static readonly Vector3 ShedDoor = new(-272.5f, 0f, -52f);
    static readonly Vector3 FreightSide = new(-194.5f, 0f, -100f);
    static readonly Vector3 WestCrates = new(-258f, 0f, -64f);
    static readonly Vector3 EastCrates = new(-228f, 0f, -58f);
    static readonly Color Paint = Color.FromHex("#2E3B2F");

    static readonly Vector3[] Approach =
    [
        new(-300f, 40f, -165f), new(-275f, 16f, -112f), new(-251f, 1.2f, -83f), LandingSpot,
    ];

    public static void Describe(MissionScript m)
    {
        m.Briefing("Target:Kill Enemies Landing From Chopper", targets: 4);
        var perch = LookoutTower.Raise(m, new Vector3(-208f, 0f, -5f), 12f);
        m.FiringPoint(perch, pitch: 8f, yaw: 207f);
        m.Preview(new Vector3(-165f, 70f, 25f), new Vector3(-245f, 0f, -75f));
        CrateStack.Place(m, WestCrates, 15f);
        CrateStack.Place(m, EastCrates, -10f);
        m.Ground("South yard", new Vector3(-233.75f, 0f, -67.5f), new Vector2(80.5f, 115f), 0f,
            CrateStack.Footprint(WestCrates, 15f), CrateStack.Footprint(EastCrates, -10f));

        var chopper = m.Platform("Chopper", TransportModels.Helicopter(Paint), new Vector3(0f, 1.3f, -0.5f), new Vector3(1.8f, 2.2f, 5.6f), ChopperSpeed, loop: false, Approach);
        MissionScript.Turning(chopper.transform.Find("Rotor")!.gameObject, new Vector3(0f, 900f, 0f));
        MissionScript.Turning(chopper.transform.Find("TailRotor")!.gameObject, new Vector3(1200f, 0f, 0f));
        Raiders(m, Landed() + 0.8f);
        Bystanders(m);
    }

    /// <summary>Seconds from the start until the helicopter stands on the ground.</summary>
    static float Landed() => Approach.Zip(Approach.Skip(1), Vector3.Distance).Sum() / ChopperSpeed;

    /// <summary>
    /// Out of the door on the rifle's side one after another, a pace clear of the hull, each for his own cover
    /// and then his own way out. From the tower the helicopter hides a strip of ground running south-west from
    /// it; a raider who stopped there to shoot back could never be reached, so no run crosses that strip.
    /// </summary>
    static void Raiders(MissionScript m, float landed)
    {
        var armed = new Wearables { Gun = true, Hat = true };
        var front = LandingSpot + new Vector3(3f, 0f, 1.5f);
        var back = LandingSpot + new Vector3(2f, 0f, -1.5f);
        m.Target("RaiderToShed", RailYardLooks.Raider).At(front, 300f).Wears(armed).AppearsAfter(landed)
            .RunTo(WestCrates + new Vector3(2.5f, 0f, 2.5f)).Wait(8f).WalkTo(new Vector3(-265f, 0f, -47f)).RunTo(ShedDoor).ShootsBack(10);
        m.Target("RaiderToFreight", RailYardLooks.Raider).At(back, 120f).Wears(armed).AppearsAfter(landed + JumpInterval)
            .RunTo(EastCrates + new Vector3(-1f, 0f, 2.6f)).Wait(6f).WalkTo(new Vector3(-196f, 0f, -80f)).RunTo(FreightSide + new Vector3(0f, 0f, -22f))
            .FleesTo(FreightSide);
        m.Target("RaiderToSouthEdge", RailYardLooks.Raider).At(front + new Vector3(0.5f, 0f, -1.5f), 220f).Wears(armed).AppearsAfter(landed + 2f * JumpInterval)
            .RunTo(LandingSpot + new Vector3(2f, 0f, -9f)).RunTo(LandingSpot + new Vector3(-8f, 0f, -14f)).Wait(8f).WalkTo(new Vector3(-262f, 0f, -121f)).ShootsBack(10);
        m.Target("RaiderToCrates", RailYardLooks.Raider).At(back + new Vector3(0.8f, 0f, 1.5f), 30f).Wears(armed).AppearsAfter(landed + 3f * JumpInterval)
            .RunTo(EastCrates + new Vector3(-6f, 0f, -2f)).RunTo(EastCrates + new Vector3(1.5f, 0f, 2.8f)).Wait(7f)
            .WalkTo(EastCrates + new Vector3(-8f, 0f, 4f)).RunTo(WestCrates + new Vector3(-2.6f, 0f, 2.4f)).RunTo(ShedDoor + new Vector3(0f, 0f, 5f))
            .FleesTo(WestCrates + new Vector3(2.5f, 0f, 2.5f));
    }

    /// <summary>People going about the yard who must not be hit, and an officer by the station house.</summary>
    static void Bystanders(MissionScript m)
    {
        m.Civilian("ShedWorker", RailYardLooks.Conductor).At(new Vector3(-270f, 0f, -40f), 90f)
            .WalkTo(new Vector3(-240f, 0f, -40f)).Wait(4f).Loops();
        m.Civilian("PorterWithCase").At(new Vector3(-235f, 0f, -14f), 180f).Wears(new Wearables { Suitcase = true })
            .WalkTo(new Vector3(-214f, 0f, -30f)).Wait(6f).Loops();
        m.Civilian("Caller", PeopleLooks.Civilians[6]).At(new Vector3(-205f, 0f, -45f), 250f).Wears(new Wearables { Phone = true }).Stay();
        m.Civilian("Trackman", PeopleLooks.Civilians[2]).At(new Vector3(-195f, 0f, -30f), 180f).Wears(new Wearables { Hat = true })
            .WalkTo(new Vector3(-195f, 0f, -70f)).Wait(5f).Loops();
        m.OfficerOnGuard(new Vector3(-226f, 0f, -13f), 200f);
    }
}
