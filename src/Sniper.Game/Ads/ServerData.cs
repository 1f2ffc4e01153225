namespace Sniper.Game.Ads;

/// <summary>The shape of the switch server's reply: every value is text, switches keyed by their id.</summary>
public sealed class ServerData
{
    public string gameid { get; set; } = "";
    public string gamename { get; set; } = "";
    public string platid { get; set; } = "";
    public string platname { get; set; } = "";
    public string status { get; set; } = "";
    public Dictionary<string, PlatData> data { get; set; } = [];
    public string Versionnumber { get; set; } = "";
}

/// <summary>One switch of the reply.</summary>
public sealed class PlatData
{
    public string status { get; set; } = "";
}
