namespace Sniper.Game.Content.Audio.Synthesis;

/// <summary>One drum of a song: its one-shot sound, how loud it sits in the mix and when it is struck.</summary>
internal sealed record DrumLane(float[] Sound, float Gain, DrumHit[] Hits);
