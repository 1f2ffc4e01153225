namespace Sniper.Game.Autoplay;

/// <summary>The game did not reach what the pilot waited for; the run cannot go on.</summary>
public sealed class PilotStuckException(string message) : Exception(message);
