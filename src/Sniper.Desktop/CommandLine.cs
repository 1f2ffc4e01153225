/*
 * Turns the argument list into an immutable record, checks it and passes part of it to the game.
 * Parse starts from the defaults and swaps in a changed copy for each option, while its helpers
 * report bad text by throwing a FormatException that Parse turns into its error string. Parse
 * judges each option alone and does not call Conflict, so a caller has to ask that separately once
 * parsing has succeeded. Conflict tries its cases from the top and names only the first clash it
 * meets. ToGameOptions then copies out the settings the game itself takes.
 */
using System.Globalization;
using Sniper.Game;
using Sniper.Game.Autoplay;

namespace Sniper.Desktop;

/// <summary>The program's options, parsed from the command line.</summary>
internal sealed record CommandLine
{
    /// <summary>
    /// Written by hand, not derived from the switch in Parse, so a new option has to be added in
    /// both places. The indentation of the closing quotes is cut from each line, so the text prints
    /// from the left edge.
    /// </summary>
    public const string Usage = """
        Usage: Sniper.Desktop [options]
          --help                 print this text and exit
          --windowed WxH         window size (default 1280x720)
          --fullscreen           start in full screen (F11 toggles)
          --msaa                 smooth edges with four samples a pixel (costs much under software rendering)
          --headless             run the same game without a window
          --data-dir DIR         folder of saves and logs (default $XDG_DATA_HOME/sniper-game)
          --config-url URL       base address of the configuration documents (default: bundled)
          --seed N               seed of the random source
          --events FILE          write one JSON line per game event
          --frames N             run N frames and exit 0
          --screenshot FILE      save the last frame as PNG before exiting
          --scene NAME           start in the named scene (with --level N and --gun N)
          --level N              the level to set before starting (with --scene)
          --gun N                the gun to set before starting (with --scene)
          --autoplay             a scripted player goes through the real menus and missions
          --levels A-B           the missions the scripted player plays or the bench measures
          --long-run N           with --autoplay: N missions in one run, then checks of the log, memory and coins
          --bench                the menu and each mission played by the scripted player, measured; a table, then exit
          --lang en|zh           the interface's language, saved (default: the saved one, on a first launch the system's)
          --verbose              the whole developer log on the console too (by default warnings and errors only)
        """;

    /// <summary>
    /// Only recorded: Parse reads on after it, so --help followed by an unknown option still gives
    /// an error.
    /// </summary>
    public bool Help { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    /// <summary>
    /// Tells a size that was typed from the default one, even when both are 1280x720; the game
    /// receives this as Windowed.
    /// </summary>
    public bool WindowSizeGiven { get; init; }
    public bool FullScreen { get; init; }
    public bool Multisampling { get; init; }
    public bool Headless { get; init; }
    public string? DataDir { get; init; }
    public string? ConfigUrl { get; init; }
    /// <summary>
    /// Null means the option was not given, which keeps --seed 0 a real choice; the other nullable
    /// options work the same way.
    /// </summary>
    public int? Seed { get; init; }
    public string? EventsFile { get; init; }
    public int? Frames { get; init; }
    public string? ScreenshotFile { get; init; }
    public string? Scene { get; init; }
    public int? Level { get; init; }
    public int? Gun { get; init; }
    public bool Autoplay { get; init; }
    /// <summary>
    /// Null leaves the choice to the run: autoplay then plays the unlocked levels.
    /// </summary>
    public (int first, int last)? Levels { get; init; }
    public bool Bench { get; init; }
    /// <summary>
    /// Parse lets 0 through as a whole number; Conflict is what refuses anything below 1.
    /// </summary>
    public int? LongRun { get; init; }
    public string? Language { get; init; }
    public bool Verbose { get; init; }

    /// <summary>A scripted run takes the player's place.</summary>
    public bool Scripted => Autoplay || Bench;

    /// <summary>The options, or the reason they are not understood.</summary>
    public static (CommandLine? options, string? error) Parse(IReadOnlyList<string> args)
    {
        // Since each option replaces a property on a copy, an option given twice keeps its last
        // value.
        var result = new CommandLine();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Takes the argument after the option and moves the loop's own index onto it, so that
            // the loop does not read the value as an option. With "--seed 7", i goes from the
            // option to the 7 here, and the loop's i++ then steps past it. It must therefore be
            // called once per option, and only by options that take a value.
            string Value()
            {
                if (i + 1 >= args.Count) throw new FormatException($"{arg} needs a value");
                return args[++i];
            }
            int Number()
            {
                var text = Value();
                // Text that is no number, a number too large for an int such as 3000000000, and a
                // negative one such as -5 all end in the same message.
                return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n >= 0
                    ? n
                    : throw new FormatException($"{arg} needs a whole number, not '{text}'");
            }
            try
            {
                // An arm that throws leaves result unassigned, and the switch runs only the
                // matching arm, so Value moves the index just for options that need it.
                result = arg switch
                {
                    "--help" or "-h" => result with { Help = true },
                    "--windowed" => ParseSize(result, Value()),
                    "--fullscreen" => result with { FullScreen = true },
                    "--msaa" => result with { Multisampling = true },
                    "--headless" => result with { Headless = true },
                    "--data-dir" => result with { DataDir = Value() },
                    "--config-url" => result with { ConfigUrl = ConfigAddress(Value()) },
                    "--seed" => result with { Seed = Number() },
                    "--events" => result with { EventsFile = Value() },
                    "--frames" => result with { Frames = Number() },
                    "--screenshot" => result with { ScreenshotFile = Value() },
                    "--scene" => result with { Scene = Value() },
                    "--level" => result with { Level = Number() },
                    "--gun" => result with { Gun = Number() },
                    "--autoplay" => result with { Autoplay = true },
                    "--levels" => ParseLevels(result, Value()),
                    "--bench" => result with { Bench = true },
                    "--long-run" => result with { LongRun = Number() },
                    "--lang" => result with { Language = ParseLanguage(Value()) },
                    "--verbose" => result with { Verbose = true },
                    _ => throw new FormatException($"Unknown option '{arg}'"),
                };
            }
            catch (FormatException e)
            {
                // The first bad option ends the parse, and the options read before it are dropped:
                // a caller gets either a record or a message, never both.
                return (null, e.Message);
            }
        }
        return (result, null);
    }

    static CommandLine ParseSize(CommandLine options, string text)
    {
        // "1280x720" gives two parts; "1280" gives one and "1x2x3" three, and both are refused
        // below.
        var parts = text.Split('x', 'X');
        // NumberStyles.None accepts digits only, so signs and spaces fail. The limits are
        // inclusive, from 320x240 up to 16384 a side: 800x200 fails on its height. Width, height
        // and the given flag are set together, so the flag is true only for a size that passed.
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w >= 320 && h >= 240 && w <= 16384 && h <= 16384)
            return options with { Width = w, Height = h, WindowSizeGiven = true };
        throw new FormatException($"--windowed needs a size like 1280x720, not '{text}'");
    }

    /// <summary>
    /// The match is exact, so "EN" is refused too.
    /// </summary>
    static string ParseLanguage(string text) =>
        text is "en" or "zh" ? text : throw new FormatException($"--lang needs en or zh, not '{text}'");

    /// <summary>The configuration host's base address, written out with its scheme: the game reads it over http(s) or from disk, nothing else.</summary>
    static string ConfigAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "file"
            && text.StartsWith(uri.Scheme + "://", StringComparison.OrdinalIgnoreCase)
            ? text
            : throw new FormatException($"--config-url needs an http://, https:// or file:// address, not '{text}'");

    static CommandLine ParseLevels(CommandLine options, string text)
    {
        try
        {
            return options with { Levels = LevelRange.Parse(text) };
        }
        catch (FormatException e)
        {
            // The range parser does not know which option it serves, so its message gets the
            // option's name in front here; Parse then catches this exception like the other
            // helpers' ones.
            throw new FormatException($"--levels: {e.Message}", e);
        }
    }

    /// <summary>Options that are each understood but do not go together, or null.</summary>
    public string? Conflict() => this switch
    {
        { Levels: not null, Scripted: false } => "--levels is for --autoplay or --bench",
        { Autoplay: true, Bench: true } => "--bench plays the missions itself; drop --autoplay",
        { LongRun: not null, Autoplay: false } => "--long-run is for --autoplay",
        { LongRun: < 1 } => "--long-run needs at least one mission",
        { LongRun: not null, Levels: not null } => "--long-run plays the levels in turn from the first; drop --levels",
        { Scripted: true, Scene: not null } => $"{(Bench ? "--bench" : "--autoplay")} starts from the boot scene; drop --scene",
        _ => null,
    };

    /// <summary>
    /// Window size, multisampling, frame count and the scripted-run options are not passed on, so
    /// whoever opens the window or drives the run reads them from this record. Only the data folder
    /// gets its default here; the other options that were not given go on as null.
    /// </summary>
    public GameOptions ToGameOptions(string contentFolder) => new()
    {
        DataFolder = DataDir ?? GameOptions.DefaultDataFolder(),
        Seed = Seed,
        EventsFile = EventsFile,
        StartScene = Scene,
        Level = Level,
        Gun = Gun,
        ConfigUrl = ConfigUrl,
        Windowed = WindowSizeGiven,
        Language = Language,
        ContentFolder = contentFolder,
    };
}
