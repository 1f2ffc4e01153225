namespace Sniper.Game.Content.Audio.Synthesis;

/// <summary>One melodic part of a song: what plays and on which instrument.</summary>
internal sealed record Track(Instrument Instrument, Note[] Notes);
