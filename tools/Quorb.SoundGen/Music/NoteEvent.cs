namespace Quorb.SoundGen.Music;

/// <summary>One note of a part: when it starts and how long it is held (in beats), its pitch and loudness.</summary>
public readonly record struct NoteEvent(double Beat, double Beats, double Midi, double Velocity);
