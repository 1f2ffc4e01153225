using Sniper.Engine;

namespace Sniper.Game.Scenes.Levels;

/// <summary>The fifteen missions, level 1 first, each written in its own file; a slot without one holds the proving ground.</summary>
internal static class LevelCatalog
{
    static readonly Action<MissionScript>?[] Missions =
    [
        null, null, RailYard.HijackedTrainMission.Describe, null, null,
        null, RailYard.PsychosOnPlatformMission.Describe, null, null, RailYard.ChopperLandingMission.Describe,
        null, null, RailYard.BombTrolleysMission.Describe, null, null,
    ];

    public static int Count => Missions.Length;

    /// <summary>Whether level <paramref name="level"/> has its own mission yet.</summary>
    public static bool IsWritten(int level) => Missions[level - 1] is not null;

    /// <summary>The root of level <paramref name="level"/> (1-based), switched off.</summary>
    public static GameObject Build(int level)
    {
        if (Missions[level - 1] is not { } describe) return SandboxLevel.Build(level);
        var script = new MissionScript(level);
        describe(script);
        return script.Build();
    }
}
