using System.Text.RegularExpressions;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Config;

namespace Sniper.Game.Notify;

/// <summary>
/// The game's own push service ids, used when the configuration document gives none: one application id
/// per game category (a UUID; some categories share one) and one sender project number. Kept in the
/// settings file config/push.json.
/// </summary>
public sealed partial class PushSettings
{
    public const string FileName = "push.json";

    readonly Dictionary<AdManager.GameCategory, string> applicationIds = [];

    public string SenderProjectNumber { get; private init; } = "";

    /// <summary>The application id of the category, or null when the category has none.</summary>
    public string? ApplicationId(AdManager.GameCategory category) => applicationIds.GetValueOrDefault(category);

    /// <summary>Reads the settings; ids that are not in their form are left out (logged).</summary>
    public static PushSettings Read(string contentFolder)
    {
        var file = SettingsFile.Read(contentFolder, FileName);
        var sender = SettingsFile.Text(file, "GoogleProjectID", FileName) ?? "";
        if (sender.Length > 0 && !ProjectNumber().IsMatch(sender))
        {
            Debug.LogError($"{FileName}: GoogleProjectID '{sender}' is not a 12-digit number");
            sender = "";
        }
        var settings = new PushSettings { SenderProjectNumber = sender };
        foreach (var category in Enum.GetValues<AdManager.GameCategory>())
        {
            var id = SettingsFile.Text(file, "PushAppID." + category, FileName);
            if (id is null) continue;
            if (Guid.TryParseExact(id, "D", out _) && id == id.ToLowerInvariant()) settings.applicationIds[category] = id;
            else Debug.LogError($"{FileName}: PushAppID.{category} '{id}' is not a lowercase UUID");
        }
        return settings;
    }

    [GeneratedRegex("^[0-9]{12}$")]
    private static partial Regex ProjectNumber();
}
