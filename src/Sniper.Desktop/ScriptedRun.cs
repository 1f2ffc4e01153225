using Sniper.Desktop.Bench;
using Sniper.Desktop.LongRuns;
using Sniper.Engine;
using Sniper.Game;
using Sniper.Game.Autoplay;

namespace Sniper.Desktop;

/// <summary>What one frame cost: the engine's frame, the drawing (null without a window), and the whole frame.</summary>
internal readonly record struct FrameCost(TimeSpan simulation, TimeSpan? rendering, TimeSpan whole);

/// <summary>
/// A run that takes the player's place (--autoplay, --bench, --long-run): it writes the input before every
/// frame, hears what each frame cost, ends the program when it is done and gives the exit code.
/// </summary>
internal interface IScriptedRun
{
    bool Finished { get; }

    void BeforeFrame(InputState input);

    void AfterFrame(FrameCost cost);

    /// <summary>Says how the run ended and returns the exit code.</summary>
    int Conclude();
}

/// <summary>The scripted run the options ask for, made once the game has started (it may read the saved progress).</summary>
internal static class ScriptedRuns
{
    public static IScriptedRun? For(CommandLine options, GameOptions game)
    {
        if (options.Bench)
            return new BenchRun(options.Levels is { } range ? [.. Enumerable.Range(range.first, range.last - range.first + 1)] : WrittenMissions.Levels, Console.Out);
        if (options.LongRun is { } missions) return new LongRun(missions, game);
        return options.Autoplay ? new AutoplayRun(options) : null;
    }
}
