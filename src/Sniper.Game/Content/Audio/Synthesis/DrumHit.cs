namespace Sniper.Game.Content.Audio.Synthesis;

/// <summary>A drum struck at <see cref="Beat"/> with a loudness of 0..1.</summary>
internal readonly record struct DrumHit(float Beat, float Velocity);
