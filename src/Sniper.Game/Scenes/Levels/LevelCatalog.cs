using Sniper.Engine;
using Sniper.Game.Content.World;
using Sniper.Game.State;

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

    /// <summary>The district of level <paramref name="level"/>: the one whose environment list holds it.</summary>
    public static District DistrictOf(int level)
    {
        List<int>[] environments = [StaticVariables._Scene1_Levels, StaticVariables._Scene2_Levels, StaticVariables._Scene3_Levels, StaticVariables._Scene4_Levels];
        var index = Array.FindIndex(environments, levels => levels.Contains(level));
        if (index < 0) throw new ArgumentOutOfRangeException(nameof(level), level, "No environment holds this level");
        return (District)index;
    }

    /// <summary>The root of level <paramref name="level"/> (1-based), switched off.</summary>
    public static GameObject Build(int level)
    {
        var script = new MissionScript(level);
        Missions[level - 1](script);
        return script.Build();
    }
}
