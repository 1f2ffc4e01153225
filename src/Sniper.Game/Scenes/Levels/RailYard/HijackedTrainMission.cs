using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.Content.World;

namespace Sniper.Game.Scenes.Levels.RailYard;

/// <summary>
/// Level 3. A hijacked train rolls slowly north through the yard on the yard's westmost track. Three
/// hijackers with guns ride it among seated hostages: two on the open wagons, one on the coach's roof. Hitting
/// one makes all three shoot back; if the train leaves the yard with any of them alive, they got away.
/// The rifle is on a tall lookout tower at the yard's east edge, high enough to see over the platforms and the standing trains.
/// </summary>
internal static class HijackedTrainMission
{
    static readonly float Track = RailYardDistrict.Tracks[5];
    const float TrainSpeed = 3.5f;
    const float PlatformX = -183f;
    const float PlatformTop = 1f;
    const float EastFacing = 90f;

    public static void Describe(MissionScript m)
    {
        m.Briefing("Target: Sniff out the Hijackers on the train ", targets: 3);
        var perch = LookoutTower.Raise(m, new Vector3(-135f, 0f, 10f), 23f);
        m.FiringPoint(perch, pitch: 15f, yaw: 232f);
        m.Preview(new Vector3(-150f, 85f, -120f), new Vector3(-185f, 0f, 15f));
        m.Ground("West platform", new Vector3(PlatformX, PlatformTop, 0f), new Vector2(8f, 156f));
        m.Ground("Yard walk", new Vector3(-206.5f, 0f, 0f), new Vector2(11f, 230f));

        var train = m.Platform("HijackedTrain", HijackedTrain.Build(), HijackedTrain.HullCentre, HijackedTrain.HullSize, TrainSpeed, loop: false,
            new Vector3(Track, RailModels.RailTop, -40f), new Vector3(Track, RailModels.RailTop, 88f));
        m.TargetsGetAwayOn(train);
        Hijackers(m, train);
        Hostages(m, train);
        Platform(m);
        Yard(m);
    }

    static void Hijackers(MissionScript m, GameObject train)
    {
        var armed = new Wearables { Gun = true, Hat = true };
        m.Target("HijackerFrontWagon", RailYardLooks.Hijacker).RidesOn(train, new Vector3(-0.5f, HijackedTrain.DeckTop, HijackedTrain.FrontWagon + 3f), EastFacing)
            .Wears(armed).Stay().ShootsBack(8);
        m.Target("HijackerRearWagon", RailYardLooks.HijackerInCamo).RidesOn(train, new Vector3(0.4f, HijackedTrain.DeckTop, HijackedTrain.RearWagon - 2f), EastFacing - 30f)
            .Wears(armed).Stay().ShootsBack(8);
        m.Target("HijackerOnCoachRoof", RailYardLooks.Hijacker).RidesOn(train, new Vector3(0f, HijackedTrain.CoachRoof, HijackedTrain.Coach + 4f), EastFacing + 20f)
            .Wears(armed).Stay().ShootsBack(8);
    }

    /// <summary>Passengers made to sit on the open wagons, between and beside the hijackers.</summary>
    static void Hostages(MissionScript m, GameObject train)
    {
        var seated = new Wearables { Sit = true };
        (float x, float z, float facing)[] seats =
        [
            (0.6f, HijackedTrain.FrontWagon - 1f, 200f), (-0.7f, HijackedTrain.FrontWagon - 4f, 300f),
            (-0.6f, HijackedTrain.RearWagon + 2f, 250f), (0.7f, HijackedTrain.RearWagon - 5f, 90f),
        ];
        for (var i = 0; i < seats.Length; i++)
        {
            var (x, z, facing) = seats[i];
            m.Civilian($"Hostage{i + 1}", PeopleLooks.Civilians[(i * 5 + 1) % PeopleLooks.Civilians.Count])
                .RidesOn(train, new Vector3(x, HijackedTrain.DeckTop, z), facing).Wears(seated).Stay();
        }
    }

    /// <summary>Passengers waiting on the west platform as the train goes by, a guard and a stream of people walking along it.</summary>
    static void Platform(MissionScript m)
    {
        (float x, float z, float facing, int idle)[] waiting = [(-181f, -32f, 250f, 1), (-185.5f, -8f, 90f, 2), (-182f, 14f, 270f, 3), (-180.5f, 40f, 230f, 4)];
        for (var i = 0; i < waiting.Length; i++)
        {
            var (x, z, facing, idle) = waiting[i];
            m.Civilian($"Waiting{i + 1}").At(new Vector3(x, PlatformTop, z), facing).Wears(new Wearables { Suitcase = i % 2 == 0 }).Idles(idle).Stay();
        }
        m.Civilian("PlatformStroller").At(new Vector3(-184f, PlatformTop, -50f))
            .WalkTo(new Vector3(-184f, PlatformTop, 55f)).Wait(4f).Loops();
        m.Civilian("Conductor", RailYardLooks.Conductor).At(new Vector3(-179.5f, PlatformTop, 20f), 180f)
            .WalkTo(new Vector3(-179.5f, PlatformTop, -20f)).Wait(6f).Loops();
        m.OfficerOnGuard(new Vector3(-185f, PlatformTop, -18f), EastFacing);
        m.Crowd(new Vector3(-181.5f, PlatformTop, -70f), heading: 0f, stretch: 130f);
    }

    static void Yard(MissionScript m)
    {
        m.Civilian("YardWorker1").At(new Vector3(-205f, 0f, -80f)).Wears(new Wearables { Hat = true })
            .WalkTo(new Vector3(-205f, 0f, 60f)).Wait(5f).Loops();
        m.Civilian("YardWorker2").At(new Vector3(-209f, 0f, 30f), 180f).Wears(new Wearables { Phone = true }).Stay();
    }
}
