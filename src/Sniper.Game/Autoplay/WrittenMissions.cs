using Sniper.Game.Scenes.Levels;

namespace Sniper.Game.Autoplay;

/// <summary>The levels that have a mission of their own; the other slots replay the first mission.</summary>
public static class WrittenMissions
{
    public static IReadOnlyList<int> Levels { get; } = [.. Enumerable.Range(1, LevelCatalog.Count).Where(LevelCatalog.IsWritten)];
}
