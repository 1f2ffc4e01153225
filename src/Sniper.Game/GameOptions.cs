namespace Sniper.Game;

/// <summary>How this run of the game was asked to start.</summary>
public sealed record GameOptions
{
    /// <summary>Where prefs.json, game.log and the other saves live.</summary>
    public required string DataFolder { get; init; }
    public int? Seed { get; init; }
    public string? EventsFile { get; init; }

    /// <summary>A developer's shortcut: start in this scene with this level and gun.</summary>
    public string? StartScene { get; init; }
    public int? Level { get; init; }
    public int? Gun { get; init; }

    /// <summary>The player asked for a window of a given size: the game does not switch to full screen by itself.</summary>
    public bool Windowed { get; init; }

    /// <summary>"en" or "zh" when the player asked for a language; null keeps the saved one (or the system's).</summary>
    public string? Language { get; init; }

    /// <summary>Base address of the configuration documents; null means the bundled ones.</summary>
    public string? ConfigUrl { get; init; }

    /// <summary>Folder of the bundled content (fonts, configuration documents, images).</summary>
    public required string ContentFolder { get; init; }

    /// <summary>The default data folder: $XDG_DATA_HOME/sniper-game or ~/.local/share/sniper-game.</summary>
    public static string DefaultDataFolder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var baseFolder = string.IsNullOrEmpty(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return Path.Combine(baseFolder, "sniper-game");
    }
}
