using Sniper.Engine;
using Sniper.Game.Autoplay;

namespace Sniper.Desktop;

/// <summary>
/// The scripted player of --autoplay: it takes the place of the player's mouse, prints a line as each
/// mission ends, and gives the program's exit code: 0 when every mission asked for was won.
/// </summary>
internal sealed class AutoplayRun : IScriptedRun
{
    readonly Pilot pilot;

    /// <summary>Made once the game has started, so that the default range reads the saved progress.</summary>
    public AutoplayRun(CommandLine options)
    {
        pilot = options.Levels is { } range ? Pilot.PlayLevels(range.first, range.last) : Pilot.PlayUnlockedLevels();
        pilot.Reported += report => Console.WriteLine(report);
    }

    public bool Finished => pilot.Finished;

    public void BeforeFrame(InputState input) => pilot.BeforeFrame(input);

    public void AfterFrame(FrameCost cost) { }

    /// <summary>Says how the run ended when it did not end with its last mission, and returns the exit code.</summary>
    public int Conclude()
    {
        if (pilot.StuckReason is { } reason) Console.WriteLine($"autoplay stopped: {reason}");
        else if (!pilot.Finished) Console.WriteLine($"autoplay cut short after {pilot.Reports.Count} of {pilot.Asked} missions");
        return pilot.AllWon ? 0 : 1;
    }
}
