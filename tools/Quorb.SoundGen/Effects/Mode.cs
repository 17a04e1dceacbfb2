namespace Quorb.SoundGen.Effects;

/// <summary>One resonance of a struck object: its frequency, loudness and decay time constant (s).</summary>
public readonly record struct Mode(double Freq, double Amp, double Decay);
