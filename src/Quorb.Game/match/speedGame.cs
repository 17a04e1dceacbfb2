namespace Quorb.Game;

/// <summary>The battle speed.</summary>
public enum speedGame { x1 = 0, x2 = 1 }
