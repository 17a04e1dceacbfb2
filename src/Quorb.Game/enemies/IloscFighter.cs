namespace Quorb.Game;

/// <summary>How many fighters are engaged with one zombie.</summary>
public enum IloscFighter { nulll = 0, one = 1, two = 2, three = 3 }
