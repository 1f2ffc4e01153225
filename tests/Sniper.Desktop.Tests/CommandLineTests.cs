/*
 * Checks the path from raw arguments to a running game. CommandLine.Parse judges each option by
 * itself and returns either options or an error, Conflict judges the options against each other,
 * and OptionPaths.Check tries the folders and files on disk. Launcher.Run puts the steps together
 * and turns the outcome into an exit code. The tests for paths and language work in temporary
 * folders, which they delete even when an assertion fails.
 */
namespace Sniper.Desktop.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void The_defaults_open_a_1280_by_720_window()
    {
        var (options, error) = CommandLine.Parse([]);
        Assert.Null(error);
        Assert.Equal((1280, 720, false, false, false), (options!.Width, options.Height, options.Headless, options.FullScreen, options.Multisampling));
    }

    [Fact]
    public void Every_option_is_read()
    {
        // Parse does not look for clashes: this list joins --bench with --autoplay and --scene,
        // which Conflict refuses, and still yields options. The later --fullscreen does not undo
        // the size from --windowed.
        var (options, _) = CommandLine.Parse(["--windowed", "800x600", "--headless", "--data-dir", "/tmp/x", "--seed", "7",
            "--events", "e.jsonl", "--frames", "120", "--screenshot", "s.png", "--scene", "MenuScene", "--level", "3", "--gun", "5",
            "--config-url", "file:///c", "--autoplay", "--levels", "2-4", "--bench", "--fullscreen", "--msaa", "--long-run", "100", "--lang", "zh", "--verbose"]);
        Assert.NotNull(options);
        Assert.Equal((800, 600), (options.Width, options.Height));
        Assert.Equal(("/tmp/x", 7, "e.jsonl", 120, "s.png"), (options.DataDir, options.Seed, options.EventsFile, options.Frames, options.ScreenshotFile));
        Assert.Equal(("MenuScene", 3, 5, "file:///c"), (options.Scene, options.Level, options.Gun, options.ConfigUrl));
        Assert.True(options.Autoplay && options.Bench && options.FullScreen && options.Multisampling && options.Headless && options.Verbose);
        Assert.Equal((2, 4), options.Levels);
        Assert.Equal(100, options.LongRun);
        // The language is read through ToGameOptions, which takes the content folder as its
        // argument, so this also covers handing the value on to the game.
        Assert.Equal("zh", options.ToGameOptions("content").Language);
    }

    /// <summary>
    /// A value can be well formed and still refused: 10x10 is a size but too small, 5-2 is a range
    /// that runs backwards, and ZH fails because language codes are matched by case. A local config
    /// folder has to be given as a file URL, since a bare path is turned down.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--windowed", "big")]
    [InlineData("--windowed", "10x10")]
    [InlineData("--frames", "-1")]
    [InlineData("--frames")]
    [InlineData("--seed", "abc")]
    [InlineData("--levels", "5-2")]
    [InlineData("--lang", "fr")]
    [InlineData("--lang", "ZH")]
    [InlineData("--lang")]
    [InlineData("--config-url", "notaurl")]
    [InlineData("--config-url", "ftp://example.com/config/")]
    [InlineData("--config-url", "/tmp/config")]
    [InlineData("--config-url", "")]
    public void Bad_options_are_refused_with_a_reason(params string[] args)
    {
        var (options, error) = CommandLine.Parse(args);
        Assert.Null(options);
        Assert.False(string.IsNullOrWhiteSpace(error));
    }

    /// <summary>
    /// The first value is the expected message, and null means the options go together. Each of
    /// these lines must get through Parse, or options would be null here; that is why a --long-run
    /// of 0 is reported by Conflict and not as a parse error.
    /// </summary>
    [Theory]
    [InlineData(null, "--bench", "--levels", "4")]
    [InlineData(null, "--autoplay", "--levels", "1-3")]
    [InlineData("--levels is for --autoplay or --bench", "--levels", "1-3")]
    [InlineData("--bench plays the missions itself; drop --autoplay", "--bench", "--autoplay")]
    [InlineData("--bench starts from the boot scene; drop --scene", "--bench", "--scene", "MenuScene")]
    [InlineData(null, "--autoplay", "--long-run", "100")]
    [InlineData("--long-run is for --autoplay", "--long-run", "100")]
    [InlineData("--long-run needs at least one mission", "--autoplay", "--long-run", "0")]
    [InlineData("--long-run plays the levels in turn from the first; drop --levels", "--autoplay", "--long-run", "5", "--levels", "1-3")]
    public void Options_that_do_not_go_together_say_why(string? conflict, params string[] args) =>
        Assert.Equal(conflict, CommandLine.Parse(args).options!.Conflict());

    /// <summary>
    /// Bad input ends with 2 and a request for help with 0. The cases cover unknown options,
    /// clashes, an unknown scene, a level range starting at 0 and unusable paths, so the launcher
    /// has to check all of these before it starts the game.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, 2)]
    [InlineData(new[] { "--help" }, 0)]
    [InlineData(new[] { "--scene", "Nowhere", "--headless" }, 2)]
    [InlineData(new[] { "--autoplay", "--levels", "0-3", "--headless" }, 2)]
    [InlineData(new[] { "--levels", "1-3", "--headless" }, 2)]
    [InlineData(new[] { "--autoplay", "--scene", "MenuScene", "--headless" }, 2)]
    [InlineData(new[] { "--bench", "--autoplay", "--headless" }, 2)]
    [InlineData(new[] { "--bench", "--scene", "MenuScene", "--headless" }, 2)]
    [InlineData(new[] { "--config-url", "notaurl", "--headless" }, 2)]
    [InlineData(new[] { "--data-dir", "/dev/null", "--headless" }, 2)]
    [InlineData(new[] { "--events", "", "--headless" }, 2)]
    public void The_launcher_answers_help_and_bad_input_before_starting(string[] args, int exitCode) =>
        Assert.Equal(exitCode, Launcher.Run(args));

    /// <summary>
    /// {file} and {folder} stand for paths that exist only once the test runs, as attribute
    /// arguments must be constants. The /dev and /proc cases rely on a Unix-like system.
    /// </summary>
    [Theory]
    [InlineData("--data-dir", "", "needs a folder")]
    [InlineData("--data-dir", "  ", "needs a folder")]
    [InlineData("--data-dir", "{file}", "is not a folder")]
    [InlineData("--data-dir", "/dev/null", "is not a folder")]
    [InlineData("--data-dir", "{file}/saves", "cannot be written")]
    [InlineData("--data-dir", "/proc/1", "cannot be written")]
    [InlineData("--events", "", "needs a file name")]
    [InlineData("--events", "{folder}", "is a folder")]
    [InlineData("--events", "{file}/events.jsonl", "cannot be written")]
    [InlineData("--events", "/proc/1/events.jsonl", "cannot be written")]
    public void A_folder_or_file_the_game_cannot_use_is_refused_with_the_reason(string option, string path, string reason)
    {
        var folder = Directory.CreateTempSubdirectory("sniper-options-").FullName;
        try
        {
            // An ordinary file in the way: a folder cannot have its name, nor can anything be
            // created beneath it.
            var file = Path.Combine(folder, "a-file");
            File.WriteAllText(file, "taken");
            var (options, _) = CommandLine.Parse([option, path.Replace("{file}", file).Replace("{folder}", folder)]);
            Assert.Contains(reason, OptionPaths.Check(options!));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_missing_data_folder_and_event_log_folder_are_made()
    {
        var folder = Directory.CreateTempSubdirectory("sniper-options-").FullName;
        try
        {
            // Neither parent folder exists yet, so the check has to create whole paths and not
            // just the last folder.
            var (options, _) = CommandLine.Parse(["--data-dir", Path.Combine(folder, "new", "saves"), "--events", Path.Combine(folder, "logs", "e.jsonl")]);
            Assert.Null(OptionPaths.Check(options!));
            Assert.True(Directory.Exists(Path.Combine(folder, "new", "saves")));
            // Checking that the folder can be written must leave nothing behind in it, whereas the
            // event log itself is already there after the check.
            Assert.Empty(Directory.GetFiles(Path.Combine(folder, "new", "saves")));
            Assert.True(File.Exists(Path.Combine(folder, "logs", "e.jsonl")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_language_asked_for_on_the_command_line_is_the_one_saved()
    {
        var folder = Directory.CreateTempSubdirectory("sniper-lang-").FullName;
        try
        {
            // Both runs share one folder, so the second starts with en already saved and shows
            // that the command line wins over the saved choice. The first run must also have let
            // go of the folder by then, or the second would not return 0.
            Assert.Equal(0, Launcher.Run(["--headless", "--frames", "2", "--data-dir", folder, "--lang", "en"]));
            // Spaces are stripped so that the match does not depend on how the JSON is laid out.
            Assert.Contains("\"opt_Language\":\"en\"", File.ReadAllText(Path.Combine(folder, "prefs.json")).Replace(" ", ""));
            Assert.Equal(0, Launcher.Run(["--headless", "--frames", "2", "--data-dir", folder, "--lang", "zh"]));
            Assert.Contains("\"opt_Language\":\"zh\"", File.ReadAllText(Path.Combine(folder, "prefs.json")).Replace(" ", ""));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
