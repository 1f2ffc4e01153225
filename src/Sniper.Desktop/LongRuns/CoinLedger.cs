using System.Text.Json.Nodes;

namespace Sniper.Desktop.LongRuns;

/// <summary>
/// The coins the event log says were paid and spent. Every payment comes with one event: the reward hub's
/// "coins" (videos, the welcome gift, reminders, rating and sharing), a mission's outcome ("total"), the
/// daily bonus ("amount"); a rifle bought takes its "price". The welcome gift's and a reminder's own events
/// repeat what "coins" already counted.
/// </summary>
internal sealed class CoinLedger
{
    readonly Dictionary<string, long> bySource = [];

    public IReadOnlyDictionary<string, long> BySource => bySource;

    /// <summary>Paid minus spent.</summary>
    public long Net => bySource.Values.Sum();

    public static CoinLedger Read(IEnumerable<string> eventLines)
    {
        var ledger = new CoinLedger();
        foreach (var line in eventLines)
        {
            if (string.IsNullOrWhiteSpace(line) || JsonNode.Parse(line) is not JsonObject entry) continue;
            var name = (string?)entry["event"];
            switch (name)
            {
                case "coins": ledger.Add(name, entry, "delta"); break;
                case "mission_complete" or "mission_fail": ledger.Add(name, entry, "total"); break;
                case "daily_bonus": ledger.Add(name, entry, "amount"); break;
                case "gun_bought": ledger.Add(name, entry, "price", -1); break;
            }
        }
        return ledger;
    }

    void Add(string source, JsonObject entry, string field, int sign = 1)
    {
        var amount = (long?)entry[field] ?? throw new FormatException($"a {source} event without its {field}: {entry.ToJsonString()}");
        bySource[source] = bySource.GetValueOrDefault(source) + sign * amount;
    }
}
