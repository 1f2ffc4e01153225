namespace Sniper.Game.Menu;

/// <summary>What the level page shows of one mission: its title, its situation and the value it requires of the rifle.</summary>
public sealed record LevelDetails(string _Title, string _description, int _ReqFireRate);
