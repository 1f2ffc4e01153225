using System.Globalization;
using System.Runtime;
using System.Text.Json.Nodes;
using Sniper.Desktop.Bench;
using Sniper.Engine;
using Sniper.Game;
using Sniper.Game.Autoplay;
using Sniper.Game.State;

namespace Sniper.Desktop.LongRuns;

/// <summary>
/// --autoplay --long-run N: the pilot plays N missions in one run, the levels in turn from the first, and the
/// run is checked at the end: no exception logged, resident memory after the last mission within 5 % of
/// what it was once every level had been played, and the saved coin balance equal to the balance at the start
/// plus what the event log says was paid and spent.
/// </summary>
internal sealed class LongRun : IScriptedRun
{
    const double MemoryGrowthAllowed = 0.05;

    readonly Pilot pilot;
    readonly ExceptionCounter exceptions = new();
    readonly string prefsFile;
    readonly string eventsFile;
    readonly int startBalance;
    readonly List<double> residentAfterMission = [];

    public LongRun(int missions, GameOptions game)
    {
        prefsFile = Path.Combine(game.DataFolder, "prefs.json");
        eventsFile = game.EventsFile ?? throw new ArgumentException("the long run reads the event log", nameof(game));
        startBalance = StaticVariables.iTotalCoins;
        Debug.AddSink(exceptions);
        pilot = Pilot.PlayMissions([.. Enumerable.Range(0, missions).Select(i => i % StaticVariables.iTotalLevels + 1)]);
        pilot.Reported += report =>
        {
            residentAfterMission.Add(ResidentAfterFullCollection());
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{residentAfterMission.Count,3}. {report}; resident {residentAfterMission[^1]:0} MB"));
        };
        Console.WriteLine($"long run: {missions} missions, seed {game.Seed}, events {eventsFile}");
    }

    /// <summary>The options with what a long run needs filled in: a seed of its own and an event log beside the saves.</summary>
    public static CommandLine Prepare(CommandLine options) => options with
    {
        Seed = options.Seed ?? (int)(DateTime.UtcNow.Ticks % int.MaxValue),
        EventsFile = options.EventsFile ?? Path.Combine(options.DataDir ?? GameOptions.DefaultDataFolder(), "long-run-events.jsonl"),
    };

    public bool Finished => pilot.Finished;

    public void BeforeFrame(InputState input) => pilot.BeforeFrame(input);

    public void AfterFrame(FrameCost cost) { }

    public int Conclude()
    {
        Debug.RemoveSink(exceptions);
        var won = pilot.Reports.Count(r => r.won);
        Console.WriteLine($"missions: {pilot.Reports.Count} of {pilot.Asked} played, {won} won{(pilot.StuckReason is { } why ? $"; stopped: {why}" : "")}");
        var checks = new[] { ExceptionsCheck(), MemoryCheck(), CoinsCheck() };
        return pilot.Finished && pilot.StuckReason is null && checks.All(passed => passed) ? 0 : 1;
    }

    /// <summary>
    /// Resident megabytes once the garbage collector has run in full and handed back what it can: what the
    /// game still holds, not when the collector last happened to run.
    /// </summary>
    static double ResidentAfterFullCollection()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return ResidentMemory.Megabytes();
    }

    bool ExceptionsCheck()
    {
        Console.WriteLine($"exceptions logged: {exceptions.Count}{(exceptions.First is { } first ? $"; the first: {first}" : "")}");
        return exceptions.Count == 0;
    }

    /// <summary>
    /// The last mission's figure against the first's, as asked; and, once every level has been played, against
    /// the end of that first round, which is what passes or fails: a level's first mission runs code for the
    /// first time and builds the meshes its level shares, and that stays.
    /// </summary>
    bool MemoryCheck()
    {
        if (residentAfterMission.Count == 0)
        {
            Console.WriteLine("resident memory: no mission ended");
            return false;
        }
        var last = residentAfterMission[^1];
        string Against(double baseline) => string.Create(CultureInfo.InvariantCulture, $"{(last - baseline) / baseline:+0.0%;-0.0%;0.0%}");
        var round = StaticVariables.iTotalLevels;
        var baseline = residentAfterMission.Count > round ? residentAfterMission[round - 1] : residentAfterMission[0];
        var passed = Math.Abs(last - baseline) <= MemoryGrowthAllowed * baseline;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"resident memory after a full collection: {residentAfterMission[0]:0} MB after the first mission, {last:0} MB after the last ({Against(residentAfterMission[0])}); highest {residentAfterMission.Max():0} MB"));
        if (residentAfterMission.Count > round)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"resident memory: {baseline:0} MB once every level had been played (mission {round}), {last:0} MB after the last ({Against(baseline)}; at most {MemoryGrowthAllowed:0%} allowed){(passed ? "" : " FAILED")}"));
        else if (!passed) Console.WriteLine($"resident memory grew more than {MemoryGrowthAllowed:0%}: FAILED");
        return passed;
    }

    bool CoinsCheck()
    {
        var ledger = CoinLedger.Read(ReadShared(eventsFile));
        var saved = SavedBalance();
        var expected = startBalance + ledger.Net;
        var parts = string.Join(", ", ledger.BySource.Select(p => $"{p.Key} {p.Value:+#;-#;0}"));
        Console.WriteLine($"coins: {startBalance} at the start, {parts}: {expected} expected, {saved} saved{(saved == expected ? "" : " FAILED")}");
        return saved == expected;
    }

    long SavedBalance()
    {
        var saves = JsonNode.Parse(string.Join('\n', ReadShared(prefsFile)));
        return (long?)saves?["ints"]?[StaticVariables.str_TotalCoins] ?? 0;
    }

    /// <summary>The file's lines, read while the game may still hold it open for writing.</summary>
    static IEnumerable<string> ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        while (reader.ReadLine() is { } line) yield return line;
    }
}
