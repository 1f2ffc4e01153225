namespace Sniper.Game.Mission.Screens;

/// <summary>The difficulty name the level page gave the chosen level ("Easy", "Medium" or "Difficult"); the briefing shows it.</summary>
public static class ChosenDifficulty
{
    public static string name = "Easy";
}
