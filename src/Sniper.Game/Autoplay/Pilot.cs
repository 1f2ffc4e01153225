using Sniper.Engine;
using Sniper.Game.State;

namespace Sniper.Game.Autoplay;

/// <summary>
/// A scripted player. Before every frame the host calls <see cref="BeforeFrame"/>, and the pilot writes
/// the mouse into the input as a player's hand would: presses on the buttons it sees, drags to aim, the
/// wheel to zoom. It reads the world to decide, and never touches the game's own state.
/// </summary>
public sealed class Pilot
{
    readonly PilotHand hand = new();
    readonly PagesOverGame pages;
    readonly FrameScript script;
    readonly List<MissionReport> reports = [];
    readonly MissionLog log;

    Pilot(int asked, Func<PilotHand, MissionLog, IEnumerator<object?>> plan)
    {
        Asked = asked;
        pages = new PagesOverGame(hand);
        log = new MissionLog(Record);
        script = new FrameScript(plan(hand, log));
    }

    /// <summary>Plays the mission of the gameplay scene that is loading or loaded, from its briefing to its outcome screen.</summary>
    public static Pilot PlayCurrentMission() => new(1, static (hand, log) => new MissionPlay(hand, log).Play());

    /// <summary>From the boot scene through the menus, plays the missions of levels <paramref name="first"/> to <paramref name="last"/>.</summary>
    public static Pilot PlayLevels(int first, int last) => PlayMissions([.. Enumerable.Range(first, last - first + 1)]);

    /// <summary>From the boot scene through the menus, plays the missions of <paramref name="levels"/> in turn (a level may come again).</summary>
    public static Pilot PlayMissions(IReadOnlyList<int> levels) => new(levels.Count, (hand, log) => new MenuRoad(hand, log).Play(levels));

    /// <summary>From the boot scene, every level the saved progress has unlocked, from the first.</summary>
    public static Pilot PlayUnlockedLevels() => PlayLevels(1, Math.Clamp(StaticVariables.iUnlockLevels, 1, StaticVariables.iTotalLevels));

    /// <summary>How many missions the pilot was asked to play.</summary>
    public int Asked { get; }

    /// <summary>Every mission asked was won (a lost one is tried again, up to three times, from the gun page).</summary>
    public bool AllWon => Finished && StuckReason is null && reports.Count(r => r.won) == Asked;

    /// <summary>The missions played so far, in order.</summary>
    public IReadOnlyList<MissionReport> Reports => reports;

    /// <summary>Raised as each mission ends.</summary>
    public event Action<MissionReport>? Reported;

    /// <summary>The plan has run to its end (or could not go on; see <see cref="StuckReason"/>).</summary>
    public bool Finished => script.Finished;

    /// <summary>A mission is under way: the pilot has pressed its briefing's start button and its outcome screen has not come yet.</summary>
    public bool InMission => log.inMission;

    /// <summary>Why the pilot stopped before its plan's end, or null.</summary>
    public string? StuckReason { get; private set; }

    public void BeforeFrame(InputState input)
    {
        if (!Finished && !pages.Handle())
        {
            try
            {
                script.Advance();
            }
            catch (PilotStuckException e)
            {
                StuckReason = e.Message;
                Debug.LogError($"Pilot stopped: {e.Message}");
                script.Abandon();
            }
        }
        hand.WriteTo(input);
    }

    void Record(MissionReport report)
    {
        reports.Add(report);
        Reported?.Invoke(report);
    }
}
