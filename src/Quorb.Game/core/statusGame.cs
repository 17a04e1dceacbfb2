namespace Quorb.Game;

/// <summary>The match state of a battle.</summary>
public enum statusGame { Playing = 0, Paused = 1, Lose = 2, Win = 3 }
