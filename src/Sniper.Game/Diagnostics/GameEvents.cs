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
    static List<JsonObject>? kept;

    /// <summary>The events since <see cref="Open"/> asked to keep them in memory; empty otherwise.</summary>
    public static IReadOnlyList<JsonObject> Recorded => (IReadOnlyList<JsonObject>?)kept ?? [];

    /// <param name="keepInMemory">
    /// Keeps every event in <see cref="Recorded"/> too, for tests that read them without a file. The game
    /// keeps none: a session of hundreds of missions would otherwise hold each of its events.
    /// </param>
    public static void Open(string? path, bool keepInMemory = false)
    {
        Close();
        kept = keepInMemory ? [] : null;
        if (path is null) return;
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null) Directory.CreateDirectory(folder);
        // Unbuffered below the writer, which flushes every line: a line that cannot be written is not kept
        // back to fail again when the log is closed.
        var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        writer = new StreamWriter(file, new System.Text.UTF8Encoding(false)) { AutoFlush = true };
    }

    /// <summary>Logs every scene load of the current world as a "scene_loaded" event.</summary>
    public static void TrackScenes() => SceneManager.sceneLoaded += (scene, _) => Emit("scene_loaded", ("name", scene.name));

    public static void Close()
    {
        var open = writer;
        writer = null;
        open?.Dispose();
    }

    public static void Emit(string name, params (string key, object? value)[] fields)
    {
        var line = new JsonObject
        {
            ["t"] = Math.Round(World.HasCurrent ? Time.time : 0f, 3),
            ["event"] = name,
        };
        foreach (var (key, value) in fields) line[key] = JsonSerializer.SerializeToNode(value);
        kept?.Add(line);
        if (writer is null) return;
        try
        {
            writer.WriteLine(line.ToJsonString());
        }
        catch (IOException e)
        {
            // A full disk, or a device that takes no writes, ends the event log, not the game.
            Debug.LogError($"The event log cannot be written and stops here: {e.Message}");
            Close();
        }
    }
}
