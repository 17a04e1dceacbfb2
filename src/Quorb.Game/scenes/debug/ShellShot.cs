namespace Quorb.Game;

/// <summary>The states the battle shell's screenshot variants show.</summary>
public enum ShellShot { playing, paused, settings, confirm, x2, won, lost }
