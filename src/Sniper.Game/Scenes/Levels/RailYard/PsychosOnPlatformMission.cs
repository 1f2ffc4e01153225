using System.Numerics;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;

namespace Sniper.Game.Scenes.Levels.RailYard;

/// <summary>
/// Level 7. Three escaped psychos in pale ward clothes, each with a red bag, wait among the passengers on the
/// west platform and bolt one after another for the stairways down: two for the north end, one for the
/// subway stairs in the middle. A wounded one makes for his stairway; one who reaches the stairs is gone.
/// A police officer guards the north stairs, so a hurried shot there fails too. The rifle is on a lookout
/// tower behind the station house.
/// </summary>
internal static class PsychosOnPlatformMission
{
    const float Top = 1f;
    const float PlatformX = -183f;
    static readonly Vector3 NorthStairs = new(-184f, Top, 76f);
    static readonly Vector3 SubwayStairs = new(-183f, Top, -17f);

    public static void Describe(MissionScript m)
    {
        m.Briefing("Kill Three Psychos running with bag", targets: 3);
        var perch = LookoutTower.Raise(m, new Vector3(-238f, 0f, 40f), 14f);
        m.FiringPoint(perch, pitch: 12f, yaw: 112f);
        m.Preview(new Vector3(-290f, 60f, 90f), new Vector3(-183f, 0f, 20f));
        m.Ground("West platform", new Vector3(PlatformX, Top, 0f), new Vector2(8f, 158f));
        StairwellExit.Place(m, NorthStairs + new Vector3(0f, 0f, 1.5f), 180f);
        StairwellExit.Place(m, SubwayStairs + new Vector3(0f, 0f, -1.5f), 0f);

        Psychos(m);
        Passengers(m);
        m.OfficerOnGuard(NorthStairs + new Vector3(2.6f, 0f, -2f), 200f);
        m.Crowd(new Vector3(-181f, Top, -12f), heading: 0f, stretch: 85f);
    }

    /// <summary>They wait as passengers would, then run for it one after another.</summary>
    static void Psychos(MissionScript m)
    {
        var withBag = new Wearables { Bag = true, Hat = true };
        m.Target("PsychoFromSouth", RailYardLooks.Psycho).At(new Vector3(-186f, Top, -24f), 20f).Wears(withBag)
            .Wait(3f).RunTo(new Vector3(-185.5f, Top, 30f)).RunTo(NorthStairs).EscapesThrough(NorthStairs);
        m.Target("PsychoFromNorth", RailYardLooks.Psycho).At(new Vector3(-185f, Top, 64f), 160f).Wears(withBag)
            .Wait(9f).RunTo(new Vector3(-180f, Top, 30f)).RunTo(new Vector3(-185.5f, Top, 5f)).RunTo(SubwayStairs).EscapesThrough(SubwayStairs);
        m.Target("PsychoDoublingBack", RailYardLooks.Psycho).At(new Vector3(-180f, Top, 36f), 250f).Wears(withBag)
            .Wait(15f).RunTo(new Vector3(-186f, Top, 2f)).RunTo(new Vector3(-180.5f, Top, 50f)).RunTo(NorthStairs).EscapesThrough(NorthStairs);
    }

    /// <summary>Passengers waiting along the platform, some with cases, a few walking up and down.</summary>
    static void Passengers(MissionScript m)
    {
        (float x, float z, float facing, bool suitcase)[] waiting =
        [
            (-181f, -20f, 90f, true), (-185.5f, -5f, 270f, false), (-180.5f, 8f, 80f, true), (-184.5f, 18f, 260f, false),
            (-181.5f, 27f, 100f, false), (-185f, 40f, 300f, true), (-180.5f, 55f, 90f, false), (-183.5f, 68f, 180f, true),
        ];
        for (var i = 0; i < waiting.Length; i++)
        {
            var (x, z, facing, suitcase) = waiting[i];
            m.Civilian($"Passenger{i + 1}", PeopleLooks.Civilians[(i * 7 + 2) % PeopleLooks.Civilians.Count])
                .At(new Vector3(x, Top, z), facing).Wears(new Wearables { Suitcase = suitcase, Phone = i == 3 }).Idles(i % 5 + 1).Stay();
        }
        m.Civilian("Latecomer").At(new Vector3(-181.5f, Top, 70f), 180f).Wears(new Wearables { Suitcase = true })
            .WalkTo(new Vector3(-182f, Top, -10f)).Wait(5f).Loops();
        m.Civilian("Pacer").At(new Vector3(-185.5f, Top, 12f)).Wears(new Wearables { Headphone = true })
            .WalkTo(new Vector3(-185.5f, Top, 48f)).Wait(3f).Loops();
        m.Civilian("Conductor", RailYardLooks.Conductor).At(new Vector3(-179.5f, Top, 44f), 270f).Idles(2).Stay();
    }
}
