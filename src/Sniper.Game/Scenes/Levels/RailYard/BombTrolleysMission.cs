using System.Numerics;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.Content.World;

namespace Sniper.Game.Scenes.Levels.RailYard;

/// <summary>
/// Level 13. Two trolleys loaded with bombs roll down the track from the north towards the nose of the
/// passenger train standing at the east platform; the second sets off a little after the first. Each must be
/// shot before it reaches the train. Two snipers pace the platform canopies to guard them and shoot back once
/// hit. The rifle is on the roof of the station house.
/// </summary>
internal static class BombTrolleysMission
{
    static readonly float TrainTrack = RailYardDistrict.Tracks[2];
    const float TrainNose = 50.5f;
    const float TrackStart = 121f;
    const int SecondTrolleyDelay = 12;
    const float CanopyTop = 5.15f;
    const float WestPlatform = -183f;
    const float EastPlatform = -160f;
    const float PlatformTop = 1f;

    public static void Describe(MissionScript m)
    {
        m.Briefing("Diffuse all bombs on the way to train and elimnate all Snipers", targets: 4);
        m.FiringPoint(new Vector3(-232f, 3 * BuildingModel.FloorHeight, 6.6f), pitch: 6f, yaw: 38f);
        m.Preview(new Vector3(-290f, 65f, -45f), new Vector3(-172f, 0f, 70f));
        m.Ground("West canopy", new Vector3(WestPlatform, CanopyTop, 0f), new Vector2(7.5f, 110f));
        m.Ground("East canopy", new Vector3(EastPlatform, CanopyTop, 0f), new Vector2(7.5f, 110f));
        m.Ground("West platform", new Vector3(WestPlatform, PlatformTop, 0f), new Vector2(8f, 158f));

        var rails = RailModels.RailTop;
        m.BombOnTrack("BombTrolley1", 2.3f, new Vector3(TrainTrack, rails, TrackStart), new Vector3(TrainTrack, rails, TrainNose));
        m.After(SecondTrolleyDelay, m.BombOnTrack("BombTrolley2", 2.6f, new Vector3(TrainTrack, rails, TrackStart), new Vector3(TrainTrack, rails, TrainNose)));
        Snipers(m);
        Passengers(m);
    }

    /// <summary>Each paces a stretch of a canopy roof with his rifle, in full view of the station house.</summary>
    static void Snipers(MissionScript m)
    {
        var armed = new Wearables { Gun = true, Hat = true };
        m.Target("SniperOnWestCanopy", RailYardLooks.Sniper).At(new Vector3(WestPlatform + 1f, CanopyTop, 32f), 0f).Wears(armed)
            .WalkTo(new Vector3(WestPlatform + 1f, CanopyTop, 50f)).Wait(4f).Loops().ShootsBack(10);
        m.Target("SniperOnEastCanopy", RailYardLooks.Sniper).At(new Vector3(EastPlatform - 1f, CanopyTop, 38f), 0f).Wears(armed)
            .WalkTo(new Vector3(EastPlatform - 1f, CanopyTop, 54f)).Wait(5f).Loops().ShootsBack(10);
    }

    /// <summary>Passengers at the open north end of the west platform, and a guard there.</summary>
    static void Passengers(MissionScript m)
    {
        (float x, float z, float facing)[] waiting = [(-181f, 60f, 90f), (-185f, 64f, 120f), (-182.5f, 70f, 60f), (-180.5f, 74f, 180f)];
        for (var i = 0; i < waiting.Length; i++)
        {
            var (x, z, facing) = waiting[i];
            m.Civilian($"Passenger{i + 1}", PeopleLooks.Civilians[(i * 3 + 4) % PeopleLooks.Civilians.Count])
                .At(new Vector3(x, PlatformTop, z), facing).Wears(new Wearables { Suitcase = i % 2 == 1 }).Idles(i + 1).Stay();
        }
        m.Civilian("Conductor", RailYardLooks.Conductor).At(new Vector3(-179.5f, PlatformTop, 20f), 0f)
            .WalkTo(new Vector3(-179.5f, PlatformTop, 66f)).Wait(5f).Loops();
        m.OfficerOnGuard(new Vector3(-186f, PlatformTop, 58f), 60f);
    }
}
