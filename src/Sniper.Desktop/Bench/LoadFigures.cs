using Sniper.Game.Menu;
using Sniper.Game.Mission;

namespace Sniper.Desktop.Bench;

/// <summary>
/// One mission's load, from the level page's Play to the mission's first page (the help card, the
/// bullets offer or the briefing): its frames, and how much of it is the game's own waiting (the loading
/// screen's pause and the environment opener's one piece a second).
/// </summary>
internal sealed class LoadFigures
{
    readonly FrameTimes frames = new();

    /// <summary>The frames' wall time, each counted at least one sixtieth of a second as a player's display shows it.</summary>
    public double Seconds { get; private set; }

    public double WaitSeconds { get; private set; }

    public double LongestFrameMilliseconds => frames.Percentile(1.0);

    /// <summary>Whether the mission shows its first page, the end of its load.</summary>
    public static bool FirstPageUp() =>
        UIHandler.Instance is { } screens
        && (screens.Helpimage is { activeSelf: true } || screens.freebulletspopup is { activeSelf: true } || screens.obj_Taskpopup is { activeSelf: true });

    public void Add(TimeSpan frame)
    {
        frames.Add(frame.TotalMilliseconds);
        Seconds += Math.Max(frame.TotalSeconds, BenchRun.FrameSeconds);
    }

    /// <summary>Takes the waits the mission's opening asked for, once it is up.</summary>
    public void Opened() =>
        WaitSeconds = LoadingPage.StartDelay + (ObjectsOpener.mee?.EnivObject.Length ?? 0) * ObjectsOpener.SecondsPerPiece;
}
