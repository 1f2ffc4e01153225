using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Sniper.Engine;

namespace Sniper.Game.Ads;

public sealed partial class AdsManagerInfo
{
    public const string SwitchServerPath = "/s/SwitchingState.aspx";

    /// <summary>Scheme and host of the channel's switch server.</summary>
    public string SwitchServerAddress = "https://switch.example.com";

    /// <summary>Asks the switch server once for the channel's switches and sets those it names in <see cref="Const"/>.</summary>
    public IEnumerator RequestServer()
    {
        var request = WebRequest.Post(SwitchServerAddress.TrimEnd('/') + SwitchServerPath,
            [new("gameid", "1020"), new("platid", "1117"), new("versionnumber", "1100")]);
        yield return request;
        if (request.error is not null)
        {
            Debug.Log(request.error);
            yield break;
        }
        Debug.Log("===================" + request.text);
        ApplySwitches(request.text);
    }

    /// <summary>
    /// Reads the reply in order; the first value that is not a decimal number in a JSON string ends the
    /// reading, and the switches set before it keep their new values.
    /// </summary>
    static void ApplySwitches(string reply)
    {
        try
        {
            if (JsonNode.Parse(reply) is not JsonObject root) throw new FormatException("the reply is not a JSON object");
            if (!root.TryGetPropertyValue("status", out var status) || StatusOf(status) != 1) return;
            Const.adShow = true;
            if (!root.TryGetPropertyValue("data", out var dataNode)) return;
            if (dataNode is not JsonObject data) throw new FormatException("data is not an object");
            if (data.TryGetPropertyValue("1002", out var banner)) Const.permanent_banner = SwitchOn(banner);
            if (data.TryGetPropertyValue("1011", out var exit)) Const.forceToExit = SwitchOn(exit);
            if (data.TryGetPropertyValue("1014", out var video)) Const.autoVedio = SwitchOn(video);
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            Debug.LogError($"The switch server's reply was read up to a fault: {e.Message}");
        }
    }

    static bool SwitchOn(JsonNode? entry) =>
        entry is JsonObject switchData && switchData.TryGetPropertyValue("status", out var status)
            ? StatusOf(status) == 1
            : throw new FormatException("a switch has no status");

    static int StatusOf(JsonNode? status) =>
        status is JsonValue value && value.TryGetValue<string>(out var text) && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"the status {status?.ToJsonString() ?? "null"} is not a number in a text");
}
