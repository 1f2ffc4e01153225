using System.Collections.Concurrent;
using System.Text;
using System.Text.Json.Nodes;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Config;
using Sniper.Game.Diagnostics;
using Sniper.Game.Scenes;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Config;

/// <summary>
/// A configuration host on loopback serving the documents and pictures a test puts in, and the game
/// started past its boot with that host: the ad scheduler, the configuration reader and the notifications.
/// </summary>
public sealed class ConfigTestBed : IDisposable
{
    readonly ConcurrentDictionary<string, byte[]> files = new();

    public ConfigTestBed() => Server = new LoopbackHttpServer(request =>
        files.TryGetValue(request.Path, out var body) ? (200, body) : (404, "missing"u8.ToArray()));

    public GameHarness Harness { get; } = new();
    public LoopbackHttpServer Server { get; }
    public string HostUrl => Server.Url("/");
    public AdManager Ads => AdManager.instance!;
    public XMLReader Reader => XMLReader.instance!;

    public void Serve(string path, string text) => files[path] = Encoding.UTF8.GetBytes(text);
    public void Serve(string path, byte[] body) => files[path] = body;

    /// <summary>The paths the game asked for, in order.</summary>
    public List<string> Requested => [.. Server.Received.Select(r => r.Path)];

    public IEnumerable<JsonObject> Events(string name) => GameEvents.Recorded.Where(e => (string)e["event"]! == name);

    /// <summary>Starts the game past its boot against this host, or another one, and lets the configuration reader start.</summary>
    public void Start(NetworkReachability reachability = NetworkReachability.ReachableViaLocalAreaNetwork, string? hostUrl = null)
    {
        Harness.Reachability = reachability;
        GameScenes.LoadFirst(Harness.Options with { StartScene = SceneNames.Menu, ConfigUrl = hostUrl ?? HostUrl });
        Harness.Step();
    }

    /// <summary>Steps until the common document has been applied or given up.</summary>
    public void WaitForCommonDocument() => WaitFor("allcomman.xml");

    /// <summary>Steps until the document has been applied or given up.</summary>
    public void WaitFor(string document) =>
        Harness.RunUntilReal(() => GameEvents.Recorded.Any(e => (string)e["event"]! is "config_applied" or "config_error" && (string?)e["document"] == document),
            what: $"the reading of {document}");

    public void Dispose()
    {
        Harness.Dispose();
        Server.Dispose();
    }
}
