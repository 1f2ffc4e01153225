using Sniper.Game.Scenes;

namespace Sniper.Desktop;

/// <summary>Reads the command line and runs the game in a window or headless.</summary>
internal static class Launcher
{
    /// <summary>The exit code of a copy started on a data folder that another running copy holds.</summary>
    public const int DataFolderInUse = 3;

    public static int Run(string[] args)
    {
        var (options, error) = CommandLine.Parse(args);
        if (options is null) return Refuse(error!);
        if (options.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        if (options.Conflict() is { } conflict) return Refuse(conflict);
        if (options.Scene is { } scene && !SceneNames.All.Contains(scene))
        {
            Console.Error.WriteLine($"There is no scene '{scene}'; the scenes are: {string.Join(", ", SceneNames.All)}");
            return 2;
        }
        if (OptionPaths.Check(options) is { } unusable) return Refuse(unusable);
        if (options.LongRun is not null) options = LongRuns.LongRun.Prepare(options);
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        var game = options.ToGameOptions(content);
        using var folderLock = DataFolderLock.Acquire(game.DataFolder, out var problem);
        if (folderLock is null)
        {
            Console.Error.WriteLine($"Another copy of the game is running on the data folder {game.DataFolder}; close it first, or give this one another --data-dir");
            return DataFolderInUse;
        }
        if (problem is not null) Console.Error.WriteLine(problem);
        CodeWarmUp.Start();
        return options.Headless ? HeadlessHost.Run(options, game) : WindowHost.Run(options, game);
    }

    /// <summary>The reason and the usage, and the exit code of options that cannot be run.</summary>
    static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        Console.Error.WriteLine(CommandLine.Usage);
        return 2;
    }
}
