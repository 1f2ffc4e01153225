using Sniper.Engine;

namespace Sniper.Game.Scenes.Levels;

/// <summary>The fifteen missions, level 1 first, each written in its own file; a slot without one yet replays the first.</summary>
internal static class LevelCatalog
{
    static readonly Action<MissionScript>?[] Missions =
    [
        Harbour.GreenCapAtTheFishMarket.Describe, City.RooftopGangsters.Describe, null, Forest.PersonInsideCar.Describe, City.RedSuitcaseCouriers.Describe,
        Harbour.SnipersOnThePatrolBoat.Describe, null, Forest.BriefcaseReceiver.Describe, City.ForestRoadGetaway.Describe, null,
        Harbour.SnipersBeforeTheDelegate.Describe, Forest.GreenConvoy.Describe, null, Harbour.RedSuitcasesOnThePier.Describe, Forest.ChopperLanding.Describe,
    ];

    public static int Count => Missions.Length;

    /// <summary>Whether level <paramref name="level"/> has its own mission yet.</summary>
    public static bool IsWritten(int level) => Missions[level - 1] is not null;

    /// <summary>The root of level <paramref name="level"/> (1-based), switched off.</summary>
    public static GameObject Build(int level)
    {
        var describe = Missions[level - 1] ?? Missions[0]!;
        var script = new MissionScript(level);
        describe(script);
        return script.Build();
    }
}
