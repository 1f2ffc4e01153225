namespace Sniper.Game.Mission;

/// <summary>The coins a completed mission pays before its head shots: what the briefing and the level page both promise.</summary>
public static class MissionReward
{
    /// <summary>500 × (level + 1), written the way the briefing has always worked it out.</summary>
    public static int ForLevel(int level) => level % 2 == 1 ? (level + 1) / 2 * 1000 : level / 2 * 1000 + 500;
}
