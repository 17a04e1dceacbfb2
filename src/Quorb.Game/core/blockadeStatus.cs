namespace Quorb.Game;

/// <summary>The condition of a gate or barricade, from whole to destroyed.</summary>
public enum blockadeStatus { nice = 0, good = 1, bad = 2, destroy = 3 }
