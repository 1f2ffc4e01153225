using System.Globalization;

namespace Sniper.Game.Autoplay;

/// <summary>How one mission the pilot played ended.</summary>
/// <param name="reason">The failure's reason as the game stored it; empty for a win.</param>
/// <param name="coins">The coin balance after the outcome paid.</param>
/// <param name="seconds">Game seconds from the briefing's start button to the outcome screen.</param>
/// <param name="shots">Shots the pilot fired.</param>
/// <param name="landed">Of those, the shots that met the target they were aimed at.</param>
public sealed record MissionReport(int level, bool won, string reason, int coins, int headShots, float seconds, int shots = 0, int landed = 0)
{
    public string outcome => won ? "won" : "failed";

    /// <summary>One line for the console: level, outcome, reason, coins, head shots and seconds.</summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"level {level}: {outcome}; reason: {(reason.Length > 0 ? reason : "-")}; coins {coins}; head shots {headShots}; {seconds:0.0} s; shots landed {landed} of {shots}");
}
