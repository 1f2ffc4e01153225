using System.Text.Json;
using System.Text.Json.Nodes;
using Sniper.Engine;

namespace Sniper.Game.Diagnostics;

/// <summary>
/// The event log of --events FILE: one JSON object per line, {"t":game seconds,"event":name,...}.
/// Tests and the scripted player read it; nothing in the game reacts to it.
/// </summary>
public static class GameEvents
{
    static TextWriter? writer;
    static readonly List<JsonObject> Recent = [];

    /// <summary>Keeps the last events in memory too, so that tests can read them without a file.</summary>
    public static IReadOnlyList<JsonObject> Recorded => Recent;

    public static void Open(string? path)
    {
        Close();
        Recent.Clear();
        if (path is null) return;
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null) Directory.CreateDirectory(folder);
        writer = new StreamWriter(path, append: false, new System.Text.UTF8Encoding(false)) { AutoFlush = true };
    }

    /// <summary>Logs every scene load of the current world as a "scene_loaded" event.</summary>
    public static void TrackScenes() => SceneManager.sceneLoaded += (scene, _) => Emit("scene_loaded", ("name", scene.name));

    public static void Close()
    {
        writer?.Dispose();
        writer = null;
    }

    public static void Emit(string name, params (string key, object? value)[] fields)
    {
        var line = new JsonObject
        {
            ["t"] = Math.Round(World.HasCurrent ? Time.time : 0f, 3),
            ["event"] = name,
        };
        foreach (var (key, value) in fields) line[key] = JsonSerializer.SerializeToNode(value);
        Recent.Add(line);
        if (Recent.Count > 10000) Recent.RemoveRange(0, 5000);
        writer?.WriteLine(line.ToJsonString());
    }
}
