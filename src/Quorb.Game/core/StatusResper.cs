namespace Quorb.Game;

/// <summary>The state of a wave spawner.</summary>
public enum StatusResper { Wait = 0, Resping = 1, End = 2 }
