namespace Quorb.Game;

/// <summary>One sound of the sound list: its file under assets/audio/, its volume and whether it is streamed music.</summary>
public sealed record SoundEntry(string file, float volume, bool music);
