using Sniper.Desktop.Bench;
using Sniper.Desktop.LongRuns;
using Sniper.Game;
using Sniper.Game.State;

namespace Sniper.Desktop;

/// <summary>The scripted run the options ask for, made once the game has started (it may read the saved progress).</summary>
internal static class ScriptedRuns
{
    public static IScriptedRun? For(CommandLine options, GameOptions game)
    {
        if (options.Bench)
            return new BenchRun(options.Levels is { } range ? [.. Enumerable.Range(range.first, range.last - range.first + 1)] : [.. Enumerable.Range(1, StaticVariables.iTotalLevels)], Console.Out);
        if (options.LongRun is { } missions) return new LongRun(missions, game);
        return options.Autoplay ? new AutoplayRun(options) : null;
    }
}
