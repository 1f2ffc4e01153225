namespace Sniper.Game.Autoplay;

/// <summary>What the pilot's plans tell the pilot: a mission started from its briefing, and how each mission ended.</summary>
internal sealed class MissionLog(Action<MissionReport> reported)
{
    /// <summary>Between the briefing's start button and the outcome screen.</summary>
    public bool inMission { get; private set; }

    public void Started() => inMission = true;

    public void Ended(MissionReport report)
    {
        inMission = false;
        reported(report);
    }
}
