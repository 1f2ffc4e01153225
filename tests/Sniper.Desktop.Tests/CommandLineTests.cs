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
        var (options, _) = CommandLine.Parse(["--windowed", "800x600", "--headless", "--data-dir", "/tmp/x", "--seed", "7",
            "--events", "e.jsonl", "--frames", "120", "--screenshot", "s.png", "--scene", "MenuScene", "--level", "3", "--gun", "5",
            "--config-url", "file:///c", "--autoplay", "--levels", "2-4", "--bench", "--fullscreen", "--msaa", "--long-run", "100"]);
        Assert.NotNull(options);
        Assert.Equal((800, 600), (options.Width, options.Height));
        Assert.Equal(("/tmp/x", 7, "e.jsonl", 120, "s.png"), (options.DataDir, options.Seed, options.EventsFile, options.Frames, options.ScreenshotFile));
        Assert.Equal(("MenuScene", 3, 5, "file:///c"), (options.Scene, options.Level, options.Gun, options.ConfigUrl));
        Assert.True(options.Autoplay && options.Bench && options.FullScreen && options.Multisampling && options.Headless);
        Assert.Equal((2, 4), options.Levels);
        Assert.Equal(100, options.LongRun);
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--windowed", "big")]
    [InlineData("--windowed", "10x10")]
    [InlineData("--frames", "-1")]
    [InlineData("--frames")]
    [InlineData("--seed", "abc")]
    [InlineData("--levels", "5-2")]
    public void Bad_options_are_refused_with_a_reason(params string[] args)
    {
        var (options, error) = CommandLine.Parse(args);
        Assert.Null(options);
        Assert.False(string.IsNullOrWhiteSpace(error));
    }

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

    [Theory]
    [InlineData(new[] { "--bogus" }, 2)]
    [InlineData(new[] { "--help" }, 0)]
    [InlineData(new[] { "--scene", "Nowhere", "--headless" }, 2)]
    [InlineData(new[] { "--autoplay", "--levels", "0-3", "--headless" }, 2)]
    [InlineData(new[] { "--levels", "1-3", "--headless" }, 2)]
    [InlineData(new[] { "--autoplay", "--scene", "MenuScene", "--headless" }, 2)]
    [InlineData(new[] { "--bench", "--autoplay", "--headless" }, 2)]
    [InlineData(new[] { "--bench", "--scene", "MenuScene", "--headless" }, 2)]
    public void The_launcher_answers_help_and_bad_input_before_starting(string[] args, int exitCode) =>
        Assert.Equal(exitCode, Launcher.Run(args));
}
