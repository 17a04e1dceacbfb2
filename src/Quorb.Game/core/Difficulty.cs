namespace Quorb.Game;

/// <summary>Campaign difficulty.</summary>
public enum Difficulty { Easy = 0, Medium = 1, Hard = 2 }
