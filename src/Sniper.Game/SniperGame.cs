/*
 * Brings one run up in a fixed order and takes it down again. Start makes the world current, lets
 * the private constructor attach the file log, then readies random numbers, preferences, language
 * and events before the first scene loads. Dispose shuts the world down before saving and closing
 * those services.
 */
using System.Globalization;
using Sniper.Engine;
using Sniper.Game.Diagnostics;
using Sniper.Game.Lang;
using Sniper.Game.Scenes;
using Sniper.Game.State;

namespace Sniper.Game;

/// <summary>Starts and stops one run of the game in a world whose platform backends are already set.</summary>
public sealed class SniperGame : IDisposable
{
    readonly FileLogSink fileLog;

    SniperGame(World world, GameOptions options)
    {
        World = world;
        Options = options;
        fileLog = new FileLogSink(Path.Combine(options.DataFolder, "game.log"));
        // Attached before the folder is attempted, so the error logged below reaches this sink
        // too; the run then continues.
        Debug.AddSink(fileLog);
        try
        {
            Directory.CreateDirectory(options.DataFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"The data folder {options.DataFolder} could not be made ({e.Message}); nothing will be saved");
        }
    }

    public World World { get; }
    public GameOptions Options { get; }

    /// <summary>Opens the saves, the logs and the event log, registers the scenes and loads the first one.</summary>
    public static SniperGame Start(World world, GameOptions options)
    {
        world.MakeCurrent();
        var game = new SniperGame(world, options);
        Debug.Log($"Starting; data folder {options.DataFolder}");
        // Without a seed the generator is left as it is; zero still counts as a seed.
        if (options.Seed is { } seed) GameRandom.InitState(seed);
        // Must precede scene loading, because PlayerSettings reads through this store.
        PlayerPrefs.Use(new JsonPrefsFile(Path.Combine(options.DataFolder, "prefs.json"), SaveRules.Create()));
        LaunchLanguage.Choose(options.Language, Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture.Name);
        GameEvents.Open(options.EventsFile);
        GameEvents.TrackScenes();
        GameScenes.Register(world, options);
        GameScenes.LoadFirst(options);
        return game;
    }

    public void Dispose()
    {
        Debug.Log("Stopping");
        World.Shutdown();
        // Saved after shutdown, so preferences set while the world closes are included.
        PlayerPrefs.Save();
        GameEvents.Close();
        Debug.RemoveSink(fileLog);
        fileLog.Dispose();
    }
}
