using Sniper.Engine;

namespace Sniper.Game.Scenes.Levels;

/// <summary>
/// The fifteen missions, level 1 first, each written in its own file, in the districts the level lists
/// give: the harbour holds 1, 6, 11, 14; the city 2, 5, 9; the rail yard 3, 7, 10, 13; the forest 4, 8, 12, 15.
/// </summary>
internal static class LevelCatalog
{
    static readonly Action<MissionScript>[] Missions =
    [
        Harbour.GreenCapAtTheFishMarket.Describe, City.RooftopGangsters.Describe, RailYard.HijackedTrainMission.Describe,
        Forest.PersonInsideCar.Describe, City.RedSuitcaseCouriers.Describe, Harbour.SnipersOnThePatrolBoat.Describe,
        RailYard.PsychosOnPlatformMission.Describe, Forest.BriefcaseReceiver.Describe, City.ForestRoadGetaway.Describe,
        RailYard.ChopperLandingMission.Describe, Harbour.SnipersBeforeTheDelegate.Describe, Forest.GreenConvoy.Describe,
        RailYard.BombTrolleysMission.Describe, Harbour.RedSuitcasesOnThePier.Describe, Forest.ChopperLanding.Describe,
    ];

    public static int Count => Missions.Length;

    /// <summary>The root of level <paramref name="level"/> (1-based), switched off.</summary>
    public static GameObject Build(int level)
    {
        var script = new MissionScript(level);
        Missions[level - 1](script);
        return script.Build();
    }
}
