namespace Sniper.Game.Content.Audio.Synthesis;

/// <summary>A pitch (MIDI number) that starts at <see cref="Beat"/> and is held for <see cref="Beats"/>.</summary>
internal readonly record struct Note(int Pitch, float Beat, float Beats);
