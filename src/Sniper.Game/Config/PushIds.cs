using System.Text.RegularExpressions;

namespace Sniper.Game.Config;

/// <summary>The push service ids as the documents write them: the application id (a UUID) and the sender project number, joined by '_'.</summary>
public static partial class PushIds
{
    public static bool TrySplit(string tevrin, out string appId, out string projectNumber)
    {
        appId = projectNumber = "";
        if (tevrin.Split('_') is not [var id, var number] || !Guid.TryParseExact(id, "D", out _) || !ProjectNumber().IsMatch(number)) return false;
        (appId, projectNumber) = (id, number);
        return true;
    }

    [GeneratedRegex("^[0-9]{1,20}$")]
    private static partial Regex ProjectNumber();
}
