namespace Sniper.Game.Content.Audio.Synthesis;

/// <summary>
/// How a melodic voice sounds. <see cref="CutoffHz"/> sets its brightness; a non-zero
/// <see cref="DetuneCents"/> adds a slightly detuned twin oscillator for a wider, chorused tone.
/// </summary>
internal sealed record Instrument(Waveform Waveform, Adsr Envelope, float Gain, float CutoffHz, float DetuneCents = 0f);
